using System.Runtime.InteropServices;

namespace Toranza.LocalServer.Hosting;

/// <summary>
/// How many connections the server holds at once. Each is a file of the process, and a process that can open no more
/// files ends as soon as it needs one for itself, such as a part of its own code that it has not loaded yet. So the
/// connections stay well below what the process may open, and those that come past them are closed at once; when some
/// go, the next are taken.
/// </summary>
internal sealed record Connections(int Requests, int Chats)
{
    /// <summary>Where the process may open as many files as it likes, more connections than a game's crowd needs.</summary>
    private const int Most = 4000;

    /// <summary>Files for the process itself: its code, the saved game and its log, the host's own, to spare.</summary>
    private const int Reserve = 512;

    private const int LinuxOpenFiles = 7;
    private const int BsdOpenFiles = 8;

    /// <summary>For the files that the process may open: the greater share for requests, a quarter for chat sockets.</summary>
    public static Connections Within(long openFiles)
    {
        var total = (int)Math.Clamp(openFiles - Reserve, Math.Min(openFiles / 4, Most), Most);
        return new Connections(total - (total / 4), total / 4);
    }

    /// <summary>
    /// Raises the number of files that the process may open to the most that the system grants it, and returns it; the
    /// most a server needs where the system sets no such number.
    /// </summary>
    public static long RaiseFileLimit()
    {
        if (OperatingSystem.IsWindows())
            return Most + Reserve;

        var resource = OperatingSystem.IsLinux() ? LinuxOpenFiles : BsdOpenFiles;
        if (GetLimit(resource, out var limit) != 0)
            return Most + Reserve;

        // A system that grants "unlimited" still has a ceiling of its own, and refuses to go past it; the old number stands then.
        if (limit.Soft < limit.Hard && SetLimit(resource, limit with { Soft = limit.Hard }) == 0)
            limit = limit with { Soft = limit.Hard };

        return limit.Soft > long.MaxValue ? long.MaxValue : (long)limit.Soft;
    }

    [StructLayout(LayoutKind.Sequential)]
    private record struct FileLimit(ulong Soft, ulong Hard);

    [DllImport("libc", EntryPoint = "getrlimit", SetLastError = true)]
    private static extern int GetLimit(int resource, out FileLimit limit);

    [DllImport("libc", EntryPoint = "setrlimit", SetLastError = true)]
    private static extern int SetLimit(int resource, in FileLimit limit);
}
