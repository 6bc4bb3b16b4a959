namespace Toranza.Desktop.Tests;

public sealed class MemoryTests
{
    private const int BlockBytes = 16 << 10;

    [Fact]
    public void MemoryIsTidiedOnceTheCollectorHasTakenMuchMoreAndNotAgainAtOnce()
    {
        // Taken and let go, so that the count starts afresh here, whatever the process took before.
        Allocate(megabytes: 32);
        Assert.Equal(1, CountFullCollections(Memory.TidyIfWorthwhile));

        var little = Allocate(megabytes: 4);
        Assert.Equal(0, CountFullCollections(Memory.TidyIfWorthwhile));

        var much = Allocate(megabytes: 32);
        Assert.Equal(1, CountFullCollections(Memory.TidyIfWorthwhile));
        Assert.Equal(0, CountFullCollections(Memory.TidyIfWorthwhile));
        GC.KeepAlive((little, much));
    }

    /// <summary>Blocks small enough to go through every generation, kept alive so that the collector needs more room.</summary>
    private static List<byte[]> Allocate(int megabytes) =>
        [.. Enumerable.Range(0, megabytes * (1 << 20) / BlockBytes).Select(_ => new byte[BlockBytes])];

    private static int CountFullCollections(Action action)
    {
        var before = GC.CollectionCount(GC.MaxGeneration);
        action();
        return GC.CollectionCount(GC.MaxGeneration) - before;
    }
}
