/*
 * Creates the menus and popups of the economy in one array; the instances are new at every call,
 * so a second call gives a second set of screens.
 */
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
        new WinPack(),
        new OfferPopup(),
        new OfferPopupV2(),
        new OfferPopupV3(),
        new OfferPopupV4(),
        new PackPopup(),
        new PackPopup2(),
        new OpenPackPopup(),
        new OpenNewCard(),
        new ShowReward(),
        new QuestUI(),
    ];
}
