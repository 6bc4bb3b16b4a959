namespace Toranza.Game.Economy;

/// <summary>The picker's grid of cards. It keeps only the cards in view, however many there are.</summary>
public sealed class Controller1 : View
{
    /// <summary>The room for a card with its morale face, and the gap beside it.</summary>
    internal static readonly Vector2 CellSize = new(CardArt.Width + 22, CardArt.Height + 28);

    private const float Spacing = 12;

    private readonly RecyclingList<CardCharecters> scroller;
    private readonly Column emptyNote = Ui.Empty("PickCardEmpty", Icons.Cards).Padded(160, 0);

    public TextButton ShopButton { get; } = Ui.Button("PickCardToShop", () => MsgHandler.GoToShop(ShopSku.ShopBronze1));
    private IReadOnlyList<PlayerClass> data = [];
    private (float Width, int Cells) row = (float.NaN, 0);

    public Controller1() =>
        scroller = new(Axis.Vertical, CellSize, () => new CardCharecters()) { LanesAcross = CellsPerRow };

    /// <summary>The width of a card with its morale face.</summary>
    public float cellWidth { get; init; } = CellSize.X - Spacing;

    /// <summary>The gap between two cards of a row.</summary>
    public float spacingWidth { get; init; } = Spacing;

    public int minCellsPerRow { get; init; } = 4;

    public int maxCellsPerRow { get; init; } = 8;

    public int Count => data.Count;

    public void Init(IReadOnlyList<PlayerClass> cards, Action<PlayerClass> onClick)
    {
        data = cards;
        emptyNote.IsShown = cards.Count == 0;
        scroller.Show(cards, (card, player) =>
        {
            // Cards keep their own size where they fit; a row that must hold more than fit makes them smaller, never overlapping.
            card.Zoom = Math.Min(1, row.Width / row.Cells / (CellSize.X - Spacing));
            card.Init(player);
            card.action = () => onClick(player);
            card.SetTrapy();
        });
    }

    /// <summary>The view of a card, or the first in view when that card is not.</summary>
    public CardCharecters? GetCard(int index) =>
        scroller.Cells.FirstOrDefault(card => card.PlayerClass == data.ElementAtOrDefault(index))
        ?? scroller.Cells.FirstOrDefault();

    /// <summary>The first card nearest a rate. Without <paramref name="eitherSide"/> no card above it beats the first.</summary>
    public int GetClosestRateIndex(int rate, bool eitherSide)
    {
        var best = 0;
        foreach (var (index, card) in data.Index())
        {
            if ((eitherSide || card.Rate <= rate) && Math.Abs(card.Rate - rate) < Math.Abs(data[best].Rate - rate))
                best = index;
        }

        return best;
    }

    public void JumpTo(int index) => scroller.JumpTo(index);

    // The last card of a row needs no gap after it. The list asks every frame, so a width is worked out once.
    private int CellsPerRow(float width)
    {
        if (width == row.Width)
            return row.Cells;

        var cells = Math.Clamp((int)MathF.Floor((width + spacingWidth) / (cellWidth + spacingWidth)), minCellsPerRow, maxCellsPerRow);
        if (cells <= 0)
        {
            Log.Warning("Invalid cells per row count, using default value 1");
            cells = 1;
        }

        Log.Info($"Available Width: {width}, Cells Per Row: {cells}");
        row = (width, cells);
        return cells;
    }

    protected override Node Build() => Ui.Well(scroller.Fill(), emptyNote.With(ShopButton)).Padded(10).Fill();
}
