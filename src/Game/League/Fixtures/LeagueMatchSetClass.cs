namespace Toranza.Game.Leagues;

/// <summary>The points of one set, and how each side came by them.</summary>
public sealed class LeagueMatchSetClass
{
    public LeagueMatchSetClass()
    {
    }

    public LeagueMatchSetClass(int homePoints, int awayPoints) => (home_team, away_team) = (homePoints, awayPoints);

    public int home_team { get; set; }
    public int away_team { get; set; }
    public LeagueMatchSetDetailClass home_team_detail { get; set; } = new();
    public LeagueMatchSetDetailClass away_team_detail { get; set; } = new();

    public bool isWinTeamHome() => home_team > away_team;

    /// <summary>Whether a side won the set. A tied set goes to the away side.</summary>
    public bool isWinTeamMatch(bool isHome) => isWinTeamHome() == isHome;

    /// <summary>Takes the two scores only.</summary>
    public void Clone(LeagueMatchSetClass source) => (home_team, away_team) = (source.home_team, source.away_team);

    public void SwapHomeAway()
    {
        (home_team, away_team) = (away_team, home_team);
        (home_team_detail, away_team_detail) = (away_team_detail, home_team_detail);
    }
}

public sealed class LeagueMatchSetDetailClass
{
    public int Attack { get; set; }
    public int Block { get; set; }
    public int Serve { get; set; }
    public int Error { get; set; }

    public static LeagueMatchSetDetailClass Sum(IEnumerable<LeagueMatchSetDetailClass> sets)
    {
        var total = new LeagueMatchSetDetailClass();
        foreach (var set in sets)
        {
            total.Attack += set.Attack;
            total.Block += set.Block;
            total.Serve += set.Serve;
            total.Error += set.Error;
        }

        return total;
    }
}
