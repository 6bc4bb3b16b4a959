using System.Runtime.InteropServices;

namespace Toranza.Desktop;

/// <summary>
/// Gives memory back while the window rests. Left to itself the collector keeps the room that the screens and matches
/// that have gone took up, and so does the C library with the pages that the drawing freed.
/// </summary>
internal static class Memory
{
    // A full collection takes some tens of milliseconds, which only this much is worth.
    private const long WorthwhileBytes = 16L << 20;

    private static long committedAfterTidying;

    /// <summary>Collects everything and hands back what is free, if the collector has taken much more since last time.</summary>
    public static void TidyIfWorthwhile()
    {
        if (GC.GetGCMemoryInfo().TotalCommittedBytes - committedAfterTidying < WorthwhileBytes)
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
        committedAfterTidying = GC.GetGCMemoryInfo().TotalCommittedBytes;
    }

    /// <summary>The C library's heap keeps freed pages for later unless it is asked to return them.</summary>
    public static void TrimNativeHeap()
    {
        if (OperatingSystem.IsLinux())
            _ = Trim(0);
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint padding);
}
