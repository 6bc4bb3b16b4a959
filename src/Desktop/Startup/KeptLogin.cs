using System.Text.Json;
using System.Text.Json.Nodes;
using Toranza.LocalServer;
using Toranza.LocalServer.Storage;

namespace Toranza.Desktop;

/// <summary>Keeps the stored login when the key that signed it has been set aside: a guest has no password to sign in with.</summary>
internal static class KeptLogin
{
    public static void SignAgain(string serverFolder, string vaultFolder)
    {
        var vault = new FileVault(vaultFolder);
        try
        {
            if (vault.Read(VelmoBackend.CurrentUserSavePath) is not { } text
                || JsonNode.Parse(text) is not JsonObject record
                || record["RefreshToken"]?.GetValue<string>() is not { } refresh
                || GameServer.SignAgain(serverFolder, refresh, TimeProvider.System) is not { } signed)
            {
                return;
            }

            record["AccessToken"] = signed.Access;
            record["RefreshToken"] = signed.Refresh;
            vault.Write(VelmoBackend.CurrentUserSavePath, record.ToJsonString());
            Log.Info("The stored login was signed again with the new key.");
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or StorageException)
        {
            // The next start tells a saved game that cannot be used; a login that is no record is only signed in again.
            Log.Warning($"The stored login could not be signed again: {failure.GetType().Name}.");
        }
    }
}
