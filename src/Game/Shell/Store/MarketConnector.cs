/*
 * Reads each address from the backend's settings at the time of the call and passes it to
 * ExternalLink, which reports an empty or unopenable one.
 */
namespace Toranza.Game.Shell;

/// <summary>The game's pages in the store that distributes it.</summary>
public static class MarketConnector
{
    public static string appLink => Settings.StoreUrl;

    private static GameSettings Settings => VelmoBackend.Instance.Settings;

    public static void Rate() => ExternalLink.Open(Settings.RateUrl);

    public static void OpenDeveloperWeb() => ExternalLink.Open(Settings.DeveloperUrl);

    public static void OpenURL() => ExternalLink.Open(appLink);
}
