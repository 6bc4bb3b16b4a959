/*
 * Fills the home screen from LeagueClass.Current, which its parts read too. Init goes through
 * LoadLeague, which gives the tutorial league precedence and otherwise shows the data at hand
 * before asking for newer. InitContent picks one of the two large faces, then refreshes the tiles
 * and the title, and can be run again at any change of the league.
 */
namespace Toranza.Game.Leagues;

/// <summary>The home screen: the player's league, or the way into one, above a row of tiles.</summary>
public sealed partial class League() : BaseMenu(NameMenu.League, isSideTab: true)
{
    public PreviewLeague PreviewLeague { get; } = new();

    public PrevewLeagueNextPlayer PrevewLeagueNextPlayer { get; } = new();

    public PreviewMemberLeaderBordLeague PreviewLeaderBordLeague { get; } = new();

    public PreviewCalander PreviewCalander { get; } = new();

    public PreviewResultMatchLeague PreviewResultMatchLeague { get; } = new();

    public PreviewBestCoach PreviewBestCoach { get; } = new();

    public PreviewIconSeason PreviewIconSeason { get; } = new();

    public override IEnumerable<Node> NoticeKeepsClear => [Header, .. PrevewLeagueNextPlayer.Readable];

    public override void Init() => LoadLeague();

    public void LoadLeague()
    {
        if (TryShowTutorialLeague())
            return;

        // What is already held is shown at once, and an active league is drawn a second time when
        // its data has arrived.
        InitContent();
        if (LeagueClass.Current.active)
            LeagueClass.Current.LoadLeague(_ => InitContent());
    }

    public void InitContent()
    {
        var league = LeagueClass.Current;
        // A league that has ended counts as not running, so the screen goes back to PreviewLeague.
        var isRunning = league is { active: true, Started: true } && !league.IsEnd();
        (PreviewLeague.IsShown, PrevewLeagueNextPlayer.IsShown) = (!isRunning, isRunning);
        if (isRunning)
            PrevewLeagueNextPlayer.Init();
        else
            PreviewLeague.Init();

        PreviewBestCoach.Init();
        PreviewIconSeason.Init();
        PreviewLeaderBordLeague.Init();
        PreviewCalander.Init();
        PreviewResultMatchLeague.Init();
        SetTitleAfterStartLeague();

        // A record that the profile brought along is left to the start-up, which shows the season's popups first.
        if (league is { Started: true, isTutorial: false } && league.IsEnd() && league.Record() is null)
            PrevewLeagueNextPlayer.CheckLeagueRecord();
    }

    public void SetTitleAfterStartLeague()
    {
        txtTitleInLeagueArgoman.Say("LeagueArgomans", LeagueClass.Current.TierName());
        // The shield has no picture below tier 1 to ask for here: a type of 0 is raised to 1.
        tierShield.Picture = Trophies.League(Math.Max(1, LeagueClass.Current.type));
    }

    /// <summary>
    /// Returns true when the tutorial league has taken over the screen, and LoadLeague then loads
    /// nothing more. An InvalidOperationException from either call in the try block also ends in
    /// true, after the content has been shown.
    /// </summary>
    private bool TryShowTutorialLeague()
    {
        try
        {
            if (!LeagueClass.Current.HasLeagueTutorial(loadData: true))
                return false;

            LeagueClass.Current.CheckMatch();
        }
        catch (InvalidOperationException exception)
        {
            // A fixture without a team can't be played, but the rest of the league can still be shown.
            Log.Exception(exception);
        }

        InitContent();
        if (LeagueClass.Current.IsEnd())
            UiHandler.CheckLeagueEndedHasPrize(null, canTake: true, hasTime: true, isCheckDaily: false);
        return true;
    }

    private void OpenChat()
    {
        PreviewResultMatchLeague.SocketChat();
        UiHandler.ChangeMenu<ChatManager>();
    }
}
