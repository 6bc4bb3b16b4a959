namespace Toranza.Engine;

/// <summary>One request. The body is sent as UTF-8 with every verb, GET included.</summary>
public sealed record HttpCall(string Method, string Url, string Body = "")
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);
}

/// <summary>The answer to a request. The status is 0 when none came.</summary>
public sealed record HttpResult(int Status, string Text)
{
    public static HttpResult NoAnswer { get; } = new(0, "");

    /// <summary>The body as it came, for answers that are no text.</summary>
    public byte[] Bytes { get; init; } = System.Text.Encoding.UTF8.GetBytes(Text);

    /// <summary>The size of the answer's body.</summary>
    public long ByteCount => Bytes.Length;

    public bool IsNetworkError => Status == 0;

    public bool IsHttpError => Status >= 400;
}

public interface IHttp
{
    /// <summary>Never throws: a failure, a time-out and a cancellation all end in <see cref="HttpResult.NoAnswer"/>.</summary>
    Task<HttpResult> SendAsync(HttpCall call, CancellationToken cancellation = default);
}
