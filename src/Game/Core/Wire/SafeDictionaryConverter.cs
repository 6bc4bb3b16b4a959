/*
 * Takes a detour through a dictionary with text keys in both directions, because an unknown name
 * would fail if it were read straight into the enumeration.
 */
namespace Toranza.Game.Core;

/// <summary>Reads a dictionary keyed by an enumeration and drops the keys that only a newer server knows.</summary>
public sealed class SafeDictionaryConverter<TKey, TValue> : JsonConverter
    where TKey : struct, Enum
{
    public override bool CanConvert(Type objectType) => objectType == typeof(Dictionary<TKey, TValue>);

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var known = new Dictionary<TKey, TValue>();
        // A JSON null gives an empty dictionary. Values are read before their keys are checked,
        // those of dropped keys included.
        foreach (var (name, value) in serializer.Deserialize<Dictionary<string, TValue>>(reader) ?? [])
        {
            // Names that differ only in case meet on one key, and the later one wins.
            if (Enum.TryParse(name, ignoreCase: true, out TKey key))
                known[key] = value;
        }

        return known;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, (value as Dictionary<TKey, TValue>)?.ToDictionary(e => e.Key.ToString(), e => e.Value));
}
