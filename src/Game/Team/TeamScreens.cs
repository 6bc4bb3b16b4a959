/*
 * Builds the menus and popups of the team area and returns them in one array.
 */
namespace Toranza.Game.Team;

internal static class TeamScreens
{
    /// <summary>
    /// Each call constructs every screen anew, so calling it twice gives two separate sets of
    /// instances.
    /// </summary>
    public static Node[] Create() =>
    [
        new MyTeamMenu(),
        new DetailCard(),
        new TeamNamePopup(),
        new CoachNamePopup(),
        new MSGTeamNamePopup(),
        new MSGCoachNamePopup(),
        new CompositionMenu(),
        new SelectCardResetSeason(),
        new RemoveCardMenu(),
        new StrategyMenu(),
        new TrainingMenu(),
        new CoachTaskMenu(),
        new SelectCoachPopup(),
        new UpgradeCoachPopup(),
        new SpiritPlayerPopup(),
        new SelectTypeTaskPopup(),
        new AnalyzMenu(),
        new ShowAnalyzMenu(),
        new ShowDetailTeamPopup(),
    ];
}
