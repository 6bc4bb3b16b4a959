/*
 * Sizes all cells alike: measuring multiplies the largest child's needs up to a whole grid, and
 * arranging splits the room actually given, so final cells may differ from the measured ones.
 */
namespace Toranza.Engine;

/// <summary>Shown children in equal cells, line by line from the top right.</summary>
public class Grid(int columns, params IEnumerable<Node?> children) : Node(children)
{
    public int Columns { get; set => SetLayout(ref field, value); } = columns;

    /// <summary>The room between two cells.</summary>
    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Where the cells of a short last line gather: 0 on the right, 0.5 in the middle.</summary>
    public float Justify { get; set => SetLayout(ref field, value); }

    private int CellCount => Children.Count(static child => child.IsInFlow);

    /// <summary>
    /// Rounds up, so 7 children in 3 columns make 3 lines; Columns must be at least 1.
    /// </summary>
    private int LineCount => (CellCount + Columns - 1) / Columns;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var counts = new Vector2(Columns, LineCount);
        var cell = base.MeasureContent(new Vector2(Split(room.X, Columns), float.PositiveInfinity));
        return LineCount == 0 ? Vector2.Zero : ((cell + new Vector2(Gap)) * counts) - new Vector2(Gap);
    }

    protected override void ArrangeContent(Rect room)
    {
        var cell = new Vector2(Split(room.Width, Columns), Split(room.Height, LineCount));
        var (count, index) = (CellCount, 0);
        foreach (var child in Children.Where(static child => child.IsInFlow))
        {
            var (line, column) = Math.DivRem(index++, Columns);
            // Only a short last line has empty cells: 7 children in 3 columns leave 2, and a
            // Justify of 0.5 shifts the last child one cell left, to the middle.
            var emptyCells = Math.Max(0, ((line + 1) * Columns) - count);
            var right = room.Right - ((column + (emptyCells * Justify)) * (cell.X + Gap));
            var top = room.Top - (line * (cell.Y + Gap));
            child.Place(new Rect(new Vector2(right, top) - cell, cell));
        }
    }

    /// <summary>
    /// One gap is added first because n parts have n - 1 gaps: 320 in 3 parts with gap 10 gives
    /// 100.
    /// </summary>
    private float Split(float length, int parts) => Math.Max(0, ((length + Gap) / Math.Max(1, parts)) - Gap);
}
