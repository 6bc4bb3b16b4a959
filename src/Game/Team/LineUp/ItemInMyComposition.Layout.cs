/*
 * Builds the nodes for one post's list in either of two shapes, chosen by whether Controller2
 * exists: a group of the bench, or a wide row with the reserves at its side. Both shapes hold the
 * same slots and the same two covers, and the other half of the class only switches those covers
 * on and off. In a row, reserves and choice share one box, and ChangePlayer shows one of them
 * while it hides the other.
 */
namespace Toranza.Game.Team;

public sealed partial class ItemInMyComposition
{
    private const float SlotGap = 14;
    private const float RowHeight = 306;

    /// <summary>The look of the panel in which a swap is under way.</summary>
    internal static readonly BoxStyle ChosenPanel =
        Surfaces.Tinted(Theme.Accent) with { EdgeColor = Theme.Gold, EdgeWidth = 4, LipHeight = 0 };

    /// <summary>
    /// Goes in as the last child in both shapes, so it covers the cards; backblockClicker goes in
    /// first and stays behind them.
    /// </summary>
    private readonly Box blockClicker = new Box(Surfaces.Well with { Color = Theme.Veil }).Fill().Floating().Blocking().Hidden();
    private readonly Box backblockClicker =
        new Box(Surfaces.Rimmed(Theme.Gold) with { EdgeWidth = 4 }).Fill().Floating().Hidden();
    private readonly Node noReserves = Ui.Empty("NoReserves", Icons.Cards).Hidden();
    private readonly Node reserves = new Node().Fill();
    private readonly Row choice = Ui.Row().Gapped(Theme.Gap).Fill().Hidden();

    /// <summary>
    /// Joins the names of the posts without a separator: a group for S and L gets the key "SL", a
    /// row for MB gets "MB".
    /// </summary>
    private string TitleKey => string.Concat(PlayerPostCollection);

    protected override Node Build() => Controller2 is null ? BenchGroup() : PostRow(Controller2);

    private Box BenchGroup() => new(
        Surfaces.Well,
        backblockClicker,
        Ui.Lines(Ui.Small(TitleKey).Centered().Tall(36), cardCharecterCollection.Parent).Gapped(4).Spaced(10, 2, 10, 8),
        blockClicker);

    private Box PostRow(Controller2 list)
    {
        // Only the first post gives the badge, which is enough because MyPlayerInComposition makes
        // each of its rows for a single post.
        var post = PlayerPostCollection[0];
        var title = Ui.Column(Ui.Icon(PostBadges.Of(post), 96), Ui.Strong(TitleKey).Centered().Wide(134)).Gapped(8).Wide(150);
        var hint = Ui.Column(Ui.Icon(Icons.ArrowsLeftRight, 72, Theme.Gold), Ui.Paragraph("PickSwapPartner").Centered());
        var waiting = new Box(
            Surfaces.Well,
            reserves.With(noReserves, list.Fill().Padded(new Insets(Top: 6, Right: 6))),
            choice.With(selectedCard.Hidden(), hint.FillX()));
        blockClicker.Style = blockClicker.Style with { Radius = Theme.PanelRadius };
        return new Box(
            Surfaces.Panel with { LipHeight = 0 },
            backblockClicker.Set(cover => cover.Style = ChosenPanel),
            Ui.Row(title, cardCharecterCollection.Parent.Spaced(top: 6), waiting.Fill().Padded(10, 0)).Fill().Padded(12, 8),
            blockClicker).FillX().Tall(RowHeight);
    }
}
