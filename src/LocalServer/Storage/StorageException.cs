namespace Toranza.LocalServer.Storage;

/// <summary>The saved game cannot be used as it is. Nothing in it has been overwritten.</summary>
public sealed class StorageException(string message, StorageFault fault, string file, Exception? cause = null)
    : Exception(message, cause)
{
    public StorageFault Fault => fault;

    /// <summary>The file at fault, as a full path, so that the player can find it.</summary>
    public string File => file;

    /// <summary>How a request that met this fault is answered: "Saved-Game-" and the name of the fault, as in "Saved-Game-Damaged".</summary>
    public string ErrorCode => $"Saved-Game-{fault}";
}
