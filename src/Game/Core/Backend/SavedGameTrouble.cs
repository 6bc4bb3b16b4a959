namespace Toranza.Game.Core;

/// <summary>What is wrong with a file that the game keeps, and where it is.</summary>
/// <param name="Fault">Decides what the player is told and offered.</param>
/// <param name="File">The full path, shown so that the player can find it.</param>
public sealed record SavedGameTrouble(SavedGameFault Fault, string File)
{
    /// <summary>The prefix of the error codes with which a server says that its saved game cannot be used.</summary>
    public const string ErrorPrefix = "Saved-Game-";

    /// <summary>Whether setting the file aside loses nothing: it cannot be used as it is, and it is kept as it is.</summary>
    public bool MaySetAside => Fault is not (SavedGameFault.Unwritable or SavedGameFault.LoginUnwritable);

    /// <summary>The trouble that a server's answer tells of, or null when it tells of none.</summary>
    public static SavedGameTrouble? Of(HttpResponse<string> answer)
    {
        if (answer.StatusCode != StatusCode.HTTP_503_ServiceUnavailable || !answer.Body.Contains(ErrorPrefix, StringComparison.Ordinal))
            return null;

        var reply = new HttpResponse<Reply>(answer.StatusCode, answer.Body).SerializedBody;
        var fault = reply?.error switch
        {
            ErrorPrefix + "Damaged" => SavedGameFault.Damaged,
            ErrorPrefix + "Newer" => SavedGameFault.Newer,
            ErrorPrefix + "Key-Damaged" => SavedGameFault.KeyDamaged,
            _ => SavedGameFault.Unwritable,
        };
        return reply is { file: { Length: > 0 } file } ? new SavedGameTrouble(fault, file) : null;
    }

    private sealed record Reply(string? error, string? file);
}
