/*
 * Checks the way of a request through Backend, from the call to its completion, against answers
 * set on Http. The constructor puts a login in the vault, restarts so that it is read, and then
 * listens for the overlay and for refused logins. Tests send through Fetch (a GET) or Buy (a
 * POST), which wait for the completion, or call Backend directly and let Game.Settle finish the
 * work. Covered are the overlay, unreadable answers, token renewal, the idempotency key and
 * repeated sending, the debug log and the chat socket.
 */
namespace Toranza.Game.Tests.Core;

public class RequestTests : GameTest
{
    private const string Path = "/api/thing/";
    private const string RefreshPath = "/api/jwt/refresh/";
    private const string Expired = """{"code":"token_not_valid"}""";
    private const string KeyHeader = VelmoBackend.IdempotencyKeyHeader;
    /// <summary>
    /// Compared as exact text with what the vault holds later, so the order and spelling of these
    /// properties matter.
    /// </summary>
    private const string StoredLogin = """{"IsLogin":true,"AccessToken":"old-access","RefreshToken":"my-refresh"}""";

    /// <summary>
    /// Holds the latest state LoadingChanged reported. The test framework makes a new instance for
    /// each test and row, so this and the counter below start afresh.
    /// </summary>
    private bool isLoading;
    private int refusals;

    public RequestTests()
    {
        // Must come before Restart, which reads the login. The handlers are added after it, so
        // that they sit on the Backend the test goes on to use.
        Platform.Vault.Write(VelmoBackend.CurrentUserSavePath, StoredLogin);
        Restart();
        Backend.LoadingChanged += isOn => isLoading = isOn;
        Backend.LoginRefused += _ => refusals++;
    }

    [Fact]
    public void A_get_carries_its_body_and_the_headers_under_the_overlay()
    {
        // Holds the answer back until SetResult, so that the overlay can be seen while the request
        // is still open.
        var answer = Http.Hold(Path);
        Backend.Get<Thing>(Path, new { kind = TypeGamePlay.League, absent = (string?)null }, _ => { });
        Game.Settle();

        var call = Assert.Single(Http.CallsTo(Path));
        // Even a GET sends its arguments as a JSON body, with an enum as its name and a null
        // property left out.
        Assert.Equal(("GET", """{"kind":"League"}"""), (call.Method, call.Body));
        // The full list of header values in order, so an added header fails here, an idempotency
        // key on a GET included.
        Assert.Equal(["application/json", "Bearer old-access", "1.0", "test-device"], call.Headers.Values);
        Assert.True(isLoading);

        answer.SetResult(new HttpResult(200, "{}"));
        Game.Settle();
        Assert.False(isLoading);
    }

    /// <summary>
    /// The third value is the status the caller sees. A success whose body cannot be read as Thing
    /// becomes 502, so that no caller acts on it, while an empty 200 keeps its status and still is
    /// no success. Failures keep their status whatever the body, and an error code is found only in
    /// an object that has one. The damaged-game error without a file counts as an ordinary 503.
    /// </summary>
    [Theory]
    [InlineData(200, """{"size":3}""", 200, true, null)]
    [InlineData(400, """{"error":"Taken"}""", 400, false, "Taken")]
    [InlineData(400, """["not","an","error"]""", 400, false, null)]
    [InlineData(502, "<html>Bad gateway</html>", 502, false, null)]
    [InlineData(503, "<html>Service unavailable</html>", 503, false, null)]
    [InlineData(503, """{"error":"Saved-Game-Damaged"}""", 503, false, null)]
    [InlineData(0, "", 0, false, null)]
    [InlineData(401, "<html>", 401, false, null)]
    [InlineData(200, "", 200, false, null)]
    [InlineData(200, "<html>Sign in to the hotel's network</html>", 502, false, null)]
    [InlineData(201, """{"size":"large"}""", 502, false, null)]
    public void Every_answer_completes_once(int status, string body, int seen, bool isSuccess, string? errorCode)
    {
        Http.Answer(Path, status, body);
        // A changed status marks the rows in which parsing fails and is logged.
        if (seen != status)
            Game.ExpectError("JsonReaderException");

        var reply = Fetch();

        Assert.Equal((seen, isSuccess, errorCode), ((int)reply.StatusCode, reply.IsSuccess, reply.ErrorCode));
        Assert.False(isLoading);
    }

