namespace Toranza.Game.Shell;

public enum UpdateCheckType
{
    Updated,
    ForceUpdate,
    HasUpdate,
}

/// <summary>The latest app version and the lowest that may still play.</summary>
public sealed class VersionClass
{
    public float lastVersion;
    public float minVersion;
    public string changeLog = "";

    /// <summary>A few words about the new version, for the update popup.</summary>
    public string ChangeUpdate = "";

    public UpdateCheckType CheckHasUpdate()
    {
        var version = float.Parse(VelmoBackend.Instance.Settings.AppVersion, CultureInfo.InvariantCulture);
        if (!HasForceUpdate(version) && !HasNewUpdate(version))
            return UpdateCheckType.Updated;

        var mode = HasForceUpdate(version) ? UpdateCheckType.ForceUpdate : UpdateCheckType.HasUpdate;
        UiHandler.Instance.GoPopup<NewUpdatePopup>().Init(mode);
        return mode;
    }

    public bool HasForceUpdate(float currentVersion) => currentVersion < minVersion;

    public bool HasNewUpdate(float currentVersion) => currentVersion < lastVersion;
}
