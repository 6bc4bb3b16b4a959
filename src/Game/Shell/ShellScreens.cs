/*
 * Creates new instances of the splash menu and other shell screens on every call.
 */
namespace Toranza.Game.Shell;

internal static class ShellScreens
{
    public static Node[] Create() =>
    [
        new SplashMenu(),
        new NewUpdatePopup(),
        new RateUsUI(),
        new InfoHandler(),
        new AboutUsPopup(),
    ];
}
