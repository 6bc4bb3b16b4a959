using System.Runtime.InteropServices;

namespace Toranza.Benchmarks;

/// <summary>The C library's heap, which keeps freed pages for later unless it is asked to return them.</summary>
internal static class NativeHeap
{
    public static void GiveBack()
    {
        if (OperatingSystem.IsLinux())
            _ = Trim(0);
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint padding);
}
