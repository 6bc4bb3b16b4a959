namespace Toranza.Game.Leagues;

/// <summary>
/// A rough model for the tutorial league's background matches: each rally is one draw that favours the home side.
/// </summary>
internal sealed class RallyModel(int homeRate, int awayRate, Random random)
{
    private const int SetPoints = 25;
    private const int TieBreakPoints = 15;
    private const int TieBreakSet = 5;

    private readonly int homeChanceInPercent = 2 * homeRate - awayRate;

    public LeagueMatchSetClass PlaySet(int number)
    {
        var set = new LeagueMatchSetClass();
        var target = number == TieBreakSet ? TieBreakPoints : SetPoints;
        while (set.home_team < target && set.away_team < target)
            Score(set, isHome: random.Next(1, 101) <= homeChanceInPercent);

        // No deuce is played: the leader is handed the second point of its margin.
        if (Math.Abs(set.home_team - set.away_team) <= 1)
            Score(set, set.isWinTeamHome());
        return set;
    }

    private void Score(LeagueMatchSetClass set, bool isHome)
    {
        if (isHome)
            set.home_team++;
        else
            set.away_team++;

        var detail = isHome ? set.home_team_detail : set.away_team_detail;
        detail.Attack += random.Next(1, 4);
        detail.Block += random.Next(2);
        detail.Serve += random.Next(2);
        detail.Error += random.Next(2);
    }
}
