/*
 * Lays out the logo shop as a scrolling grid beside a preview card, which slides in and out with
 * the dialog. The buttons and cells made here lead to the handlers in the other half of the class,
 * which also creates the scroll view in its constructor before the layout can use it.
 */
namespace Toranza.Game.Account;

public sealed partial class LogoBuyPopup
{
    private const int Columns = 4;
    private const float GridWidth = 910;
    /// <summary>
    /// (910 - 50) / 4 gives 215. Four cells and three gaps of 10 take 890, which leaves 20 of the
    /// grid's width free.
    /// </summary>
    private const float CellSide = (GridWidth - 50) / Columns;
    private const float CellGap = 10;

    /// <summary>Where the preview card waits, beyond the dialog's left edge.</summary>
    private const float HiddenCardX = -560;

    private readonly ScrollView root;
    private readonly Box previewChild = new(Surfaces.Panel);
    private readonly ClubLogo previewLogo = new(300);
    private readonly Label previewTitleLogo = Ui.Strong().Colored(Theme.Gold);
    private readonly Label previewTeamName = Ui.Name(Typography.Title).Centered().FillX();
    private readonly Label previewCoachName = Ui.Name(Typography.Caption).Centered().FillX();
    private readonly TextButton btnBuy = Ui.GoodButton("LogoBuy", icon: Icons.ShoppingCart);
    private readonly TextButton btnSelect = Ui.MainButton("LogoWear", icon: Icons.Check);

    protected override Node Build()
    {
        previewChild.Padded(Theme.Gap, Theme.Gap).Fill().With(Ui.Column(
            Ui.Pill(previewTitleLogo),
            Ui.Lines(previewLogo, previewTeamName, previewCoachName).Gapped(Theme.TinyGap).Centered().Fill(),
            btnBuy.OnTap(OnClick_Buy).FillX(),
            btnSelect.OnTap(OnClick_Select).FillX()).Fill());
        var preview = Ui.Stack(previewChild).Padded(new Insets(0, 0, 0, 8)).Fill().Clipped();
        return Ui.Dialog("LogoShopTitle", Ui.Row(root.Wide(GridWidth), preview).Gapped(Theme.Gap).FillX().Tall(760)).Wide(1540);
    }

    protected override void Animation(bool isShow, Action<bool>? onState)
    {
        base.Animation(isShow, onState);
        // A slide still under way would go on moving the card against the new one.
        previewChild.StopAnimations();
        // Opening puts the card at its hidden place and waits half the dialog's time. Closing
        // starts at once from wherever the card is.
        if (isShow)
            previewChild.Moved(HiddenCardX, 0).MoveXTo(0, showDuration, Ease.OutCubic).Delay(showDuration / 2).InRealTime();
        else
            previewChild.MoveXTo(HiddenCardX, hideDuration, Ease.Linear).InRealTime();
    }

    /// <summary>
    /// Subscribed once, when the cell is made. Doing it in Init would add a handler at each
    /// refresh.
    /// </summary>
    private ItemLogoPicker CreateCell() => new ItemLogoPicker().Sized(CellSide).Set(cell => cell.OnLogoClicked += OnLogoSelected);
}
