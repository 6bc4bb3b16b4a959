using System.Text.Json;
using System.Text.Json.Nodes;
using Toranza.LocalServer;
using Toranza.LocalServer.Storage;

namespace Toranza.Desktop;

/// <summary>
/// Keeps the stored login with the saved game that it belongs to: a guest has no password, and his club cannot be reached
/// without it. A login whose saved game is set aside waits in the vault until that saved game is back in place.
/// </summary>
internal static class KeptLogin
{
    private const string Current = VelmoBackend.CurrentUserSavePath;

    // The logins of saved games that are not in place, each as it was stored.
    private const string SetAsideKey = "LoginsSetAside";

    // Where a list of them that could not be read went since the last start, which the next start tells.
    private static string? damagedListAside;

    /// <summary>
    /// A saved game that is missing or empty while a login for it is stored is told before the server starts: taken as a new
    /// game, it would make a new guest, whose login would take the place of the stored one.
    /// </summary>
    public static SavedGameTrouble? CheckSavedGame(string serverFolder, string vaultFolder)
    {
        if (HasSavedGame(serverFolder) || !IsStored(new FileVault(vaultFolder).Read(Current)))
            return null;

        var file = DatabaseOf(serverFolder);
        var isMissing = !File.Exists(file);
        Console.Error.WriteLine(
            $"The saved game {file} is {(isMissing ? "missing" : "empty")}, and a login for it is kept. The game says what can be done.");
        return new SavedGameTrouble(isMissing ? SavedGameFault.Missing : SavedGameFault.Empty, file);
    }

    /// <summary>Keeps the stored login aside with its saved game, which leaves the next start to begin a new club.</summary>
    public static void SetAside(string vaultFolder)
    {
        var vault = new FileVault(vaultFolder);
        if (vault.Read(Current) is not { } login)
            return;

        KeepAside(vault, login);
        vault.Delete(Current);
        Log.Info("The stored login was kept aside with its saved game.");
    }

    /// <summary>
    /// Signs in again to a saved game that has been put back: its login takes the place of the stored one, which is kept
    /// aside in turn when it does not belong to the saved game in place. Returns where a list of the logins kept aside that
    /// could not be read went since the last start, for the game to tell, or null.
    /// </summary>
    public static string? TakeBack(string serverFolder, string vaultFolder)
    {
        TryTakeBack(serverFolder, new FileVault(vaultFolder));
        return Interlocked.Exchange(ref damagedListAside, null);
    }

    private static void TryTakeBack(string serverFolder, FileVault vault)
    {
        try
        {
            var aside = ReadSetAside(vault);
            if (aside.Count == 0)
                return;

            var current = vault.Read(Current);
            var logins = current is null ? aside : aside.Prepend(current).ToList();
            var owner = GameServer.FindOwnLogin(serverFolder, logins.Select(RefreshTokenOf).OfType<string>(), TimeProvider.System);
            var found = owner is null ? null : logins.First(login => RefreshTokenOf(login) == owner);

            // Without a saved game in place the stored login is still its own, and the start tells that it is missing.
            if (found == current || (found is null && !HasSavedGame(serverFolder)))
                return;

            Write(vault, [.. aside.Where(kept => kept != found), .. current is null ? [] : new[] { current }]);
            if (found is null)
            {
                vault.Delete(Current);
                Log.Info("The stored login was kept aside: it belongs to another saved game.");
            }
            else
            {
                vault.Write(Current, found);
                Log.Info("The login kept aside with the saved game in place signs in to it again.");
            }
        }
        catch (Exception failure) when (failure is StorageException or IOException or UnauthorizedAccessException)
        {
            // The start tells the player, of the saved game or of the vault; the logins wait as they are.
            Log.Warning($"The logins kept aside were not tried: {failure.Message}");
        }
    }

    /// <summary>
    /// Signs the stored login again with the key that takes the place of one set aside, so that the club opens with the new
    /// key as with the old one, whichever of the two is in place at the next start. A login that the key in place signed
    /// already is left as it is.
    /// </summary>
    public static void SignAgain(string serverFolder, string vaultFolder)
    {
        var vault = new FileVault(vaultFolder);
        try
        {
            if (vault.Read(Current) is not { } text
                || JsonNode.Parse(text) is not JsonObject record
                || record["RefreshToken"]?.GetValue<string>() is not { } refresh
                || GameServer.FindOwnLogin(serverFolder, [refresh], TimeProvider.System) is not null
                || GameServer.SignAgain(serverFolder, refresh, TimeProvider.System) is not { } signed)
            {
                return;
            }

            // The login as the old key signed it waits aside: that key, mended and put back, opens the club with it again.
            KeepAside(vault, text);
            record["AccessToken"] = signed.Access;
            record["RefreshToken"] = signed.Refresh;
            vault.Write(Current, record.ToJsonString());
            Log.Info("The stored login was signed again with the new key; the one the old key signed was kept aside.");
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or StorageException)
        {
            // The next start tells a saved game that cannot be used; a login that is no record is only signed in again.
            Log.Warning($"The stored login could not be signed again: {failure.GetType().Name}.");
        }
    }

    private static string DatabaseOf(string serverFolder) => new LocalServer.Storage.DataFolder(serverFolder).DatabaseFile;

    private static bool HasSavedGame(string serverFolder) => new FileInfo(DatabaseOf(serverFolder)) is { Exists: true, Length: > 0 };

    private static bool IsStored(string? login)
    {
        try
        {
            return login is not null && JsonNode.Parse(login)?["IsLogin"]?.GetValue<bool>() == true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    // One that cannot be read is never written over: it may hold the only way back to a guest's club. It is set aside whole,
    // as any damaged file is, and the logins kept from then on start a list of their own.
    private static List<string> ReadSetAside(FileVault vault)
    {
        var text = vault.Read(SetAsideKey, out var failedCheckAs);
        damagedListAside ??= failedCheckAs;
        if (text is null)
            return [];

        string reason;
        try
        {
            if (JsonSerializer.Deserialize<List<string?>>(text) is { } logins && !logins.Contains(null))
                return [.. logins.OfType<string>()];

            reason = "It holds no list of logins.";
        }
        catch (JsonException failure)
        {
            reason = failure.Message;
        }

        damagedListAside ??= vault.SetAside(SetAsideKey, reason);
        return [];
    }

    // Last, and once: a login kept aside twice would only be tried twice.
    private static void KeepAside(FileVault vault, string login) =>
        Write(vault, [.. ReadSetAside(vault).Where(kept => kept != login), login]);

    private static void Write(FileVault vault, List<string> aside)
    {
        if (aside.Count == 0)
            vault.Delete(SetAsideKey);
        else
            vault.Write(SetAsideKey, JsonSerializer.Serialize(aside));
    }

    private static string? RefreshTokenOf(string login)
    {
        try
        {
            return JsonNode.Parse(login)?["RefreshToken"]?.GetValue<string>();
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
