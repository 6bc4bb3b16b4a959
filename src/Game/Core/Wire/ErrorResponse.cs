namespace Toranza.Game.Core;

/// <summary>The body of a 400 answer.</summary>
public sealed class ErrorResponse
{
    public string? error;

    /// <summary>With "Too-Many-Tries": the seconds until it may be tried again.</summary>
    public int? retry_after;
}
