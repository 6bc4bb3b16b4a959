namespace Toranza.Game.Account;

// The one place where balances change after the profile load. A line carries the new balance, not the difference.
public sealed partial class ProfileHandler
{
    /// <summary>Applies the granted or charged lines of a reply and shows them as the flags ask.</summary>
    public void ApplyItem(
        List<ItemResponse>? items,
        bool isShowReward = false,
        bool isShowDetaile = false,
        bool showParticale = false,
        bool isShowPopup = false,
        bool isShowInCurrent = false,
        bool isBack = false)
    {
        if (items is null)
            return;

        items.ForEach(Apply);
        UiHandler.Instance.RefreshAfterProfileChange();
        if (isShowReward)
            ShowItems(items, isShowDetaile, isShowPopup, isShowInCurrent, isBack);
        if (showParticale)
            FlyToTopBar(items);
    }

    public void ApplyItem(ItemResponse earn, bool isShowReward = false)
    {
        Apply(earn);
        UiHandler.Instance.RefreshAfterProfileChange();
        if (isShowReward)
            UiHandler.Instance.GoPopupSafeMode<ShowReward>(isForceToNext: true, addToCurrent: true).Init(earn);
    }

    /// <summary>Whether the player can pay, with a message box when not. Only coins and gems are checked.</summary>
    public bool CheckCurrency(CurrencyType type, int amount) =>
        type is not (CurrencyType.Coin or CurrencyType.Gem) || CanPay(type, amount, isShowMsg: true);

    /// <summary>Whether the player can pay a price. One in anything but coins or gems can never be paid.</summary>
    public bool CheckCurrency(CostShopResponse cost, bool isShowMsg) =>
        cost.currency is CurrencyType.Coin or CurrencyType.Gem && CanPay(cost.currency, cost.price, isShowMsg);

    private static void ShowItems(List<ItemResponse> items, bool isShowDetaile, bool isForceToNext, bool addToCurrent, bool isBack)
    {
        var pack = UiHandler.Instance.GetPopup<OpenPackPopup>();
        pack.SetShowDetaile(isShowDetaile);
        if (pack.CanShow())
        {
            UiHandler.Instance.GoPopup<OpenPackPopup>(isForceToNext, addToCurrent).Init(items);
            return;
        }

        pack.Init(items);
        pack.DeActive(isBack);
    }

    private static void FlyToTopBar(List<ItemResponse> items)
    {
        foreach (var currency in (CurrencyType[])[CurrencyType.SeasonPoint, CurrencyType.Credit, CurrencyType.Gem])
        {
            var line = items.Find(item => item.type == currency);
            if (line is not null && (line.amount > 0 || currency == CurrencyType.SeasonPoint))
                UiHandler.Instance.AddParticale(isCheck: true, new ItemParticale(currency, (int)line.amount));
        }
    }

    private bool CanPay(CurrencyType currency, int price, bool isShowMsg)
    {
        var canPay = Profile.Holds(currency, price);
        if (!canPay && isShowMsg && currency == CurrencyType.Gem)
            MsgHandler.Instance.ShowEnoughGem();
        else if (!canPay && isShowMsg)
            MsgHandler.Instance.ShowEnoughCoin();
        return canPay;
    }

    private void Apply(ItemResponse line)
    {
        var balance = (int)line.current_value;
        switch (line.type)
        {
            case CurrencyType.Coin:
                Profile.Coin = balance;
                UiHandler.Instance.MenuController.TopMenu.SetCoin(balance);
                break;
            case CurrencyType.Gem:
                Profile.Gem = balance;
                UiHandler.Instance.MenuController.TopMenu.SetGem(balance);
                break;
            case CurrencyType.Credit:
                Profile.Credit = balance;
                UserLevelCheck();
                UiHandler.Instance.MenuController.Init(isDefault: false);
                break;
            case CurrencyType.Energy:
                Profile.EnergyFill.count = balance;
                Profile.EnergyFill.lastunix = line.int_extra_data;
                Profile.EnergyFill.ReCalc();
                UiHandler.Instance.MenuController.TopMenu.SetEnergy(Profile.Energy);
                break;
            case CurrencyType.Post:
                Profile.CurrencyPost.SetValue(line.extra_string.ToEnum(PlayerPost.None), balance);
                break;
            case CurrencyType.Card when line.extra_data is { } card:
                AddCard(card);
                break;
            case CurrencyType.GameItem when line.game_item_data is { } item:
                Profile.GameItem.AddToInventory(new GameItemUserClass(item));
                break;
        }
    }

    private void AddCard(ItemExtradataResponse granted)
    {
        if (Profile.Team.GetPlayer(granted.pk) is not null)
            return;

        var card = new PlayerClass().FillFromCatalogue(granted.player_id, granted.pk, granted.rate);
        card.Type = granted.player_type.ToEnum(PlayerType.None);
        Profile.Team.AddPlayer(card);
    }
}
