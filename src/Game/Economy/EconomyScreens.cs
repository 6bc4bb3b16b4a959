namespace Toranza.Game.Economy;

internal static class EconomyScreens
{
    public static Node[] Create() =>
    [
        new OpenPackPopup(),
        new OpenNewCard(),
        new ShowReward(),
    ];
}
