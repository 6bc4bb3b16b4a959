/*
 * Stacks the opponent's markers, the net and the three lanes into a court, with the preset's name
 * and advice between two arrows beneath it; the constructor fills the arrays that Build reads, and
 * SetContent writes the labels.
 */
namespace Toranza.Game.Team;

public sealed partial class ChangeSystemHandler
{
    private const float CourtMargin = 28;

    /// <summary>
    /// Left, centre, right: ByPreset and SetContent both rely on this order.
    /// </summary>
    private readonly StrategyLane[] lanes;
    /// <summary>
    /// Empty when the opponent isn't shown, and Build then leaves out txtOpponent as well.
    /// </summary>
    private readonly ChangeStateUi[] markers;
    private readonly Label localize = Ui.Title().Centered();
    private readonly Label txtAdvice = Ui.Caption().Centered();
    private readonly Label txtOpponent = Ui.Strong().Centered();

    // The court is never mirrored: its left lane is on the left.
    protected override Node Build() => Ui.Column(
        new Box(
            Surfaces.Floor,
            Ui.Column(
                markers.Length == 0 ? null : Ui.Lines(txtOpponent.FillX(), Ui.Row(markers).LeftToRight().FillX()).FillX(),
                new Image(StrategyArt.Net).Stretched().FillX().Tall(44),
                new Box(Surfaces.Court, Ui.Row(lanes).LeftToRight().Gapped(10).Fill()).Padded(14).Fill()
                    .Spaced(left: 12, right: 12))
                .Gapped(Theme.TinyGap).Fill()).Padded(CourtMargin, 16).Fill(),
        Ui.Row(RightArrow, Ui.Lines(localize.FillX(), txtAdvice.FillX()).FillX(), LeftArrow).FillX()).Fill();

    private ChangeStateUi Marker()
    {
        // The sign stands for the opponent's side, so the attack panel gets the shield.
        var sign = kind == TypeProgressSterategy.Attack ? Icons.Shield : Icons.ArrowFatDown;
        return new ChangeStateUi(new Image(sign).FillX().Tall(64)).Colors(Theme.Bad, Theme.Well.Faded(0.25f));
    }
}
