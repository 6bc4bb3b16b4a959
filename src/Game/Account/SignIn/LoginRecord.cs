namespace Toranza.Game.Account;

/// <summary>All that the device keeps of an account. It lives in the vault and never holds a password.</summary>
internal sealed record LoginRecord(
    bool IsLogin,
    [property: JsonProperty(NullValueHandling = NullValueHandling.Include)] string? AccessToken,
    [property: JsonProperty(NullValueHandling = NullValueHandling.Include)] string? RefreshToken)
{
    public static LoginRecord? Load(string key)
    {
        var text = App.Services.Vault.Read(key) ?? MoveFromPreferences(key);
        if (text is "" or "null")
            return null;

        try
        {
            return Json.Read<LoginRecord>(text);
        }
        catch (JsonException)
        {
            // The player can sign in again. The reader's message may quote a token, so it stays out of the log.
            Log.Warning("The stored login is unreadable.");
            return null;
        }
    }

    public void Save(string key) => App.Services.Vault.Write(key, Json.Write(this));

    /// <summary>Older installations kept the record in the clear.</summary>
    private static string MoveFromPreferences(string key)
    {
        var text = App.Services.Prefs.GetString(key);
        if (text.Length > 0)
        {
            App.Services.Vault.Write(key, text);
            App.Services.Prefs.Delete(key);
        }

        return text;
    }
}
