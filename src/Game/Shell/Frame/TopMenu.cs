/*
 * Shows the profile's balances and decides which counters, plus buttons and shortcuts a menu gets
 * to see. Init fills the bar, and SetState changes its parts when the state differs from the last.
 * A jump to the shop runs as a routine that waits for popup and page, with canScrolle keeping a
 * second one out. The list of position currencies is a separate node that this class unfolds and
 * folds.
 */
namespace Toranza.Game.Shell;

/// <summary>The bar of currencies, and the jump from anywhere to a tile of the shop.</summary>
public sealed partial class TopMenu : View
{
    /// <summary>The tile that a jump without a goal lands on.</summary>
    public const ShopSku DefaultTile = ShopSku.Gem1;

    private const float ShopOpeningSeconds = 0.75f;
    private const float JumpPauseSeconds = 0.5f;
    private const float FoldSeconds = 0.3f;

    /// <summary>
    /// Stays 0 until SetData has run, and SetEnergy prints it after the slash.
    /// </summary>
    private int maxEnergy;
    private bool canScrolle = true;
    private StateTopMenu laseState;

    public PostCurrencyList OtherPost => App.Scene.Single<PostCurrencyList>();

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public void Init()
    {
        // Must come before SetEnergy, which prints the limit that is read here.
        SetData();
        SetCoin(Profile.Coin);
        SetGem(Profile.Gem);
        SetEnergy(Profile.Energy);
        dailyLogin.Text = Profile.DailyLogin.step.ToString("D2", CultureInfo.InvariantCulture);
        PreviewDailyReward.IsShown = MetaHandler.Instance.TopMenuVisual.PreviewDailyReward;
    }

    public void SetData() => maxEnergy = VelmoBackend.Instance.RemoteConfig.GetKey<int>("maxEnergy");

    public void SetCoin(int value) => txtCoin.Text = value.ToAmount();

    public void SetGem(int value) => txtGem.Text = value.ToAmount();

    public void SetEnergy(int value) => txtEnergy.Text = FormattableString.Invariant($"{value}/{maxEnergy}");

    /// <summary>Gathers the items at the left of the bar's room, which frees the right corner, or at the right again.</summary>
    public void SetHorizontal(bool isLeft) => (Width, items.Justify) = isLeft ? (RoomWidth, 1) : (Length.Fit, 0);

    public void SetState(StateTopMenu state)
    {
        var isChanged = state != laseState;
        // None is remembered too, though it leaves the bar as it is. After All, None, All the
        // second All therefore counts as a change and is applied again.
        laseState = state;
        if (!isChanged || state == StateTopMenu.None)
            return;

        var showsAllCurrencies = state is StateTopMenu.All or StateTopMenu.NoPreview;
        Coin.IsShown = showsAllCurrencies || state == StateTopMenu.Coin;
        Gem.IsShown = showsAllCurrencies || state == StateTopMenu.Gem;
        Energy.IsShown = showsAllCurrencies || state == StateTopMenu.Energy;
        Preview.IsShown = state is StateTopMenu.All or StateTopMenu.Preview;
        // All brings the plus back, Gem takes it away, and other states keep what they find. After
        // All, Gem, NoPreview the gem counter is shown without its plus. Energy follows the same
        // rule.
        PlusGem.IsShown = state == StateTopMenu.All || (PlusGem.IsShown && state != StateTopMenu.Gem);
        PlusEnergy.IsShown = state == StateTopMenu.All || (PlusEnergy.IsShown && state != StateTopMenu.Energy);
    }

    /// <summary>Whether the player can pay a price in energy, gems or coins; any other price passes.</summary>
    public bool HasPrice(CostShopClass cost, bool isShowMsg)
    {
        var canPay = cost.Currency is not (CurrencyType.Energy or CurrencyType.Gem or CurrencyType.Coin) || Profile.HasCost(cost);
        if (!canPay && isShowMsg)
            MsgHandler.Instance.ShowEnoughCost(cost);

        return canPay;
    }

    /// <summary>
    /// The tile is looked up inside the action, so only once the shop is open.
    /// </summary>
    public void ChaneMenuToShop(ShopSku tile = DefaultTile) => ChaneMenuToShop(() =>
    {
        var shop = UiHandler.Instance.GetMenu<ShopMenu>();
        shop.ShourtCutSelectItem(shop.GetItem(tile));
    });

    /// <summary>Opens the shop once a closing popup is out of the way, and then runs <paramref name="action"/>.</summary>
    public void ChaneMenuToShop(Action action)
    {
        // A call during a jump is dropped together with its action, not queued.
        if (canScrolle)
        {
            canScrolle = false;
            SpecialHandler.Instance.StartRoutine(JumpToShop(action));
        }
    }

    public void OnClick_ShowOther()
    {
        OtherPost.HangBelow(arrow.Parent!);
        Fold(isOpen: true);
        BlockerHandler.Instance.Init(() => Fold(isOpen: false), hasBackColor: true);
    }

    private IEnumerable<Wait> JumpToShop(Action action)
    {
        var ui = UiHandler.Instance;
        // A popup that is still animating is given its remaining time first.
        if (ui.GetLastPopup() is { IsRunAnim: true } closing)
            yield return Wait.Seconds(closing.GetDurationTimeToEndAnim);

        // With the shop already open there is no page to wait for, and the action follows at once.
        if (!ui.IsLastMenu(NameMenu.Shop))
        {
            ui.MenuController.OnButtonMenu(NameMenu.Shop);
            yield return Wait.Seconds(ShopOpeningSeconds);
        }

        // Scheduled before the action, so the lock opens even if that throws. From another menu
        // with no popup closing, further jumps are ignored for 0.75 + 0.5 = 1.25 s.
        SpecialHandler.Instance.ToNextTime(() => canScrolle = true, JumpPauseSeconds);
        action();
    }

    private void Fold(bool isOpen)
    {
        // An earlier fold is finished before IsShown is set, so its completion can't hide the list
        // during the new one.
        OtherPost.FinishAnimations();
        OtherPost.IsShown = true;
        // The list has to stay shown while it shrinks, so a closing fold hides it only on
        // completion.
        OtherPost.ScaleTo(isOpen ? 1 : 0, FoldSeconds).From(isOpen ? 0 : 1).OnComplete(() => OtherPost.IsShown = isOpen);
        arrow.RotateTo(isOpen ? 180 : 0, FoldSeconds);
    }
}