    // Several requests that meet it at once show one box; the key meaning "back" never sets the file aside.
    [Fact]
    public void A_saved_game_that_cannot_be_used_is_told_once_and_stops_every_request()
    {
        const string File = "/home/player/.local/share/Toranza/server/toranza.db";
        List<SavedGameTrouble> setAside = [];
        Restart(new GameSettings { SetAside = setAside.Add });
        Http.Answer(Path, 503, $$"""{"error":"Saved-Game-Damaged","file":"{{File}}"}""");
        var completions = 0;

        Backend.Get<Thing>(Path, _ => completions++);
        Backend.Get<Thing>(Path, _ => completions++);
        Game.Settle();
        Backend.Get<Thing>(Path, _ => completions++);
        Game.Settle();

        // None of the three requests completes. The first two were under way together and both
        // reached the server; the third was made after the trouble was known and is not sent, so
        // the count stays at 2.
        Assert.Equal((0, 2, false), (completions, Http.CallsTo(Path).Count, isLoading));
        Assert.Single(LogTexts, text => text.StartsWith("Told the player", StringComparison.Ordinal));
        Assert.True(Game.Shows("TitleSavedGameDamaged") && Game.Shows(File) && !Game.Shows("TitleConnecteNetwork"));

        Profile.IsEndTutorial = true;
        Game.PressBack();
        Game.Settle();
        Assert.Empty(setAside);
    }

    [Fact]
    public void An_expired_token_is_replaced_without_the_caller_noticing()
    {
        // The order on the wire is a GET refused with 401, the refresh, then the GET again, which
        // is why index 1 below carries the new token.
        Http.AnswerOnce(Path, 401, Expired).Answer(Path, 200, """{"size":3}""").Answer(RefreshPath, 200, """{"access":"new"}""");

        Assert.Equal(3, Fetch().SerializedBody!.size);
        Assert.Equal("Bearer new", Http.CallsTo(Path)[1].Headers["Authorization"]);
        // Just the access token is exchanged in the stored record; the refresh token stays, as the
        // reply brings none.
        Assert.Equal(StoredLogin.Replace("old-access", "new"), Platform.Vault.Read(VelmoBackend.CurrentUserSavePath));
    }

    /// <summary>
    /// A refresh answered with 401 refuses the login. One that gets no answer (0), an empty body
    /// (seen as 502) or the same old token does not, and the request merely fails. In the last two
    /// rows the code is not about expiry: the caller sees 401, where a refresh attempt would have
    /// shown its 0 as in the second row.
    /// </summary>
    [Theory]
    [InlineData(Expired, 401, Expired, 401, 1)]
    [InlineData(Expired, 0, "", 0, 0)]
    [InlineData(Expired, 200, "", 502, 0)]
    [InlineData(Expired, 200, """{"access":"old-access"}""", 401, 0)]
    [InlineData("""{"code":"user_inactive"}""", 0, "", 401, 1)]
    [InlineData("""{"code":"bad_authorization_header"}""", 0, "", 401, 1)]
    public void A_login_that_fails_completes_and_stays_stored(string body, int refresh, string refreshBody, int seen, int refused)
    {
        Http.Answer(Path, 401, body).Answer(RefreshPath, refresh, refreshBody);

        Assert.Equal((seen, refused), ((int)Fetch().StatusCode, refusals));
        // One attempt at most, so a login that cannot be renewed does not send the game round in a
        // loop.
        Assert.InRange(Http.CallsTo(RefreshPath).Count, 0, 1);
        Assert.Equal(StoredLogin, Platform.Vault.Read(VelmoBackend.CurrentUserSavePath));
        Assert.False(isLoading);
    }

