/*
 * Creates the league's screens and popups and hands them over as one array of nodes. Each call
 * builds a new set, so two calls give separate instances that share no instance state.
 */
namespace Toranza.Game.Leagues;

internal static class LeagueScreens
{
    public static Node[] Create() =>
    [
        new League(),
        new LeaderBordMenu(),
        new LeaderBoardLeague(),
        new CalenderUI(),
        new ResultMatchLeague(),
        new ChatManager(),
        new LeaguePrizePopup(),
        new LeagueWinPopup(),
        new ExitLeaguePopup(),
        new ShowCupToPoint(),
        new GamePlayRewardPopup(),
        new LeagueVictoryPopup(),
        new ChatPopupUI(),
        new LeaderBordPopup(),
        new LeaderBordOtherPopup(),
        new PrizeBestSeasonPlayers(),
        new StartSeasonPopup(),
        new EndSeasonPopup(),
    ];
}
