namespace Toranza.Benchmarks;

/// <summary>Prints figures beside the limits they must stay under, and remembers whether all did.</summary>
internal sealed class Targets
{
    public bool AreReached { get; private set; } = true;

    public void Check(string name, double value, double limit, string note = "")
    {
        AreReached &= value < limit;
        Console.WriteLine($"{name,-46}{value,8:F2}   under {limit,-5}{(value < limit ? "" : "MISSED"),-8}{note}".TrimEnd());
    }
}
