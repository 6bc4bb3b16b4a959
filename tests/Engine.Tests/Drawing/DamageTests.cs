/*
 * Checks that the stage repaints what changed and nothing more, and that a held picture is
 * prepared over several frames before it is painted. Most tests first capture the screen to get a
 * painted starting point, then change nodes and ask FindDamage, where an empty result means that
 * nothing needs painting. Pictures that write a note whenever they are drawn show when artworks
 * are made.
 */
using SkiaSharp;

namespace Toranza.Engine.Tests;

public class DamageTests : SceneTest
{
    [Fact]
    public void Painting_only_what_changed_gives_the_same_picture_as_painting_everything()
    {
        // The fixed seed repeats the same tree and changes in each run, so a failing round can be
        // replayed.
        var random = Seeded.Random(7);
        List<Node> nodes = [Add(new Box(SKColors.Navy).Fill())];
        for (var i = 0; i < 30; i++)
        {
            // The mask makes the random colour opaque. Of the 30 boxes, 3, 10, 17 and 24 are
            // cached and every fifth from 2 on clips its children, so 17 does both.
            var box = new Box(new SKColor((uint)random.Next() | 0xFF000000)).Sized(random.Next(40, 300), random.Next(40, 300));
            (box.IsCached, box.ClipRadius) = (i % 7 == 3, i % 5 == 2 ? 0 : null);
            // The parent is any earlier box, which nests caches and clips in one another.
            nodes[random.Next(nodes.Count)].Add(box.Moved(random.Next(-200, 200), random.Next(-150, 150)));
            nodes.Add(box);
        }

        using var kept = Game.Capture();
        using var canvas = new SKCanvas(kept);
        for (var round = 0; round < 150; round++)
        {
            // Starts at 1 to leave the background alone, so every round has a full backdrop.
            Change(nodes[random.Next(1, nodes.Count)], random);
            // This bitmap carries over from round to round, so an area missed once stays wrong and
            // shows up against the fresh one. It is drawn first, while the change is still
            // unpainted.
            Game.Stage.Draw(canvas, whole: false);
            using var fresh = Game.Capture();
            Assert.True(LargestDifference(kept, fresh) < 8, $"Round {round} left a trace.");
        }
    }

    [Fact]
    public void Changes_that_nobody_can_see_ask_for_no_painting()
    {
        // One box sits under a hidden parent. The other is 50 wide and 500 away, outside its
        // parent's clip of 200 at any angle.
        var (hidden, clipped) = (new Box(SKColors.Red).Sized(50), new Box(SKColors.Red).Sized(50).Moved(500, 0));
        Add(new Node(new Node(hidden).Hidden(), clipped).Sized(200).Clipped());
        Game.Capture().Dispose();

        // Looping keeps both boxes turning through all the frames that follow.
        hidden.RotateTo(360, 1).Loop();
        clipped.RotateTo(360, 1).Loop();
        Game.Step(5);

        Assert.True(Game.Stage.FindDamage().IsEmpty);
    }

    [Fact]
    public void A_held_picture_is_laid_out_in_the_next_frame_and_painted_in_the_one_after()
    {
        var box = Add(new Box(SKColors.Red).Sized(50));
        Game.Capture().Dispose();

        box.Width = 120;
        Game.Stage.HoldPicture();
        // The query is lazy: each item runs FindDamage first and reads the width after it, so the
        // width is the one that call left behind. The calls happen in ToList.
        var frames = Enumerable.Range(0, 3).Select(_ => (IsPainted: !Game.Stage.FindDamage().IsEmpty, box.LocalRect.Width));

        Assert.Equal([(false, 50), (false, 120), (true, 120)], frames.ToList());
    }