    [Fact]
    public void A_long_answer_read_on_a_worker_reaches_its_caller_on_the_game_s_thread()
    {
        // The test has a point only while a body of some 40,000 characters counts as long enough
        // for the worker. The thread is noted inside the callback, where game code would run.
        Http.Answer(Path, 200, $$"""{"size":3,"notes":"{{new string('.', 40_000)}}"}""");
        var (size, thread) = (0, 0);
        Backend.Get<Thing>(Path, reply => (size, thread) = (reply.SerializedBody!.size, Environment.CurrentManagedThreadId));
        Game.Settle();

        Assert.Equal((3, Environment.CurrentManagedThreadId), (size, thread));
    }

    [Fact]
    public void A_completion_that_throws_does_not_leave_the_overlay_on()
    {
        Game.ExpectError(nameof(InvalidOperationException));
        Backend.Get<Thing>(Path, _ => throw new InvalidOperationException());
        Game.Settle();

        Assert.False(isLoading);
    }

    [Fact]
    public void A_fault_while_a_refusal_is_reported_does_not_leave_the_overlay_on()
    {
        Http.Answer(Path, 401, """{"code":"user_inactive"}""");
        // Joins the counting handler from the constructor. Its exception must stop neither the
        // completion nor the overlay from ending.
        Backend.LoginRefused += _ => throw new InvalidOperationException();
        Game.ExpectError(nameof(InvalidOperationException));

        Assert.Equal(401, (int)Fetch().StatusCode);
        Assert.False(isLoading);
    }

    [Fact]
    public void A_local_server_that_failed_to_start_is_a_server_that_does_not_answer()
    {
        // A start that fails is seen by the caller as status 0, just like a server that cannot be
        // reached.
        Restart(new GameSettings { LocalServerAddress = Task.FromException<string>(new IOException()) });

        Assert.Equal(0, (int)Fetch().StatusCode);
    }

    [Fact]
    public void The_debug_log_names_the_verb_and_no_secret()
    {
        Restart(new GameSettings { Debug = true });
        // The secret sits in an object within an array, so hiding must reach nested values. "code"
        // may be shown in a reply, where it names an error, but not in a request, where the line
        // below makes it a secret.
        Http.Answer(Path, 200, """{"user":[{"access":"secret-1"}],"code":"readable"}""");

        Backend.Patch<Thing>(Path, new { name = "ali", password = "secret-2", code = "secret-3" }, _ => { });
        Backend.StartWebSocket();
        // The chat address carries the access token, so the report of a broken connection must not
        // reveal it.
        Platform.Sockets.Connections[0].Break("gone");
        Game.Settle();

        Assert.DoesNotContain(LogTexts, text => text.Contains("secret") || text.Contains("old-access"));
        Assert.Contains(LogTexts, text => text.Contains("readable"));
        Assert.Equal("PATCH", Assert.Single(RequestLogger.Instance.GetLogs()).Method);
    }

    [Fact]
    public void Only_the_newest_chat_connection_is_heard_and_spoken_to()
    {
        List<string> heard = [];
        Backend.OnMessageReceived += heard.Add;
        Backend.StartWebSocket();
        Backend.StartWebSocket();
        // No connection has been accepted yet, so this text is dropped and not queued: it is
        // missing from what the second socket has sent at the end.
        Backend.SendWebSocketMessage("too early");
        // The replaced socket is accepted and speaks as well, yet its "سلام 0" must not be heard.
        foreach (var (index, socket) in Platform.Sockets.Connections.Index())
        {
            socket.Accept();
            socket.Push($"سلام {index}");
        }

        Game.Step();
        Backend.SendWebSocketMessage("a \"b\"\n");

        Assert.Equal(["سلام 1"], heard);
        Assert.Equal("ws://127.0.0.1:8000/ws/chat/?token=old-access", Platform.Sockets.Connections[1].Url);
        Assert.Equal(["""{"message":"a \"b\"\n"}"""], Platform.Sockets.Connections[1].Sent);
    }

