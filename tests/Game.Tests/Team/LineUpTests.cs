/*
 * Exercises the team's line-up: automatic arranging, validation, substitutions, ratings, and the
 * requests that save changes. Squads.Arranged supplies cards "1" to "13", placed in that order as
 * seven on court (S, OH, MB, OP, OH2, L, Out) followed by six on the bench. Places() prints the
 * keys in the same order, so an expected string reads as a map of the line-up. Tests that check
 * requests use Profile.Team, script answers through Http, and call Game.Settle before counting
 * calls.
 */
namespace Toranza.Game.Tests.Team;

public class LineUpTests : GameTest
{
    private const string ArrangePath = "/api/team/arrange/";
    private const string FullLineUp = "1 2 3 4 5 6 7 8 9 10 11 12 13";

    [Fact]
    public void Arranging_gives_each_place_the_best_card_of_its_post_and_orders_the_roster()
    {
        var team = Squads.Arranged();
        team.AddPlayer(Squads.Card(14, PlayerPost.OH, 99));
        team.AddPlayer(Squads.Card(15, PlayerPost.S, 0));
        // Reversing the roster shows that the arrangement follows strength and post, not list
        // order.
        team.PlayerCollection.Reverse();
        Assert.False(team.IsBestTeam());

        Assert.True(team.MakeArrange());

        // Card 14 takes OH and moves 2 to OH2, which pushes 5 and 10 to the bench and 11 out. The
        // new setter 15 is too weak to displace anyone.
        Assert.Equal("1 14 3 4 2 6 7 8 9 5 10 12 13", team.Places());
        Assert.Equal(team.Places(), team.PlayerCollection.Take(13).Keys());
        Assert.True(team.IsBestTeam());
    }

    [Fact]
    public void The_bench_ends_at_the_first_place_nobody_can_fill_and_the_court_needs_every_post()
    {
        var team = Squads.Arranged();
        // The result is false because one key is unknown, yet card 8 is still removed.
        Assert.False(team.RemovePlayerPk(["unknown", "8"]));
        Assert.True(team.MakeArrange());
        // Card 8 was the only spare blocker and the blocker's seat comes first, so the bench stays
        // empty although other cards could fill later seats. The court alone is enough for
        // success.
        Assert.Empty(team.Arrange.Bench);
        Assert.True(team.IsBestTeam());

        team.RemovePlayerPk(["7"]);
        Assert.False(team.MakeArrange());
        // With 7 gone, 3 is the last blocker. It takes MB, Out stays empty and arranging fails.
        Assert.Equal(("3", ""), (team.Arrange.MB, team.Arrange.Out));
    }

    [Fact]
    public void The_check_empties_repeated_missing_and_misplaced_cards_and_finds_a_captain()
    {
        var team = Squads.Arranged();
        (team.Arrange.OH2, team.Arrange.OP, team.Arrange.L, team.Capitan) = ("2", "gone", "12", "gone");

        // The check also repairs: it empties OH2 (a repeat of 2), OP (not in the roster) and L (12
        // is a setter), and replaces the missing captain. Calling it therefore changes the team.
        Assert.False(team.IsArrangeValid());

        Assert.Equal(["1", "2", "3", "", "", "", "7"], team.Arrange.InGamePKs);
        Assert.Equal("1", team.Capitan);
    }

    [Theory]
    [InlineData("1", "12", false, "12 2 3 4 5 6 7 8 9 10 11 1 13")]
    [InlineData("13", "6", true, "1 2 3 4 5 13 7 8 9 10 11 12 6")]
    [InlineData("7", "8", true, "1 2 3 4 5 6 8 7 9 10 11 12 13")]
    [InlineData("9", "10", true, "1 2 3 4 5 6 7 8 10 9 11 12 13")]
    [InlineData("7", "8", false, FullLineUp)]
    [InlineData("9", "10", false, FullLineUp)]
    [InlineData("13", "1", true, FullLineUp)]
    [InlineData("7", "13", true, FullLineUp)]
    [InlineData("9", "6", true, FullLineUp)]
    public void Substitutions_keep_the_libero_and_the_waiting_blocker_to_their_places(
        string first, string second, bool isBench, string expected)
    {
        var team = Squads.Arranged();
        // Sorts the roster only; the refused cases still expect the initial line-up, so places do
        // not depend on roster order.
        team.SortByRate(isMore: true);

        // Libero 6 trades only with the bench libero 13. The pairs 7 and 8, and 9 and 10, swap
        // only when isBench is true.
        var isDone = team.Substitution(team.GetPlayer(first)!, team.GetPlayer(second)!, isBench);

        Assert.Equal((expected != FullLineUp, expected), (isDone, team.Places()));
    }

