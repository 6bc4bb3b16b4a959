namespace Toranza.Desktop;

/// <summary>Moves a file that the game cannot use out of its way, keeping it whole beside its old place.</summary>
internal static class SavedGameShelf
{
    // What SQLite keeps beside a database: the last commits may be only in the first.
    private static readonly string[] Companions = ["-wal", "-shm"];

    /// <summary>
    /// Returns where the file went and what went with it, or null when there was none. Nothing is ever deleted or written
    /// over. The stored login stays with its saved game: kept aside with one; after a new key, signed again, and kept aside
    /// as the old key signed it.
    /// </summary>
    /// <exception cref="IOException">The file could not be moved; it is still where it was.</exception>
    public static SetAsideFile? SetAside(SavedGameTrouble trouble, string vaultFolder)
    {
        var aside = Move(trouble);
        if (trouble.IsSavedGame)
            KeptLogin.SetAside(vaultFolder);
        else if (trouble.Fault == SavedGameFault.KeyDamaged)
            KeptLogin.SignAgain(Path.GetDirectoryName(trouble.File)!, vaultFolder);

        // With no saved game to move, only the login went aside, and the player is told where its saved game is to come back;
        // or where its -wal went, left behind, which has to come back beside it.
        if (trouble.Fault == SavedGameFault.Missing)
            return aside is { WithJournal: true } ? aside with { File = aside.File + "-wal" } : new SetAsideFile(trouble.Fault, trouble.File);

        return aside;
    }

    private static SetAsideFile? Move(SavedGameTrouble trouble)
    {
        var file = trouble.File;
        var isDatabase = trouble.IsSavedGame;
        string[] parts = isDatabase ? [file, .. Companions.Select(ending => file + ending)] : [file];
        var aside = FreeName(file, trouble.Fault == SavedGameFault.Newer ? "newer" : "damaged", parts);

        // All or none: a companion left behind would be taken up, and then written over, by the new saved game.
        var moved = new List<(string From, string To)>();
        try
        {
            foreach (var part in parts.Where(File.Exists))
            {
                File.Move(part, aside + part[file.Length..], overwrite: false);
                moved.Add((part, aside + part[file.Length..]));
            }
        }
        catch
        {
            moved.ForEach(move => File.Move(move.To, move.From, overwrite: false));
            throw;
        }

        if (moved.Count == 0)
            return null;

        Log.Warning($"{file} was set aside as {aside}.");
        Console.Error.WriteLine($"{file} was set aside as {aside}.");
        var journal = new FileInfo(aside + "-wal");
        var isEmpty = isDatabase && new FileInfo(aside) is { Exists: true, Length: 0 } && journal is not { Exists: true, Length: > 0 };
        return new SetAsideFile(trouble.Fault, aside, WithJournal: isDatabase && !isEmpty && journal.Exists, WasEmpty: isEmpty);
    }

    /// <summary>The first name beside the file that none of its parts would take from another file or folder.</summary>
    public static string FreeName(string file, string reason, string[] parts)
    {
        var aside = $"{file}.{reason}";
        for (var number = 2; parts.Any(part => Exists(aside + part[file.Length..])); number++)
            aside = $"{file}.{reason}-{number}";

        return aside;
    }

    private static bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

}
