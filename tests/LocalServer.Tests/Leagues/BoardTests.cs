/*
 * Tests the leaderboards and season boards through the server's HTTP routes, from ranking and ties
 * to closing dates and prizes. Time moves only when a test advances the server's clock, which is
 * how weeks and seasons end. Several tests stop the server, rewrite the SQLite save into an older
 * or damaged state, and let the next requests show what the server makes of it. The two Board
 * helpers fetch the rows that most checks compare: one takes the first row for a given player, the
 * other a whole view for the test's own player.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Toranza.LocalServer.Leagues;
using Toranza.LocalServer.Matches;
using Toranza.LocalServer.Tests.Matches;

namespace Toranza.LocalServer.Tests.Leagues;

public class BoardTests : ServerTest
{
    /// <summary>
    /// Takes the caller's row on each board from getall as the reference, then checks that the
    /// other ways of reading the same board agree with it.
    /// </summary>
    [Fact]
    public async Task EveryBoardRanksComputerClubsAndTheCallerAlike()
    {
        var own = (await Player.Get("/api/leaderboard/getall/", new { user_id = Player.Id }).Ok()).AsArray();

        Assert.Equal(
            ["WeeklyCoach", "CreditLeaderBoard", "TeamRateLeaderBoard", "ChampionLeaderBoard"],
            own.Select(row => row!.Text("name")));
        // The profile carries the same ranks in the same board order, so the two sequences are
        // compared directly.
        Assert.Equal(
            own.Select(row => row!.Int("rank")), (await Player.Profile()).List("leaderboard").Select(row => row.Int("rank")));
        foreach (var row in own)
        {
            var name = row!.Text("name");
            var top = await Board(name, "top");
            var scores = top.Select(leader => (double)leader!["score"]!).ToList();
            // The top view holds exactly 50 rows, numbered from 1 without gaps, even where scores
            // are equal.
            Assert.Equal(Enumerable.Range(1, 50), top.Select(leader => leader!.Int("rank")));
            Assert.Equal(scores.OrderDescending(), scores);
            // Without this, a board on which every club scored zero would also pass the order
            // check above.
            Assert.True(scores[0] > 0);
            var one = Assert.Single(await Board(name, "one"))!;
            Assert.Equal((row!.Text("userId"), row!.Int("rank")), (one.Text("member"), one.Int("rank")));
            Assert.Contains(await Board(name, "around"), neighbour => neighbour!.Text("member") == Player.Id);
            // The leader may be a computer club or a player, and its id must open a profile with
            // the same team name either way.
            var leader = await Player.Get("/api/profile/getother/", new { user_id = top.Text("0.member") }).Ok();
            Assert.Equal(top.Text("0.team_name"), leader.Text("team.name"));
        }

        // An unknown view and an unknown club are refused with different codes, and not answered
        // with an empty board.
        await Player.Get("/api/leaderboard/get/", new { leaderboard_name = "WeeklyCoach", type = "all" }).Refused("Bad-Request");
        await Player.Get("/api/leaderboard/getall/", new { user_id = "nobody" }).Refused("Not-Found");
    }

    /// <summary>
    /// The clock starts on Monday 2 March 2026, as the timestamps in the chat tests show. Four days
    /// on it is Friday and the week is still open; one more day makes it Saturday, when the points
    /// start again from zero.
    /// </summary>
    [Fact]
    public async Task TheCoachBoardClosesOnSaturdayAndPaysItsRankOnce()
    {
        await Player.With(call => Entrants.AddPoints(call, coachPoints: 9000));

        Server.Clock.Advance(TimeSpan.FromDays(4));
        Assert.Equal(1, (await Board("WeeklyCoach", "one")).Int("0.rank"));
        // Leading the board pays nothing while the week is still running.
        Assert.Empty((await Player.Profile()).List("profile.remote_prize"));

        Server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(0, (await Board("WeeklyCoach", "one")).Int("0.score"));
        var past = await Player.Get("/api/leaderboard/past/", new { leaderboard_name = "WeeklyCoach" }).Ok();
        Assert.Equal(Player.Id, past.Text("0.member"));

        // A second Saturday passes without new points. The single prize, with content 1 for the
        // first rank, shows that the earlier week was paid once and the idle week added nothing.
        Server.Clock.Advance(TimeSpan.FromDays(7));
        Assert.Equal("1", Assert.Single((await Player.Profile()).List("profile.remote_prize")).Text("content"));
    }

    /// <summary>
    /// The number after the board's name counts seasons back: 0 is the running season and 1 the one
    /// before it, which is empty until a season has ended.
    /// </summary>
    [Fact]
    public async Task APastSeasonsTeamRateBoardStaysAsItWas()
    {
        var rank = (await Board("TeamRateLeaderBoard0", "one")).Int("0.rank");
        Assert.Empty(await Board("TeamRateLeaderBoard1", "top"));

        // The season must end before the team is made stronger. In the other order the finished
        // board would record the stronger team, and its rank could no longer be compared with the
        // one read at the start.
        Server.Clock.Advance(TimeSpan.FromDays(28));
        await Player.Restaff(100);

        Assert.Equal(rank, (await Board("TeamRateLeaderBoard1", "one")).Int("0.rank"));
        Assert.True((await Board("TeamRateLeaderBoard", "one")).Int("0.rank") < rank);
    }

    // Equal scores keep computer clubs first, in their order, and players after them in the order they came.
    [Fact]
    public async Task ClubsOnEqualScoresKeepTheirOrderInEveryWayOfReadingABoard()
    {
        // These players are created after the test's own player, and that order of arrival decides
        // their places on a tie.
        var others = new List<TestPlayer>();
        for (var i = 0; i < 3; i++)
            others.Add(await Server.NewPlayerAsync());

        var rivals = await Server.Host.WithWorldAsync(world => Rivals.Of(world).Clubs);
        // The fourth highest credit is taken from a real computer club, so at least one of them
        // ties with the players, and the tie lies well inside the top 50.
        var tie = rivals.Select(rival => rival.Credit).OrderDescending().ElementAt(3);
        List<TestPlayer> players = [Player, .. others];
        // The second player gets one credit more than the rest, which checks that a higher score
        // still beats an earlier arrival.
        foreach (var (player, credit) in players.Zip([tie, tie + 1, tie, tie]))
            await player.With(call => call.Club.Wallet.Credit = credit);

        // OrderByDescending is a stable sort, so equal scores keep the order of this sequence:
        // computer clubs first, then players as they came. That makes it the expected ranking
        // without a second sort key.
        var ranking = rivals.Select(rival => (rival.Id, Score: (double)rival.Credit))
            .Concat(players.Select((player, index) => (player.Id, Score: (double)(index == 1 ? tie + 1 : tie))))
            .OrderByDescending(row => row.Score).Select(row => row.Id).ToList();

        var top = await Board("CreditLeaderBoard", "top");
        Assert.Equal(ranking.Take(50), top.Select(row => row!.Text("member")));
        foreach (var player in players)
        {
            // Each player asks with their own login, because the "one" view answers for the
            // caller.
            var one = await player.Get("/api/leaderboard/get/", new { leaderboard_name = "CreditLeaderBoard", type = "one" }).Ok();
            Assert.Equal(ranking.IndexOf(player.Id) + 1, one.Int("0.rank"));
        }

        // own counts from zero and ranks count from one, hence the rank - 1 below. At most five
        // clubs on either side are expected: with own at 5, the rows are ranks 1 to 11.
        var own = ranking.IndexOf(Player.Id);
        Assert.Equal(
            ranking.Select((id, index) => (id, rank: index + 1)).Where(row => Math.Abs(row.rank - 1 - own) <= 5),
            (await Board("CreditLeaderBoard", "around")).Select(row => (row!.Text("member"), row!.Int("rank"))));
    }

    // However many clubs the saved game holds, a request reads none but those that it shows.
    [Fact]
    public async Task ARequestReadsNoOtherPlayersClubThanTheOneItShows()
    {
        var others = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            var other = await Server.NewPlayerAsync();
            await other.Profile();
            others.Add(other.Id);
        }

        // The edit is made while the server is down, so that the requests afterwards work from the
        // changed file.
        await Server.WhileStoppedAsync(() =>
        {
            using var file = Server.OpenSavedGame();
            // Each of the other clubs gets an object where its name belongs, so a request that
            // reads one of these records should fail and not pass unnoticed.
            using var damage = new SqliteCommand(
                $"UPDATE documents SET json = '{{\"Name\": {{}}}}' WHERE kind = 'club' AND key IN ({string.Join(',', others)})",
                file);
            // If the update matched fewer rows, the requests below could succeed without proving
            // anything.
            Assert.Equal(others.Count, damage.ExecuteNonQuery());
            return Task.CompletedTask;
        });

        // Each Ok from here on is the check itself: the boards, the season, a friendly match and a
        // league round all have to work with the damaged clubs in the save.
        await Player.Profile();
        await Player.Get("/api/leaderboard/getall/").Ok();
        foreach (var name in new[] { "WeeklyCoach", "CreditLeaderBoard", "TeamRateLeaderBoard", "ChampionLeaderBoard" })
        {
            foreach (var type in new[] { "top", "one", "around" })
                await Player.Get("/api/leaderboard/get/", new { leaderboard_name = name, type }).Ok();
        }

        await Player.Get("/api/seasons/get/", new { season_id = 1 }).Ok();
        var found = await Player.Get("/api/match/find/", new { mmr_point = 60 }).Ok();
        await Player.Patch("/api/match/end/", new { opp_pk = found.Text("profile.pk"), match_type = "Friendly" }).Ok();
        var league = await Player.Post("/api/league/join/").Ok();
        // The fixture is picked by the player's id as home team, so the simulated match is one of
        // the player's own.
        var fixture = league.List("matches").First(match => match.Text("home_team") == Player.Id).Int("id");
        await Player.Patch("/api/league/simulate/", new { match_id = fixture }).Ok();
        await Player.Get("/api/league/get/", new { league_id = league.Int("id") }).Ok();
    }

    [Fact]
    public async Task ASavedGameThatKeptThePointsInOneRecordKeepsThemAndTheirOrder()
    {
        var other = await Server.NewPlayerAsync();
        await other.Patch("/api/team/change/", new { name = "عقاب‌های البرز", logo = 1 }).Ok();
        await Server.WhileStoppedAsync(() =>
        {
            using var file = Server.OpenSavedGame();
            // Takes the save back to version 4, with the points inside the scores record and no
            // standings table. Lowering user_version is what makes the next start treat the file
            // as an old one.
            using var downgrade = new SqliteCommand(
                """
                DROP TABLE standings;
                UPDATE documents SET json = json_set(json, '$.Players', json($players)) WHERE kind = 'scores';
                PRAGMA user_version = 4;
                """,
                file);
            // Both have 40 coach points, and the later arrival is put first on purpose. If the
            // server ordered the tie by arrival, the test's own player would lead, so the order
            // below can only come from this record.
            var players = new Dictionary<string, object>
            {
                [other.Id] = new { CoachPoints = 40, SeasonPoints = 10 },
                [Player.Id] = new { CoachPoints = 40, SeasonPoints = 70 },
            };
            downgrade.Parameters.AddWithValue("$players", System.Text.Json.JsonSerializer.Serialize(players));
            downgrade.ExecuteNonQuery();
            return Task.CompletedTask;
        });

        var (theirs, mine) = (await Board(other, "WeeklyCoach"), await Board(Player, "WeeklyCoach"));

        Assert.Equal((40.0, 40.0), ((double)theirs["score"]!, (double)mine["score"]!));
        // Tied clubs stand next to each other, so the ranks differ by exactly one.
        Assert.Equal(theirs.Int("rank") + 1, mine.Int("rank"));
        Assert.Equal("عقاب‌های البرز", (await Board(other, "CreditLeaderBoard")).Text("team_name"));
        var season = await Player.Get("/api/seasons/get/", new { season_id = 1 }).Ok();
        Assert.Equal(70, Assert.Single(season.AsArray(), row => row!.Text("user") == Player.Id)!.Int("score"));
        // The points must also have left the old record, or the save would hold them in two
        // places.
        await Server.WhileStoppedAsync(() =>
        {
            using var file = Server.OpenSavedGame();
            using var scores = new SqliteCommand("SELECT json FROM documents WHERE kind = 'scores'", file);
            Assert.DoesNotContain("Players", (string)scores.ExecuteScalar()!);
            return Task.CompletedTask;
        });
    }

    // Such a game drew each computer club's crest from the shop's, so that several wore one and the player's could be among them.
    [Fact]
    public async Task ASavedGameWhoseComputerClubsWoreTheShopsCrestsGivesEachOneOfItsOwnOnEveryRoute()
    {
        // Read before the edit, so that the number of rows can be compared afterwards.
        var top = await Board("CreditLeaderBoard", "top");
        await Server.WhileStoppedAsync(() =>
        {
            using var file = Server.OpenSavedGame();
            // Computer clubs are stored in two places, as club records and in the rivals list, and
            // both get low crest numbers. In the list they run 1 + index % 8, so places 0 and 8
            // both wear 1. Version 5 makes the next start upgrade the file.
            using var downgrade = new SqliteCommand(
                """
                UPDATE documents SET json = json_set(json, '$.Logo', 1) WHERE kind = 'club' AND key != $player;
                UPDATE documents SET json = json_set(json, '$.Clubs', (
                    SELECT json_group_array(json_set(place.value, '$.Logo', 1 + place.key % 8))
                    FROM json_each(documents.json, '$.Clubs') AS place)) WHERE kind = 'rivals';
                PRAGMA user_version = 5;
                """,
                file);
            downgrade.Parameters.AddWithValue("$player", Player.Id);
            downgrade.ExecuteNonQuery();
            return Task.CompletedTask;
        });

        var rows = (await Board("CreditLeaderBoard", "top")).Select(row => (Club: row!.Text("member"), Logo: row!.Int("team_logo"))).ToList();
        // The player's club is left out because it keeps the crest it had, which need not be a
        // house crest.
        var rivals = rows.FindAll(row => row.Club != Player.Id);
        Assert.Equal(top.Count, rows.Count);
        Assert.Equal(rivals.Count, rivals.Select(row => row.Logo).Distinct().Count());
        // The message names the club and its crest, since a bare failed condition would not tell
        // which one is wrong.
        Assert.All(rivals, row => Assert.True(row.Logo >= LocalServer.Clubs.ClubFactory.FirstHouseCrest, $"{row.Club} wears {row.Logo}"));
        // A search finds a club by its id only while it stands on offer, so the rivals come as the searches draw them.
        var boardLogos = rows.ToDictionary(row => row.Club, row => row.Logo);
        for (var search = 0; search < 3; search++)
        {
            var found = await Player.Get("/api/match/find/", new { mmr_point = 0, match_type = "None" }).Ok();
            var logo = found.Int("profile.team.logo_id");
            Assert.True(logo >= LocalServer.Clubs.ClubFactory.FirstHouseCrest, $"the rival wears {logo}");
            // The search may draw a club outside the top rows, and then only the lower bound above
            // can be checked.
            if (boardLogos.TryGetValue(found.Text("profile.pk"), out var onTheBoard))
                Assert.Equal(onTheBoard, logo);
        }
    }

    /// <summary>
    /// Compares the answers for a finished season before and after its table is folded back into a
    /// single record, which the server has to unpack again at the next start.
    /// </summary>
    [Fact]
    public async Task ASavedGameThatKeptAFinishedSeasonInOneRecordShowsItsBoardsAsBefore()
    {
        // Season points put the player among those ranked when the season ends 28 days later.
        await Player.Give(LocalServer.Clubs.CurrencyType.SeasonPoint, 90);
        Server.Clock.Advance(TimeSpan.FromDays(28));
        var before = await PastBoards();
        // Index 1 is the view around the player. Finding the id there shows that the answers being
        // compared are not empty.
        Assert.Contains($"\"{Player.Id}\"", before[1]);
        await Server.WhileStoppedAsync(() =>
        {
            using var file = Server.OpenSavedGame();
            // Both boards are read out before the command below drops their table.
            var record = new { Ranking = FinishedBoard(file, "Ranking"), TeamRates = FinishedBoard(file, "TeamRates") };
            using var downgrade = new SqliteCommand(
                """
                INSERT INTO documents VALUES ('finished-season', '1', $record);
                DROP TABLE finished_places;
                PRAGMA user_version = 4;
                """,
                file);
            downgrade.Parameters.AddWithValue("$record", System.Text.Json.JsonSerializer.Serialize(record));
            downgrade.ExecuteNonQuery();
            return Task.CompletedTask;
        });

        // The raw response texts are compared, so even a change in number format or field order
        // would fail.
        Assert.Equal(before, await PastBoards());
    }

    /// <summary>
    /// Reads one finished board in rank order into the types that the old record is serialized
    /// from. The getters go by column position: 0 is the rank, 1 to 8 fill the contender and 9 is
    /// the score, so the column list and the indexes must change together.
    /// </summary>
    private static List<Placing> FinishedBoard(SqliteConnection file, string board)
    {
        using var read = new SqliteCommand(
            "SELECT rank, club, name, coach, logo, level, credit, power, champion, score FROM finished_places "
            + "WHERE board = $board ORDER BY rank",
            file);
        read.Parameters.AddWithValue("$board", board);
        using var row = read.ExecuteReader();
        List<Placing> places = [];
        while (row.Read())
        {
            var club = new Contender(
                row.GetString(1), row.GetString(2), row.GetString(3), row.GetInt32(4), row.GetInt32(5), row.GetInt32(6),
                row.GetDouble(7), row.GetInt32(8));
            places.Add(new Placing(club, row.GetDouble(9), row.GetInt32(0)));
        }

        return places;
    }

    /// <summary>
    /// Task.WhenAll returns results in the order of its arguments and not of completion, so each
    /// index means the same request on every call.
    /// </summary>
    private async Task<List<string>> PastBoards() =>
    [
        .. (await Task.WhenAll(
            Player.Get("/api/leaderboard/get/", new { leaderboard_name = "TeamRateLeaderBoard1", type = "top" }),
            Player.Get("/api/leaderboard/get/", new { leaderboard_name = "TeamRateLeaderBoard1", type = "around" }),
            Player.Get("/api/seasons/get/", new { season_id = 1 }))).Select(answer => answer.Body),
    ];

    // Another version may rate the cards otherwise; the boards must not show a power that this one never gave.
    [Fact]
    public async Task ClubsAreRankedAgainByTheCatalogueOfANewVersion()
    {
        // A second player makes sure that the new rating reaches clubs other than the caller's.
        var other = await Server.NewPlayerAsync();
        await other.Profile();
        var before = new[] { await Board(Player, "TeamRateLeaderBoard"), await Board(other, "TeamRateLeaderBoard") };
        await Server.WhileStoppedAsync(() =>
        {
            using var file = Server.OpenSavedGame();
            // The two edits work together: the changed source record tells the server that the
            // stored powers came from another catalogue, and the power of 1 would show up on the
            // board if it kept them.
            using var older = new SqliteCommand(
                """
                UPDATE standings SET power = 1;
                UPDATE documents SET json = '{"Content": "older"}' WHERE kind = 'standings-source';
                """,
                file);
            older.ExecuteNonQuery();
            return Task.CompletedTask;
        });

        var after = new[] { await Board(Player, "TeamRateLeaderBoard"), await Board(other, "TeamRateLeaderBoard") };
        // JsonNode compares by reference, so the rows are turned into text to compare their
        // contents.
        Assert.Equal(before.Select(row => row.ToJsonString()), after.Select(row => row.ToJsonString()));
    }

    /// <summary>
    /// The "one" view is an array with a single row, which is unwrapped here.
    /// </summary>
    private static async Task<JsonNode> Board(TestPlayer player, string name) =>
        (await player.Get("/api/leaderboard/get/", new { leaderboard_name = name, type = "one" }).Ok()).At("0");

    /// <summary>
    /// Always asks as the test's own player, which matters for "one" and "around", as both depend
    /// on the caller.
    /// </summary>
    private async Task<JsonArray> Board(string name, string type) =>
        (await Player.Get("/api/leaderboard/get/", new { leaderboard_name = name, type }).Ok()).AsArray();
}
