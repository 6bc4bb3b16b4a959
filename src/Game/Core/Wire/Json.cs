using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Toranza.Game.Core;

/// <summary>The one JSON dialect of the game: compact, nulls left out, enumerations by name, dates kept as text.</summary>
public static class Json
{
    private static readonly JsonSerializerSettings Strict = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        Culture = CultureInfo.InvariantCulture,
        Converters = { new StringEnumConverter() },
    };

    private static readonly JsonSerializerSettings Lenient = new(Strict)
    {
        Error = ErrorHandler.HandlePostEnumDeserializationError,
    };

    public static string Write(object? value) => JsonConvert.SerializeObject(value, Strict);

    /// <summary>Reads a value; a <see cref="JObject"/> as <see cref="ReadTree"/> does.</summary>
    /// <exception cref="JsonException">The text is not JSON, holds no value or does not fit the type.</exception>
    public static T Read<T>(string text) => typeof(T) == typeof(JObject)
        ? (T)(object)ReadTree(text)
        : JsonConvert.DeserializeObject<T>(text, Strict) ?? throw new JsonSerializationException("The text holds no value.");

    /// <summary>Reads past members that do not fit, so one bad entry does not cost a whole table.</summary>
    public static T ReadLenient<T>(string text)
        where T : new() => JsonConvert.DeserializeObject<T>(text, Lenient) ?? new T();

    /// <exception cref="JsonException">The text is not a whole JSON object.</exception>
    public static JObject ReadTree(string text)
    {
        // The serialiser would take a text that breaks off between two members for a smaller object.
        // Decimals keep a number as it is written: read as a double, 2.50 would come back as 2.5.
        using var reader = new JsonTextReader(new StringReader(text))
        {
            DateParseHandling = DateParseHandling.None,
            FloatParseHandling = FloatParseHandling.Decimal,
        };
        return JObject.Load(reader);
    }

    public static string ToJson(this JToken tree) => tree.ToString(Formatting.None);
}
