namespace Toranza.Engine;

/// <summary>Protected storage for secrets: encrypted at rest and private to the user.</summary>
public interface IVault
{
    /// <summary>The stored text, or null when there is none.</summary>
    string? Read(string key);

    void Write(string key, string text);

    void Delete(string key);
}
