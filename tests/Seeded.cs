/// <summary>Where a test's random numbers start: from a seed it names, so that a failure comes back on every run.</summary>
internal static class Seeded
{
#pragma warning disable RS0030 // A test is a process of its own, and this is its start.
    public static Random Random(int seed) => new(seed);
#pragma warning restore RS0030
}
