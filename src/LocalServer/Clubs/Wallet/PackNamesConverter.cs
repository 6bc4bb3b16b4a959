/*
 * Reads a pack given as one name or as a list, turning null or "" into an empty list.
 */
using System.Text.Json;

namespace Toranza.LocalServer.Clubs;

internal sealed class PackNamesConverter : JsonConverter<IReadOnlyList<string>>
{
    /// <summary>
    /// Without this a JSON null would bypass Read and leave the list null, which the ledger loops
    /// over.
    /// </summary>
    public override bool HandleNull => true;

    public override IReadOnlyList<string> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.StartArray
            ? JsonSerializer.Deserialize<string[]>(ref reader, options)!
            : reader.GetString() is { Length: > 0 } name ? [name] : [];

    public override void Write(Utf8JsonWriter writer, IReadOnlyList<string> value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value.ToArray(), options);
}
