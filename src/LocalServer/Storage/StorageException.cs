namespace Toranza.LocalServer.Storage;

/// <summary>The saved game cannot be used as it is. Nothing in it has been overwritten.</summary>
public sealed class StorageException(string message, StorageFault fault, string file, Exception? cause = null)
    : Exception(message, cause)
{
    /// <summary>The prefix of the error codes that <see cref="ErrorCode"/> answers; the game tells the player by it.</summary>
    public const string ErrorPrefix = "Saved-Game-";

    public StorageFault Fault => fault;

    /// <summary>The file at fault, as a full path, so that the player can find it.</summary>
    public string File => file;

    /// <summary>How a request that met this fault is answered: "Saved-Game-Damaged" and so on.</summary>
    public string ErrorCode => ErrorPrefix + fault switch
    {
        StorageFault.Damaged => "Damaged",
        StorageFault.Newer => "Newer",
        StorageFault.Unwritable => "Unwritable",
        _ => "Key-Damaged",
    };
}
