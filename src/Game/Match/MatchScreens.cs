namespace Toranza.Game.Match;

internal static class MatchScreens
{
    public static Node[] Create() =>
    [
        new SterategyPopup(),
        new MainMenu(),
        new WorldGameMenu(),

        // A switch by class takes the last menu that fits, so the derived one comes first.
        new PreMatchMenuV2(),
        new PreMatchMenu(),
        new GamePreparationPopup(),
        new EndMatchPopup(),
    ];
}
