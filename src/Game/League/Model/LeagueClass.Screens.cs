namespace Toranza.Game.Leagues;

// What several of the league's screens ask of it.
public sealed partial class LeagueClass
{
    /// <summary>The league that the profile holds now. Loading the tutorial's league replaces it, so it is never kept.</summary>
    public static LeagueClass Current => Profile.LeagueClass;

    public static bool IsMine(string userId) => userId == MyId;

    public string TierName() => FormattableString.Invariant($"LeagueType{type}").GetLocalizedString();

    /// <summary>The player's record of this league, which exists once it has ended.</summary>
    public LeagueRecord? Record() => Profile.LeagueRecord.find(id);

    /// <summary>Runs <paramref name="open"/> once the league is up to date.</summary>
    /// <param name="reloaded">Runs before it, if the server was asked.</param>
    public void OpenFresh(Action open, Action? reloaded = null)
    {
        if (HasLeagueTutorial(loadData: true) || (!active && !Started))
            open();
        else
            LoadLeague(_ => (reloaded + open)(), isShowLoading: true);
    }

    /// <summary>A club's fixtures, home before away and each by date. Their weeks are renumbered in that order.</summary>
    public List<LeagueMatchClass> NumberHomeFirst(string userId)
    {
        List<LeagueMatchClass> fixtures = [.. ByDate(GetTeamMatch(userId)).OrderBy(match => !match.IsHomeTeam(userId))];
        foreach (var (index, match) in fixtures.Index())
            match.stage = index + 1;
        return fixtures;
    }

    /// <summary>Puts all fixtures in the order of their weeks, after numbering the player's.</summary>
    public void SortByWeek()
    {
        NumberHomeFirst(Me);
        matches = [.. ByDate(matches).OrderBy(match => match.stage)];
    }

    // One unreadable date leaves the order as it is.
    private static IEnumerable<LeagueMatchClass> ByDate(List<LeagueMatchClass> fixtures) =>
        fixtures.TrueForAll(match => StartOf(match) is not null) ? fixtures.OrderBy(StartOf) : fixtures;

    private static int? StartOf(LeagueMatchClass match) =>
        int.TryParse(match.date, CultureInfo.InvariantCulture, out var start) ? start : null;
}
