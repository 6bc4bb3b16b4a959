/*
 * Plays leagues through the server's routes and checks the fixtures, records, prizes and saved
 * data that result. A typical test joins with Join, picks the player's home matches from that
 * answer with HomeFixtures, plays them by id with Play, and reads the outcome back with Load,
 * Records or Claim. Order matters: a fixture can be played only after joining, and a prize claimed
 * only once the league has ended. Some tests move the server's clock or edit the saved game with
 * SQL between requests.
 */
using System.IO.Compression;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Toranza.LocalServer.Hosting;
using Toranza.LocalServer.Leagues;
using Toranza.LocalServer.Matches;
using Toranza.LocalServer.Tests.Matches;

namespace Toranza.LocalServer.Tests.Leagues;

public class LeagueTests : ServerTest
{
    /// <summary>
    /// Tier 1 draws 6 clubs and 6 * 5 = 30 fixtures, tier 3 draws 10 and 90. Join sends type 1 in
    /// both cases, so the second also shows that the club's tier decides, not the request.
    /// </summary>
    [Theory]
    [InlineData(1, 6)]
    [InlineData(3, 10)]
    public async Task JoiningDrawsADoubleRoundRobinAtTheClubsOwnTier(int tier, int clubs)
    {
        Assert.Empty((await Load(-1)).AsObject());
        await Player.With(call => call.Club.Tier = tier);

        var league = await Join();

        var fixtures = league.List("matches");
        Assert.Equal((tier, clubs, clubs), (league.Int("type"), league.List("members").Count, league.List("teams_data").Count));
        Assert.Equal(Enumerable.Range(1, clubs * (clubs - 1)), fixtures.Select(fixture => fixture.Int("id")));
        // With clubs * (clubs - 1) fixtures and no pair repeated, two clubs meet twice, with the
        // home side swapped.
        Assert.Distinct(fixtures.Select(fixture => (fixture.Text("home_team"), fixture.Text("away_team"))));
        Assert.All(fixtures.GroupBy(fixture => fixture.Int("stage")), week =>
            Assert.Equal(clubs, week.SelectMany(Sides).Distinct().Count()));
        Assert.Equal(Enumerable.Range(1, clubs - 1), HomeFixtures(league).Select(fixture => fixture.Int("stage")));
        Assert.Equal(league.Int("id"), (await Player.Profile()).Int("profile.league"));
        Assert.Equal(league.Int("id"), (await Join()).Int("id"));
    }

    [Fact]
    public async Task ALeagueWonInOneSittingPaysOnceAndPromotes()
    {
        var league = await Join();
        var id = league.Int("id");
        await Player.MakeUnbeatable();

        // Five home matches finish all 30 fixtures, because a play settles other fixtures along
        // with its own. The record must be missing before each play, so only the last one can
        // create it.
        foreach (var fixture in HomeFixtures(league))
        {
            Assert.Empty(await Records());
            await Play(fixture.Int("id")).Ok();
        }

        var finished = (await Load(id)).At("league");
        Assert.False(finished.Flag("active"));
        Assert.True(finished.Int("end_date") < Server.Now);
        Assert.All(finished.List("matches"), fixture => Assert.NotEmpty(fixture.List("report")));
        var record = Assert.Single(await Records());
        Assert.Equal((id, 1, 1, false), (record.Int("id"), record.Int("rank"), record.Int("type"), record.Flag("exited")));

        var claim = await Claim(id).Ok();
        Assert.Equal(record.Int("earn.coin"), claim.Line("earn", "Coin").Int("amount"));
        Assert.Contains(claim.List("earn"), line => line.Text("type") == "Card");
        var season = await Player.Get("/api/seasons/get/", new { season_id = 1 }).Ok();
        var own = Assert.Single(season.AsArray(), row => row!.Text("user") == Player.Id)!;
        Assert.Equal(claim.Line("earn", "SeasonPoint").Int("amount"), own.Int("score"));
        await Claim(id).Refused("Taken");
        Assert.True((await Player.Profile()).Flag("profile.league_record.0.exited"));
        Assert.Equal(2, (await Join()).Int("type"));
    }

