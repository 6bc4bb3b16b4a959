/*
 * Checks how requests are received before and while a club is changed: the shape and size of a
 * body, its content type, the origin and host it claims, and what happens when a request is
 * refused midway or sent many times at once. Most tests go through a running server. Two theories
 * use Guarded, which hands a made-up request straight to PageGuard, because a connection from
 * another machine cannot be had in a test. SendLines sets the headers line by line where they are
 * the point.
 */
using System.Globalization;
using System.Net;
using Microsoft.AspNetCore.Http;
using Toranza.LocalServer.Clubs;
using Toranza.LocalServer.Economy;
using Toranza.LocalServer.Hosting;
using Toranza.LocalServer.Leagues;

namespace Toranza.LocalServer.Tests.Hosting;

public class RequestTests : ServerTest
{
    [Fact]
    public async Task TheConfigurationHoldsEachKeyOnceWithTheServersTime()
    {
        var groups = await Player.Get("/api/config/initial/", "null").Ok();

        // ToDictionary throws on a repeated key, so a key found in two groups fails here and not
        // at the count.
        var keys = groups.AsObject().SelectMany(group => group.Value!.AsObject()).ToDictionary();
        Assert.Equal(35, keys.Count);
        // 13.5 * 3600 is 48,600, half past one in the afternoon counted in seconds.
        Assert.Equal((Server.Now, 13.5 * 3600), (keys["time_data"]!.Int("now_unix"), keys["time_data"]!.Int("now_second")));
        Assert.True((await Player.Get("/api/config/key/", new { key = "maxEnergy" }).Ok()).Int("maxEnergy") > 0);
        await Player.Get("/api/config/key/", new { key = "other" }).Refused("Not-Found");
    }

    /// <summary>
    /// The bodies are sent as they stand: nothing at all, JSON cut short, an array in place of an
    /// object, and then a pk that is null, an object or half of a surrogate pair. The answer is the
    /// same refusal for all of them.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"pk\":")]
    [InlineData("[]")]
    [InlineData("{\"pk\":null}")]
    [InlineData("{\"pk\":{}}")]
    [InlineData("{\"pk\":\"\\ud800\"}")]
    public Task ABrokenBodyIsRefused(string body) => Player.Post("/api/player/sell/", body).Refused("Bad-Request");

    // What a page in a browser may send without asking first, and from where; the game sends JSON and no origin.
    [Theory]
    [InlineData("text/plain", null, null, HttpStatusCode.UnsupportedMediaType)]
    [InlineData("application/x-www-form-urlencoded", null, null, HttpStatusCode.UnsupportedMediaType)]
    [InlineData("multipart/form-data; boundary=x", null, null, HttpStatusCode.UnsupportedMediaType)]
    [InlineData("application/json; charset=utf-16", null, null, HttpStatusCode.UnsupportedMediaType)]
    [InlineData(null, null, null, HttpStatusCode.UnsupportedMediaType)]
    [InlineData("application/json", "http://example.com", null, HttpStatusCode.Forbidden)]
    [InlineData("application/json", "null", null, HttpStatusCode.Forbidden)]
    [InlineData("application/json", "http://rebound.example:{port}", "rebound.example:{port}", HttpStatusCode.Forbidden)]
    [InlineData("application/json", "http://127.0.0.1:{port}", null, HttpStatusCode.Created)]
    [InlineData("Application/JSON; charset=UTF-8", null, "localhost:{port}", HttpStatusCode.Created)]
    public async Task OnlyJsonFromTheServersOwnOriginFoundsAClub(string? type, string? origin, string? host, HttpStatusCode status)
    {
        var port = new Uri(Server.Host.Address).Port.ToString(CultureInfo.InvariantCulture);
        // A null in a row means that the header is not set by the test. The port is known only
        // once the server runs, so the rows write {port} and it is filled in here.
        var headers = new[] { ("Content-Type", type), ("Origin", origin), ("Host", host) }
            .Where(header => header.Item2 is not null)
            .Select(header => (header.Item1, header.Item2!.Replace("{port}", port, StringComparison.Ordinal)));
        var stranger = Server.Stranger();

        var answer = await stranger.SendLines(HttpMethod.Post, "/api/profile/create/", "{}", [.. headers]);

        Assert.Equal(status, answer.Status);
        // Ids are given out in order, so the id of the next club tells whether the request founded
        // one. If the player is 7, the next is 9 after a club was founded and 8 after a refusal.
        var next = int.Parse((await Server.NewPlayerAsync()).Id, CultureInfo.InvariantCulture);
        Assert.Equal(int.Parse(Player.Id, CultureInfo.InvariantCulture) + (status == HttpStatusCode.Created ? 2 : 1), next);
    }

