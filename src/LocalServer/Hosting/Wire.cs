using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Toranza.LocalServer.Hosting;

/// <summary>The JSON that the game speaks: snake_case members, enumerations by name, no nulls.</summary>
public static class Wire
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        PropertyNameCaseInsensitive = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>UTF-8 that throws on a broken byte. Its mark, which a body may begin with, is passed over.</summary>
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: true, throwOnInvalidBytes: true);

    /// <summary>In a request, a parameter without a default is required and only a nullable one may be null.</summary>
    private static readonly JsonSerializerOptions Strict = new(Options)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    internal static async Task<T> ReadAsync<T>(HttpRequest request) => Parse<T>(await ReadTextAsync(request));

    internal static async Task<string> ReadTextAsync(HttpRequest request)
    {
        // A body that is no UTF-8 is refused rather than read with stand-ins for what it held, and so is one that a mark
        // at its start says is in UTF-16 or UTF-32.
        try
        {
            using var reader = new StreamReader(request.Body, Utf8, detectEncodingFromByteOrderMarks: false);
            return await reader.ReadToEndAsync();
        }
        catch (Exception failure) when (failure is BadHttpRequestException or DecoderFallbackException)
        {
            throw new Refusal(Errors.BadRequest);
        }
    }

    internal static T Parse<T>(string body)
    {
        try
        {
            var text = body.Trim();
            return JsonSerializer.Deserialize<T>(text is "" or "null" or "\"\"" ? "{}" : text, Strict)!;
        }
        catch (JsonException)
        {
            throw new Refusal(Errors.BadRequest);
        }
    }
}
