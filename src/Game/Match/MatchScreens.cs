namespace Toranza.Game.Match;

internal static class MatchScreens
{
    public static Node[] Create() =>
    [
        new SterategyPopup(),
    ];
}
