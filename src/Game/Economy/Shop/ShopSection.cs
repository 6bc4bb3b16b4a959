namespace Toranza.Game.Economy;

/// <summary>One page of the shop, exactly as wide as the view, with its marker in the row above.</summary>
public sealed class ShopSection : View
{
    private const float PageWidth = Canvas.Width - Theme.SideMenuWidth - Theme.Gap - Theme.PageMargin;
    private const int LongestSingleLine = 5;

    private readonly Grid grid;

    /// <param name="skus">The goods, from the smallest to the largest.</param>
    public ShopSection(string titleKey, Picture icon, params ShopSku[] skus)
    {
        Tiles = [.. skus.Select((sku, index) => new ItemShop(sku, pileSize: (index + 1) * Piles.Largest / skus.Length))];
        grid = Ui.Grid(1, Tiles).Gapped(20).Centered();
        var face = Ui.Stack(
            new ChangeStateUi(new Box(Surfaces.None).Fill()).Styles(Surfaces.Selected, Surfaces.None),
            Ui.Row(Ui.Icon(icon, 50), new ChangeStateUi(Ui.Strong(titleKey)).Colors(Theme.DarkText, Theme.Muted)));
        Marker = new ChangeStateUi(face.Fill()) { isChangeChild = true };
        Shortcut = Ui.Tappable(Marker.Fill()).Fill();
    }

    public IReadOnlyList<ItemShop> Tiles { get; }

    public ChangeStateUi Marker { get; }

    public ButtonAnim Shortcut { get; }

    /// <summary>Fills the tiles. Those that the catalogue lacks are hidden, and so is a page without any.</summary>
    public void Init()
    {
        foreach (var tile in Tiles)
        {
            var item = ShopHandler.Instance.GetShopItem(tile.ShopSku);
            tile.IsShown = item is not null;
            if (item is not null)
                tile.Init(item);
        }

        var count = Tiles.Count(tile => tile.IsShown);
        IsShown = Shortcut.IsShown = count > 0;
        grid.Columns = count <= LongestSingleLine ? Math.Max(1, count) : (count + 1) / 2;
    }

    protected override Node Build() => grid.Wide(PageWidth).FillY().Padded(new Insets(0, 4, 0, 12));
}
