using System.Text;

namespace Toranza.Game.Core;

public sealed partial class VelmoBackend
{
    // Text of this length takes a good part of a frame to read; the configuration is about 44,000 characters long, the
    // profile of a club of 500 cards about 166,000.
    private const int LongAnswerLength = 32 * 1024;

    /// <summary>
    /// Sends a request and calls <paramref name="result"/> exactly once, with status zero when no answer came. An expired
    /// access token is replaced on the way. Only the file mode answers before this returns. A saved game that the server
    /// cannot use is the one exception: the game then tells the player so, and neither this request nor any later one goes
    /// further.
    /// </summary>
    public void RunFunction(Method method, string path, string body, bool withLoading, Action<HttpResponse<string>> result) =>
        Run(new PendingRequest(method, path, body, withLoading, answer => new ReadAnswer(answer.StatusCode, answer, () => result(answer))));

    public void RunFunction(Method method, string path, string body, Action<HttpResponse<string>> result) =>
        RunFunction(method, path, body, withLoading: true, result);

    private void Run(PendingRequest request)
    {
        request = WithKey(request);
        if (DEBUG)
            Log.Info($"{request.Method} Request to: {request.Path} => Body:{Secrets.MaskRequest(request.Body)}");

        if (fileServer is null)
            StartRoutine(Request(request));
        else
            request.Complete(fileServer.Answer(request.Path));
    }

    private IEnumerable<Wait> Request(PendingRequest request)
    {
        var startedAt = App.Clock.RealTime;
        if (request.WithLoading)
            LoadingChanged?.Invoke(true);
        if (Server == Server.Local && !Settings.LocalServerAddress.IsCompleted)
            yield return Wait.For(Settings.LocalServerAddress);

        if ((SavedGameTrouble ?? LocalServerTrouble) is { } known)
        {
            Drop(request, known);
            yield break;
        }

        // To the player a local server that failed to start is one more server that does not answer.
        var call = Describe(request);
        var sending = ServerAddress.Length > 0
            ? App.Services.Http.SendAsync(call, App.Scene.Lifetime)
            : Task.FromResult(HttpResult.NoAnswer);

        yield return Wait.For(sending);

        var answer = sending.GetAwaiter().GetResult();
        if (DEBUG)
            Record(call, answer, (float)(App.Clock.RealTime - startedAt));

        // Reading a long answer, such as a club of hundreds of cards, would hold a whole frame up, so it is read on a worker
        // and handed on in the next frame. A refusal is never long, and may be followed by a second try.
        var response = new HttpResponse<string>((StatusCode)answer.Status, answer.Text);
        if (Core.SavedGameTrouble.Of(response) is { } told)
        {
            Drop(request, told);
            yield break;
        }

        var isRefused = response.StatusCode == StatusCode.HTTP_401_Unauthorized;
        var reading = !isRefused && answer.Text.Length > LongAnswerLength ? Task.Run(() => request.Read(response)) : null;
        if (reading is not null)
            yield return Wait.For(reading);

        // Whatever goes wrong while the answer is handed on, the overlay must not outlive its request and hold every tap.
        try
        {
            if (isRefused)
                Refused(request, response);
            else if (reading is not null)
                request.HandOn(reading);
            else
                request.Complete(response);

            if (DEBUG)
                Log.Info(Secrets.MaskAnswer(answer.Text));
        }
        finally
        {
            if (request.WithLoading)
                LoadingChanged?.Invoke(false);
        }
    }

    private SavedGameTrouble? LocalServerTrouble => Server == Server.Local
        && Settings.LocalServerAddress.Exception?.InnerException is SavedGameException failure
            ? failure.Trouble
            : null;

    private void Drop(PendingRequest request, SavedGameTrouble trouble)
    {
        if (request.WithLoading)
            LoadingChanged?.Invoke(false);

        SavedGameBox.Tell(trouble);
    }

    private HttpCall Describe(PendingRequest request)
    {
        var headers = new Dictionary<string, string>
        {
            ["Content-Type"] = "application/json",
            ["Authorization"] = "Bearer " + CurrentUser.AccessToken,
            ["Version"] = Settings.AppVersion,
            ["Device"] = App.Services.Device.Id,
        };

        // A structured-field string, as the header's definition asks.
        if (request.Key is { } key)
            headers[IdempotencyKeyHeader] = $"\"{key}\"";

        return new HttpCall($"{request.Method}", ServerAddress + request.Path, request.Body)
        {
            Timeout = TimeSpan.FromSeconds(Settings.TimeOut),
            Headers = headers,
        };
    }

