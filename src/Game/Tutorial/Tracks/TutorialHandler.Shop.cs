namespace Toranza.Game.Tutorials;

// The main track buys a pack and opens it.
public sealed partial class TutorialHandler
{
    private const ShopSku FirstPack = ShopSku.ShopBronze1;
    private const string ShopTitle = "Go To Shop";
    private const string PackTitle = $"Show Pack {nameof(ShopSku.ShopBronze1)}";
    private const string PackRewardTitle = "Wait For Close ShowReward";

    private static ShowReward Reward => UiHandler.GetPopup<ShowReward>();

    private static bool CanPayForPack => ShopHandler.Instance.GetShopItem(FirstPack)?.Cost.HasValue() == true;

    public void Step5_0()
    {
        if (Profile.Purchase.IsBuyShopSku(FirstPack.ToString()) || !CanPayForPack)
        {
            ReportSkipped(7, ShopTitle);
            ReportSkipped(8, PackTitle, "0:ApplyPurchese", "0:Request", "0:Response", "0:Response OK", "0:End ApplyPurchese Ok");

            // A pack bought before the window was closed, and never opened, is opened now, as it would have been then.
            if (OpenPackPopup.ShowIfAny(UiHandler))
            {
                Step7_0();
                return;
            }

            ReportSkipped(9, PackRewardTitle);
            Step8_0();
            return;
        }

        Enter(5, 0, Step6_0);

        // His words tell of the rivals, whom the next match's tile shows across the versus mark.
        Mention(() => UiHandler.GetMenu<League>().PrevewLeagueNextPlayer.Rivalry);
        PointAtTab(NameMenu.League, NameMenu.Shop);
        ChangeStep(7, ShopTitle);
    }

    public void Step6_0()
    {
        Enter(6, 0, next: null);
        Mention(() => [UiHandler.MenuController.TopMenu.Coin]);
        var shop = UiHandler.GetMenu<ShopMenu>();
        var tile = shop.GetItem(FirstPack) ?? throw new InvalidOperationException($"The shop has no tile for {FirstPack}.");
        shop.ShourtCutSelectItem(tile, duration: 0);
        SetTutorial(() => Attempt(Buy, Step6_0));
        SetMask(tile);
        ChangeStep(8, PackTitle);
        if (!CanPayForPack)
            SendStepError($"Con't Buy - {tile.ShopSku}");

        void Buy()
        {
            tile.OnClick();
            UiHandler.ChangeMenu<ShopMenu>();
        }
    }

    /// <summary>Called by the shop once the pack is bought.</summary>
    public void Step7_0()
    {
        Enter(7, 0, Step8_0);
        ChangeStep(9, PackRewardTitle);
        AwaitReward();
    }

    private void PointAtTab(NameMenu from, NameMenu to)
    {
        var tab = UiHandler.MenuController.GetSideMenu(to);
        SetTutorial(tab.OnClick);
        SetMask(tab);
        ChangePreviewSideButton(from, to);
    }

    private void AwaitReward()
    {
        Reward.SetEndAction(nextStep);

        // A tapped card could be sold. The popup is filled only once its pack has been opened, which unlocks the cards again.
        StartRoutine(Wait.Until(() => Reward.IsShown).Then(() => Reward.ChangeClickableCard(false)));
    }
}
