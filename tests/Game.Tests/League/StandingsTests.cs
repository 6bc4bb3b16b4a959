/*
 * Checks what the device works out by itself: tables, fixture queries, simulated matches and the
 * draw of a season. The leagues are mostly built by hand from Fixtures, whose set strings decide
 * who won. Tests that need the player's id or the loaded designs call LoadClub first, and the
 * others run on the bare game. The home tile is checked by the labels it shows, and a draw by the
 * short string that Drawn makes of it.
 */
namespace Toranza.Game.Tests.League;

public class StandingsTests : GameTest
{
    /// <summary>
    /// A wins twice by 3-2 for 2 points each. B and C both have 3 points, but B gave away 30
    /// rallies to C's 60. E leads only 2-0, so that match is not counted and X has five. X won 6 of
    /// 21 sets and so stands above G, F and E, which are level and stay in the order of teams_data.
    /// </summary>
    [Fact]
    public void Wins_rank_before_points_and_points_before_ratios_and_level_clubs_keep_their_order()
    {
        var league = new LeagueClass
        {
            teams_data = Fixtures.Clubs("G", "F", "E", "D", "C", "B", "A", "X"),
            matches =
            [
                Fixtures.Match(1, "A", "X", "HAHAH"), Fixtures.Match(2, "X", "A", "AHAHA"),
                Fixtures.Match(3, "B", "X", "HHH", loserPoints: 10), Fixtures.Match(4, "C", "X", "HHH"),
                Fixtures.Match(5, "D", "X", "HAHAH"), Fixtures.Match(6, "E", "X", "HH"),
            ],
        };

        league.CulcTable();

        Assert.Equal("A B C D X G F E", league.Ranking());
        Assert.Equal([4, 3, 3, 2, 0, 0, 0, 0], league.members.Select(row => row.point));
        var (first, beaten) = (league.members[0], league.members[4]);
        Assert.Equal((1, 2, 1.5f), (first.Rank, first.result3_2, first.set_ratio));
        Assert.Equal((5, 5, 3, 2), (beaten.match, beaten.loss, beaten.result2_3, beaten.result0_3));
    }

    /// <summary>
    /// B's 2-0 lead counts as a win here but not as a 3-0. With five sets won and none lost the
    /// ratio is 5, not a division by zero. The second call must start from zero, or B would have
    /// four wins.
    /// </summary>
    [Fact]
    public void The_tutorial_table_counts_unfinished_matches_and_awards_no_points()
    {
        var league = Profile.LeagueClass;
        league.members = [new TableRank("A", 1), new TableRank("B", 2)];
        league.matches = [Fixtures.Match(1, "A", "B", "AA"), Fixtures.Match(2, "B", "A", "HHH")];

        league.CulcRankLocal();
        league.CulcRankLocal();

        var leader = league.members[0];
        Assert.Equal(("B", 2, 0, 1, 5f), (leader.user, leader.win, leader.point, leader.result3_0, leader.set_ratio));
    }

    /// <summary>
    /// The list runs from id 5 down to 1, so taking the first entry that fits would give wrong
    /// answers. The player's next fixture is 3, away; canPlay: true asks for a home one and gives
    /// 5. With canPlay: false the club must be away: for C that is 4, not 3, and B has none left.
    /// </summary>
    [Fact]
    public void Fixture_queries_go_by_id_whatever_the_screens_did_to_the_list()
    {
        LoadClub();
        var me = Backend.CurrentUser.UserId;
        var league = new LeagueClass
        {
            matches =
            [
                Fixtures.Match(5, me, "C"), Fixtures.Match(4, "B", "C"), Fixtures.Match(3, "C", me),
                Fixtures.Match(2, "B", me, "HHH"), Fixtures.Match(1, me, "B", "HHH"),
            ],
        };

        Assert.Equal(5, league.MatchStageCount());
        Assert.Equal((3, 5), (league.GetNextMatch()!.id, league.GetNextMatch(canPlay: true)!.id));
        Assert.Equal((4, null), (league.GetNextMatch(2, "C", canPlay: false)!.id, league.GetNextMatch(2, "B", canPlay: false)));
        Assert.Equal((2, 1), (league.GetEndMatch(null, isHome: false)!.id, league.GetEndMatch(null, isHome: true)!.id));
        Assert.Equal([5], league.matches.Select(match => match.id).Where(league.IsCanPlay));
        Assert.Equal((1, 3), (league.GetCountPlayMatch(isPlayed: true), league.GetCountPlayOtherMatch(isPlayed: false)));
    }