    /// <summary>
    /// A status may be given by name or by number. An object body comes back as compact JSON and a
    /// string body as it stands. A path that is not listed answers 200 with {}, and an entry
    /// without a status answers 500 with no body.
    /// </summary>
    [Theory]
    [InlineData("/named/", 400, """{"error":"Taken"}""")]
    [InlineData("/text/", 201, "plain")]
    [InlineData("/absent/", 200, "{}")]
    [InlineData("/broken/", 500, "")]
    public void Stored_answers_are_found_by_path(string path, int status, string body)
    {
        Game.ExpectError("/broken/");
        var reply = new FileBaseServer("""
            {
              "/named/": {"StatusCode": "HTTP_400_BadRequest", "Body": {"error": "Taken"}},
              "/text/": {"StatusCode": 201, "Body": "plain"},
              "/broken/": {"Body": {}}
            }
            """).Answer(path);

        Assert.Equal((status, body), ((int)reply.StatusCode, reply.Body));
    }

    /// <summary>
    /// POST and PATCH carry a key, except on the four account paths listed; GET, PUT and DELETE go
    /// without.
    /// </summary>
    [Theory]
    [InlineData(Method.POST, Path, true)]
    [InlineData(Method.PATCH, Path, true)]
    [InlineData(Method.GET, Path, false)]
    [InlineData(Method.PUT, Path, false)]
    [InlineData(Method.DELETE, Path, false)]
    [InlineData(Method.POST, "/api/jwt/login/", false)]
    [InlineData(Method.POST, "/api/profile/create/", false)]
    [InlineData(Method.POST, "/api/user/forget/", false)]
    [InlineData(Method.POST, "/api/user/resetpassword/", false)]
    public void Only_a_request_that_changes_the_club_goes_under_a_key(Method method, string path, bool isKeyed)
    {
        Http.Answer(path, 200, "{}");
        Await<HttpResponse<string>>(done => Backend.RunFunction(method, path, """{"size":1}""", done));

        var headers = Assert.Single(Http.CallsTo(path)).Headers;
        Assert.Equal(isKeyed, headers.TryGetValue(KeyHeader, out var key));
        // The key is a 36-character identifier inside double quotes, which are part of the header
        // value. A missing key is checked as empty text.
        Assert.Matches(isKeyed ? "^\"[0-9a-f-]{36}\"$" : "^$", key ?? "");
    }

    /// <summary>
    /// The work is unknown when no answer came, the server failed with 5xx, or a success was empty
    /// or unreadable. A readable success or a 4xx is a definite answer, and no repeat is offered
    /// for it.
    /// </summary>
    [Theory]
    [InlineData(0, "", true)]
    [InlineData(500, "", true)]
    [InlineData(502, "<html>Bad gateway</html>", true)]
    [InlineData(504, "", true)]
    [InlineData(201, "<html>Sign in to the hotel's network</html>", true)]
    [InlineData(201, """{"size":"large"}""", true)]
    [InlineData(201, "", true)]
    [InlineData(201, """{"size":3}""", false)]
    [InlineData(400, """{"error":"Taken"}""", false)]
    [InlineData(401, """{"code":"user_inactive"}""", false)]
    [InlineData(404, "", false)]
    [InlineData(422, """{"error":"Idempotency-Key-Reused"}""", false)]
    public void Only_an_answer_that_leaves_the_work_unknown_sends_the_request_again_and_under_its_first_key(
        int status, string body, bool isSentAgain)
    {
        Game.ExpectError(UnreadableAnswer.Marker);
        Http.AnswerOnce(Path, status, body).Answer(Path, 201, """{"size":3}""");
        List<HttpResponse<Thing>> answers = [];

        Backend.Post<Thing>(Path, new { size = 1 }, answers.Add);
        Game.Settle();
        // SendAgain is null after a definite answer, so in those rows nothing is repeated here.
        answers.ElementAtOrDefault(0)?.SendAgain?.Invoke();
        Game.Settle();
        Buy(new { size = 1 });

        // The same request made anew is a new wish, however like the first it is.
        var keys = KeysOf(Path);
        // Sent again, the keys run A, A, B: three calls, two distinct keys, 2 + 1 = 3. Otherwise
        // they run A, B: two calls and two distinct keys.
        Assert.Equal(isSentAgain ? 3 : 2, keys.Count);
        Assert.Equal(isSentAgain, keys[0] == keys[1]);
        Assert.Equal(keys.Count, keys.Distinct().Count() + (isSentAgain ? 1 : 0));
        // The repeat reports to the same callback as the first attempt, so its answer is the
        // second in the list.
        if (isSentAgain)
            Assert.Equal((StatusCode.HTTP_201_Created, 3), (answers[1].StatusCode, answers[1].SerializedBody!.size));
    }