    [Fact]
    public async Task AHomeMatchTiresStartersAndEveryReportStillPlaysAfterTheLineUpChanges()
    {
        var league = await Join();

        var end = await Play(HomeFixtures(league)[0].Int("id")).Ok();

        Assert.Null(end["player_spirit"]);
        var cards = (await Player.Profile()).List("players").ToDictionary(card => card.Text("id"));
        var starters = end.List("match.player_statistics.home_team");
        Assert.All(starters, card => Assert.Equal(cards[card.Text("pk")].Int("spirit.now"), card.Int("spirit.now")));
        // A home win tires two starters and a loss four; "pre" is the spirit before the match,
        // "now" after it.
        Assert.Equal(
            end.At("match").IsHomeWin() ? 2 : 4, starters.Count(card => card.Int("spirit.now") < card.Int("spirit.pre")));

        // New players and a restart remove the line-up that played and whatever was only in
        // memory, so the reports must fit the teams that the league itself saved.
        await Player.Restaff(60);
        await Server.RestartAsync();
        var loaded = await Load(league.Int("id"));
        var teams = loaded.List("teams_data").ToDictionary(team => team.Text("id"));
        var played = loaded.List("league.matches").FindAll(IsPlayed);
        // One play in a league of 6 settles two rounds of three fixtures: stage 1 with the
        // player's home match, and stage 6, the first of the second half.
        Assert.Equal([1, 1, 1, 6, 6, 6], played.Select(fixture => fixture.Int("stage")));
        Assert.All(played, fixture => fixture.AssertPlayable(teams[fixture.Text("home_team")], teams[fixture.Text("away_team")]));
    }

    // A played match's report is most of a league, and of what a client that asks for leagues and plays adds to the disk.
    // The answers kept for repeats of the plays, each with its match, are forgotten a day later.
    [Theory]
    [InlineData(2, 6, false)]
    [InlineData(5, 30, true)]
    public async Task ALeagueWithItsPlayedFixturesTakesLittleRoomInTheSavedGame(int homeFixtures, int fixtures, bool isADayLater)
    {
        // The world's computer clubs are founded once, for every player.
        await Server.Host.WithWorldAsync(Rivals.Of);
        // Measured once the computer clubs exist, so the limit of 80 * 1024 = 81920 bytes is spent
        // on the league and the kept answers alone.
        var before = await Server.SavedGameBytesAsync();
        var league = await Player.Post("/api/league/join/", new { user = "guest", type = 1 }, key: "join").Ok();
        foreach (var fixture in HomeFixtures(league).Take(homeFixtures))
            await Player.Patch("/api/league/simulate/", new { match_id = fixture.Int("id") }, key: $"play-{fixture.Int("id")}").Ok();

        if (isADayLater)
        {
            // Ages the kept answers in the database instead of moving the clock, which would also
            // make the league's fixtures run by their dates. The next keyed request then finds
            // them out of date.
            await Server.SavedGameBytesAsync($"UPDATE answers SET at = at - {RequestKey.KeptSeconds}");
            await Player.Patch("/api/team/change/", new { name = "شیران دماوند", logo = 1 }, key: "a-day-later").Ok();
        }

        var played = (await Load(league.Int("id"))).List("league.matches").FindAll(IsPlayed);
        var added = await Server.SavedGameBytesAsync() - before;
        Assert.True(played.Count >= fixtures && added < 80 * 1024, $"{added} bytes for a league with {played.Count} fixtures played");
    }

