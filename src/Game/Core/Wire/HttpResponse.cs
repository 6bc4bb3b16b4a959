using System.Diagnostics.CodeAnalysis;

namespace Toranza.Game.Core;

/// <summary>One answer of the server: its status and its body as text.</summary>
public class HttpResponse(StatusCode statusCode, string body)
{
    public StatusCode StatusCode { get; private set; } = statusCode;
    public string Body { get; } = body;

    public bool IsBadRequest => StatusCode == StatusCode.HTTP_400_BadRequest;

    /// <summary>
    /// For a change of the club whose answer left unknown whether it was done (none came, the server failed, or a success
    /// could not be read): sends that very request again, under its first Idempotency-Key, to the same completion. Null for
    /// any other answer, and for a request that went without a key.
    /// </summary>
    public Action? SendAgain { get; internal set; }

    /// <summary>The server's reason for a 400 answer, such as "Not-Enough-Gem"; null for any other answer.</summary>
    public string? ErrorCode => Error?.error;

    /// <summary>The body of a 400 answer; null for any other answer.</summary>
    public ErrorResponse? Error => IsBadRequest ? Parse<ErrorResponse>() : null;

    protected bool HasSuccessStatus => StatusCode is StatusCode.HTTP_200_OK or StatusCode.HTTP_201_Created;

    protected T? Parse<T>()
    {
        if (typeof(T) == typeof(string) || string.IsNullOrEmpty(Body))
            return default;

        try
        {
            return Json.Read<T>(Body);
        }
        catch (JsonException) when (!HasSuccessStatus)
        {
            // The body of a failure may be a proxy's page or an error of another shape; the status says enough.
            return default;
        }
        catch (JsonException error)
        {
            // Nobody may act on a success they cannot read, so it goes on as the server's failure.
            UnreadableAnswer.Report(error);
            StatusCode = StatusCode.HTTP_502_BadGateway;
            return default;
        }
    }
}

/// <summary>An answer whose body is read as <typeparamref name="T"/>. With <see cref="string"/> nothing is read.</summary>
public class HttpResponse<T> : HttpResponse
{
    public HttpResponse(StatusCode statusCode, string body)
        : base(statusCode, body)
    {
        if (statusCode is not (StatusCode.HTTP_404_NotFound or StatusCode.HTTP_500_InternalServerError))
            SerializedBody = Parse<T>();
    }

    public HttpResponse(StatusCode statusCode, T? serializedBody, string body)
        : base(statusCode, body) => SerializedBody = serializedBody;

    public T? SerializedBody { get; protected init; }

    /// <summary>Status 200 or 201, with the body that was expected.</summary>
    [MemberNotNullWhen(true, nameof(SerializedBody))]
    public bool IsSuccess => HasSuccessStatus && (SerializedBody is not null || typeof(T) == typeof(string));

    [MemberNotNullWhen(true, nameof(SerializedBody))]
    public bool IsOk => IsSuccess && StatusCode == StatusCode.HTTP_200_OK;

    [MemberNotNullWhen(true, nameof(SerializedBody))]
    public bool IsCreated => IsSuccess && StatusCode == StatusCode.HTTP_201_Created;
}

/// <summary>An answer whose body is <typeparamref name="T"/> on success and <typeparamref name="TError"/> on a 400.</summary>
public sealed class HttpResponse<T, TError> : HttpResponse<T>
{
    public HttpResponse(StatusCode statusCode, string body)
        : base(statusCode, default, body)
    {
        if (HasSuccessStatus)
            SerializedBody = Parse<T>();
        else if (IsBadRequest)
            SerializedError = Parse<TError>();
    }

    public TError? SerializedError { get; }
}
