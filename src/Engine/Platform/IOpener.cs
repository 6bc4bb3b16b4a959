namespace Toranza.Engine;

/// <summary>Hands a web or "mailto:" address to the user's browser or mail program.</summary>
public interface IOpener
{
    /// <summary>False when the address is of another kind or nothing could open it.</summary>
    bool Open(string url);
}