    private void Refused(PendingRequest request, HttpResponse<string> answer)
    {
        var code = new HttpResponse<UnauthorizedResponse>(answer.StatusCode, answer.Body).SerializedBody?.code ?? "";
        if (code == UnauthorizedResponse.TokenNotValid && !request.IsRefresh && !request.IsResend)
        {
            CurrentUser.GetNewToken(refresh => Resend(request, refresh));
            return;
        }

        request.Complete(new HttpResponse<string>(answer.StatusCode, code));
        if (request.IsRefresh || code is UnauthorizedResponse.UserInactive or UnauthorizedResponse.BadAuthorizationHeader)
            ReportRefusal(request, code);
    }

    private void Resend(PendingRequest request, HttpResponse<GetNewTokenResponse> refresh)
    {
        if (refresh.IsOk)
        {
            Run(request with { WithLoading = true, IsResend = true });
            return;
        }

        // A refresh answered with a success status but no token must not pass for the success of the request itself.
        var status = (int)refresh.StatusCode is 0 or >= 300 ? refresh.StatusCode : StatusCode.HTTP_502_BadGateway;
        request.Complete(new HttpResponse<string>(status, "Error"));
        if (refresh.IsBadRequest)
            ReportRefusal(request, refresh.ErrorCode ?? "");
    }

    private void ReportRefusal(PendingRequest request, string code)
    {
        Log.Warning($"The server refused the login: {code}");

        // A refused attempt to sign in says nothing about the stored login, and its own screen reports it.
        if (CurrentUser.IsLogin && request.Path != UserClass.LoginPath)
            LoginRefused?.Invoke(code);
    }

    private static void Record(HttpCall call, HttpResult answer, float seconds)
    {
        var body = Secrets.MaskAnswer(answer.Text);
        Log.Info($"{call.Method} Response from {call.Url}, ResponseCode:{answer.Status} , body:{body} ");
        RequestLogger.Instance.LogRequest(new RequestLog
        {
            Url = call.Url,
            Method = call.Method,
            RequestSize = Encoding.UTF8.GetByteCount(call.Body),
            ResponseSize = answer.ByteCount,
            Duration = seconds,
            Success = !answer.IsNetworkError && !answer.IsHttpError,
            StatusCode = answer.Status,
            Timestamp = App.Services.Time.GetLocalNow().DateTime,
        });
    }

    /// <summary>Reads an answer as its caller expects it, on any thread, and returns what hands it on to the caller.</summary>
    private delegate ReadAnswer Reader(HttpResponse<string> answer);

    private static Reader ReadAs<T>(Action<HttpResponse<T>> result) => answer =>
    {
        var read = new HttpResponse<T>(answer.StatusCode, answer.Body);
        return new ReadAnswer(StatusAsRead(read), read, () => result(read));
    };

    private static Reader ReadAs<T, TError>(Action<HttpResponse<T, TError>> result) => answer =>
    {
        var read = new HttpResponse<T, TError>(answer.StatusCode, answer.Body);
        return new ReadAnswer(StatusAsRead(read), read, () => result(read));
    };

    // A success with nothing to read in it, such as an empty body or "null", tells no more than no answer at all.
    private static StatusCode StatusAsRead<T>(HttpResponse<T> read) =>
        (read.StatusCode is StatusCode.HTTP_200_OK or StatusCode.HTTP_201_Created) && !read.IsSuccess
            ? StatusCode.HTTP_502_BadGateway
            : read.StatusCode;

    /// <summary>An answer as its caller reads it: a success that cannot be read counts as a failure of the server.</summary>
    private sealed record ReadAnswer(StatusCode Status, HttpResponse Response, Action HandOn)
    {
        /// <summary>No answer, a server failure or a success that could not be read: the work may have been done or not.</summary>
        public bool LeavesUnknown => (int)Status is 0 or >= 500;
    }

    private sealed record PendingRequest(Method Method, string Path, string Body, bool WithLoading, Reader Read)
    {
        public bool IsResend { get; init; }

        public bool IsRefresh => Path == UserClass.RefreshPath;

        /// <summary>The "Idempotency-Key" it goes under, if any; whatever sends it again keeps it.</summary>
        public string? Key { get; init; }

        /// <summary>Sends it again, key and all, when its answer leaves unknown whether the work was done.</summary>
        public Action<PendingRequest>? Again { get; init; }

        /// <summary>Reads the answer here and hands it on.</summary>
        public void Complete(HttpResponse<string> answer) => Guard(() => Read(answer));

        /// <summary>Hands on an answer that was read elsewhere.</summary>
        public void HandOn(Task<ReadAnswer> reading) => Guard(() => reading.GetAwaiter().GetResult());

        private void Guard(Func<ReadAnswer> read)
        {
            // A fault in one caller must not leave the overlay on for good.
            ReadAnswer? answer = null;
            try
            {
                answer = read();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }

            try
            {
                if (answer is { LeavesUnknown: true } && Again is { } again)
                    answer.Response.SendAgain = () => again(this);
                answer?.HandOn();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
