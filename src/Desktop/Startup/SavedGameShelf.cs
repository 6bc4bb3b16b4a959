using System.Text.Json;
using System.Text.Json.Serialization;
using Toranza.Engine;

namespace Toranza.Desktop;

/// <summary>
/// Moves a file that the game cannot use out of its way, keeping it whole beside its old place. What it is about to do is
/// noted first, so that a start after a power cut or a kill in the middle finishes it, or undoes it, rather than finding
/// half a saved game.
/// </summary>
internal static class SavedGameShelf
{
    // What SQLite keeps beside a database: the last commits may be only in the first.
    private static readonly string[] Companions = ["-wal", "-shm"];

    /// <summary>
    /// Returns where the file went and what went with it, or null when there was none. Nothing is ever deleted or written
    /// over. The stored login stays with its saved game: kept aside with one; after a new key, signed again, and kept aside
    /// as the old key signed it.
    /// </summary>
    /// <param name="note">Where the set-aside is noted until it is done.</param>
    /// <exception cref="IOException">The file could not be moved; it is still where it was.</exception>
    public static SetAsideFile? SetAside(SavedGameTrouble trouble, string vaultFolder, string note) =>
        CarryOut(Plan(trouble, vaultFolder, note), note);

    /// <summary>Notes a set-aside and does nothing more, as a start stopped at once leaves it. Returns the file's new name.</summary>
    internal static string Note(SavedGameTrouble trouble, string vaultFolder, string note) => Plan(trouble, vaultFolder, note).Aside;

    /// <summary>
    /// Finishes a set-aside that the last start began and did not end, or one that it did not live to tell, and says where
    /// the file went; null when there was none. Where it cannot be finished, it is undone, and the start finds the file
    /// where it was.
    /// </summary>
    /// <exception cref="IOException">It could be neither finished nor undone; the next start tries again.</exception>
    public static SetAsideFile? Finish(string note)
    {
        if (!File.Exists(note))
            return null;

        // Written whole or not at all, so only a hand or the disk can have spoilt it; the files are then left wherever they
        // are, and the start goes on as if there were no note.
        if (Read(note) is not { } move)
        {
            try
            {
                PrivateFile.SetAside(note, "It does not say what was being set aside.");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"{note} cannot be read, nor moved out of the way, and is passed over: {failure.Message}");
            }

            return null;
        }

        if (move.IsDone)
            return Describe(move, note);

