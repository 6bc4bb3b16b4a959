namespace Toranza.Game.Shell;

/// <summary>An on/off switch kept in the preferences as "True" or "False". One that was never stored is on.</summary>
public class BaseLoadHandler(string key) : Node
{
    public bool IsActive { get; set; } = true;

    public static bool IsOn(string key) => !bool.TryParse(App.Services.Prefs.GetString(key), out var isOn) || isOn;

    public virtual void Load() => IsActive = IsOn(key);

    public void SetData() => App.Services.Prefs.SetString(key, IsActive.ToString());
}
