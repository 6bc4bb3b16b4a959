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

    /// <summary>In a request, a parameter without a default is required and only a nullable one may be null.</summary>
    private static readonly JsonSerializerOptions Strict = new(Options)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    internal static async Task<T> ReadAsync<T>(HttpRequest request) => Parse<T>(await ReadTextAsync(request));

    internal static async Task<string> ReadTextAsync(HttpRequest request)
    {
        try
        {
            using var reader = new StreamReader(request.Body);
            return await reader.ReadToEndAsync();
        }
        catch (BadHttpRequestException)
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