    [Fact]
    public void A_new_card_replaces_the_first_weaker_one_and_the_line_up_is_sent_with_its_strength()
    {
        var team = Profile.Team = Squads.Arranged();
        team.AddPlayer(Squads.Card(14, PlayerPost.OH, 88));
        Http.Answer(ArrangePath, 200, "{}");

        // Returns the key of the card that gave up its place, or null when refused. Card 2 is too
        // strong for the newcomer's 88, so 5 at OH2 is the first to yield.
        Assert.Equal("5", team.ChangePlayerToTeam("14"));
        Game.Settle();

        var sent = Json.ReadTree(Assert.Single(Http.CallsTo(ArrangePath)).Body);
        Assert.Equal(("14", 87, 6), ((string?)sent["OH2"], (int?)sent["overall"], sent["Bench"]!.Count()));
        Assert.Equal(87, Profile.UserMetaData.MMR_point);
    }

    [Fact]
    public void Nothing_is_sent_for_a_refused_substitution_or_a_court_with_a_gap()
    {
        var team = Profile.Team = Squads.Arranged();
        team.AddPlayer(Squads.Card(14, PlayerPost.L, 99));
        // A libero cannot take the setter's place, however strong it is.
        Assert.Null(team.ChangePlayerToTeam("14", targetPk: "1"));

        (team.Arrange.Bench[1], team.Arrange.Bench[5]) = (team.Arrange.Bench[5], team.Arrange.Bench[1]);
        // Seats 1 and 5 now hold each other's cards, and with the bench out of order the newcomer
        // is refused even without a target.
        Assert.Null(team.ChangePlayerToTeam("14"));

        team.Arrange.Out = "";
        team.ChangeArrange();
        Game.Settle();
        Assert.Empty(Http.CallsTo(ArrangePath));
    }

    [Fact]
    public void Ratings_average_the_court_and_the_bench_and_fall_back_when_a_card_is_missing()
    {
        var team = Squads.Arranged();
        foreach (var card in team.PlayerCollection)
            card.Rate = team.HasPlayerInArrange(card.Pk) ? 80 : 70;
        // Overall rate is (7 × 80 + 6 × 70) / 13 = 75.38, shown as 75.4.
        Assert.Equal((75.4f, 80, 70), (team.Rate, team.RateArrange, team.RateBenche));
        Assert.Equal((84, 87, 80.5f), (team.Power, team.PowerArrange, team.PowerBench));

        team.RemovePlayerPk(["13"]);
        // The bench still names 13 after its removal. The rates fall back to 1.23, while bench
        // power keeps dividing by six seats: 483 / 6 = 80.5 becomes 405 / 6 = 67.5.
        Assert.Equal((1.23f, 1.23f, 67.5f), (team.Rate, team.RateBenche, team.PowerBench));

        team.Arrange.Bench.Clear();
        // An empty bench averages to NaN. The overall rate still divides by 13 (560 / 13 = 43.1),
        // but overall power uses the court alone.
        Assert.Equal((43.1f, 87, float.NaN, float.NaN), (team.Rate, team.Power, team.RateBenche, team.PowerBench));

        team.RemovePlayerPk(["1"]);
        // A missing starter makes the court averages and overall power fall back to 50, and the
        // overall rate to 1.23.
        Assert.Equal((1.23f, 50, 50, 50), (team.Rate, team.RateArrange, team.PowerArrange, team.Power));
    }

