namespace Toranza.Game.Economy;

/// <summary>One page of the shop, exactly as wide as the view.</summary>
public sealed class ShopSection : View
{
    private const float PageWidth = Canvas.Width - Theme.SideMenuWidth - Theme.Gap - Theme.PageMargin;
    private const int LongestSingleLine = 5;

    private readonly Grid grid;

    /// <param name="skus">The goods, from the smallest to the largest.</param>
    public ShopSection(string titleKey, Picture icon, params ShopSku[] skus)
        : this(titleKey, icon, skus.Select((sku, index) => new ItemShop(sku, (index + 1) * Piles.Largest / skus.Length)))
    {
    }

    public ShopSection(string titleKey, Picture icon, params IEnumerable<ItemShop> tiles)
    {
        Tiles = [.. tiles];
        grid = Ui.Grid(1, Tiles).Gapped(20).Centered();
        Marker = new ShopMarker(titleKey, icon);
    }

    public IReadOnlyList<ItemShop> Tiles { get; }

    public ShopMarker Marker { get; }

    /// <summary>The part that has to come into view for the marker to light: a mere edge of the page is not enough.</summary>
    public Node FarEnd { get; } = new Node().Wide(PageWidth / 3).FillY().At(Anchors.Left);

    /// <summary>Shares the page among the tiles that are shown, and hides it when there are none.</summary>
    public void FitTiles()
    {
        var count = Tiles.Count(tile => tile.IsShown);
        IsShown = count > 0;
        grid.Columns = count <= LongestSingleLine ? Math.Max(1, count) : (count + 1) / 2;
    }

    protected override Node Build() =>
        Ui.Stack(FarEnd, grid.Fill()).Wide(PageWidth).FillY().Padded(new Insets(0, 4, 0, 12));
}
