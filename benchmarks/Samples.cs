namespace Toranza.Benchmarks;

internal static class Samples
{
    public static double Percentile(this List<double> values, int percent) =>
        values.Order().ElementAt(values.Count * percent / 100);
}