    // Before, each played fixture was kept whole among the documents.
    [Fact]
    public async Task ASavedGameWhoseReportsAreKeptWholeStillShowsThemAndPacksWhatIsPlayedNext()
    {
        var league = await Join();
        var (first, second) = (HomeFixtures(league)[0].Int("id"), HomeFixtures(league)[1].Int("id"));
        await Play(first).Ok();
        var before = await Load(league.Int("id"));
        // The file is edited only while the server is down. Each packed row is decompressed to its
        // JSON text and stored in documents under the same kind and key.
        await Server.WhileStoppedAsync(() =>
        {
            using var file = Server.OpenSavedGame();
            using var read = new SqliteCommand("SELECT kind, key, body FROM packed", file);
            using var rows = read.ExecuteReader();
            while (rows.Read())
            {
                using var unpacked = new MemoryStream();
                using (var brotli = new BrotliStream(rows.GetStream(2), CompressionMode.Decompress))
                    brotli.CopyTo(unpacked);

                using var write = new SqliteCommand("INSERT INTO documents VALUES ($kind, $key, $json)", file);
                write.Parameters.AddWithValue("$kind", rows.GetString(0));
                write.Parameters.AddWithValue("$key", rows.GetString(1));
                write.Parameters.AddWithValue("$json", Encoding.UTF8.GetString(unpacked.ToArray()));
                write.ExecuteNonQuery();
            }

            // SQLite refuses to drop a table that an open query is still reading, so the reader is
            // closed first. The user_version marks the file as having the form without a packed
            // table.
            rows.Close();
            using var downgrade = new SqliteCommand("DROP TABLE packed; PRAGMA user_version = 5", file);
            downgrade.ExecuteNonQuery();
            return Task.CompletedTask;
        });

        Assert.Equal(before.ToJsonString(), (await Load(league.Int("id"))).ToJsonString());
        await Play(second).Ok();
        var after = (await Load(league.Int("id"))).List("league.matches");
        Assert.Equal(before.List("league.matches").FindAll(IsPlayed).Count + 6, after.FindAll(IsPlayed).Count);
        Assert.Equal(before.At($"league.matches.{first - 1}").ToJsonString(), after[first - 1].ToJsonString());
    }

    [Theory]
    [InlineData("UPDATE packed SET body = substr(body, 1, length(body) / 2)")]
    [InlineData("UPDATE packed SET body = CAST(body || x'00' AS BLOB)")]
    [InlineData("UPDATE packed SET body = '{}'")]
    [InlineData("UPDATE packed SET body = randomblob(length(body))")]
    [InlineData("DELETE FROM packed")]
    public async Task ADamagedOrLostReportIsToldAsADamagedSavedGame(string damage)
    {
        var league = await Join();
        await Play(HomeFixtures(league)[0].Int("id")).Ok();

        // The condition completes the statement given by the case and limits it to one row, so a
        // single bad report must be enough to refuse the league.
        await Server.SavedGameBytesAsync($"{damage} WHERE rowid = (SELECT min(rowid) FROM packed)");

        var answer = await Player.Get("/api/league/get/", new { league_id = league.Int("id") }).Expect(HttpStatusCode.ServiceUnavailable);
        Assert.Equal("Saved-Game-Damaged", answer.Text("error"));
    }

    [Fact]
    public async Task AnAbandonedLeagueRunsByTheClockAndRelegates()
    {
        await Player.With(call => call.Club.Tier = 2);
        // The club is strong when the league is drawn and weak when its matches are played, which
        // is what brings it down to last place.
        await Player.Restaff(100);
        var league = await Join();
        await Player.Restaff(44);

        Server.Clock.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(long.Parse(league.Text("matches.0.date"))));
        var played = (await Load(league.Int("id"))).List("league.matches").FindAll(IsPlayed);
        // At the first fixture's date the rest of round 1 runs by itself, while fixture 1, which
        // the player hosts, is still left for the player.
        Assert.Equal([2, 3, 4], played.Select(fixture => fixture.Int("id")));

