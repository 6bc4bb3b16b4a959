namespace Toranza.Game.Team;

internal static class TeamScreens
{
    public static Node[] Create() =>
    [
        new CompositionMenu(),
        new SelectCardResetSeason(),
        new RemoveCardMenu(),
        new StrategyMenu(),
    ];
}