    [Fact]
    public void The_best_cards_come_from_the_whole_roster_or_from_six_starters()
    {
        var team = Squads.Arranged();
        team.GetPlayer("7")!.Power.srv = 95;
        team.AddPlayer(Squads.Card(14, PlayerPost.S, 99, rate: 110));

        Assert.Equal("14 7 1", team.GetBestPlayer(isNotArrange: false, 3).Keys());
        // The listed rarities are left out, not selected: 14 goes first, and then startIndex skips
        // 7.
        Assert.Equal("1 2", team.GetBestPlayer(isNotArrange: false, 2, startIndex: 1, [PlayerRarity.Legendry]).Keys());
        // Despite its name, isNotArrange: true limits the choice to starters. The libero 6 is
        // excluded, so asking for ten yields six.
        Assert.Equal("7 1 2 3 4 5", team.GetBestPlayer(isNotArrange: true, 10).Keys());
        Assert.Equal(FullLineUp + " 14", team.PlayerCollection.Keys());
    }

    [Theory]
    [InlineData("New", -1, null, "New", 1, true)]
    [InlineData(null, 3, "Coach", "Old", 3, false)]
    [InlineData("", -1, null, "Old", 1, false)]
    public void An_accepted_rename_changes_what_it_names(
        string? name, int logo, string? coach, string expectedName, int expectedLogo, bool isCoachCleared)
    {
        var team = new TeamClass { Name = "Old", Logo = 1, CoachName = "Before" };

        team.ChangeTeamDetail(new TeamChangeRequest(name, logo, coach));

        // A null or empty name and a logo of -1 mean no change. A null coach name clears the
        // stored one only when a new name comes with it, as the first and last cases show.
        Assert.Equal((expectedName, expectedLogo, isCoachCleared), (team.Name, team.Logo, team.IsNullCoachName));
    }

    [Fact]
    public void Registering_the_logo_is_tried_three_times()
    {
        const string path = "/api/team/addlogoinventory/";
        Profile.Team.Logo = 4;

        Profile.Team.AddLogoInventory();
        Game.Settle();
        Assert.Equal(3, Http.CallsTo(path).Count);

        // The server may have registered it before its answer was lost, so each try goes under the first one's key.
        Assert.Single(Http.CallsTo(path).Select(call => call.Headers[VelmoBackend.IdempotencyKeyHeader]).Distinct());

        // A 500 followed by a 201 needs one retry, and the logo enters the inventory after the
        // success.
        Http.AnswerOnce(path, 500).AnswerOnce(path, 201);
        Profile.Team.AddLogoInventory();
        Game.Settle();
        Assert.True(Profile.GameItem.HasGameItem(GameItemType.Logo, "4"));
    }

    [Fact]
    public void A_strategy_is_sent_only_when_it_differs_and_the_stored_one_is_the_servers()
    {
        const string path = "/api/team/strategy/";
        LoadClub();
        var team = Profile.Team;
        var left = Meta.SterategyClass.GetPreset(TypeProgressSterategy.Attack, TypeSterategy.Left).ToRequest();
        // The answer's defence differs from the one sent below, so the final checks can tell
        // whether the stored strategy came from the server or from the request.
        Http.Answer(path, 200, Json.Write(new StrategyRequest(left, new ItemStrategyRequest(1, 2, 97))));

        // A copy equal to the current strategy must neither send a request nor report a change.
        team.ChangeStrategy(
            new StrategyRequest().Clone(new StrategyClass(team.Strategy)), () => { }, _ => Assert.Fail("Nothing changed."));
        Await<StrategyRequest>(done => team.ChangeStrategy(new StrategyRequest(left, team.Strategy.Defence), () => { }, done));

        Assert.Single(Http.CallsTo(path));
        Assert.Equal(TypeSterategy.Left, team.Strategy.Attack.GetPreset(TypeProgressSterategy.Attack));
        Assert.Equal(TypeSterategy.Plus, team.Strategy.Defence.GetPreset(TypeProgressSterategy.Defance));
    }
}