    // However the server is told to listen, it answers the game at the address or the name that it was given, and no page
    // under a name of its own, which a page can point at any address. A name that the server was not given is reached as
    // the loopback address stands here for where it leads.
    [Theory]
    [InlineData("http://*:0", "127.0.0.1")]
    [InlineData("http://0.0.0.0:0", "127.0.0.1")]
    [InlineData("http://127.0.0.1:0;http://[::1]:0", "127.0.0.1")]
    [InlineData("http://toranza.lan:0", "toranza.lan")]
    public async Task WhereverTheServerListensItTakesTheGameAndNoPageUnderANameOfItsOwn(string urls, string host)
    {
        var folder = Directory.CreateTempSubdirectory("toranza-").FullName;
        // Port 0 lets the system choose a free one, which is why the port is read back from the
        // server's address. The data folder is new, since the test's own server is using another.
        await using (var server = await GameServer.StartAsync(folder, TimeProvider.System, Seeded.Random(1), urls))
        {
            var port = new Uri(server.Address).Port;
            // The connection goes to the loopback address in every row, and only the Host header
            // carries the name under test.
            var stranger = new TestPlayer(Server) { Address = $"http://127.0.0.1:{port}" };
            var json = ("Content-Type", "application/json");
            var page = $"rebound.example:{port}";

            await stranger.SendLines(HttpMethod.Post, "/api/profile/create/", "{}", json, ("Host", $"{host}:{port}")).Created();
            await stranger.SendLines(HttpMethod.Post, "/api/profile/create/", "{}", json, ("Host", page))
                .Expect(HttpStatusCode.Forbidden);
            // Origin and host agree here, as they do for a page whose own name was made to lead to
            // the server. Agreement between the two must not be enough.
            await stranger.SendLines(HttpMethod.Post, "/api/profile/create/", "{}", json, ("Host", page), ("Origin", $"http://{page}"))
                .Expect(HttpStatusCode.Forbidden);
        }

        // Only after the block above has disposed of the server, which keeps its saved game in
        // this folder.
        Directory.Delete(folder, recursive: true);
    }

    // A connection from another machine, as the server would meet it on an address of its own network: a loopback name
    // means the machine that sends it, an address of the server means the server, and a name means what the server was told.
    [Theory]
    [InlineData("http://*:5080", "192.0.2.7", "localhost:5080", null, false)]
    [InlineData("http://*:5080", "127.0.0.1", "localhost:5080", null, true)]
    [InlineData("http://*:5080", "::ffff:127.0.0.1", "LOCALHOST:5080", null, true)]
    [InlineData("http://*:5080", "::1", "localhost", null, true)]
    [InlineData("http://*:5080", "192.0.2.7", "toranza.lan:5080", null, false)]
    [InlineData("http://0.0.0.0:5080", "192.0.2.7", "192.0.2.7:5080", null, true)]
    [InlineData("http://0.0.0.0:5080", "192.0.2.7", "192.0.2.7:5080", "http://192.0.2.7:5080", true)]
    [InlineData("http://0.0.0.0:5080", "192.0.2.7", "192.0.2.7:5080", "http://localhost:5080", false)]
    [InlineData("http://192.0.2.7:5080", "192.0.2.7", "[2001:db8::7]:5080", null, true)]
    [InlineData("http://192.0.2.7:5080", "192.0.2.7", "rebound.example:5080", null, false)]
    [InlineData("http://toranza.lan:5080;http://127.0.0.1:5080", "192.0.2.7", "Toranza.LAN:5080", null, true)]
    [InlineData("http://toranza.lan:5080", "192.0.2.7", "rebound.example:5080", "http://rebound.example:5080", false)]
    public async Task AHostIsTakenOnlyWhereTheConnectionLetsItMeanTheServer(
        string urls, string local, string host, string? origin, bool isTaken)
    {
        var status = await Guarded(urls, request =>
        {
            request.HttpContext.Connection.LocalIpAddress = IPAddress.Parse(local);
            // The sender is another machine even in the rows with a loopback local address, so
            // rows that share the same urls and host differ only in the address at which the
            // connection came in.
            request.HttpContext.Connection.RemoteIpAddress = IPAddress.Parse("198.51.100.9");
            request.Host = HostString.FromUriComponent(host);
            if (origin is not null)
                request.Headers.Origin = origin;
        });

        // An IP address as host is taken even if it is not the one connected to, as in the row
        // with 2001:db8::7, while a name must be among the urls or, for localhost, come in on a
        // loopback address.
        Assert.Equal(isTaken ? StatusCodes.Status200OK : StatusCodes.Status403Forbidden, status);
    }

    // A page may send any body with a read, and the server reads a body whatever the method.
    [Theory]
    [InlineData("GET", null, null, false, StatusCodes.Status200OK)]
    [InlineData("GET", "text/plain", 0L, false, StatusCodes.Status200OK)]
    [InlineData("GET", "text/plain", 5L, false, StatusCodes.Status415UnsupportedMediaType)]
    [InlineData("GET", null, null, true, StatusCodes.Status415UnsupportedMediaType)]
    [InlineData("GET", "application/json", 5L, false, StatusCodes.Status200OK)]
    [InlineData("POST", null, 0L, false, StatusCodes.Status415UnsupportedMediaType)]
    [InlineData("PATCH", "text/plain", null, true, StatusCodes.Status415UnsupportedMediaType)]
    public async Task OnlyAReadWithoutABodyMayComeWithoutJson(string method, string? type, long? length, bool chunked, int status)
    {
        // Whether there is a body is told by the length or the chunked header: text/plain with
        // length 0 passes as a GET, with length 5 it does not. A POST needs the JSON type even
        // with length 0.
        Assert.Equal(status, await Guarded("http://127.0.0.1:5080", request =>
        {
            request.Method = method;
            request.ContentType = type;
            request.ContentLength = length;
            if (chunked)
                request.Headers.TransferEncoding = "chunked";
        }));
    }

