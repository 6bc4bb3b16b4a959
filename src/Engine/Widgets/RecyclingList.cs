namespace Toranza.Engine;

/// <summary>A scrolling list or grid of any length that keeps only the cells in view and refills them as it moves.</summary>
public class RecyclingList<TCell> : ScrollView
    where TCell : Node
{
    private readonly Func<TCell> template;
    private readonly Vector2 cellSize;
    private readonly Dictionary<int, Node> slots = [];
    private readonly Stack<Node> spareSlots = new();
    private Action<TCell, int>? fill;
    private (int First, int End, int Lanes, float Breadth) window;

    /// <param name="axis">The direction it scrolls in.</param>
    /// <param name="cellSize">
    /// The room for one cell, gaps included. As many lanes as fit share the breadth; an infinite breadth gives one lane.
    /// </param>
    /// <param name="template">Makes a cell.</param>
    public RecyclingList(Axis axis, Vector2 cellSize, Func<TCell> template)
        : base(axis, new Node())
    {
        (this.cellSize, this.template) = (cellSize, template);
        Scrolled += UpdateCells;
    }

    public int Count { get; private set; }

    /// <summary>How many lanes share a breadth across the list; by default as many as hold a whole cell.</summary>
    public Func<float, int>? LanesAcross { get; init; }

    /// <summary>The cells in view, in the order of their items.</summary>
    public IEnumerable<TCell> Cells => slots.OrderBy(slot => slot.Key).Select(slot => CellIn(slot.Value));

    private float Pitch => cellSize[(int)Axis];

    /// <summary>Shows a list of items, keeping the scroll position as far as the list is long enough.</summary>
    public void Show<TItem>(IReadOnlyList<TItem> items, Action<TCell, TItem> fill)
    {
        TItem[] shown = [.. items];
        Show(shown.Length, (cell, index) => fill(cell, shown[index]));
    }

    /// <summary>Shows a number of cells, each filled from its index.</summary>
    public void Show(int count, Action<TCell, int> fill)
    {
        (Count, this.fill) = (count, fill);
        Refill();
    }

    /// <summary>Fills the cells in view again.</summary>
    public void Refill()
    {
        Release(_ => true);
        window = default;
        UpdateCells();
    }

    /// <summary>Scrolls so that an item's line is the first in view.</summary>
    public void JumpTo(int index)
    {
        UpdateCells();
        Position = index / Math.Max(1, window.Lanes) * Pitch;
    }

    protected override void OnShown() => UpdateCells();

    protected override void OnFrame()
    {
        base.OnFrame();
        UpdateCells();
    }

    private static TCell CellIn(Node slot) => (TCell)slot.Children[0];

    private void UpdateCells()
    {
        if (!IsShownInTree || fill is null)
            return;

        var (along, view) = ((int)Axis, Size - Padding.Total);
        var lanes = Math.Max(1, LanesAcross?.Invoke(view[1 - along]) ?? (int)(view[1 - along] / cellSize[1 - along]));
        var length = (Count + lanes - 1) / lanes * Pitch;
        (Content.Width, Content.Height) = Axis == Axis.Vertical ? (Length.Fill(), (Length)length) : (length, Length.Fill());
        UpdateLayout();

        var first = Math.Max(0, (int)((Position - Padding.Total[along]) / Pitch)) * lanes;
        var end = Math.Min(Count, ((int)((Position + Size[along]) / Pitch) + 1) * lanes);
        var wanted = (first, end, lanes, view[1 - along] / lanes);
        if (wanted != window)
            MoveWindow(wanted);
    }

    private void MoveWindow((int First, int End, int Lanes, float Breadth) wanted)
    {
        var isReshaped = wanted.Lanes != window.Lanes || wanted.Breadth != window.Breadth;
        window = wanted;
        Release(index => isReshaped || index < wanted.First || index >= wanted.End);
        for (var index = wanted.First; index < wanted.End; index++)
        {
            if (!slots.ContainsKey(index))
                FillSlot(index);
        }
    }

    private void FillSlot(int index)
    {
        if (!spareSlots.TryPop(out var slot))
            Content.Add(slot = new Node(template()).At(Anchors.TopRight).Floating());

        var (line, lane) = Math.DivRem(index, window.Lanes);
        var size = Axis == Axis.Vertical ? new Vector2(window.Breadth, Pitch) : new Vector2(Pitch, window.Breadth);
        slot.Size = size;
        slot.Offset = -size * (Axis == Axis.Vertical ? new Vector2(lane, line) : new Vector2(line, lane));
        slot.IsShown = true;
        slots[index] = slot;
        fill?.Invoke(CellIn(slot), index);
    }

    private void Release(Func<int, bool> isSpare)
    {
        foreach (var index in slots.Keys.Where(isSpare).OrderDescending().ToList())
        {
            slots.Remove(index, out var slot);
            spareSlots.Push(slot!.Hidden());
        }
    }
}
