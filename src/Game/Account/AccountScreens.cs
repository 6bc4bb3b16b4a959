/*
 * Makes one new instance of each account screen, from login and registration to the profile and
 * the daily reward, and returns them in the order written. A second call builds a second set.
 */
namespace Toranza.Game.Account;

internal static class AccountScreens
{
    public static Node[] Create() =>
    [
        new LoginMenu(),
        new LoginPopup(),
        new RegisterPopupUI(),
        new ChangePasswordPopup(),
        new ChangePasswordPopupUI(),
        new ForgetPasswordPopupUI(),
        new ResetPasswordPopupUI(),
        new SubmitEmailPopupUI(),
        new VerifyEmailPopup(),
        new VerifyEmailPopupUI(),
        new AccountPopupUI(),
        new SettingMenu(),
        new ReportPopupUI(),
        new ProfilePopup(),
        new LogoBuyPopup(),
        new NextLevelPopup(),
        new DailyRewardPopup(),
    ];
}
