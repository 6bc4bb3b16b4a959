using System.Text;
using System.Text.Json;

namespace Toranza.LocalServer.Hosting;

/// <summary>JSON that the server wrote earlier, set into a reply without being parsed again.</summary>
/// <param name="Utf8">The JSON in UTF-8, as the reply is written.</param>
[JsonConverter(typeof(Converter))]
public sealed record RawJson(byte[] Utf8)
{
    private sealed class Converter : JsonConverter<RawJson>
    {
        public override RawJson Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(Encoding.UTF8.GetBytes(JsonElement.ParseValue(ref reader).GetRawText()));

        public override void Write(Utf8JsonWriter writer, RawJson value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.Utf8, skipInputValidation: true);
    }
}
