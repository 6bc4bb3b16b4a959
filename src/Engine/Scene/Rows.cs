using System.Collections;

namespace Toranza.Engine;

/// <summary>The rows of a short list: made from a template as they are needed, and hidden when they are not.</summary>
public sealed class Rows<T>(Node parent, Func<T> template) : IReadOnlyList<T>
    where T : Node
{
    private readonly List<T> made = [];

    /// <summary>The node that holds the rows; put it into the tree.</summary>
    public Node Parent => parent;

    /// <summary>The number of rows in use.</summary>
    public int Count { get; private set; }

    public T this[int index] => index < Count ? made[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Shows exactly <paramref name="count"/> rows.</summary>
    public void Resize(int count)
    {
        while (made.Count < count)
        {
            made.Add(template());
            parent.Add(made[^1]);
        }

        Count = count;
        for (var i = 0; i < made.Count; i++)
            made[i].IsShown = i < count;
    }

    /// <summary>Shows one row for each item.</summary>
    public void Show<TItem>(IEnumerable<TItem> items, Action<T, TItem> fill) => Show(items, (row, item, _) => fill(row, item));

    /// <summary>Shows one row for each item, telling it its index.</summary>
    public void Show<TItem>(IEnumerable<TItem> items, Action<T, TItem, int> fill)
    {
        var all = items.ToList();
        Resize(all.Count);
        for (var i = 0; i < all.Count; i++)
            fill(made[i], all[i], i);
    }

    public IEnumerator<T> GetEnumerator() => made.Take(Count).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
