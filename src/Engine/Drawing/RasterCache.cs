namespace Toranza.Engine;

/// <summary>The pixels of artworks and cached nodes, by owner, size and tint. Over budget, those unused longest go first.</summary>
internal sealed class RasterCache
{
    private const long LeastBudgetBytes = 72L << 20;
    private const int ScreensInBudget = 9;
    private const int BytesPerPixel = 4;

    private readonly Dictionary<Key, LinkedListNode<(Key Key, SKImage Image)>> entries = [];
    private readonly LinkedList<(Key Key, SKImage Image)> byAge = [];
    private readonly Dictionary<Key, Lazy<SKImage>> preparing = [];

    // Those of the preparing that were made for the next picture only, which nobody else will ask for.
    private readonly HashSet<Key> forNextPicture = [];
    private Task lastPrepared = Task.CompletedTask;
    private long budgetBytes = LeastBudgetBytes;
    private long bytes;

    /// <summary>A budget smaller than what one frame shows would have all of it painted anew in every frame.</summary>
    public void FitBudgetTo(Viewport viewport) =>
        budgetBytes = Math.Max(LeastBudgetBytes, (long)viewport.Width * viewport.Height * BytesPerPixel * ScreensInBudget);

    /// <summary>The pixels, or null. Those that were being prepared are finished now if they aren't yet.</summary>
    public SKImage? Find(object owner, SKSizeI pixels, SKColor? tint = null)
    {
        var key = new Key(owner, pixels, tint);
        if (!entries.TryGetValue(key, out var entry))
            return preparing.Remove(key, out var prepared) ? Store(owner, prepared.Value) : null;

        byAge.Remove(entry);
        byAge.AddLast(entry);
        return entry.Value.Image;
    }

    public bool Holds(object owner, SKSizeI pixels) =>
        entries.ContainsKey(new Key(owner, pixels)) || preparing.ContainsKey(new Key(owner, pixels));

    /// <summary>
    /// Has the pixels made in the background: after those that came before them, or, for a picture that is wanted soon,
    /// at once beside the others.
    /// </summary>
    public void Prepare(object owner, SKSizeI pixels, Lazy<SKImage> image, bool isWantedSoon)
    {
        var key = new Key(owner, pixels);
        preparing[key] = image;
        if (isWantedSoon)
        {
            forNextPicture.Add(key);
            _ = Task.Run(() => image.Value);
        }
        else
            lastPrepared = lastPrepared.ContinueWith(_ => image.Value, TaskScheduler.Default);
    }

    /// <summary>
    /// Lets go of the pixels made for the picture just painted that it did not show, as their artworks came out at another
    /// size or went away. Outside the budget, they would stay until the scene goes.
    /// </summary>
    public void DropUnshown()
    {
        foreach (var key in forNextPicture)
        {
            if (preparing.Remove(key, out var image))
                image.Value.Dispose();
        }

        forNextPicture.Clear();
    }

    public SKImage Store(object owner, SKImage image, SKColor? tint = null)
    {
        var key = new Key(owner, new SKSizeI(image.Width, image.Height), tint);
        while (bytes + key.Bytes > budgetBytes && byAge.First is { } oldest)
            Drop(oldest.Value.Key);

        entries[key] = byAge.AddLast((key, image));
        bytes += key.Bytes;
        return image;
    }

    public void DropAllOf(object owner) => entries.Keys.Where(key => key.Owner == owner).ToList().ForEach(Drop);

    public void Clear()
    {
        foreach (var image in preparing.Values)
            image.Value.Dispose();

        preparing.Clear();
        forNextPicture.Clear();
        while (byAge.First is { } oldest)
            Drop(oldest.Value.Key);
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

    private readonly record struct Key(object Owner, SKSizeI Pixels, SKColor? Tint = null)
    {
        public long Bytes => (long)Pixels.Width * Pixels.Height * BytesPerPixel;
    }
}
