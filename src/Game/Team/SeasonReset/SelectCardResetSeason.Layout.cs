/*
 * Lays out the page for choosing kept cards: the title, the card row between two paging arrows,
 * the page number, and a bar with the count and buttons. InitPage and SetVisual write the changing
 * texts and enabled states.
 */
namespace Toranza.Game.Team;

public sealed partial class SelectCardResetSeason
{
    private readonly Label LseTitle = Ui.Body().Centered();
    private readonly Label LseCountSelect = Ui.Heading().Colored(Theme.Gold);
    private readonly Label numPage = Ui.Caption().Centered();
    private readonly TextButton StateConfirm = Ui.MainButton("Confirm", icon: Icons.Check).Large();

    public ButtonAnim btn_Next { get; } = Ui.IconButton(Icons.CaretLeft, null, 84);

    public ButtonAnim btn_Back { get; } = Ui.IconButton(Icons.CaretRight, null, 84);

    /// <summary>
    /// ItemCardResetSeason means the property here, which hides the type of that name, so the
    /// constructor must have made the rows first.
    /// </summary>
    protected override Node Build() => Ui.Column(
        Ui.Lines(Ui.Row(Ui.Display("KeepCardsTitle"), Ui.Help(TypeInfo.EndSeason)), LseTitle),
        Ui.Row(
            btn_Back.OnTap(() => ChangePage(isNext: false)),
            ItemCardResetSeason.Parent.FillX(),
            btn_Next.OnTap(() => ChangePage(isNext: true))).Fill(),
        numPage,
        Ui.Panel(Ui.Row(
            Ui.Icon(Currencies.Cards, 84),
            Ui.Lines(LseCountSelect, Ui.Caption("LegendsStay")).AlignRight(),
            Ui.Spacer(),
            Ui.Button("ReSelect", OnClickReSelect, Icons.ArrowsClockwise),
            StateConfirm.OnTap(OnClickConfirm).Wide(380)).Gapped(Theme.Gap).Fill()).FillX().Tall(160))
        .Fill().Padded(Theme.PageMargin);
}
