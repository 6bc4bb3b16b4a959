namespace Toranza.Game.Look;

/// <summary>Chance for the painters: the same seed gives the same choices on every run and every runtime.</summary>
internal sealed class Scatter(string seed)
{
    private ulong state = seed.Aggregate(0xCBF29CE484222325, (hash, letter) => (hash ^ letter) * 0x100000001B3);

    public float Between(float low, float high) => low + (high - low) * Next();

    public bool Chance(float probability) => Next() < probability;

    public T OneOf<T>(IReadOnlyList<T> choices) => choices[(int)(Next() * choices.Count)];

    // SplitMix64, cut to the 24 bits that a float holds exactly so that the result stays below 1.
    private float Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return (mixed >> 40) / (float)(1 << 24);
    }
}
