namespace Toranza.Game.Leagues;

/// <summary>The player's league: one the server runs, or the tutorial's, which lives on the device.</summary>
public sealed partial class LeagueClass
{
    /// <summary>Stands for the player wherever a user id is asked for.</summary>
    public const string Me = "null";

    /// <summary>The id while the player is in no league.</summary>
    public const int NoLeague = -1;

    public int id { get; set; }

    /// <summary>The tier, from 1; 0 before a league has been joined.</summary>
    public int type { get; set; }

    public int member_count { get; set; }
    public int start_date { get; set; }
    public int end_date { get; set; }

    /// <summary>Whether the player is in a running league.</summary>
    public bool active { get; set; }

    public bool start { get; set; }
    public bool isTutorial { get; set; }

    /// <summary>The standings, in rank order.</summary>
    public List<TableRank> members { get; set; } = [];

    public List<LeagueMatchClass> matches { get; set; } = [];
    public List<TeamResponse> teams_data { get; set; } = [];

    public bool Started => matches.Count > 0;

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    private static string MyId => VelmoBackend.Instance.CurrentUser.UserId;

    public static string ClubId(string? userId) => userId is null or Me ? MyId : userId;

    public bool IsEnd() => end_date < UnixTimeHandler.Instance.Now_unix;

    /// <summary>The last week. The screens renumber the weeks, so it need not be the last fixture's.</summary>
    public int MatchStageCount() => matches.Max(match => (int?)match.stage) ?? 0;

    /// <summary>Counts the fixtures the player hosts, or with <paramref name="isOther"/> those anybody else hosts.</summary>
    public int GetCountPlayMatch(bool isPlayed, bool isOther = false) =>
        matches.Count(match => match.IsHomeTeam() != isOther && (match.IsPlayed || !isPlayed));

    public int GetCountPlayOtherMatch(bool isPlayed) => GetCountPlayMatch(isPlayed, isOther: true);

    public LeagueMatchClass? GetMatch(int matchId) => matches.Find(match => match.id == matchId);

    /// <summary>A club's fixtures: all of them, or only those at home or away.</summary>
    public List<LeagueMatchClass> GetTeamMatch(string userId, bool? isHome = null) =>
        matches.FindAll(match => isHome is { } side ? match.IsHomeTeam(userId, side) : match.IsTeam(ClubId(userId)));

    public List<LeagueMatchClass> GetStageMatch(int stage) => matches.FindAll(match => match.stage == stage);

    public LeagueMatchClass? GetNextMatch(string userId = Me, bool canPlay = false) => GetNextMatch(1, userId, canPlay);

    /// <summary>
    /// A club's n-th unplayed fixture; with <paramref name="canPlay"/> the first from there that the player hosts.
    /// </summary>
    public LeagueMatchClass? GetNextMatch(int numberNextMatch, string userId, bool canPlay)
    {
        SortMatchByDate();
        return GetTeamMatch(userId)
            .Where(match => !match.IsPlayed)
            .Skip(numberNextMatch - 1)
            .FirstOrDefault(match => !canPlay || match.IsHomeTeam());
    }

    /// <summary>A club's last played fixture, or its last played home fixture.</summary>
    public LeagueMatchClass? GetEndMatch(string? userId, bool isHome) =>
        GetTeamMatch(ClubId(userId), isHome ? true : null).FindLast(match => match.IsPlayed);

    public bool IsCanPlay(int matchId)
    {
        SortMatchByDate();
        return GetMatch(matchId) is { IsPlayed: false } match && match.IsHomeTeam();
    }

    /// <summary>Gives the outcome of a match to every fixture between the same home and away sides.</summary>
    public void SetMatchData(LeagueMatchClass played)
    {
        foreach (var match in matches.Where(match => (match.home_team, match.away_team) == (played.home_team, played.away_team)))
        {
            var slot = (match.id, match.stage);
            match.Clone(played);
            (match.id, match.stage) = slot;
        }
    }

    public void SetResult(int matchId, List<LeagueMatchSetClass> sets)
    {
        foreach (var match in matches.Where(match => match.id == matchId))
            match.result = sets;
    }

    /// <summary>Builds a member's team anew; null for a club that is not in the league.</summary>
    public TeamClass? GetTeam(string userId)
    {
        if (FindTeam(userId) is not { } data)
            return null;

        var team = new TeamClass
        {
            Id = data.id,
            Name = data.name,
            Logo = data.logo_id,
            Capitan = data.capitan,
            CoachName = data.coach,
            Arrange = new TeamArrangeClass(data.arrange),
            Strategy = data.strategy.Convert(),
            PlayerCollection = [.. data.playerCollection.Select(PlayerClass.Create).OfType<PlayerClass>()],
        };
        team.OnCulcPower();
        return team;
    }

    /// <summary>The team of a club that a fixture names, and that the league therefore must have.</summary>
    public TeamClass RequireTeam(string userId) =>
        GetTeam(userId) ?? throw new InvalidOperationException($"The league has no team for {userId}.");

    public void UpdateTeam(string userId, TeamResponse team)
    {
        if (FindTeam(userId) is not { } data)
            return;

        (data.name, data.logo_id, data.coach, data.capitan) = (team.name, team.logo_id, team.coach, team.capitan);
        (data.arrange, data.strategy, data.playerCollection) = (team.arrange, team.strategy, team.playerCollection);
    }

    /// <summary>Opens the versus screen on a fixture that is already decided, seen from one of its clubs.</summary>
    public bool PlayMatch(int matchId, string userId = Me)
    {
        var match = GetMatch(matchId);
        var isHome = match?.IsHomeTeam(userId) ?? false;
        Log.Info($"Play Auto id:{matchId} ,user:{userId} isHome:{isHome}");
        if (match is null || GetTeam(isHome ? match.away_team : match.home_team) is not { } opponent)
        {
            AnalyticsHandler.SendError(ErrorSeverity.Info, $"Handled Error:Fixture {matchId} or its opponent is unknown.");
            return false;
        }

        // The morale in the statistics of a match that is watched again is out of date, and must not be applied once more.
        var replay = new MatchEndResponse { match = match, player_spirit = isTutorial ? null : [] };
        UiHandler.Instance.GetPrematchMenu(isShow: true).Init(replay, new ProfileClass { Team = opponent }, TypeGamePlay.League);
        return true;
    }

    private TeamResponse? FindTeam(string userId) => teams_data.Find(team => team.id == ClubId(userId));

    // Fixtures are numbered in the order in which they are played.
    private void SortMatchByDate() => matches = [.. matches.OrderBy(match => match.id)];
}
