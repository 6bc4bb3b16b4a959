/*
 * Checks what the game works out once a match is over: who won, the coach points earned, the
 * losses that lead to an offer and the two-sided bars of figures. The constructor loads the
 * configuration and then the club, because the tests use the current user, Profile and Meta. A
 * MatchOutcome is built from a server reply, and ApplyCoachPoints then changes both that reply's
 * earn list and the leaderboard handed to it.
 */
namespace Toranza.Game.Tests.Match;

public class AfterMatchTests : GameTest
{
    public AfterMatchTests()
    {
        LoadConfig();
        LoadClub();
    }

    [Theory]
    [InlineData(true, 3, 2, true)]
    [InlineData(true, 2, 3, false)]
    [InlineData(false, 2, 3, true)]
    [InlineData(false, 2, 2, false)]
    public void The_outcome_is_read_from_the_players_side(bool isHome, int homeSets, int awaySets, bool isWin)
    {
        var me = Backend.CurrentUser.UserId;
        var match = new LeagueMatchClass(isHome ? me : "other", isHome ? "other" : me, id: 1, stage: 1);
        // A set of 25-9 goes to the home side and one of 9-25 to the away side. With 2 and 3 of
        // them, the same match is lost at home and won away, and 2-2 does not count as a win.
        match.result.AddRange(Enumerable.Repeat(new LeagueMatchSetClass(25, 9), homeSets));
        match.result.AddRange(Enumerable.Repeat(new LeagueMatchSetClass(9, 25), awaySets));
        match.player_statistics.home_team = [new() { pk = "host", spirit = new() }];
        match.player_statistics.away_team = [new() { pk = "guest", spirit = new() }];

        var outcome = new MatchOutcome(new MatchEndResponse { match = match });

        Assert.Equal((isWin, true), (outcome.IsWin, outcome.IsLeague));
        Assert.Equal(isHome ? "host" : "guest", Assert.Single(outcome.MoraleChanges).pk);
    }

    [Fact]
    public void Coach_points_are_listed_as_the_whole_difference_to_the_last_match()
    {
        // The leaderboard starts empty, so the first reply only supplies the score of 120.7 that
        // the second is compared with.
        Profile.LeaderBoard.RankCollection = [];
        var first = new MatchEndResponse { leaderboards = [new() { Name = "WeeklyCoach", Score = 120.7f }] };
        new MatchOutcome(first).ApplyCoachPoints(Profile.LeaderBoard);
        var reply = new MatchEndResponse { earn = [], leaderboards = [new() { Name = "WeeklyCoach", Score = 135.2f }] };

        new MatchOutcome(reply).ApplyCoachPoints(Profile.LeaderBoard);

        var line = Assert.Single(reply.earn);
        // Both scores lose their fraction before the subtraction: 135 - 120 gives 15, although the
        // plain difference is 14.5. The line carries the earlier score, 120, as its current value,
        // while the leaderboard keeps the full 135.2.
        Assert.Equal((CurrencyType.CoachPoint, 15f, 120f), (line.type, line.amount, line.current_value));
        Assert.Equal(135.2f, Profile.LeaderBoard.GetMember("WeeklyCoach")!.Score);
    }

    [Fact]
    public void Only_losses_count_towards_an_offer_and_the_count_starts_again()
    {
        Meta.ActiveHandler.CountLoseForShowOffer = 2;
        Profile.Offer.SetOffer([]);
        // Select is lazy, so ShowOffer runs only when ToList walks the sequence in the assertion.
        // Walking it a second time would count the losses again.
        var counts = new[] { false, true, false }.Select(isWin =>
        {
            UiHandler.Instance.ShowOffer(isWin);
            return App.Services.Prefs.GetInt("HasLastLoss");
        });

        // The first loss makes 1, the win leaves it alone, and the second loss reaches the limit
        // of 2 and puts the count back to 0.
        Assert.Equal([1, 1, 0], counts.ToList());
    }

    /// <summary>
    /// The larger side is filled to 1 and the other to its share of it, so 12 to 9 gives 9 / 12 =
    /// 0.75. At 0 to 0 both stay empty instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 0, 1)]
    [InlineData(12, 9, 1, 0.75f)]
    [InlineData(4, 4, 1, 1)]
    [InlineData(0, 0, 0, 0)]
    public void A_two_sided_bar_fills_the_leader_and_scales_the_other(int left, int right, float leftFill, float rightFill)
    {
        var bar = new DublProgressHandler("FigureAttack");
        bar.Init(left, right);

        Assert.Equal((leftFill, rightFill), (bar.imgFullLeft.FillAmount, bar.imgFullRight.FillAmount));
        // A tie, 0 to 0 included, gives the left side the leading colour.
        Assert.Equal(left < right ? DublProgressHandler.Trailing : DublProgressHandler.Leading, bar.imgFullLeft.Color);
    }
}