    [Fact]
    public async Task AClubsRequestTakesOnlyJsonAndAReadMayComeWithoutABody()
    {
        // The card exists and the body is right, so the content type alone is to blame for the
        // refusal, and the card must still be there afterwards.
        var card = await Player.GiveCard(50);

        await Player.SendLines(HttpMethod.Post, "/api/player/sell/", $$"""{"pk":"{{card}}"}""", ("Content-Type", "text/plain"))
            .Expect(HttpStatusCode.UnsupportedMediaType);
        Assert.True(await Player.With(call => call.Club.Cards.Any(each => each.Id == card)));
        await Player.SendLines(HttpMethod.Get, "/api/profile/get/", "").Ok();
    }

    /// <summary>
    /// The pk alone has 600,000 characters. The refusal is the same Bad-Request as for a broken
    /// body, not a status of its own.
    /// </summary>
    [Fact]
    public Task AHugeBodyIsRefused() =>
        Player.Post("/api/player/sell/", new { pk = new string('1', 600_000) }).Refused("Bad-Request");

    [Fact]
    public async Task ARefusalUndoesWhatCameBeforeIt()
    {
        var coins = (await Player.Profile()).Int("profile.coin");

        // The grant succeeds first and the charge then fails, since no club has int.MaxValue gems.
        // Both the coins and the players of the pack must be gone again afterwards, which leaves
        // the 13 that a club starts with.
        await Assert.ThrowsAsync<Refusal>(() => Player.With(call =>
        {
            call.Ledger.Grant(new Prize { Coin = 5, Pack = ["ShopBronze1"] });
            call.Ledger.Charge(CurrencyType.Gem, int.MaxValue);
        }));

        var profile = await Player.Profile();
        Assert.Equal((coins, 13), (profile.Int("profile.coin"), profile.List("players").Count));
    }

    [Fact]
    public async Task SimultaneousRequestsTakeAPrizeOnce()
    {
        await Player.Profile();
        Server.Clock.Advance(TimeSpan.FromDays(1));
        var card = await Player.GiveCard(50);
        // Puts in place something to take for the requests below, among them enough wins for a win
        // pack, the credit for a level, a remote prize and a finished league.
        await Player.With(call =>
        {
            call.Club.Stats.WinCount = 100;
            call.Club.Wallet.Credit = LevelRow.All(call.Data)[1].Credit;
            RemotePrizes.AwardTopCoach(call.World, Player.Id, rank: 1);
            LeagueRecords.Add(call, leagueId: 1, tier: 1, rank: 1);
        });
        Server.Clock.Advance(TimeSpan.FromDays(30));
        await Player.Post("/api/league/join/").Ok();
        // Functions rather than started tasks, because each request is sent a dozen times and must
        // not begin before its turn.
        Func<Task<Answer>>[] takes =
        [
            () => Player.Post("/api/profile/winpacktakenprize/", new { lvl = 1 }),
            () => Player.Post("/api/profile/takeremoteprize/", new { id = 1 }),
            () => Player.Patch("/api/profile/levelup/"),
            () => Player.Post("/api/player/sell/", new { pk = card }),
            () => Player.Patch("/api/league/exit/", new { league_id = 1 }),
            () => Player.Patch("/api/league/simulate/", new { match_id = 1 }),
            () => Player.Post("/api/seasons/take/", new { season_id = 1 }),
            () => Player.Post("/api/profile/dailylogin/"),
        ];

        // The ladder has climbed on two days, and only one prize is to be left on it.
        await takes[^1]().Ok();
        foreach (var take in takes)
        {
            // None of the twelve carries an idempotency key, so only the state of the club can
            // stop the later ones.
            var answers = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => take()));
            // Exactly one may be anything but a 400: Assert.Single fails if two get through and
            // also if none does.
            Assert.Single(answers, answer => answer.Status != HttpStatusCode.BadRequest);
        }
    }

    // The status with which the guard answers a request to the loopback address, or 200 where it lets the request through.
    private static async Task<int> Guarded(string urls, Action<HttpRequest> make)
    {
        // Starts from a request that the guard lets through, a JSON POST to the loopback address,
        // so that each caller changes only what it tests. The changes are made last and win over
        // these values.
        var context = new DefaultHttpContext();
        context.Connection.LocalIpAddress = IPAddress.Loopback;
        context.Request.Scheme = "http";
        context.Request.Method = "POST";
        context.Request.Host = new HostString("127.0.0.1", 5080);
        context.Request.ContentType = "application/json";
        make(context.Request);

        // The next step does nothing, so a request that is let through keeps 200, the status that
        // a new DefaultHttpContext starts with.
        await new PageGuard(urls).Check(context, _ => Task.CompletedTask);
        return context.Response.StatusCode;
    }
}
