namespace Toranza.Engine;

/// <summary>Chainable settings of rows, columns and grids.</summary>
public static class GroupSetup
{
    extension<T>(T group)
        where T : LinearGroup
    {
        public T Gapped(float gap) => group.Set(it => it.Gap = gap);

        /// <summary>Gathers the children in the middle of the flow.</summary>
        public T Centered() => group.Set(it => it.Justify = 0.5f);
    }

    public static Grid Gapped(this Grid grid, float gap) => grid.Set(it => it.Gap = gap);

    /// <summary>Centres a short last line.</summary>
    public static Grid Centered(this Grid grid) => grid.Set(it => it.Justify = 0.5f);

    public static Row LeftToRight(this Row row) => row.Set(it => it.IsLeftToRight = true);

    public static Row AlignTop(this Row row) => row.Set(it => it.Across = 1);

    public static Row AlignBottom(this Row row) => row.Set(it => it.Across = 0);

    public static Column AlignRight(this Column column) => column.Set(it => it.Across = 1);

    public static Column AlignLeft(this Column column) => column.Set(it => it.Across = 0);
}
