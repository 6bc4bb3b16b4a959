namespace Toranza.Game.Core;

/// <summary>Switches something off for the listed app versions.</summary>
public class DeActiveFeature
{
    /// <summary>Whether the version that created the account counts, or the one now running.</summary>
    public bool IsFirstVersion { get; set; } = true;

    public List<float> Version { get; set; } = [];

    public bool IsDeActive()
    {
        var text = IsFirstVersion
            ? ProfileHandler.Instance.Profile.UserMetaData.CreateVersion
            : VelmoBackend.Instance.Settings.AppVersion;
        return float.TryParse(text, CultureInfo.InvariantCulture, out var version) && Version.Contains(version);
    }
}
