namespace Toranza.LocalServer.Content;

public static class Tables
{
    /// <summary>The row at an index, or the nearest end of the table: how the game reads prices and level rows.</summary>
    public static T Nearest<T>(this IReadOnlyList<T> rows, int index) => rows[Math.Clamp(index, 0, rows.Count - 1)];
}
