/*
 * Sends requests twice under one key and checks that the second send gets the first answer and has
 * no effect of its own, through waiting, restarts, a killed process and older layouts of the saved
 * game. Most tests buy the same bronze pack from a known balance, and AssertBought then reads from
 * the profile how often it was really paid. The league tests use PlayFirstLeagueFixture for a
 * result that can be confirmed again and again, because its answers are long. Where a test needs
 * the saved game itself, it works on the file only while the server is stopped. Other tests cover
 * which keys are taken, what a key is bound to and that a refusal keeps no answer.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Toranza.LocalServer.Clubs;
using Toranza.LocalServer.Hosting;

namespace Toranza.LocalServer.Tests.Hosting;

/// <summary>A request sent again under its "Idempotency-Key" is answered as the first time, and done once.</summary>
public class RepeatTests : ServerTest
{
    private const string PurchasePath = "/api/purchase/purchase/";
    private const string ResultPath = "/api/league/result/";
    /// <summary>
    /// The quotes are part of the header's value, but the store finds the answer under the key
    /// without them. A key sent without quotes is taken too, as the restart test does.
    /// </summary>
    private const string Key = "\"5b0c6a52-0d1e-4f43-9a53-3c3e0c8f2a11\"";
    /// <summary>
    /// The balance that each test starts from; AssertBought counts down from it, so a test that
    /// sets another must put this one back before the purchase.
    /// </summary>
    private const int Coins = 100_000;

    private static readonly object Bronze = new { sku = "ShopBronze1" };

    // Nobody has a club to keep keys for before signing in.
    private static readonly string[] OpenPaths =
        ["/api/profile/create/", "/api/jwt/login/", "/api/jwt/refresh/", "/api/user/forget/", "/api/user/resetpassword/"];

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        await Player.With(call => call.Club.Wallet.Coins = Coins);
    }

    /// <summary>
    /// The last row is the last second at which the key still holds. At KeptSeconds itself it is
    /// forgotten, which the test of forgotten keys checks from the other side.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(RequestKey.KeptSeconds - 1)]
    public async Task APurchaseSentAgainIsAnsweredAsBeforeAndPaidOnce(long secondsLater)
    {
        var first = await Player.Post(PurchasePath, Bronze, Key);
        Server.Clock.Advance(TimeSpan.FromSeconds(secondsLater));
        var again = await Player.Post(PurchasePath, Bronze, Key);

        // Without this, two equal refusals would pass the comparison that follows.
        Assert.Equal(HttpStatusCode.Created, first.Status);
        Assert.Equal(first, again);
        await AssertBought(purchases: 1);
    }

    // One waits for the other's transaction, and then finds its answer.
    [Fact]
    public async Task TwoRequestsUnderOneKeyAtOnceArePaidOnce()
    {
        // Both are sent before either is awaited. Equal answers alone would not show a single
        // payment, so the profile is counted as well.
        var answers = await Task.WhenAll(Player.Post(PurchasePath, Bronze, Key), Player.Post(PurchasePath, Bronze, Key));

        Assert.Equal(answers[0], answers[1]);
        await AssertBought(purchases: 1);
    }

    [Fact]
    public async Task AKeyIsForgottenAfterADayAndARequestWithoutOneIsDoneEachTime()
    {
        await Player.Post(PurchasePath, Bronze, Key).Created();
        // Exactly the limit, not a second more: an answer of this age is already forgotten.
        Server.Clock.Advance(TimeSpan.FromSeconds(RequestKey.KeptSeconds));
        await Player.Post(PurchasePath, Bronze, Key).Created();
        await Player.Post(PurchasePath, Bronze).Created();
        await Player.Post(PurchasePath, Bronze).Created();

        // The first purchase, the one after the key was forgotten, and the two that had no key.
        await AssertBought(purchases: 4);
    }

    [Fact]
    public async Task AnAnswerOutlivesARestartAndAKill()
    {
        var first = await Player.Post(PurchasePath, Bronze, Key);
        // An orderly stop and start comes first; the harder case, a process that is killed,
        // follows under a key of its own.
        await Server.RestartAsync();
        Assert.Equal(first, await Player.Post(PurchasePath, Bronze, Key));

        // The separate processes open the same data folder, which one server holds alone, so the
        // test's own server has to be down for as long as they run.
        await Server.WhileStoppedAsync(async () =>
        {
            await using (var process = await ServerProcess.StartAsync(Server.DataFolder))
            {
                Player.Address = process.Address;
                first = await Player.Post(PurchasePath, Bronze, "second-key");
                // Killed as soon as the answer has arrived, with no chance to write anything on
                // the way out. The repeat below works only if the purchase and its answer were
                // written before the reply was sent.
                await process.KillAsync();
            }

            await using var revived = await ServerProcess.StartAsync(Server.DataFolder);
            // The revived process has an address of its own, so the player must be pointed at it
            // before the repeat.
            Player.Address = revived.Address;
            Assert.Equal(first, await Player.Post(PurchasePath, Bronze, "second-key"));
        });

        // Back to the test's own server, which is running again and reads what the two processes
        // left in the folder.
        Player.Address = null;
        // One purchase under each of the two keys, however many servers have answered for them.
        await AssertBought(purchases: 2);
    }

    [Fact]
    public async Task ASavedGameFromBeforeKeysWereKeptOpensAndKeepsThemFromThenOn()
    {
        await Server.WhileStoppedAsync(() =>
        {
            using var file = Server.OpenSavedGame();
            // Takes the file back to version 2, which has no table of answers. The server has to
            // create the table when it opens the file, or there would be nowhere to keep the
            // answer to the next purchase.
            using var downgrade = new SqliteCommand("DROP TABLE answers; PRAGMA user_version = 2", file);
            downgrade.ExecuteNonQuery();
            return Task.CompletedTask;
        });

        var first = await Player.Post(PurchasePath, Bronze, Key);

        Assert.Equal(first, await Player.Post(PurchasePath, Bronze, Key));
        await AssertBought(purchases: 1);
    }

    // A league's answer carries every report played so far, and the game may confirm a result any number of times.
    [Fact]
    public async Task AnswersAreKeptInAFractionOfTheirSizeAndTheirRoomIsGivenBackOnceForgotten()
    {
        const int confirmations = 20;
        var result = await PlayFirstLeagueFixture();
        var answers = new List<Answer>();
        // A key for each confirmation, so that twenty answers are kept and not one that is
        // repeated.
        for (var i = 0; i < confirmations; i++)
            answers.Add(await Player.Patch(ResultPath, result, $"result-{i}"));

        // Task.WhenAll returns the results in the order of the tasks, whichever ends first, so the
        // lists can be compared item by item.
        Assert.Equal(answers, await Task.WhenAll(answers.Select((_, i) => Player.Patch(ResultPath, result, $"result-{i}"))));
        var (replied, kept) = (answers.Sum(answer => Encoding.UTF8.GetByteCount(answer.Body)), await KeptBytes());
        // Kept bytes must come to less than a fifth of those sent: for 100,000 bytes of answers,
        // fewer than 20,000.
        Assert.True(kept * 5 < replied, $"{kept} bytes kept for {replied} bytes of answers");

        // Aged in the file rather than by the clock, which would play the league on and grow the file by other means.
        var full = await Server.SavedGameBytesAsync($"UPDATE answers SET at = at - {RequestKey.KeptSeconds}");
        // The old answers do not go by ageing alone: this request, under a key not used before, is
        // what gives the server occasion to drop them.
        await Player.Patch(ResultPath, result, "a-day-later").Ok();

        var pruned = await Server.SavedGameBytesAsync();
        // Half of the kept bytes is the least that the file must shrink by, which leaves room for
        // whole pages and for the answer just kept. With 20,000 bytes of answers in a file of
        // 100,000, it must end below 90,000.
        Assert.True(pruned < full - (kept / 2), $"{full} bytes with {kept} bytes of answers, {pruned} once they are forgotten");
    }

    [Fact]
    public async Task ASavedGameWhoseAnswersAreKeptWholeStillRepeatsThemAndGivesRoomBack()
    {
        var result = await PlayFirstLeagueFixture();
        var first = await Player.Patch(ResultPath, result, Key);
        await Server.WhileStoppedAsync(() =>
        {
            using var file = Server.OpenSavedGame();
            // Rebuilds the table as version 3 has it, with each body stored as plain text bytes.
            // The other columns are carried over through a side table, and the one body fits all
            // rows because only one request here was sent under a key. The VACUUM must come after
            // the auto_vacuum setting, since SQLite applies a change from or to NONE only when it
            // rebuilds the file.
            using var downgrade = new SqliteCommand(
                """
                CREATE TABLE kept AS SELECT club, key, request, status, at FROM answers;
                DROP TABLE answers;
                CREATE TABLE answers (
                    club TEXT NOT NULL, key TEXT NOT NULL, request TEXT NOT NULL, status INTEGER NOT NULL, body BLOB NOT NULL,
                    at INTEGER NOT NULL, PRIMARY KEY (club, key));
                CREATE INDEX answers_by_age ON answers (at);
                INSERT INTO answers SELECT club, key, request, status, $body, at FROM kept;
                DROP TABLE kept;
                PRAGMA user_version = 3;
                PRAGMA auto_vacuum = NONE;
                VACUUM;
                """,
                file);
            downgrade.Parameters.AddWithValue("$body", Encoding.UTF8.GetBytes(first.Body));
            downgrade.ExecuteNonQuery();
            return Task.CompletedTask;
        });

        // The server has opened the older file by now and must still read the plain body as the
        // same answer.
        Assert.Equal(first, await Player.Patch(ResultPath, result, Key));
        await Server.WhileStoppedAsync(() =>
        {
            using var file = Server.OpenSavedGame();
            using var vacuum = new SqliteCommand("PRAGMA auto_vacuum", file);
            // 2 is SQLite's incremental mode, in which free pages can be handed back bit by bit.
            // The downgrade had set it to none, so the server must have changed it when it opened
            // the file. SQLite's integers arrive as long, hence 2L.
            Assert.Equal(2L, vacuum.ExecuteScalar());
            return Task.CompletedTask;
        });
    }

    [Fact]
    public async Task AKeySentWithAnotherPathOrBodyIsRefusedAndDoesNothing()
    {
        await Player.Post(PurchasePath, Bronze, Key).Created();
        // A card that really could be sold, so that only the reused key stands in the way of the
        // sale.
        var card = await Player.GiveCard(50);

        var otherBody = await Player.Post(PurchasePath, new { sku = "ShopSilver1" }, Key);
        var otherPath = await Player.Post("/api/player/sell/", new { pk = card }, Key);

        Assert.All([otherBody, otherPath], answer => Assert.Equal(HttpStatusCode.UnprocessableEntity, answer.Status));
        Assert.Contains(RequestKey.Reused, otherBody.Body);
        Assert.True(await Player.With(call => call.Club.Cards.Any(each => each.Id == card)));
        // AssertBought expects an exact number of cards, and this one came from no purchase.
        await Player.With(call => call.Club.Cards.RemoveAll(each => each.Id == card));
        await AssertBought(purchases: 1);
    }

    // The same body, even none, is another request where it goes elsewhere: a key names where it went first as well.
    [Theory]
    [InlineData("POST", "/api/league/join/")]
    [InlineData("PATCH", "/api/profile/levelup/")]
    public async Task AKeySentWithTheSameBodyToAnotherPathIsRefusedAndDoesNothing(string method, string path)
    {
        await Player.Post("/api/profile/endtutorial/", null, Key).Ok();
        // The league and the level are what the two paths would change if they were carried out.
        var before = await Player.With(call => (call.Club.LeagueId, call.Club.Level));

        // No body either time. The first row differs from the first request only in its path, the
        // second in its method too.
        var elsewhere = await Player.Send(new HttpMethod(method), path, null, Key);

        Assert.Equal(HttpStatusCode.UnprocessableEntity, elsewhere.Status);
        Assert.Contains(RequestKey.Reused, elsewhere.Body);
        Assert.Equal(before, await Player.With(call => (call.Club.LeagueId, call.Club.Level)));
    }

    // Passwords are kept under a slow hash; a quick hash of the request that carried one would undo that.
    [Fact]
    public async Task APasswordSentUnderAKeyCannotBeLookedUpByItsRequestInTheSavedGame()
    {
        const string path = "/api/user/register/";
        const string body = """{"username":"Arash","password":"secret","confirm_password":"secret"}""";
        await Player.Patch(path, body, Key).Ok();

        var kept = await Server.Host.WithWorldAsync(world => world.Store.FindAnswer(Player.Id, Key.Trim('"'))?.Request);

        // Method, path, line break and body under one round of SHA-256. The comparison says
        // something only as long as this is the text that a plain hash of the request would be
        // taken of.
        var quickHash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"PATCH {path}\n{body}")));
        // If no answer were kept, the inequality below would hold for nothing.
        Assert.NotNull(kept);
        Assert.NotEqual(quickHash, kept);
        // Whatever is kept in its place must still recognise the same request.
        Assert.Equal(HttpStatusCode.OK, (await Player.Patch(path, body, Key)).Status);
    }

    // Lost replies make the game send a change of the password again, as often as it takes. Each send gets the first
    // answer, and nothing is checked, counted or hashed again: the old password would now be a wrong guess, and enough
    // of them would lock the new one out.
    [Fact]
    public async Task APasswordChangeSentAgainIsAnsweredAsBeforeAndCountsNoGuess()
    {
        const string path = "/api/user/password/";
        var change = new { old_password = "first", password = "second", confirm_password = "second" };
        await Player.Patch("/api/user/register/", new { username = "Arash", password = "first", confirm_password = "first" }).Ok();

        // Four at once and sixty in a row make 64 sends. Only one can truly change the password;
        // for any other, "first" would be a wrong old password.
        var atOnce = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Player.Patch(path, change, Key)));
        var answers = new List<Answer>(atOnce);
        for (var i = 0; i < 60; i++)
            answers.Add(await Player.Patch(path, change, Key));

        Assert.All(answers, answer => Assert.Equal(new Answer(HttpStatusCode.OK, "{}"), answer));
        // Signing in, and then changing the password once more, both work only if the repeats have
        // not locked the account.
        await Server.Stranger().Post("/api/jwt/login/", new { username = "Arash", password = "second" }).Ok();
        await Player.Patch(path, new { old_password = "second", password = "third", confirm_password = "third" }).Ok();
    }

    [Fact]
    public async Task EachClubHasKeysOfItsOwn()
    {
        var other = await Server.NewPlayerAsync();
        await other.With(call => call.Club.Wallet.Coins = Coins);
        var mine = await Player.Post(PurchasePath, Bronze, Key);

        var theirs = await other.Post(PurchasePath, Bronze, Key);

        Assert.Equal(HttpStatusCode.Created, theirs.Status);
        // Equal bodies would mean that the second club was handed the answer of the first.
        Assert.NotEqual(mine.Body, theirs.Body);
        Assert.Single((await other.Profile()).List("purchases"));
        await AssertBought(purchases: 1);
    }

    [Fact]
    public async Task ARefusalKeepsNoAnswerSoItsRepeatIsTriedAgainAndThenKept()
    {
        await Player.With(call => call.Club.Wallet.Coins = 0);
        // Refused under the same key that is used again below. Had the refusal been kept, the
        // purchase would be refused again although the coins are there.
        await Player.Post(PurchasePath, Bronze, Key).Refused("Not-Enough-Coin");
        await Player.With(call => call.Club.Wallet.Coins = Coins);

        var paid = await Player.Post(PurchasePath, Bronze, Key);

        Assert.Equal(paid, await Player.Post(PurchasePath, Bronze, Key));
        await AssertBought(purchases: 1);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\"\"")]
    [InlineData("two words")]
    [InlineData("\"a\\\"b\"")]
    public async Task OnlyAShortVisibleKeyIsTaken(string key)
    {
        var answer = await Player.Post(PurchasePath, Bronze, key);

        // A header with nothing in it counts as no key, and the purchase goes through. A pair of
        // quotes around nothing, a space or an escaped quote is a bad key and is refused.
        Assert.Equal(key is "" ? HttpStatusCode.Created : HttpStatusCode.BadRequest, answer.Status);
        // The limit from both sides: 256 characters are too many, 255 are taken.
        await Player.Post(PurchasePath, Bronze, new string('k', 256)).Refused("Bad-Request");
        await Player.Post(PurchasePath, Bronze, new string('k', 255)).Created();
    }

    // Taken without a key, each send would be done again.
    [Theory]
    [InlineData(Key, Key)]
    [InlineData(Key, "\"other\"")]
    [InlineData("", Key)]
    [InlineData("first,second", null)]
    public async Task ADoubledKeyIsRefusedEveryTime(string first, string? second)
    {
        // A null second key is dropped, so that row sends one line with a comma in it, while the
        // others send the header twice. An empty line beside a good key still counts as a double.
        var lines = new[] { first, second }.OfType<string>().Select(key => (RequestKey.Header, key));
        (string, string)[] headers = [("Content-Type", "application/json"), .. lines];

        // Twice, because the first refusal must not leave behind an answer that the second send
        // would find.
        for (var send = 0; send < 2; send++)
            await Player.SendLines(HttpMethod.Post, PurchasePath, """{"sku":"ShopBronze1"}""", headers).Refused("Bad-Request");

        await AssertBought(purchases: 0);
    }

    [Fact]
    public async Task EveryRequestOfAClubChangesNothingWhenItIsSentAgain()
    {
        var requests = await SampleRequests.For(Player);
        // The time in which one point of energy comes back, read from the server's own
        // configuration so that the test follows it.
        var energyPoint = TimeSpan.FromSeconds((await Player.Get("/api/config/key/", new { key = "energy" }).Ok()).Int("energy.len"));
        Player.Refresh = null;
        using var watcher = new ChangeWatcher(Server);

        var (sent, repeated) = (0, new List<string>());
        foreach (var (method, path, body) in requests.Where(IsClubs))
        {
            var key = $"key-{sent++}";
            var first = await Player.Send(method, path, body, key);
            if (first.Status is HttpStatusCode.BadRequest or HttpStatusCode.Unauthorized)
                continue;

            // Were the club caught up with the clock, the point spent here would come back and be written.
            await Player.With(call => call.Ledger.Charge(CurrencyType.Energy, 1));
            Server.Clock.Advance(energyPoint);
            // Read after the charge above, whose own write must not be taken for one by the
            // repeat.
            var before = watcher.LastChange;
            var again = await Player.Send(method, path, body, key);
            Assert.True(first == again && before == watcher.LastChange, $"{path}: {first} then {again}");
            repeated.Add(path);
        }

        // The rest are refused here for want of what they would take: a refusal keeps nothing and changes nothing. The two
        // whose passwords are slow to check are among those sent again.
        Assert.True(repeated.Count >= 20, string.Join(' ', repeated));
        // Assert.Subset takes the larger set first: both password paths must be among those
        // repeated.
        Assert.Subset(repeated.ToHashSet(), new HashSet<string> { "/api/user/register/", "/api/user/password/" });
    }

    /// <summary>
    /// Joins a league, plays the first match in which the player is at home, and returns the body
    /// that confirms its result. It sends no key, so the only answers kept are those that the test
    /// asks for.
    /// </summary>
    private async Task<object> PlayFirstLeagueFixture()
    {
        var league = await Player.Post("/api/league/join/").Ok();
        var fixture = league.List("matches").First(match => match.Text("home_team") == Player.Id).Int("id");
        var played = await Player.Patch("/api/league/simulate/", new { match_id = fixture }).Ok();
        return new { match_id = fixture, sets = played.At("match.result") };
    }

    // The server holds its saved game alone, so the file is read while it is stopped.
    private async Task<long> KeptBytes()
    {
        long bytes = 0;
        await Server.WhileStoppedAsync(() =>
        {
            using var file = Server.OpenSavedGame();
            // SQLite's total() gives a floating-point number, and 0.0 for an empty table where
            // sum() would give NULL. So the value is unboxed as a double before it becomes a long.
            using var kept = new SqliteCommand("SELECT total(length(body)) FROM answers", file);
            bytes = (long)(double)kept.ExecuteScalar()!;
            return Task.CompletedTask;
        });
        return bytes;
    }

    /// <summary>
    /// What remains are the requests that act for a club: reads and the ways to sign in are left
    /// out.
    /// </summary>
    private static bool IsClubs(SampleRequest request) => request.Method != HttpMethod.Get && !OpenPaths.Contains(request.Path);

    private async Task AssertBought(int purchases)
    {
        var price = (await Player.Get("/api/config/key/", new { key = "shopData" }).Ok()).Int("shopData.ShopBronze1.cost.price");
        var club = await Player.Profile();
        Assert.Equal(purchases, club.List("purchases").Count);
        // A new club has 13 players and each bronze pack adds 4, so four purchases make 29. A pack
        // opened twice shows here even if it was paid once.
        Assert.Equal(13 + (4 * purchases), club.List("players").Count);
        Assert.Equal(Coins - (price * purchases), club.Int("profile.coin"));
    }
}
