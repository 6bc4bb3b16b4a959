/*
 * Lays out the top bar: three currency counters, each with a plus button that jumps to the shop,
 * then the shortcuts. The boxes, labels and buttons are created with the object and only put
 * together in Build, so the methods that set amounts and visibility can hold on to them.
 */
namespace Toranza.Game.Shell;

public sealed partial class TopMenu
{
    public const float BarHeight = 66;

    /// <summary>
    /// Wider than the items need, because SetHorizontal can only push them to one end when the row
    /// has room to spare.
    /// </summary>
    private const float RoomWidth = 950;

    private readonly Row items = Ui.Row();
    private readonly Label txtCoin = Ui.Number();
    private readonly Label txtGem = Ui.Number();
    private readonly Label txtEnergy = Ui.Number();
    private readonly Label dailyLogin = new(Typography.SmallNumber);
    /// <summary>
    /// Kept as a field because it turns as the currency list folds, and because its parent marks
    /// where that list hangs.
    /// </summary>
    private readonly Image arrow = Ui.Icon(Icons.CaretDown, 22, Theme.Muted);

    public Box Coin { get; } = Counter(236);

    public Box Gem { get; } = Counter(200);

    public Box Energy { get; } = Counter(200);

    public ButtonAnim PlusCoin { get; } = Plus();

    public ButtonAnim PlusGem { get; } = Plus();

    public ButtonAnim PlusEnergy { get; } = Plus();

    /// <summary>The shortcuts at the bar's left end.</summary>
    public Row Preview { get; } = Ui.Row().Gapped(12);

    /// <summary>
    /// Two nested nodes keep two conditions apart: Init sets this one from TopMenuVisual, so it
    /// can't bring back an inner button that was hidden on its own.
    /// </summary>
    public Node PreviewDailyReward { get; } = new();

    /// <summary>The daily-reward button inside <see cref="PreviewDailyReward"/>, which goes once the ladder is climbed.</summary>
    public Node previewDailyLogin { get; } = new();

    /// <summary>
    /// The plus buttons get their actions here. Coin and energy name a tile, while gem passes none
    /// and so lands on DefaultTile.
    /// </summary>
    protected override Node Build() => items.With(
        Coin.With(Contents(PlusCoin.OnTap(() => ChaneMenuToShop(ShopSku.ShopBronze1)), txtCoin, Currencies.Coin)),
        Gem.With(Contents(PlusGem.OnTap(() => ChaneMenuToShop()), txtGem, Currencies.Gem)),
        Energy.With(Contents(PlusEnergy.OnTap(() => ChaneMenuToShop(ShopSku.Energy1)), txtEnergy, Currencies.Energy)),
        Shortcut(OnClick_ShowOther, arrow, Ui.Icon(Currencies.PostPoint, 44)),
        Preview.With(
            PreviewDailyReward.With(previewDailyLogin.With(Shortcut(ShowDailyLogin, dailyLogin, Ui.Icon(Currencies.Gift, 44)))),
            new PreviewQuest())).Gapped(12);

    private static Box Counter(float width) => new Box(Surfaces.Pill).Sized(width, BarHeight).Padded(10, 0);

    private static Row Contents(Node plus, Label value, Picture icon) =>
        Ui.Row(plus, value.FillX(), Ui.Icon(icon, 46)).Gapped(6).Fill();

    private static ButtonAnim Plus() =>
        Ui.Tappable(new Box(Surfaces.Round(Theme.Good), Ui.Icon(Icons.Plus, 28, Theme.DarkText)).Sized(46));

    /// <summary>
    /// Only the height is fixed, so the width follows the parts.
    /// </summary>
    private static ButtonAnim Shortcut(Action onTap, params Node[] parts) =>
        Ui.Tappable(new Box(Surfaces.Pill, Ui.Row(parts).Gapped(4)).Tall(BarHeight).Padded(13, 0), onTap);

    private static void ShowDailyLogin() => UiHandler.Instance.GoPopup<DailyRewardPopup>().Init(offersPrize: false);
}
