namespace Toranza.Game.Leagues;

internal static class LeagueScreens
{
    public static Node[] Create() =>
    [
    ];
}
