/*
 * Runs the match engine directly, without a server, and checks its reports and its odds. The first
 * test plays 300 seeded matches and has a referee replay each report, then compares scores, set
 * details and card statistics with one another. The others use WinShare to measure how often the
 * home team wins.
 */
using Toranza.LocalServer.Matches;

namespace Toranza.LocalServer.Tests.Matches;

public class MatchEngineTests
{
    private static readonly LaneShares Left = new(60, 20, 20);
    private static readonly LaneShares Right = new(20, 20, 60);

    [Fact]
    public void ReportsAreLegalAndAddUpToTheResult()
    {
        for (var seed = 0; seed < 300; seed++)
        {
            var home = Team("1", 60) with { Attack = Left };
            // The opponent's level runs from 45 to 74, on both sides of the home team's 60, so the
            // seeds cover weaker and stronger rivals.
            var away = Team("2", 45 + seed % 30);

            var match = MatchEngine.Play(home, away, Seeded.Random(seed));

            var referee = new ReportReferee(home.Players.Select(card => card.Pk), away.Players.Select(card => card.Pk));
            // ToList makes the referee read each set just once, in order, before its Points are
            // compared with the cards below.
            Assert.Equal(match.Sets.Select(set => (set.Home, set.Away)), match.Report.Select(referee.ReadSet).ToList());
            AssertBestOfFive(match);
            Assert.All(match.Statistics.HomeTeam.Concat(match.Statistics.AwayTeam), card =>
                Assert.Equal(referee.Points.GetValueOrDefault(card.Pk), card.ServePoints + card.SpikePoints + card.BlockPoints));
            var (homeCards, awayCards) = match.Statistics;
            AssertDetailsMatch(match.Sets.ConvertAll(set => set.HomeDetail), homeCards, awayCards);
            AssertDetailsMatch(match.Sets.ConvertAll(set => set.AwayDetail), awayCards, homeCards);
        }
    }

    /// <summary>
    /// Shares of 2000 matches against a level 60 team with morale 5. Even teams win about half,
    /// five levels more give 65 to 80 percent, and morale 2 at equal level drops it to 20 to 38.
    /// </summary>
    [Theory]
    [InlineData(60, 5, 0.46, 0.54)]
    [InlineData(65, 5, 0.65, 0.80)]
    [InlineData(75, 5, 0.92, 0.995)]
    [InlineData(60, 2, 0.20, 0.38)]
    [InlineData(600, 1, 1, 1)]
    public void SkillAndMoraleSetTheChanceToWin(int level, int morale, double least, double most) =>
        Assert.InRange(WinShare(Team("1", level, morale), Team("2", 60)), least, most);

    [Fact]
    public void DefendingTheLaneTheOpponentAttacksPays()
    {
        var opponent = Team("2", 60) with { Attack = Left };

        var covering = WinShare(Team("1", 60) with { Defence = Left }, opponent);
        var exposed = WinShare(Team("1", 60) with { Defence = Right }, opponent);

        Assert.InRange(covering - exposed, 0.07, 0.25);
    }

    private static void AssertBestOfFive(PlayedMatch match)
    {
        Assert.Equal(3, Math.Max(match.HomeSets, match.AwaySets));
        Assert.Equal(match.IsHomeWin, match.Sets[^1].Home > match.Sets[^1].Away);
        // The winner has 25 points, 15 in the fifth set, or two more than the loser if that is
        // higher: 20 gives 25, and 27 gives 29.
        Assert.All(match.Sets, (set, index) =>
            Assert.Equal(Math.Max(index == 4 ? 15 : 25, Math.Min(set.Home, set.Away) + 2), Math.Max(set.Home, set.Away)));
    }

    private static void AssertDetailsMatch(List<SetDetail> sets, List<PlayerStatistics> own, List<PlayerStatistics> other)
    {
        Assert.Equal(own.Sum(card => card.SpikePoints), sets.Sum(set => set.Attack));
        Assert.Equal(own.Sum(card => card.BlockPoints), sets.Sum(set => set.Block));
        Assert.Equal(own.Sum(card => card.ServePoints), sets.Sum(set => set.Serve));
        // A side's Error points come from the other team's mistakes, hence the opponent's cards
        // are summed.
        Assert.Equal(other.Sum(card => card.ServeErrors + card.SpikeErrors + card.PassErrors), sets.Sum(set => set.Error));
    }

    private static double WinShare(MatchTeam home, MatchTeam away)
    {
        // One generator with a fixed seed serves the whole run, so the matches differ but the
        // share is repeatable.
        var random = Seeded.Random(7);
        return Enumerable.Range(0, 2000).Average(_ => MatchEngine.Play(home, away, random).IsHomeWin ? 1 : 0);
    }

    private static MatchTeam Team(string prefix, int level, int morale = 5) => new(
        [.. Enumerable.Range(0, 7).Select(place => new MatchPlayer(prefix + place, Skills.All(level), morale))],
        LaneShares.Even,
        LaneShares.Even);
}
