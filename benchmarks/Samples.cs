namespace Toranza.Benchmarks;

internal static class Samples
{
    public static double Percentile(this List<double> values, int percent) =>
        values.Order().ElementAt(values.Count * percent / 100);

    /// <summary>How much a value grows from one sample to the next, by the least-squares line through all of them.</summary>
    public static double Slope(this List<double> values)
    {
        var middle = (values.Count - 1) / 2.0;
        var mean = values.Average();
        var spread = values.Select((_, index) => (index - middle) * (index - middle)).Sum();
        return values.Select((value, index) => (index - middle) * (value - mean)).Sum() / spread;
    }
}
