namespace Toranza.Game.Economy;

internal static class EconomyScreens
{
    public static Node[] Create() =>
    [
        new PlayerExchangeMenu(),
        new CraftingMenu(),
        new WindowSelectCardPopup(),
        new ShowCraftCard(),
        new ShopMenu(),
        new OpenPackPopup(),
        new OpenNewCard(),
        new ShowReward(),
    ];
}
