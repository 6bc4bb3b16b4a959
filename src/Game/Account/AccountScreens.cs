namespace Toranza.Game.Account;

internal static class AccountScreens
{
    public static Node[] Create() =>
    [
        new LoginMenu(),
        new LoginPopup(),
    ];
}
