using System.Numerics;

namespace Toranza.Journeys;

public abstract partial class Journey
{
    /// <summary>Fails where the badge that counts a pack's cards covers the word written on a pack.</summary>
    protected void NoBadgeCoversAPacksWord()
    {
        var packSize = new Vector2(PackArt.Width, PackArt.Height);
        var words = Game.Shown<Image>().Where(image => image.Picture?.Size == packSize).Select(WordOn).Where(Canvas.Bounds.Overlaps);
        foreach (var badge in Game.Shown<CardCount>().Where(badge => badge.Value.Text.Length > 0))
            Assert.DoesNotContain(words, badge.WorldRect.Overlaps);
    }

    // The picture is drawn whole, centred in its box.
    private static Rect WordOn(Image pack)
    {
        var (box, word) = (pack.WorldRect, PackArt.WordBox);
        var scale = Math.Min(box.Width / PackArt.Width, box.Height / PackArt.Height);
        var (left, top) = (box.Center.X - (PackArt.Width * scale / 2), box.Center.Y + (PackArt.Height * scale / 2));
        return new Rect(left + (word.Left * scale), top - (word.Bottom * scale), word.Width * scale, word.Height * scale);
    }
}
