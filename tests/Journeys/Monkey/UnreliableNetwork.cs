using Toranza.Driver;

namespace Toranza.Journeys;

/// <summary>Stands between the game and its server, and lets requests go wrong in every way a network can.</summary>
internal sealed class UnreliableNetwork(TestPlatform platform, IHttp server, Random random, Action<string> note) : IHttp
{
    private const string ProxyPage = "<html><body>Please sign in to this network.</body></html>";
    private const double LatestSeconds = 8;

    private static readonly string[] Garbage = [ProxyPage, "", "null", "[]", "42", "\"ok\"", """{"detail":"ok"}""", "\0\uFFFD"];
    private static readonly int[] FailureStatuses = [400, 401, 403, 404, 429, 500, 502, 503];

    private readonly List<(DateTimeOffset Due, Action Arrive)> onTheirWay = [];
    private readonly HashSet<ScriptedSocket> answeredSockets = [];
    private readonly Dictionary<string, Mishap> comingMishaps = [];

    public enum Mishap
    {
        Offline,
        ErrorStatus,
        UnknownRefusal,
        ExpiredToken,
        TimeOut,
        LateRequest,
        LateReply,
        LostReply,
        CutOffReply,
        GarbledReply,
        HollowReply,
    }

    /// <summary>The share of requests that meet a mishap.</summary>
    public double FaultShare { get; set; }

    public bool IsIdle => onTheirWay.Count == 0;

    public Task<HttpResult> SendAsync(HttpCall call, CancellationToken cancellation = default)
    {
        var path = new Uri(call.Url).AbsolutePath;
        var isForced = comingMishaps.Remove(path, out var mishap);
        if (!isForced && random.NextDouble() >= FaultShare)
        {
            var answer = Ask(call);
            note($"  {path} {answer.Status} {(answer.IsHttpError ? answer.Text : "")}");
            return Task.FromResult(answer);
        }

        mishap = isForced ? mishap : random.OneOf(Enum.GetValues<Mishap>());
        var garbage = random.OneOf(Garbage);
        var delay = TimeSpan.FromSeconds(random.NextDouble() * LatestSeconds);
        note($"  {path} {mishap} {(mishap == Mishap.GarbledReply ? garbage : "")}");
        return mishap switch
        {
            Mishap.TimeOut => After(call.Timeout, () => HttpResult.NoAnswer),
            Mishap.LateRequest => After(delay, () => Ask(call)),
            Mishap.LateReply when Ask(call) is var answer => After(delay, () => answer),
            _ => Task.FromResult(Spoil(call, mishap, garbage)),
        };
    }

    /// <summary>Makes the next request to a path meet a mishap, whatever the share.</summary>
    public void Befall(string path, Mishap mishap) => comingMishaps[path] = mishap;

    /// <summary>Lets the answers arrive whose time has come, and plays the far end of the chat.</summary>
    public void Deliver()
    {
        var due = onTheirWay.FindAll(answer => answer.Due <= platform.Time.GetUtcNow());
        onTheirWay.RemoveAll(due.Contains);
        due.ForEach(answer => answer.Arrive());
        if (platform.Sockets.Connections is [.., var chat])
            PlayChat(chat);
    }

    private HttpResult Spoil(HttpCall call, Mishap mishap, string garbage) => mishap switch
    {
        Mishap.ErrorStatus => new HttpResult(random.OneOf(FailureStatuses), garbage),
        Mishap.UnknownRefusal => new HttpResult(400, """{"error":"Never-Heard-Of"}"""),
        Mishap.ExpiredToken => new HttpResult(401, Json.Write(new { code = UnauthorizedResponse.TokenNotValid })),
        Mishap.LostReply when Ask(call) is not null => HttpResult.NoAnswer,
        Mishap.CutOffReply when Ask(call) is var (status, text) => new HttpResult(status, text[..random.Next(text.Length)]),
        Mishap.GarbledReply => new HttpResult(Ask(call).Status, garbage),
        Mishap.HollowReply => new HttpResult(Ask(call).Status, "{}"),
        _ => HttpResult.NoAnswer,
    };

    // A real socket answers when it likes, and the same seed would not play the same game twice.
    private void PlayChat(ScriptedSocket chat)
    {
        const double FaultsPerLook = 0.05;
        if (answeredSockets.Add(chat))
            chat.Accept();

        if (random.NextDouble() < FaultShare * FaultsPerLook)
            random.OneOf<Action>([() => chat.Break("Connection reset"), () => chat.Push(random.OneOf(Garbage))])();
    }

    private Task<HttpResult> After(TimeSpan delay, Func<HttpResult> answer)
    {
        var held = platform.Http.CreateHeldAnswer();
        onTheirWay.Add((platform.Time.GetUtcNow() + delay, () => held.SetResult(answer())));
        return held.Task;
    }

    // One at a time, so that the server draws its random numbers in the same order in every run.
    private HttpResult Ask(HttpCall call) => Task.Run(() => server.SendAsync(call)).GetAwaiter().GetResult();
}
