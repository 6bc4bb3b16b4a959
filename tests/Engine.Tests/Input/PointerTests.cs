/*
 * Drives taps and drags through a headless game and checks which node reacts, by the notes that
 * buttons leave and by the positions of scrolling lists. The last test needs no pointer and checks
 * which cells a recycling list holds after a jump and after its content shrinks.
 */
namespace Toranza.Engine.Tests;

public class PointerTests : SceneTest
{
    [Fact]
    public void A_tap_goes_to_the_frontmost_node_that_takes_it()
    {
        var button = Add(new Button().Sized(200).OnTap(Note("tap")));
        // The cover reaches 50 units to either side and the button 100, so a tap at x 80 misses
        // the cover and hits the button.
        var cover = Add(new Node().Sized(100, 400).Blocking());

        Game.TapAt(Vector2.Zero);
        Expect("");
        Game.TapAt(new Vector2(80, 0));
        Expect("tap");

        cover.Width = 400;
        // Tapping a node by reference throws when another node would take the tap, as the widened
        // cover now does.
        Assert.Throws<InvalidOperationException>(() => Game.Tap(button));
        (cover.IgnoresPointer, button.IsEnabled) = (true, false);
        // A disabled button can still be tapped without an exception, but its action does not run.
        Game.Tap(button);
        Expect("");
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_and_coasts_instead_of_tapping()
    {
        var list = Add(new ScrollView(Axis.Vertical, new Button().Tall(3000).OnTap(Note("tap"))).Sized(400));

        Game.Drag(Vector2.Zero, new Vector2(0, 150));
        var released = list.Position;
        Game.Pass(3);

        Expect("");
        Assert.True(released > 100 && list.Position > released + 100 && list.Velocity == 0);
    }

    [Fact]
    public void A_nested_list_hands_over_the_drags_across_it()
    {
        var inner = new ScrollView(Axis.Horizontal, new Node().Wide(2000)).FillX().Tall(400);
        var outer = Add(new ScrollView(Axis.Vertical, new Column(inner, new Node().Tall(2000))).Sized(400));

        Game.Drag(Vector2.Zero, new Vector2(60, 20));
        Assert.True(inner.Position > 0 && outer.Position == 0);

        // Starts from zero again, so that the second drag shows whether the inner list moved.
        inner.Position = 0;
        Game.Drag(Vector2.Zero, new Vector2(20, 60));
        Assert.True(inner.Position == 0 && outer.Position > 0);
    }

    [Fact]
    public void A_recycling_grid_keeps_few_cells_and_fills_the_ones_in_view()
    {
        var list = Add(new RecyclingList<Label>(Axis.Vertical, new Vector2(100), () => new Label()).Sized(320, 250));
        list.Show(3000, (cell, index) => cell.Text = $"{index}");

        list.JumpTo(1500);
        // A width of 320 holds three cells of 100, so index 1500 begins row 500, and a height of
        // 250 shows three rows from there: 1500 to 1508. At other offsets it can touch four rows,
        // hence the limit of 12 cells.
        Assert.Equal(Enumerable.Range(1500, 9).Select(index => $"{index}"), list.Cells.Select(cell => cell.Text));
        Assert.True(list.FindAll<Label>().Count <= 12);

        list.Show(2, (cell, index) => cell.Text = $"{index}");
        Assert.Equal(["0", "1"], list.Cells.Select(cell => cell.Text));
    }
}
