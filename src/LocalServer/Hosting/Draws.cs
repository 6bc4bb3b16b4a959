namespace Toranza.LocalServer.Hosting;

public static class Draws
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>Picks an item with a chance in proportion to its weight.</summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> items, Func<T, double> weight)
    {
        var roll = random.NextDouble() * items.Sum(weight);
        foreach (var item in items)
        {
            roll -= weight(item);
            if (roll < 0)
                return item;
        }

        return items[^1];
    }

    /// <summary>A number from a band given as [lowest, highest], both included, or as one value.</summary>
    public static int Within(this Random random, IReadOnlyList<int> band) => random.Next(band[0], band[^1] + 1);
}
