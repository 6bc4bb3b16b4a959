namespace Toranza.Game.Team;

internal static class TeamScreens
{
    public static Node[] Create() =>
    [
        new StrategyMenu(),
    ];
}
