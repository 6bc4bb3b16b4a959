namespace Toranza.Engine;

/// <summary>The pixels of artworks and cached nodes, by owner and size. Over budget, those unused longest go first.</summary>
internal sealed class RasterCache
{
    private const long LeastBudgetBytes = 72L << 20;
    private const int ScreensInBudget = 9;
    private const int BytesPerPixel = 4;

    private readonly Dictionary<Key, LinkedListNode<(Key Key, SKImage Image)>> entries = [];
    private readonly LinkedList<(Key Key, SKImage Image)> byAge = [];
    private long budgetBytes = LeastBudgetBytes;
    private long bytes;

    /// <summary>A budget smaller than what one frame shows would have all of it painted anew in every frame.</summary>
    public void FitBudgetTo(Viewport viewport) =>
        budgetBytes = Math.Max(LeastBudgetBytes, (long)viewport.Width * viewport.Height * BytesPerPixel * ScreensInBudget);

    public SKImage? Find(object owner, SKSizeI pixels)
    {
        if (!entries.TryGetValue(new Key(owner, pixels), out var entry))
        {
            return null;
        }

        byAge.Remove(entry);
        byAge.AddLast(entry);
        return entry.Value.Image;
    }

    public SKImage Store(object owner, SKSizeI pixels, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        surface.Canvas.Clear();
        paint(surface.Canvas);

        var key = new Key(owner, pixels);
        while (bytes + key.Bytes > budgetBytes && byAge.First is { } oldest)
        {
            Drop(oldest.Value.Key);
        }

        var image = surface.Snapshot();
        entries[key] = byAge.AddLast((key, image));
        bytes += key.Bytes;
        return image;
    }

    public void DropAllOf(object owner) => entries.Keys.Where(key => key.Owner == owner).ToList().ForEach(Drop);

    public void Clear()
    {
        while (byAge.First is { } oldest)
        {
            Drop(oldest.Value.Key);
        }
    }

    private void Drop(Key key)
    {
        if (entries.Remove(key, out var entry))
        {
            byAge.Remove(entry);
            entry.Value.Image.Dispose();
            bytes -= key.Bytes;
        }
    }

    private readonly record struct Key(object Owner, SKSizeI Pixels)
    {
        public long Bytes => (long)Pixels.Width * Pixels.Height * BytesPerPixel;
    }
}
