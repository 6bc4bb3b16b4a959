/*
 * Lays out the squad tab: a scrolling column with a row for each post, and beside it a column of
 * fixed width with the ratings above the shortcuts. Ratings and Content are built on first use and
 * then kept, so the other half of the class scrolls and measures the same nodes that Build puts on
 * screen.
 */
namespace Toranza.Game.Team;

public sealed partial class MyPlayerInComposition
{
    private const float SideWidth = 340;

    public TmpItemOVR ovrRate { get; } = new();

    public TmpItemOVR ovrPower { get; } = new();

    public TmpItemOVR ovrRateBench { get; } = new TmpItemOVR().Of(TmpOvrType.OvrBench);

    public TmpItemOVR ovrPowerBench { get; } = new TmpItemOVR().Of(TmpOvrType.PowerBench);

    /// <summary>The panel of the four ratings.</summary>
    public Box Ratings => field ??= Ui.Panel(
        Ui.Grid(2, new[] { ovrRate, ovrPower, ovrRateBench, ovrPowerBench }.Select(badge => badge.Zoomed(0.94f))).Gapped(6))
        .Padded(12, 18).FillX();

    public ScrollView Content => field ??= Ui.Scroll(Ui.Column(lists).Padded(new Insets(Left: 14)));

    protected override Node Build()
    {
        // Zip pairs by index, which is right because lists is made from Posts in the same order.
        var shortcuts = Ui.Panel(Ui.Column(Posts.Zip(lists, Shortcut)).Gapped(12).Fill()).Padded(18, 20).Fill();
        return Ui.Row(Content, Ui.Column(Ratings, shortcuts).Gapped(22).Wide(SideWidth).FillY()).Gapped(12).Fill();
    }

    private ButtonAnim Shortcut(PlayerPost post, Node list) => Ui.Tappable(
        new Box(Surfaces.Raised, Ui.Row(Ui.Icon(PostBadges.Of(post), 68), Ui.Strong(post.ToString()).FillX()).Fill())
            .Fill().Padded(16, 0),
        () => ShourtCutMoveToItem(list)).Fill();
}
