namespace Toranza.Game.Economy;

internal static class EconomyScreens
{
    public static Node[] Create() =>
    [
    ];
}
