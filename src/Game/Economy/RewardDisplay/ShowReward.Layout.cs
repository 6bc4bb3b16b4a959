/*
 * Lays out the reward popup and fits its currency row and card grid into a fixed room.
 * FixedSizeContent reads which currency cells are shown and how many cards there are, so Init
 * calls it after filling both. ColumnsFor and CardZoom then measure each possible number of card
 * lines.
 */
namespace Toranza.Game.Economy;

public sealed partial class ShowReward
{
    private const float RoomWidth = 1760;
    private const float RoomHeight = 740;
    private const float CurrencyRowHeight = 210;
    private const float LargestZoom = 1.6f;
    private const int MostCardLines = 4;

    private readonly ItemCurrencyReward ItemCoin = new(), ItemGem = new(), ItemGemGift = new(), ItemEnergy = new();
    private readonly ItemCurrencyReward ItemCredit = new(), ItemSeasonPoint = new(), ItemLogo1 = new(), ItemLogo2 = new();
    private readonly List<ItemCurrencyReward> ItemPostCollection = [];
    private readonly Row parentCurrency = Ui.Row();
    private readonly Rows<ItemCardReward> cards = new(Ui.Grid(1).Centered(), () => new ItemCardReward());
    private readonly Particles confetti = new(new ParticleStyle(Lights.Confetto, [.. Lights.ConfettiColours])
    {
        Burst = 70,
        Life = 1.8f,
        Size = 36,
        Speed = 1100,
        Gravity = 700,
        Spin = 400,
    });

    private Grid pivotContent => (Grid)cards.Parent;

    protected override Node Build() => Ui.Stack(
        confetti.Sized(200),
        Ui.Cheer("RewardTitle").At(Anchors.Top, y: -36),
        Ui.Column(parentCurrency.With(CurrencyCells), pivotContent).Gapped(Theme.Gap),
        TakeButton.At(Anchors.Bottom, y: 50)).Fill();

    /// <summary>Draws the two rows as large as their room allows, with the cards in the lines that suit them best.</summary>
    private void FixedSizeContent()
    {
        // Visibility is settled first, because CardZoom reads parentCurrency.IsShown to know the
        // height left.
        var currencies = CurrencyCells.Count(cell => cell.IsShown);
        (parentCurrency.IsShown, pivotContent.IsShown) = (currencies > 0, cards.Count > 0);
        var widest = RoomWidth / (Math.Max(1, currencies) * (ItemCurrencyReward.TileWidth + Theme.SmallGap));
        // Above cards the zoom stops at 0.9, where a tile 204 high takes about 184 and stays
        // within CurrencyRowHeight.
        parentCurrency.Zoom = Math.Min(widest, cards.Count > 0 ? 0.9f : LargestZoom);
        if (cards.Count > 0)
        {
            // On a tie, as when several counts reach LargestZoom, MaxBy keeps the first, so the
            // fewest lines win.
            var lines = Enumerable.Range(1, MostCardLines).MaxBy(CardZoom);
            (pivotContent.Columns, pivotContent.Zoom) = (ColumnsFor(lines), CardZoom(lines));
        }
    }

    /// <summary>
    /// Rounds up so that no card is left over: 7 cards in 2 lines need (7 + 1) / 2 = 4 columns.
    /// </summary>
    private int ColumnsFor(int lines) => (cards.Count + lines - 1) / lines;

    private float CardZoom(int lines)
    {
        var room = new Vector2(RoomWidth, RoomHeight - (parentCurrency.IsShown ? CurrencyRowHeight : 0));
        var fits = room / (new Vector2(ColumnsFor(lines), lines) * (ItemCardReward.CellSize + new Vector2(Theme.SmallGap)));
        return Math.Min(LargestZoom, Math.Min(fits.X, fits.Y));
    }
}
