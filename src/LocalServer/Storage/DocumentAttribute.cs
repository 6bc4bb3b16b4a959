namespace Toranza.LocalServer.Storage;

/// <summary>
/// Marks a class that is stored as JSON under a kind that outlives renames. Only properties with a setter or an
/// init accessor are read back.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DocumentAttribute(string kind) : Attribute
{
    public string Kind => kind;
}
