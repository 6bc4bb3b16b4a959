namespace Toranza.Game.Leagues;

/// <summary>The result of a fixture, with its two clubs side by side.</summary>
public sealed class ItemResultMatchLeague : ActiveHandler
{
    private const float RowHeight = 150;

    private readonly Box back = new(Surfaces.Raised);
    private readonly Label notPlayed = Ui.Caption("FixtureNotPlayed").Hidden();

    public ItemResultMatchLeague() => Height = RowHeight;

    public ItemPlayerResultMatchLeague leftPlayer { get; } = new(isLeft: true);

    public ItemPlayerResultMatchLeague rightPlayer { get; } = new(isLeft: false);

    /// <summary>Shows a fixture of the league, the home club on the left.</summary>
    public void Init(LeagueMatchClass match)
    {
        leftPlayer.Init(match, isHome: true);
        rightPlayer.Init(match, isHome: false);
        notPlayed.IsShown = !match.IsPlayed;
        back.Style = match.IsTeam(OwnTeam().Id) ? Surfaces.Highlighted : Surfaces.Raised;
    }

    /// <summary>Shows any match of the player's, who is on the left unless the league keeps the real sides.</summary>
    public void Init(LeagueMatchClass match, TeamClass opponent)
    {
        var isGuest = MetaHandler.Instance.LeagueConfigClass.IsBackCurrentLeague() && !match.IsHomeTeam();
        leftPlayer.Init(isGuest ? opponent : OwnTeam(), match);
        rightPlayer.Init(isGuest ? OwnTeam() : opponent, match);
    }

    public void OnClick_GetOtherProfile(bool isHome) => LeagueProfiles.Open((isHome ? leftPlayer : rightPlayer).TeamId);

    protected override Node Build()
    {
        var sides = Ui.Row(
            Ui.Tappable(rightPlayer, () => OnClick_GetOtherProfile(isHome: false)),
            Ui.Lines(Ui.Icon(Icons.Volleyball, 44, Theme.Muted), notPlayed).Gapped(Theme.TinyGap),
            Ui.Tappable(leftPlayer, () => OnClick_GetOtherProfile(isHome: true)));
        return back.With(sides.Fill()).Fill().Padded(24, 0);
    }

    // Fixtures know a club by its owner's id.
    private static TeamClass OwnTeam()
    {
        var team = ProfileHandler.Instance.Profile.Team;
        team.Id = LeagueClass.ClubId(LeagueClass.Me);
        return team;
    }
}
