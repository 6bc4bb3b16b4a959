/*
 * Sets out the shop's pages and the row of markers above them. Each ShopSection brings its own
 * marker, while the offers, which are not a section, get a separate one. CollectionParametrGeneric
 * pairs each marker with a part of the strip; Build uses the pairs for taps, ChangeViewport for
 * lighting, and Init for hiding markers.
 */
using static Toranza.Game.Economy.ShopSku;

namespace Toranza.Game.Economy;

public sealed partial class ShopMenu
{
    /// <summary>
    /// Order matters twice: sections follow one another on the strip, and among plain skus a later
    /// one gets a larger pile, so the third of six gems uses half of Piles.Largest.
    /// </summary>
    private readonly ShopSection[] sections =
    [
        new("ShopPacks", Currencies.Cards,
            ShopBronze1, ShopBronze2, ShopSilver1, ShopSilver2, ShopGold1, ShopUltra1, ShopElite1, ShopElite2, ShopSuperElite1),
        new("ShopLucky", Emblems.Tile(Icons.DiceFive, Tone.Amber),
            new ItemShopV2(ShopGachaGold1), new ItemShopV2(ShopGachaUltra1), new ItemShopV2(ShopGachaElite1)),
        new("Gem", Currencies.Gem, Gem1, Gem2, Gem3, Gem4, Gem5, Gem6),
        new("Coin", Currencies.Coin, Coin1, Coin2, Coin3, Coin4),
        new("Energy", Emblems.Tile(Icons.Lightning, Tone.Royal), Energy1, Energy2, Energy3, Energy4),
        new("Post", Currencies.PostPoint, ShopPackPost, Post1, Post2, Post3, Post4),
    ];

    private readonly ShopMarker offersMarker = new("ShopOffers", Emblems.Tile(Icons.SealPercent, Tone.Emerald));
    private readonly Row ShopContent = Ui.Row().Gapped(Theme.Gap);
    private readonly ScrollView viewport;
    /// <summary>
    /// Null until Build has run, and TabStrip with it.
    /// </summary>
    private Box? markers;

    public override Node? TabStrip => markers;

    /// <summary>From right to left: each marker, with the part of the strip that lights it.</summary>
    private IEnumerable<(Node Part, ShopMarker Marker)> CollectionParametrGeneric =>
        [(OfferControllerUI, offersMarker), .. sections.Select(section => (section.FarEnd, section.Marker))];

    protected override Node Build()
    {
        foreach (var (part, marker) in CollectionParametrGeneric)
            marker.Button.OnTap(() => ShourtCutSelectItem(part));

        var shortcuts = CollectionParametrGeneric.Select(pair => pair.Marker.Fill());
        markers = new Box(Surfaces.Field with { Radius = Theme.ButtonRadius }, Ui.Row(shortcuts).Gapped(0).Fill());
        return Ui.TabPage(Ui.Column(markers.FillX().Tall(Theme.ControlHeight), viewport).Gapped(Theme.SmallGap));
    }
}