        Server.Clock.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(league.Int("end_date") + 1));
        // One second past the end date the league is over without a single play by the user. Four
        // fixtures a round mean 8 clubs, so rank 8 is last and relegates.
        Assert.Equal(8, Assert.Single(await Records()).Int("rank"));
        await Play(1).Refused("Not-Found");
        Assert.Equal(1, (await Join()).Int("type"));
    }

    [Fact]
    public async Task OnlyTheHostPlaysAFixtureAndOnlyOnce()
    {
        await Play(1).Refused("Not-Found");
        var league = await Join();
        var other = await Server.NewPlayerAsync();

        await Play(league.List("matches").First(fixture => fixture.Text("away_team") == Player.Id).Int("id"))
            .Refused("Not-Found");
        await other.Patch("/api/league/simulate/", new { match_id = 1 }).Refused("Not-Found");
        await Claim(league.Int("id")).Refused("Not-Found");
        Assert.Empty((await other.Get("/api/league/get/", new { league_id = league.Int("id") }).Ok()).AsObject());

        // The three plays are sent together, so this holds only if checking a fixture and marking
        // it played cannot be split by another request.
        var answers = await Task.WhenAll(Play(1), Play(1), Play(1));
        var accepted = Assert.Single(answers, answer => answer.Status == HttpStatusCode.OK);
        var match = JsonNode.Parse(accepted.Body)!.At("match");
        // The sets that the server itself reported are accepted here, while a different result for
        // the same match is refused.
        await Player.Patch("/api/league/result/", new { match_id = 1, sets = match["result"] }).Ok();
        await Player.Patch("/api/league/result/", new { match_id = 1, sets = new[] { new { home_team = 25, away_team = 0 } } })
            .Refused("Bad-Request");
    }

    [Fact]
    public async Task TheTutorialLeagueEndsOnce()
    {
        await Player.Patch("/api/league/fakeend/", new { member_rank = 0 }).Refused("Bad-Request");
        var record = await Player.Patch("/api/league/fakeend/", new { member_rank = 2 }).Ok();

        await Claim(record.Int("id")).Ok();
        await Player.Patch("/api/league/fakeend/", new { member_rank = 1 }).Refused("Taken");
    }

    [Fact]
    public void TheTableRanksByWinsThenPointsThenSetsThenRallies()
    {
        static Fixture Played(string club, int setsWon, int setsLost, int ralliesLost = 60) =>
            new() { Home = club, Away = "guest", HomeScore = new Score(setsWon, setsLost, 75, ralliesLost) };

        // Clubs are listed from last to first, and each step isolates a rule. "two points" beats
        // "worse sets" on sets, 3-2 against 3-4, so only points can place it lower. "worse sets"
        // beats "worse rallies" on rallies, 150-80 against 75-69, so sets must decide. "worse
        // rallies" and "one win" differ only in rallies lost, 69 against 60. "two wins" has poorer
        // sets than "one win", 6-4 against 3-0, yet leads.
        var league = new League
        {
            ClubIds = ["two points", "worse sets", "worse rallies", "one win", "two wins"],
            Fixtures =
            [
                Played("two points", 3, 2, ralliesLost: 10),
                Played("worse sets", 3, 1, ralliesLost: 20), Played("worse sets", 0, 3),
                Played("worse rallies", 3, 0, ralliesLost: 69),
                Played("one win", 3, 0),
                Played("two wins", 3, 2), Played("two wins", 3, 2),
            ],
        };

        Assert.Equal(league.ClubIds.AsEnumerable().Reverse(), Standings.Rank(league));
    }

    private static string[] Sides(JsonNode fixture) => [fixture.Text("home_team"), fixture.Text("away_team")];

    private static bool IsPlayed(JsonNode fixture) => fixture.List("result").Count > 0;

    /// <summary>
    /// Filters the league passed in and asks the server nothing, so the answer to Join serves for a
    /// whole test.
    /// </summary>
    private List<JsonNode> HomeFixtures(JsonNode league) =>
        league.List("matches").FindAll(fixture => fixture.Text("home_team") == Player.Id);

    private Task<JsonNode> Join() => Player.Post("/api/league/join/", new { user = "guest", type = 1 }).Ok();

    private Task<JsonNode> Load(int id) => Player.Get("/api/league/get/", new { league_id = id }).Ok();

    private Task<Answer> Play(int fixtureId) => Player.Patch("/api/league/simulate/", new { match_id = fixtureId });

    private Task<Answer> Claim(int id) => Player.Patch("/api/league/exit/", new { league_id = id });

    private async Task<List<JsonNode>> Records() =>
        (await Player.Get("/api/profile/getleaguerecord/").Ok()).List("league_record");
}
