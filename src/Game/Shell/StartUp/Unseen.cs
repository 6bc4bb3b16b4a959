namespace Toranza.Game.Shell;

/// <summary>
/// Something the server has already given that the player is still to see, kept on the device until he has. A window
/// closed in between loses nothing: the next start shows what was kept, to the club it was given to.
/// </summary>
/// <param name="key">The preference that holds it.</param>
public sealed class Unseen<T>(string key)
    where T : class
{
    private static Preferences Prefs => App.Services.Prefs;

    private static string Club => VelmoBackend.Instance.CurrentUser.UserId;

    public void Keep(T value) => Prefs.SetString(key, Json.Write(new Kept(Club, value)));

    public void Forget() => Prefs.Delete(key);

    /// <summary>What was kept for the club signed in, which is forgotten with this, so it is shown once.</summary>
    public T? Take()
    {
        if (!Prefs.HasKey(key))
            return null;

        var text = Prefs.GetString(key);
        Forget();
        try
        {
            // A login that could not be read starts a new club on the same device, which the old club's news is not for.
            var kept = Json.Read<Kept>(text);
            return kept.club == Club ? kept.value : null;
        }
        catch (JsonException error)
        {
            // A kept value only spares the player a surprise. One that can no longer be read costs him nothing, since the
            // server has long given what it stood for.
            Log.Warning($"{key} could not be read and is dropped: {error.Message}");
            return null;
        }
    }

    private sealed record Kept(string club, T value);
}
