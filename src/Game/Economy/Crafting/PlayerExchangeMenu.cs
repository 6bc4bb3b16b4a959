/*
 * Shows one tile per crafting rule from MetaHandler, along with an introduction panel. The tiles
 * are filled again from the rules whenever the tab is shown, and other code can reach a tile by
 * index or tier, or open one after a delay.
 */
namespace Toranza.Game.Economy;

/// <summary>The tab that lists the tiers of crafting.</summary>
public sealed class PlayerExchangeMenu() : BaseMenu(NameMenu.PlayerExchange, isSideTab: true)
{
    private const int Columns = 4;

    private static readonly Vector2 TileSize = new(398, 440);

    public Rows<CompositionCard> cardCollection { get; } =
        new(Ui.Grid(Columns).Gapped(Theme.Gap), () => new CompositionCard().Sized(TileSize.X, TileSize.Y));

    public override IEnumerable<Node> NoticeKeepsClear => cardCollection.Select(card => card.Heading);

    public override void Init() =>
        cardCollection.Show(MetaHandler.Instance.CraftingClass.itemCraftingClasseCollection, (card, rule) => card.Init(rule));

    public CompositionCard GetCard(int index) => cardCollection[index];

    /// <summary>
    /// Gives null when no tile holds a rule of that tier.
    /// </summary>
    public CompositionCard? GetCard(PackType tier) => cardCollection.FirstOrDefault(card => card.ItemCrafting?.PackType == tier);

    /// <summary>
    /// The tile is looked up only once the delay is over, and nothing happens if the tier has none
    /// by then.
    /// </summary>
    public void OpenExchange(PackType tier, float delay) =>
        SpecialHandler.Instance.ToNextTime(() => GetCard(tier)?.OnClick(), delay);

    protected override void OnShown() => Init();

    protected override Node Build()
    {
        var introduction = Ui.Panel(Ui.Column(
            Ui.Header(Ui.Heading("ExchangeTitle"), Icons.ArrowsClockwise, null, Ui.Help(TypeInfo.Exchange)),
            Ui.Stack(Ui.Icon(Currencies.Cards, 190)).Fill(),
            Ui.Note("ExchangeIntro")).Fill());
        return Ui.TabPage(Ui.Stack(cardCollection.Parent.With(introduction.Sized(TileSize.X, TileSize.Y))));
    }
}
