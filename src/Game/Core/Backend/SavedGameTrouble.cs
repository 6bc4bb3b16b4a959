namespace Toranza.Game.Core;

/// <summary>What is wrong with a file that the game keeps, and where it is.</summary>
/// <param name="Fault">Decides what the player is told and offered.</param>
/// <param name="File">The full path, shown so that the player can find it.</param>
public sealed record SavedGameTrouble(SavedGameFault Fault, string File)
{
    /// <summary>
    /// Begins the error code with which a server says that its saved game cannot be used; the name of the fault follows, as in
    /// "Saved-Game-Damaged".
    /// </summary>
    public const string ErrorPrefix = "Saved-Game-";

    // What a server can tell of its own files. The login's folder is never the server's to name.
    private static readonly SavedGameFault[] ServerFaults =
        [SavedGameFault.Damaged, SavedGameFault.Newer, SavedGameFault.Unwritable, SavedGameFault.KeyDamaged, SavedGameFault.Full];

    /// <summary>Whether setting the file aside loses nothing: it cannot be used as it is, and it is kept as it is.</summary>
    public bool MaySetAside => Fault is not (SavedGameFault.Unwritable or SavedGameFault.LoginUnwritable or SavedGameFault.Full);

    /// <summary>
    /// Whether it tells of the saved game itself, or of its absence: going on without it starts a new club, and the stored
    /// login waits aside for it.
    /// </summary>
    public bool IsSavedGame =>
        Fault is SavedGameFault.Damaged or SavedGameFault.Newer or SavedGameFault.Missing or SavedGameFault.Empty;

    /// <summary>
    /// The trouble that a server's error code tells of, or null when it names no file. A fault it does not know is taken for
    /// one that only keeps the file from being written, which sets nothing aside.
    /// </summary>
    public static SavedGameTrouble? Of(string? error, string? file)
    {
        if (error is null || !error.StartsWith(ErrorPrefix, StringComparison.Ordinal) || string.IsNullOrEmpty(file))
            return null;

        var fault = ServerFaults.Cast<SavedGameFault?>().FirstOrDefault(known => error == ErrorPrefix + known);
        return new SavedGameTrouble(fault ?? SavedGameFault.Unwritable, file);
    }

    /// <summary>The trouble that a server's answer tells of, or null when it tells of none.</summary>
    public static SavedGameTrouble? Of(HttpResponse<string> answer)
    {
        if (answer.StatusCode != StatusCode.HTTP_503_ServiceUnavailable || !answer.Body.Contains(ErrorPrefix, StringComparison.Ordinal))
            return null;

        var reply = new HttpResponse<Reply>(answer.StatusCode, answer.Body).SerializedBody;
        return Of(reply?.error, reply?.file);
    }

    private sealed record Reply(string? error, string? file);
}
