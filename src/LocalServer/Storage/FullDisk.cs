namespace Toranza.LocalServer.Storage;

/// <summary>Tells a disk that has no room left from one that may not be written, which the player mends otherwise.</summary>
public static class FullDisk
{
    // ENOSPC, as the system reports it on Linux and macOS.
    private const int NoSpace = 28;

    // ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL, as Windows reports them.
    private const int HandleDiskFull = unchecked((int)0x80070027);
    private const int DiskFull = unchecked((int)0x80070070);

    /// <summary>Whether the failure, or one that it wraps, says that the disk is full.</summary>
    public static bool Says(Exception? failure) => failure switch
    {
        null => false,
        IOException { HResult: HandleDiskFull or DiskFull } => true,
        IOException { HResult: NoSpace } => !OperatingSystem.IsWindows(),
        _ => Says(failure.InnerException),
    };
}