        Log.Warning($"The last start stopped while it set {move.File} aside, which is finished now.");
        try
        {
            return CarryOut(move, note);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException && !File.Exists(note))
        {
            // Undone: the start finds the file where it was, and tells of it as before.
            Log.Warning($"{move.File} could not be set aside after all, and is back in its place: {failure.Message}");
            return null;
        }
    }

    /// <summary>Forgets a set-aside once the player has been told where the file went.</summary>
    public static void Told(string note) => File.Delete(note);

    /// <summary>The first name beside the file that none of its parts would take from another file or folder.</summary>
    public static string FreeName(string file, string reason, string[] parts)
    {
        var aside = $"{file}.{reason}";
        for (var number = 2; parts.Any(part => Exists(aside + part[file.Length..])); number++)
            aside = $"{file}.{reason}-{number}";

        return aside;
    }

    // Noted before anything is moved, with the name chosen: the start that finishes it must not choose another.
    private static Move Plan(SavedGameTrouble trouble, string vaultFolder, string note)
    {
        var move = new Move(trouble.Fault, trouble.File, "", vaultFolder);
        move = move with { Aside = FreeName(trouble.File, trouble.Fault == SavedGameFault.Newer ? "newer" : "damaged", move.Parts) };
        PrivateFile.Write(note, JsonSerializer.SerializeToUtf8Bytes(move));
        return move;
    }

    // Each step may have been done before: the start that finishes it goes through all of them again.
    private static SetAsideFile? CarryOut(Move move, string note)
    {
        MoveAll(move, note);
        if (move.IsDatabase)
            KeptLogin.SetAside(move.Vault);
        else if (move.Fault == SavedGameFault.KeyDamaged)
            KeptLogin.SignAgain(Path.GetDirectoryName(move.File)!, move.Vault);

        // Kept until the player has been told: a new saved game may take the file's place before then.
        PrivateFile.Write(note, JsonSerializer.SerializeToUtf8Bytes(move with { IsDone = true }));
        return Describe(move, note);
    }

    // All or none: a companion left behind would be taken up, and then written over, by the new saved game.
    private static void MoveAll(Move move, string note)
    {
        try
        {
            foreach (var (from, to) in move.Steps.Where(step => File.Exists(step.From)))
                File.Move(from, to, overwrite: false);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            try
            {
                foreach (var (from, to) in move.Steps.Reverse().Where(step => File.Exists(step.To) && !File.Exists(step.From)))
                    File.Move(to, from, overwrite: false);
            }
            catch (Exception undoing) when (undoing is IOException or UnauthorizedAccessException)
            {
                // The note stays, and the next start tries again. Both are told: why the file was not set aside, and why
                // it is not whole in either place.
                throw new IOException(
                    $"{move.File} could not be set aside ({failure.Message}), nor could what was moved be put back " +
                    $"({undoing.Message}). The next start tries again.",
                    new AggregateException(failure, undoing));
            }

            File.Delete(note);
            throw;
        }
    }

    // Nothing to tell where nothing was moved, or where the player has put the file back under its name already, as he may
    // have done before a start that a power cut kept from telling him: what he left aside with it is his to keep there.
    private static SetAsideFile? Describe(Move move, string note)
    {
        var isBack = File.Exists(move.File) && !File.Exists(move.Aside);
        var wasMoved = move.Steps.Any(step => File.Exists(step.To));
        if (isBack || (!wasMoved && move.Fault != SavedGameFault.Missing))
        {
            Told(note);
            return null;
        }

        // With no saved game to move, only the login went aside, and the player is told where its saved game is to come back;
        // or where its -wal went, left behind, which has to come back beside it.
        if (move.Fault == SavedGameFault.Missing)
        {
            return File.Exists(move.Aside + "-wal")
                ? new SetAsideFile(move.Fault, move.Aside + "-wal", WithJournal: true)
                : new SetAsideFile(move.Fault, move.File);
        }

        Log.Warning($"{move.File} was set aside as {move.Aside}.");
        Console.Error.WriteLine($"{move.File} was set aside as {move.Aside}.");
        var journal = new FileInfo(move.Aside + "-wal");
        var isEmpty = move.IsDatabase && new FileInfo(move.Aside) is { Exists: true, Length: 0 }
            && journal is not { Exists: true, Length: > 0 };
        return new SetAsideFile(move.Fault, move.Aside, WithJournal: move.IsDatabase && !isEmpty && journal.Exists, WasEmpty: isEmpty);
    }

    private static Move? Read(string note)
    {
        try
        {
            return JsonSerializer.Deserialize<Move>(File.ReadAllBytes(note))
                    is { File.Length: > 0, Aside.Length: > 0, Vault.Length: > 0 } move
                && move.Aside.StartsWith(move.File, StringComparison.Ordinal) && Enum.IsDefined(move.Fault)
                ? move
                : null;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>A file to be set aside, and the login that goes with it.</summary>
    /// <param name="Aside">The name that the file takes, and its companions after it.</param>
    /// <param name="Vault">The folder of the stored login, at the start that chose to set the file aside.</param>
    /// <param name="IsDone">Everything was moved, and only the player is still to be told.</param>
    private sealed record Move(SavedGameFault Fault, string File, string Aside, string Vault, bool IsDone = false)
    {
        [JsonIgnore]
        public bool IsDatabase => new SavedGameTrouble(Fault, File).IsSavedGame;

        [JsonIgnore]
        public string[] Parts => IsDatabase ? [File, .. Companions.Select(ending => File + ending)] : [File];

        [JsonIgnore]
        public IEnumerable<(string From, string To)> Steps => Parts.Select(part => (part, Aside + part[File.Length..]));
    }
}
