namespace Toranza.LocalServer.Storage;

/// <summary>The saved game cannot be used as it is.</summary>
public sealed class StorageException(string message, Exception? cause = null) : Exception(message, cause);
