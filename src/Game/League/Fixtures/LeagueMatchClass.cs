namespace Toranza.Game.Leagues;

/// <summary>One fixture with, once it is played, its sets, its statistics and its point-by-point report.</summary>
public sealed class LeagueMatchClass
{
    public const int SetsToWin = 3;

    public LeagueMatchClass()
    {
    }

    public LeagueMatchClass(string home, string away, int id, int stage) =>
        (home_team, away_team, this.id, this.stage) = (home, away, id, stage);

    public int id { get; set; } = -1;

    // A club goes by the user id of its owner.
    public string home_team { get; set; } = "";
    public string away_team { get; set; } = "";

    /// <summary>The week, from 1.</summary>
    public int stage { get; set; }

    /// <summary>The start, in seconds on the server clock.</summary>
    public string? date { get; set; }

    public List<LeagueMatchSetClass> result { get; set; } = [];
    public MatchPlayerStatistics player_statistics { get; set; } = new();

    /// <summary>For each set, its rallies.</summary>
    public List<List<string>> report { get; set; } = [];

    [JsonIgnore]
    public bool IsPlayed => result.Count > 0;

    /// <summary>Whether a club, the player's by default, is the home side or else the away side.</summary>
    public bool IsHomeTeam(string userId = LeagueClass.Me, bool isHome = true) =>
        (isHome ? home_team : away_team) == LeagueClass.ClubId(userId);

    public bool IsTeam(string userId) => home_team == userId || away_team == userId;

    /// <summary>The side that the player faces.</summary>
    public string GetOpp() => IsHomeTeam() ? away_team : home_team;

    /// <summary>Makes the away club the home side by name only: the scores stay where they are.</summary>
    public void SetHomeTeam(string userId)
    {
        if (away_team == userId)
            (home_team, away_team) = (away_team, home_team);
    }

    /// <summary>Exchanges the sides with their scores and statistics. The report is not touched.</summary>
    public void SwapHomeAway()
    {
        (home_team, away_team) = (away_team, home_team);
        foreach (var set in result)
            set.SwapHomeAway();
        player_statistics.SwapHomeAway();
    }

    /// <summary>The score over the sets that were begun. A draw goes to the away side.</summary>
    public MatchResult MatchResultState()
    {
        var score = Score(set => set.home_team != 0 || set.away_team != 0);
        return score.HomeSetWins > score.AwaySetWins
            ? score with { WinTeam = home_team, LoseTeam = away_team }
            : score with { WinTeam = away_team, LoseTeam = home_team };
    }

    /// <summary>The score over the sets in which a side reached <paramref name="maxpoit"/>; it names no winner.</summary>
    public MatchResult MatchResultState(int maxpoit) => Score(set => Math.Max(set.home_team, set.away_team) >= maxpoit);

    public int GetCountWin(bool isHome) => result.Count(set => set.isWinTeamMatch(isHome));

    public (LeagueMatchSetDetailClass Home, LeagueMatchSetDetailClass Away) GetMatchDetail() => (
        LeagueMatchSetDetailClass.Sum(result.Select(set => set.home_team_detail)),
        LeagueMatchSetDetailClass.Sum(result.Select(set => set.away_team_detail)));

    /// <summary>Takes everything but the date from another fixture.</summary>
    public void Clone(LeagueMatchClass source)
    {
        (id, home_team, away_team, stage) = (source.id, source.home_team, source.away_team, source.stage);
        result = [.. source.result];
        report = [.. source.report];
        player_statistics = source.player_statistics;
    }

    public bool IsSystem() => result.Count(set => set.away_team == 15) == SetsToWin;

    /// <summary>Plays the fixture on the device, by the two teams' rates alone.</summary>
    public void SimulateMatch(int homeRate, int awayRate)
    {
        var rallies = new RallyModel(homeRate, awayRate, App.Services.Random);
        do
            result.Add(rallies.PlaySet(number: result.Count + 1));
        while (GetCountWin(isHome: true) < SetsToWin && GetCountWin(isHome: false) < SetsToWin);
    }

    /// <summary>Reports the sets to the server; on success the callback gets the new standings.</summary>
    public void SetResultLegue(Action<List<TableRank>> callback) =>
        VelmoBackend.Instance.Patch<LeagueClass>("/api/league/result/", new SetResultLegueRequest(id, result), reply =>
        {
            if (reply.IsOk)
                callback(reply.SerializedBody.members);
        });

    public void Log() => Engine.Log.Info($"{home_team} Vs  {away_team}   TORLev:{stage}");

    private MatchResult Score(Func<LeagueMatchSetClass, bool> isDecided) => new(
        HomeSetWins: result.Count(set => isDecided(set) && set.isWinTeamHome()),
        AwaySetWins: result.Count(set => isDecided(set) && !set.isWinTeamHome()),
        HomePointWins: result.Sum(set => set.home_team),
        AwayPointWins: result.Sum(set => set.away_team));
}

public sealed record MatchResult(
    int HomeSetWins, int AwaySetWins, int HomePointWins, int AwayPointWins, string WinTeam = "", string LoseTeam = "");

public sealed record SetResultLegueRequest(int match_id, List<LeagueMatchSetClass> sets);
