/*
 * Checks sizes and positions that rows, columns, grids and rectangles work out, against numbers
 * found by hand. World coordinates have their origin in the middle of the canvas and y grows
 * upwards. Several tests read a size right after changing a node, with no frame in between, so
 * layout must be up to date whenever it is read.
 */
namespace Toranza.Engine.Tests;

public class LayoutTests : SceneTest
{
    [Theory]
    [InlineData(50, 20, 50, 30)] // across a corner
    [InlineData(100, 0, 0, 50)] // touching along an edge, which covers nothing
    [InlineData(300, 300, 0, 0)] // apart, which covers nothing rather than less than nothing
    public void Two_rectangles_share_the_part_that_both_cover(float left, float bottom, float width, float height)
    {
        // The first case covers 50 to 100 across and 20 to 50 up, which makes 50 by 30.
        var shared = new Rect(0, 0, 100, 50).Intersect(new Rect(left, bottom, 200, 200));

        Assert.Equal(new Vector2(width, height), shared.Size);
        Assert.Equal(width * height, shared.Area);
    }

    [Fact]
    public void A_row_runs_from_the_right_skips_hidden_children_and_shares_the_rest()
    {
        Node[] cells = [new Node().Sized(100), new Node().Sized(70).Hidden(), new Node().Fill(1), new Node().Fill(3)];
        Add(new Row(cells).Gapped(10).Sized(520, 100));

        // The row spans -260 to 260 and fills from the right. The fixed cell takes 100 and two
        // gaps take 20, which leaves 400 to share as 1 to 3: 100 and 300. The hidden cell takes
        // neither room nor a gap.
        Assert.Equal(new Rect(160, -50, 100, 100), cells[0].WorldRect);
        Assert.Equal(new Rect(50, -50, 100, 100), cells[2].WorldRect);
        Assert.Equal(new Rect(-260, -50, 300, 100), cells[3].WorldRect);

        cells[1].IsShown = true;
        // Once shown, the second cell takes 70 and one more gap of 10, so 320 are left and a
        // quarter of that is 80.
        Assert.Equal(80, cells[2].Size.X);
    }

    [Fact]
    public void A_group_fits_its_content_also_when_that_changed_while_it_was_hidden()
    {
        var inner = new Node().Sized(40);
        var column = Add(
            new Column(new Node(inner).Padded(5), new Node().Sized(100, 20).Zoomed(2)).Gapped(10).At(Anchors.TopLeft));
        // The padded node is 50 tall, the gap 10 and the zoomed node 40, which makes 100; the
        // width is the zoomed 200.
        Assert.Equal(new Rect(-960, 440, 200, 100), column.WorldRect);

        column.IsShown = false;
        inner.Height = 140;
        column.IsShown = true;

        // The inner height of 140 gives 150 with padding, then 10 and 40 follow.
        Assert.Equal(new Vector2(200, 200), column.Size);
    }

    [Fact]
    public void A_crowded_row_squeezes_its_text_and_not_its_icon()
    {
        var (icon, text) = (new Node().Sized(60), new Label("یک نام باشگاه بسیار بسیار بلند"));
        Add(new Row(icon, text).Wide(300));

        Assert.Equal((60, 240), (icon.Size.X, text.Size.X));
    }

    [Fact]
    public void A_grid_fills_from_the_top_right_and_can_centre_its_last_line()
    {
        var cells = Enumerable.Range(0, 3).Select(_ => new Node().Sized(100)).ToList();
        Add(new Grid(2, cells).Gapped(20).Centered());

        // Cells of 100 with a gap of 20 have centres 120 apart, so at 60 and -60; the third is
        // alone on its line and sits at 0.
        Assert.Equal([new(60, 60), new(-60, 60), new Vector2(0, -60)], cells.Select(cell => cell.WorldPosition));
    }

    [Fact]
    public void A_world_position_can_be_set_through_zoom_rotation_and_perspective()
    {
        var token = new Node().Sized(10);
        Add(new Node(new WorldLayer(new Vector2(80, 40), 0.05f).With(token)).Zoomed(1.5f).Turned(30).Moved(100, 50));

        // The setter has to undo the zoom, turn, shift and perspective of the parents, and the
        // getter applies them again; rounding leaves a small difference.
        token.WorldPosition = new Vector2(-300, 120);

        Assert.InRange(Vector2.Distance(new Vector2(-300, 120), token.WorldPosition), 0, 0.01f);
    }
}
