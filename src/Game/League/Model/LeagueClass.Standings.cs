namespace Toranza.Game.Leagues;

// The standings are never taken from the server: they are worked out from the fixtures.
public sealed partial class LeagueClass
{
    public const string LastRankKey = "LeagueLastMyRank";

    /// <summary>Rebuilds the standings from the finished fixtures.</summary>
    public void CulcTable()
    {
        var clubs = members.Count > 0 ? members.Select(row => row.user) : teams_data.Select(team => team.id);
        members = [.. clubs.Select(club => new TableRank(club, 0))];
        foreach (var match in matches)
        {
            var result = match.MatchResultState();
            if (Math.Max(result.HomeSetWins, result.AwaySetWins) < LeagueMatchClass.SetsToWin)
                continue;

            FindRow(match.home_team)?.AddRanked(ClubScore.Of(result, isHome: true));
            FindRow(match.away_team)?.AddRanked(ClubScore.Of(result, isHome: false));
        }

        SortTable();
    }

    /// <summary>
    /// Rebuilds and stores the standings of the tutorial league, in which every set and every begun match counts.
    /// </summary>
    public void CulcRankLocal()
    {
        foreach (var row in members)
            row.Reset();
        foreach (var match in matches.Where(match => match.IsPlayed))
        {
            var result = match.MatchResultState(maxpoit: 0);
            FindRow(match.home_team)?.AddUnranked(ClubScore.Of(result, isHome: true));
            FindRow(match.away_team)?.AddUnranked(ClubScore.Of(result, isHome: false));
        }

        SortTable();
        SaveLeagueFake();
    }

    public void SetTableRatio()
    {
        foreach (var row in members)
            row.SetRatios();
    }

    public void SortTable()
    {
        SetTableRatio();
        SortByRank();
    }

    /// <summary>The player's rank; 0 without a row.</summary>
    public int GetRank()
    {
        SortTable();
        return FindRow(MyId)?.Rank ?? 0;
    }

    /// <summary>Remembers the player's rank, so that the screens can show how the next match moved it.</summary>
    public void SaveCurrentRank()
    {
        CulcTable();
        if (FindRow(MyId) is { } row)
            App.Services.Prefs.SetInt(LastRankKey, row.Rank);
    }

    // Clubs that are level in everything keep the order they had.
    private void SortByRank()
    {
        members = [.. members.OrderByDescending(row => (row.win, row.point, row.set_ratio, row.point_ratio))];
        foreach (var (position, row) in members.Index())
            row.Rank = position + 1;
    }

    private TableRank? FindRow(string userId) => members.Find(row => row.user == userId);
}
