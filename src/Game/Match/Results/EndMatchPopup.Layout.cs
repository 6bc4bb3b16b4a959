/*
 * Builds the result dialog: title, note, result row, then the six comparison bars between the two
 * best-player columns, and the button that closes it. The nodes are fields because Init and
 * Refresh fill them again for each match, while Build only arranges them.
 */
namespace Toranza.Game.Match;

public sealed partial class EndMatchPopup
{
    private readonly Label title = Ui.Title();
    /// <summary>
    /// Hidden from the start; Init shows it for a cut-off match only.
    /// </summary>
    private readonly Label cutOffNote = Ui.Note("MatchCutOffNote").Hidden();
    private readonly ItemResultMatchLeague resultRow = new();
    private readonly DublProgressHandler progressAttack = new("FigureAttack");
    private readonly DublProgressHandler progressDefance = new("FigureBlock");
    private readonly DublProgressHandler progressServic = new("FigureServe");
    private readonly DublProgressHandler progressWrongOpp = new("FigureErrors");
    private readonly DublProgressHandler progressTotal = new("FigureTotal");
    private readonly DublProgressHandler progressPoint = new("FigureBestPlayer");
    private readonly CardCharecters cardCharecterLeft = new();
    private readonly CardCharecters cardCharecterRight = new();
    private readonly Column bestLeft = Ui.Column();
    private readonly Column bestRight = Ui.Column();

    public TextButton ContinueButton { get; } = Ui.MainButton("Continue").Wide(420);

    /// <summary>
    /// The right card is added before the left one, the same order in which DublProgressHandler
    /// lays out its bars, so cards and bars stay on matching sides.
    /// </summary>
    protected override Node Build() => Ui.Dialog(
        title,
        cutOffNote,
        resultRow,
        Ui.Row(
            BestPlayer(bestRight, cardCharecterRight),
            Ui.Column(progressAttack, progressDefance, progressServic, progressWrongOpp, progressTotal, progressPoint)
                .Gapped(10).FillX(),
            BestPlayer(bestLeft, cardCharecterLeft)).Gapped(Theme.Gap).FillX(),
        ContinueButton.OnTap(Close)).Wide(1640);

    /// <summary>
    /// Heading and card go into the given column, so hiding that column hides both.
    /// </summary>
    private static Column BestPlayer(Column place, CardCharecters card) => place.With(
        Ui.Row(Ui.Icon(Icons.Star, 30, Theme.Gold), Ui.Strong("BestOfTheMatch").Colored(Theme.Gold)),
        card.Zoomed(1.2f));
}