    [Fact]
    public void A_held_picture_has_its_artworks_made_before_the_frame_that_paints_it_cached_ones_included()
    {
        // The note is written when the picture is drawn, not when it is created, so the number of
        // notes tells how many artworks have been made.
        Picture Noted(string name, SKColor color) => new(10, 10, canvas =>
        {
            Notes.Add(name);
            canvas.DrawColor(color);
        });
        Add(new Box(SKColors.Navy).Fill());
        Game.Capture().Dispose();

        var (plain, tinted, cached) = (Noted("plain", SKColors.Orange), Noted("tinted", SKColors.White), Noted("cached", SKColors.Teal));
        Add(new Image(plain).Sized(200).Moved(-400, 0));
        Add(new Image(tinted) { Color = SKColors.Red }.Sized(200));
        Add(new Node(new Image(cached).Sized(200)).Cached().Moved(400, 0));
        Game.Stage.HoldPicture();
        // ToList runs the three frames here, before the capture. The capture adds no notes, so it
        // reuses the artworks already made.
        var frames = Enumerable.Range(0, 3).Select(_ => (IsPainted: !Game.Stage.FindDamage().IsEmpty, Made: Notes.Count)).ToList();
        using var screen = Game.Capture();

        Assert.Equal([(false, 0), (false, 3), (true, 3)], frames);
        Expect("plain tinted cached");
        var middle = new Vector2(screen.Width, screen.Height) / 2;
        // Offsets are in canvas units and pixels are not, so they are scaled by the width ratio.
        // On a bitmap half as wide as the canvas, -400 would be 200 pixels left of the middle.
        // White tinted red comes out red.
        Assert.Equal(
            [SKColors.Orange, SKColors.Red, SKColors.Teal],
            [.. new[] { -400f, 0, 400 }.Select(x => screen.GetPixel((int)(middle.X + (x * screen.Width / Canvas.Width)), (int)middle.Y))]);
    }

    [Fact]
    public void A_picture_made_for_a_held_frame_that_then_shows_it_at_another_size_is_not_kept()
    {
        var picture = new Picture(10, 10, canvas =>
        {
            Notes.Add("made");
            canvas.DrawColor(SKColors.Orange);
        });
        Add(new Box(SKColors.Navy).Fill());
        Game.Capture().Dispose();

        var image = Add(new Image(picture).Sized(200));
        Game.Stage.HoldPicture();
        // The first call leaves the held picture alone and the second makes the artwork at 200.
        // The size then changes before anything is painted.
        Game.Stage.FindDamage();
        Game.Stage.FindDamage();
        image.Sized(300);
        Game.Capture().Dispose();
        image.Sized(200);
        Game.Capture().Dispose();

        // Made for the held frame, at the size that shows, and again at the first size, which nothing kept.
        Expect("made made made");
    }

    private static void Change(Node node, Random random)
    {
        // Only the chosen change draws its random values. Alpha becomes 0, 0.5 or 1 and scale 0,
        // 0.75 or 1.5, so boxes also vanish and come back. The cast needs a Box, which every node
        // in the list is.
        Action[] changes =
        [
            () => node.Offset += new Vector2(random.Next(-90, 90), random.Next(-90, 90)),
            () => node.IsShown = !node.IsShown,
            () => node.Alpha = random.Next(3) / 2f,
            () => node.Width = random.Next(20, 400),
            () => node.Scale = new Vector2(random.Next(3) * 0.75f),
            () => ((Box)node).Color = new SKColor((uint)random.Next() | 0xFF000000),
            () => node.Greyness = 1 - node.Greyness,
            node.BringToFront,
        ];
        changes[random.Next(changes.Length)]();
    }

    /// <summary>
    /// Gives the largest difference in any one byte, 0 for equal pictures. Both bitmaps need the
    /// same size and pixel format. Runs of equal bytes are skipped: for 5 5 9 5 and 5 5 4 5 the
    /// loop starts at index 2, finds 5, then moves on by 1 + 1 to index 4 and ends.
    /// </summary>
    internal static int LargestDifference(SKBitmap a, SKBitmap b)
    {
        ReadOnlySpan<byte> left = a.GetPixelSpan(), right = b.GetPixelSpan();
        var largest = 0;
        for (var i = left.CommonPrefixLength(right); i < left.Length;
             i += 1 + left[(i + 1)..].CommonPrefixLength(right[(i + 1)..]))
        {
            largest = Math.Max(largest, Math.Abs(left[i] - right[i]));
        }

        return largest;
    }
}
