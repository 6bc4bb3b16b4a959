namespace Toranza.Game.Core;

/// <summary>The body of a 400 answer.</summary>
public sealed class ErrorResponse
{
    public string? error;
}