    /// <summary>
    /// Rank 1 after 3 is a climb of two, and 3 after 1 a fall of two.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "2 پله صعود")]
    [InlineData(3, 1, "2 پله سقوط")]
    [InlineData(8, 7, "1 پله سقوط")]
    [InlineData(2, 2, "بدون جابه‌جایی")]
    public void The_home_tile_shows_the_rank_among_the_clubs_and_a_move_without_a_sign(int rank, int before, string moved)
    {
        LoadClub();
        // Clubs above the player get a win and the rest none, so sorting by results gives the same
        // order as the list.
        var others = Enumerable.Range(1, 7).Select(club => new TableRank($"{club}", 0) { win = club <= rank - 1 ? 1 : 0 });
        Profile.LeagueClass.members = [.. others.Take(rank - 1), new TableRank(Backend.CurrentUser.UserId, 0), .. others.Skip(rank - 1)];
        App.Services.Prefs.SetInt(LeagueClass.LastRankKey, before);
        var tile = Game.Get<Leagues.League>().PreviewLeaderBordLeague;

        tile.Init();

        var shown = tile.FindAll<Label>().Where(label => label.IsShown).Select(label => label.PlainText).ToList();
        // The signed form, "-2" for a fall from 1 to 3, is among the texts looked for but not
        // among those expected, so a tile that shows it fails.
        Assert.Equal([$"{rank}", "از 8 تیم", moved], shown.Intersect([$"{rank}", "از 8 تیم", moved, $"-{rank - before}"]));
        Assert.DoesNotContain(shown, text => text.Contains('-', StringComparison.Ordinal) || text.Any(char.IsAsciiLetter));
    }

    // The server gives each computer club a crest of its own; the tutorial's league is made here, so it must do the same.
    [Fact]
    public void The_tutorial_league_s_clubs_each_wear_a_crest_of_their_own_that_none_of_the_player_s_choices_looks_like()
    {
        LoadClub();
        var looks = DataController.Instance.DSOUI;
        // Set before Start, because the league must take over the player's chosen crest, as the
        // last assertion checks.
        Profile.Team.Logo = 1;

        var league = new TutorialLeague().Start(Profile.Team, Now);

        var rivals = league.teams_data.Where(team => team.id != Profile.Team.Id).Select(team => looks.GetLogoData(team.logo_id)).ToList();
        Assert.Equal(league.member_count - 1, rivals.Distinct().Count());
        Assert.DoesNotContain(rivals, crest => crest.IsFree || crest.Id <= 0);
        Assert.Equal(1, league.RequireTeam(Profile.Team.Id).Logo);
    }

    /// <summary>
    /// Results vary from run to run, hence the 200 matches.
    /// </summary>
    [Fact]
    public void A_match_played_on_the_device_ends_at_three_sets_each_won_by_two_points()
    {
        for (var i = 0; i < 200; i++)
        {
            var match = new LeagueMatchClass();
            match.SimulateMatch(50, 50);

            Assert.Equal(3, Math.Max(match.GetCountWin(isHome: true), match.GetCountWin(isHome: false)));
            Assert.All(match.result, (set, index) =>
            {
                // The fifth set goes to 15, the others to 25. A loser on 24 means 26-24, and one
                // on 14 in the fifth means 16-14; otherwise the winner stops at the target.
                var target = index == 4 ? 15 : 25;
                var (winner, loser) = (Math.Max(set.home_team, set.away_team), Math.Min(set.home_team, set.away_team));
                Assert.Equal(loser == target - 1 ? target + 1 : target, winner);
            });
        }

        var rout = new LeagueMatchClass("A", "B", 1, 1);
        rout.SimulateMatch(80, 40);
        Assert.Equal(new MatchResult(3, 0, 75, 0, "A", "B"), rout.MatchResultState());
    }

    /// <summary>
    /// Each entry is stage, home, away. Week 4 stays free, and from week 5 the pairs return with
    /// sides swapped: 1AD comes back as 5DA. A booked week is counted before the offset, so week 1
    /// with offset 10 becomes 11BA. The row for Z, which is no club here, leaves week 12 as drawn.
    /// Three clubs cannot be paired and throw.
    /// </summary>
    [Fact]
    public void The_draw_is_a_double_round_robin_around_the_fixed_fixtures()
    {
        var clubs = Fixtures.Clubs("A", "B", "C", "D");
        ManualSchedule[] booked = [new() { week = 1, homeTeam = "B", awayTeam = "A" }, new() { week = 2, homeTeam = "Z" }];

        Assert.Equal("1AD 1BC 2AC 2DB 3AB 3CD 5DA 5CB 6CA 6BD 7BA 7DC", Drawn(clubs, [], 0));
        Assert.Equal("11BA 11CD 12AC 12DB 13AB 13CD 15DC 16CA 16BD 17BA 17DC", Drawn(clubs, [.. booked], 10));
        Assert.StartsWith("10AD 1AB 1DC 2AC 2DB", Drawn(clubs, [new() { week = 10, homeTeam = "A", awayTeam = "D" }], 0));
        Assert.Contains(ReportedErrors, text => text.StartsWith("GenerateMatches"));
        Assert.Throws<ArgumentException>(() => Drawn(clubs[..3], [], 0));
    }

    /// <summary>
    /// Keeps the order in which the matches were generated, so the expected strings pin that order
    /// too. Club ids need to be one letter long to stay readable without a separator.
    /// </summary>
    private static string Drawn(List<TeamResponse> clubs, List<ManualSchedule> booked, int weekOffset) => string.Join(
        ' ', LeagueMatchMaker.GenerateMatches(clubs, booked, weekOffset).Select(m => $"{m.stage}{m.home_team}{m.away_team}"));
}
