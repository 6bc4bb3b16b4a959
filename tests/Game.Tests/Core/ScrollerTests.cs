/*
 * Checks where a ScrollView comes to rest when it is told to bring one of its items into view.
 * Show puts a list on the scene at a chosen start position, the test scrolls it down its own axis,
 * and Position is read back. Scrolls with a duration need game time to pass before that reading,
 * while a zero duration is read at once.
 */
namespace Toranza.Game.Tests;

public class ScrollerTests : GameTest
{
    private const float Item = 100;
    private const float View = 400;

    /// <summary>Ten items of 100 in a view of 400, so that the list scrolls 600 at most.</summary>
    private readonly Node[] items = [.. Enumerable.Range(0, 10).Select(_ => new Node().Sized(Item))];

    /// <summary>
    /// Item 8 begins at 800, but the list stops at 600. From 280 or 324 the way to 300 is 20 or 24
    /// and the list stays put, while 30 from 270 is travelled.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 300)]
    [InlineData(0, 500, 0)]
    [InlineData(8, 0, 600)]
    [InlineData(3, 280, 280)]
    [InlineData(3, 324, 324)]
    [InlineData(3, 270, 300)]
    public void A_vertical_list_brings_the_item_top_to_the_view_top_as_far_as_its_end_and_skips_a_short_move(
        int item, float from, float goal)
    {
        var list = Show(new ScrollView(Axis.Vertical, new Column(items)).Sized(Item, View), from);

        list.ScrollerVertical(items[item], duration: 0.5f);
        // The clock runs past the 0.5 glide, so Position is a resting place and not a point on the
        // way.
        Game.Pass(1);

        Assert.Equal(goal, list.Position, 0.01f);
    }

    /// <summary>
    /// Goals are again the index times 100, held to 600, so position 0 is the end where item 0
    /// lies. The 10 from 210 to 200 is short enough to be skipped.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 300)]
    [InlineData(9, 0, 600)]
    [InlineData(2, 210, 210)]
    [InlineData(0, 600, 0)]
    public void A_sideways_list_brings_the_item_right_edge_to_the_view_right_as_far_as_its_end(int item, float from, float goal)
    {
        var list = Show(new ScrollView(Axis.Horizontal, new Row(items)).Sized(View, Item), from);

        list.ScrollerHorizontal(items[item], duration: 0.5f);
        Game.Pass(1);

        Assert.Equal(goal, list.Position, 0.01f);
    }

    // A glide may leave out a short move, but a jump at once lands where it was sent, near or far.
    [Theory]
    [InlineData(Axis.Vertical, 3, 280, 300)]
    [InlineData(Axis.Vertical, 3, 324, 300)]
    [InlineData(Axis.Vertical, 8, 590, 600)]
    [InlineData(Axis.Horizontal, 2, 210, 200)]
    [InlineData(Axis.Horizontal, 3, 0, 300)]
    public void A_jump_without_a_duration_lands_on_the_item(Axis axis, int item, float from, float goal)
    {
        // The long side of the view must follow the axis, or the scroll range would no longer be
        // 600.
        var view = axis == Axis.Vertical
            ? new ScrollView(axis, new Column(items)).Sized(Item, View)
            : new ScrollView(axis, new Row(items)).Sized(View, Item);
        var list = Show(view, from);

        if (axis == Axis.Vertical)
            list.ScrollerVertical(items[item], duration: 0);
        else
            list.ScrollerHorizontal(items[item], duration: 0);

        Assert.Equal(goal, list.Position, 0.01f);
    }

    private static ScrollView Show(ScrollView list, float position)
    {
        App.Scene.Overlay.Add(list);
        list.Position = position;
        return list;
    }
}