    [Fact]
    public void A_request_sent_again_keeps_its_key_after_the_server_has_answered_another_change()
    {
        // The two zeros go to the lost requests, so the Buy between them and their repeats
        // succeeds.
        Http.AnswerOnce(Path, 0).AnswerOnce(Path, 0).Answer(Path, 201, """{"size":3}""");
        List<HttpResponse<Thing>> lost = [];

        Backend.Post<Thing>(Path, new { size = 1 }, lost.Add);
        Backend.Post<Thing>(Path, new { size = 2 }, lost.Add);
        Game.Settle();
        Buy(new { size = 1 });
        lost.ForEach(answer => answer.SendAgain!());
        Game.Settle();

        var keys = KeysOf(Path);
        // Each lost answer repeats its own request under its own key, so the calls run k0, k1, k2,
        // k0, k1. A single key remembered for the latest request would fail here.
        Assert.Equal([keys[0], keys[1], keys[2], keys[0], keys[1]], keys);
        Assert.Equal(3, keys.Distinct().Count());
    }

    [Fact]
    public void A_request_sent_again_with_a_renewed_token_keeps_its_key()
    {
        Http.AnswerOnce(Path, 401, Expired).Answer(Path, 201, """{"size":3}""").Answer(RefreshPath, 200, """{"access":"new"}""");

        Assert.Equal(3, Buy(new { size = 1 }).SerializedBody!.size);

        // Both sendings, before and after the refresh, share one key that is not null. The refresh
        // itself carries none.
        Assert.Single(KeysOf(Path).Distinct(), key => key is not null);
        Assert.DoesNotContain(KeyHeader, Assert.Single(Http.CallsTo(RefreshPath)).Headers.Keys);
    }

    [Fact]
    public void The_debug_log_tells_a_request_sent_again_under_its_first_key()
    {
        Restart(new GameSettings { Debug = true });
        Http.AnswerOnce(Path, 0).Answer(Path, 201, """{"size":3}""");

        Buy(new { size = 1 }).SendAgain!();
        Game.Settle();
        // An equal request made anew gets a new key, so it must not add a second such line to the
        // log.
        Buy(new { size = 1 });

        Assert.Single(LogTexts, text => text == $"POST {Path} is sent again under its first {KeyHeader}");
    }

    /// <summary>
    /// Waits for the completion and returns its answer, whose SendAgain some tests then call.
    /// </summary>
    private HttpResponse<Thing> Buy(object request) => Await<HttpResponse<Thing>>(done => Backend.Post(Path, request, done));

    /// <summary>
    /// In the order of sending, with null for a call that carried no key.
    /// </summary>
    private List<string?> KeysOf(string path) => Http.CallsTo(path).Select(call => call.Headers.GetValueOrDefault(KeyHeader)).ToList();

    private HttpResponse<Thing> Fetch() => Await<HttpResponse<Thing>>(done => Backend.Get(Path, done));

    /// <summary>
    /// The lower-case name is the one used in the JSON bodies. As an int it makes {"size":"large"}
    /// a body that parses as JSON but cannot be read as a Thing.
    /// </summary>
    private sealed record Thing(int size);
}
