/*
 * Identifies menus: BaseMenu keeps one value and IsCheck compares it, so two menus sharing a value
 * would both match.
 */
namespace Toranza.Game.Shell;

public enum NameMenu
{
    None,
    Main,
    Shop,
    LeaderBord,
    MyTeam,
    Calender,
    Composition,
    ResultMatchLeague,
    League,
    PlayerExchange,
    Crafting,
    Login,
    Splash,
    Strategy,
    WinPack,
    LeaderBordLeague,
    PreMatch,
    EndMatch,
    Training,
    CoachTask,
    CoachAnalyz,
    ShowAnalyz,
    WorldGame,
}
