namespace Toranza.Game.League;

internal static class LeagueScreens
{
    public static Node[] Create() =>
    [
    ];
}
