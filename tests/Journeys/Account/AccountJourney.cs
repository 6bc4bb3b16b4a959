/*
 * Walks a player through registering, signing in and out, verifying an address, and changing or
 * recovering a password, along with the sound, link and ended-login cases around the settings. A
 * test usually reaches home with StartAtHome, opens a form through the private helpers, types and
 * submits with Fill, and dismisses the message box with Answer. Replies staged with
 * Http.AnswerOnce or LoseReplyOnce have to be set before the tap that sends the request.
 * MailedCode takes the newest mail, so it has to be read after the mail it is meant for has been
 * written.
 */
using Newtonsoft.Json.Linq;

namespace Toranza.Journeys;

public class AccountJourney : Journey
{
    /// <summary>
    /// Passes the username rules, where "7even", which starts with a digit, is answered with
    /// UsernameIsNotValid.
    /// </summary>
    private const string Name = "setareh";
    private const string Secret = "spike2024";
    private const string NewSecret = "block2025";
    /// <summary>
    /// The form in which the server reports the address. Tests also type it with stray blanks or
    /// capitals, and expect those to lead to this same address.
    /// </summary>
    private const string Address = "setareh@example.com";

    /// <summary>
    /// Takes the last word of the last line of the outbox, so a line ending in "... 123" gives
    /// "123". The file is read again at each use: read too early, it gives the code of an earlier
    /// mail, and an empty outbox throws.
    /// </summary>
    private string MailedCode => File.ReadLines(Path.Combine(DataFolder, "outbox.txt")).Last().Split(' ')[^1];

    /// <summary>
    /// The guest's club has to survive registering, signing out and signing in again, with the
    /// password left neither in a text field nor in the log.
    /// </summary>
    [Fact]
    public void A_guest_registers_signs_out_and_comes_back_to_the_same_club()
    {
        StartAtHome();
        // Both are taken while the player is still a guest: the club to compare with after the
        // return, the token to search the log for.
        var (club, token) = (Profile.Team.Id, VelmoBackend.Instance.CurrentUser.RefreshToken!);
        OpenAccount();
        Game.Snapshot("account/account-guest");
        Game.TapText("Register");
        var form = Game.WaitFor<RegisterPopupUI>();
        Assert.True(Game.Shows("UsernameRules", form) && Game.Shows("PasswordRules", form));
        Fill<RegisterPopupUI>("Register", "7even", Secret, Secret);
        Answer("UsernameIsNotValid");
        Game.Snapshot("account/register");
        Fill<RegisterPopupUI>("Register", Name, Secret, Secret);
        Answer("RegisterOk");

        SignOut();
        Game.TapText("HaveAccount");
        // A wrong password is answered with UserNotFound, the name being right. The form stays
        // open, so the next Fill types over both fields.
        Fill<LoginPopup>("SignIn", Name, "wrong-one");
        Answer("UserNotFound");
        Fill<LoginPopup>("SignIn", Name, Secret);
        Game.WaitFor<MenuController>();

        Assert.Equal(club, Profile.Team.Id);
        Assert.DoesNotContain(Navigator.FindAll<TextInput>(), field => field.Text == Secret);
        Assert.DoesNotContain(Game.LogLines, line => line.Text.Contains(Secret) || line.Text.Contains(token));
    }

    /// <summary>
    /// Goes through both uses of a mailed code, verifying the address and then recovering the
    /// password. The password change succeeds on the server while the sign-in that follows it fails
    /// once.
    /// </summary>
    [Fact]
    public void An_address_given_at_registration_is_verified_and_later_recovers_the_account_despite_a_lost_sign_in()
    {
        StartAtHome();
        var club = Profile.Team.Id;
        OpenAccount();
        Game.TapText("Register");
        // The address is typed with blanks before and inside it. Recovery below finds the account
        // under Address, which has none, so the blanks must be gone by the time it is stored.
        Fill<RegisterPopupUI>("Register", Name, Secret, Secret, " setareh @example.com");
        Answer("RegisterOk");
        Answer("VerificationCodeSended");
        // Registering with an address turns the same popup into its code step, so the button and
        // the optional field of the first step have to be gone.
        var codeStep = Game.WaitFor<RegisterPopupUI>();
        Assert.True(Game.Shows("VerifyEmail", codeStep) && Game.Shows("Email", codeStep));
        Assert.False(Game.Shows("Register", codeStep) || Game.Shows("OptionalEmail", codeStep));
        Game.Snapshot("account/register-email");
        Close<RegisterPopupUI>();
        Answer("WarningCancelVerifyEmail", "Yes");
        Game.Snapshot("account/register-code");

        Game.TapText("VerifyEmail");
        Answer("VerificationCodeIsNotValidOrExpired");
        // With no code typed, the form refuses by itself: the box came up without a request to the
        // server.
        Assert.Empty(Http.CallsTo("/api/user/verify/"));
        Fill<RegisterPopupUI>("VerifyEmail", MailedCode);
        Answer("EmailSuccessfullyVerified");

        SignOut();
        Game.TapText("HaveAccount");
        Game.TapText("ForgotPassword");
        Fill<ForgetPasswordPopupUI>("SendVerificationCode", "nobody@example.com");
        Answer("EmailNotFound");
        Fill<ForgetPasswordPopupUI>("SendVerificationCode", Address);
        // Gives the form time to move on to its second step, where the rules for the new password
        // are shown.
        Game.Pass(1);
        Assert.True(Game.Shows("PasswordRules", Game.Get<ForgetPasswordPopupUI>()));
        Fill<ForgetPasswordPopupUI>("ChangePassword", "000", NewSecret, NewSecret);
        Answer("VerificationCodeIsNotValidOrExpired");
        Game.Snapshot("account/recovery");
        // Only the login is made to fail, with status 0. The password is already changed by then,
        // so answering the network box has to finish the sign-in without asking for another code.
        Http.AnswerOnce("/api/jwt/login/", 0);
        Fill<ForgetPasswordPopupUI>("ChangePassword", MailedCode, NewSecret, NewSecret);
        Answer("TitleConnecteNetwork");
        Game.WaitFor<MenuController>();

        Assert.Equal(club, Profile.Team.Id);
    }

    /// <summary>
    /// Covers a refusal by the local server itself, for codes, and a staged one, for passwords.
    /// After both, the form has to remain usable.
    /// </summary>
    [Fact]
    public void Codes_asked_for_too_often_and_passwords_guessed_too_often_are_refused_with_when_to_try_again()
    {
        StartAtHome();
        OpenAccount();
        Game.TapText("Register");
        Fill<RegisterPopupUI>("Register", Name, Secret, Secret, Address);
        Answer("RegisterOk");
        Answer("VerificationCodeSended");
        Fill<RegisterPopupUI>("VerifyEmail", MailedCode);
        Answer("EmailSuccessfullyVerified");
        SignOut();
        Game.TapText("HaveAccount");

        // Three requests go through, each seen by the form reaching its ChangePassword step.
        // Closing it leads back to the login form, where ForgotPassword can be tapped again; the
        // fourth request, below, is refused.
        for (var asked = 0; asked < 3; asked++)
        {
            Game.TapText("ForgotPassword");
            Fill<ForgetPasswordPopupUI>("SendVerificationCode", Address);
            Game.WaitUntil(() => Game.Shows("ChangePassword", Navigator.GetPopup<ForgetPasswordPopupUI>()));
            Close<ForgetPasswordPopupUI>();
        }

        Game.TapText("ForgotPassword");
        Fill<ForgetPasswordPopupUI>("SendVerificationCode", Address);
        AnswerWait("1 ساعت");
        Game.Settle();
        Game.Snapshot("account/too-many-tries");
        Game.TapText("OK", Navigator.MsgBox);
        // The refused form stays on its first step, so the player can ask again later without
        // opening it anew.
        Assert.True(Game.Shows("SendVerificationCode", Navigator.GetPopup<ForgetPasswordPopupUI>()));
        Close<ForgetPasswordPopupUI>();

        // The wait is rounded up to whole hours: 3601 seconds is one second over an hour and has
        // to read as 2 hours, since 1 hour would send the player back too early.
        Http.AnswerOnce("/api/jwt/login/", 400, """{"error":"Too-Many-Tries","retry_after":3601}""");
        Fill<LoginPopup>("SignIn", Name, Secret);
        AnswerWait("2 ساعت");
        Game.TapText("OK", Navigator.MsgBox);
        Fill<LoginPopup>("SignIn", Name, Secret);
        Game.WaitFor<MenuController>();
    }

    /// <summary>
    /// The password form is tried with a wrong old password, then with a refusal for too many
    /// tries, and then succeeds, all without being reopened.
    /// </summary>
    [Fact]
    public void A_registered_player_attaches_an_address_and_changes_the_password()
    {
        StartAtHome();
        OpenAccount();
        Game.TapText("Register");
        // A reason the game has no text for must still bring up a box, here the general
        // DescriptionError, rather than nothing.
        Http.AnswerOnce("/api/user/register/", 400, """{"username":["Something-New"]}""");
        Fill<RegisterPopupUI>("Register", Name, Secret, Secret);
        Answer("DescriptionError");
        // No texts are given, so this taps the button alone. It succeeds only if the form kept
        // what was typed before the refusal.
        Fill<RegisterPopupUI>("Register");
        Answer("RegisterOk");

        OpenAccount();
        Game.Snapshot("account/account-registered");
        Game.TapText("AttachEmail");
        Fill<SubmitEmailPopupUI>("SendVerificationCode", Address);
        Answer("VerificationCodeSended");
        Game.Settle();
        Game.Snapshot("account/email");
        Fill<SubmitEmailPopupUI>("VerifyEmail", MailedCode);
        Answer("EmailSuccessfullyVerified");

        OpenAccount();
        Assert.True(Game.Shows(Address));
        Assert.False(Game.Shows("AttachEmail"));
        Game.TapText("ChangePassword");
        Fill<ChangePasswordPopup>("ChangePassword", "not-mine", NewSecret, NewSecret);
        Answer("PasswordNotCorrect");
        Game.Snapshot("account/password");
        // 600 seconds is exactly 10 minutes, so a wait under an hour is told in minutes.
        Http.AnswerOnce("/api/user/password/", 400, """{"error":"Too-Many-Tries","retry_after":600}""");
        // One text retypes the first field, the old password. The two fields below it keep
        // NewSecret from the attempt before.
        Fill<ChangePasswordPopup>("ChangePassword", Secret);
        AnswerWait("10 دقیقه");
        Game.TapText("OK", Navigator.MsgBox);
        Fill<ChangePasswordPopup>("ChangePassword", Secret);
        Answer("PasswordChanged");
    }

    [Fact]
    public void A_lapsed_code_gives_way_to_a_new_one_when_the_address_is_sent_again_as_its_box_says()
    {
        OpenEmailFormRegistered();
        Fill<SubmitEmailPopupUI>("SendVerificationCode", Address);
        Answer("VerificationCodeSended");
        // Twenty minutes are enough for the mailed code to lapse on the server's clock.
        Clock.Advance(TimeSpan.FromMinutes(20));
        Fill<SubmitEmailPopupUI>("VerifyEmail", MailedCode);

        // Waits for the box without answering it, because the advice in it has to be read while it
        // is still up.
        Game.WaitUntil(() => Game.Shows("VerificationCodeIsNotValidOrExpired", Navigator.MsgBox));
        var advice = Navigator.MsgBox.FindAll<Label>().Single(label => label.BoundKey == "VerificationCodeIsNotValidOrExpired");
        // The advice has to name the button by the very words written on it, or the player could
        // not find it.
        Assert.Contains($"«{"SendVerificationCode".GetLocalizedString()}»", advice.PlainText);
        Game.Settle();
        Game.Snapshot("account/code-lapsed");
        Answer("VerificationCodeIsNotValidOrExpired");
        // The form is at its code step by now. Closing it and opening it again brings back the
        // address step, from which a new code can be sent.
        Close<SubmitEmailPopupUI>();
        Game.TapText("AttachEmail");
        Fill<SubmitEmailPopupUI>("SendVerificationCode", Address);
        Answer("VerificationCodeSended");
        Fill<SubmitEmailPopupUI>("VerifyEmail", MailedCode);
        Answer("EmailSuccessfullyVerified");
    }

    /// <summary>
    /// Checks two ways of keeping text: a form closed and opened again, and a form left open
    /// beneath another popup.
    /// </summary>
    [Fact]
    public void What_was_typed_stays_while_its_form_is_open_or_comes_back_to_it()
    {
        OpenEmailFormRegistered();
        Type<SubmitEmailPopupUI>(Address);
        Close<SubmitEmailPopupUI>();
        Game.TapText("AttachEmail");
        Assert.Equal(Address, Field<SubmitEmailPopupUI>().Text);
        Close<SubmitEmailPopupUI>();

        Game.TapText("SignOut");
        Answer("SignOutQuestion", "YES");
        Game.TapText("HaveAccount");
        Type<LoginPopup>(Name);
        Game.TapText("ForgotPassword");
        Game.WaitFor<ForgetPasswordPopupUI>();
        Close<ForgetPasswordPopupUI>();
        Assert.Equal(Name, Field<LoginPopup>().Text);
    }

    [Fact]
    public void Before_anybody_is_signed_in_the_back_key_closes_each_sign_in_form_as_its_close_button_does()
    {
        // Launch stops at the login menu, where nobody is signed in, while StartAtHome would go on
        // to the home screen.
        Launch();
        Game.TapText("HaveAccount", Game.WaitFor<LoginMenu>());
        Type<LoginPopup>(Name);
        Game.TapText("ForgotPassword");
        Game.WaitFor<ForgetPasswordPopupUI>();

        Game.PressBack();
        Game.Settle();
        // One press closes the top form alone: the login form is still there with its text, and
        // the second press closes that one.
        Assert.Equal([typeof(LoginPopup)], Game.Shown<BasePopup>().Select(popup => popup.GetType()));
        Assert.Equal(Name, Field<LoginPopup>().Text);
        Game.PressBack();
        Game.Settle();
        Assert.Empty(Game.Shown<BasePopup>());

        // The menu beneath has to take taps again once both forms are gone.
        Game.TapText("HaveAccount");
        Game.WaitFor<LoginPopup>();
    }

    /// <summary>
    /// No field or button of the form is tapped, so the test depends on the first field having the
    /// focus as the form opens.
    /// </summary>
    [Fact]
    public void A_guest_registers_with_the_keyboard_alone()
    {
        StartAtHome();
        Game.TapText("RegisterToKeep", OpenSettings());
        Game.WaitFor<RegisterPopupUI>();

        // Enter moves to the next field after each text. The last, empty one is the optional
        // address, and Enter there submits the form.
        foreach (var text in (string[])[Name, Secret, Secret, ""])
        {
            Game.Type(text);
            Game.Press(new KeyPress(Key.Enter));
        }

        Answer("RegisterOk");
        Assert.Equal(Name, VelmoBackend.Instance.CurrentUser.Username);
    }

    [Fact]
    public void The_single_step_forms_verify_an_address_and_change_and_reset_the_password()
    {
        // Settings have to be in place before the game starts. The first address used below, at
        // example.org, is outside the listed mail domains, and Address is inside them.
        Settings = Settings with { MailDomains = ["@example.com"], MailInboxUrl = "https://example.com/inbox" };
        StartAtHome();
        Navigator.GoPopup<RegisterPopupUI>();
        Fill<RegisterPopupUI>("Register", Name, Secret, Secret);
        Answer("RegisterOk");

        AskForCode("setareh@example.org");
        Navigator.GoPopup<VerifyEmailPopupUI>();
        Fill<VerifyEmailPopupUI>("Confirm", "000");
        Answer("VerificationCodeIsNotValidOrExpired");
        Game.Snapshot("account/code-bare");
        Fill<VerifyEmailPopupUI>("Confirm", MailedCode);
        Game.WaitUntilGone<VerifyEmailPopupUI>();

        AskForCode(Address);
        Navigator.GoPopup<VerifyEmailPopup>().Init("setareh@example.org");
        Game.TapText("OpenMailApp");
        Game.Get<VerifyEmailPopup>().Init(" Setareh@Example.com");
        Game.TapText("OpenMailApp");
        Assert.Equal(["mailto:", Settings.MailInboxUrl], Platform.Opener.Opened);
        Game.Snapshot("account/code");
        Fill<VerifyEmailPopup>("Confirm", MailedCode);
        Answer("EmailSuccessfullyVerified");
        // Two addresses were verified in turn, yet one link remains, holding the later: a new
        // address takes the place of the old.
        Assert.Equal(Address, Assert.Single(VelmoBackend.Instance.CurrentUser.Links).Link);

        Navigator.GoPopup<ChangePasswordPopupUI>();
        // An error code the form does not know ends in the network box. The fields keep their
        // texts, so the next Fill can send them again by the button alone.
        Http.AnswerOnce("/api/user/password/", 400, """{"error":"Something-New"}""");
        Fill<ChangePasswordPopupUI>("ChangePassword", Secret, NewSecret, NewSecret);
        Answer("TitleConnecteNetwork");
        Game.Settle();
        Game.Snapshot("account/change-password-bare");
        Fill<ChangePasswordPopupUI>("ChangePassword");
        Answer("PasswordChanged");

        // This form has no step for asking for a code, so the request is posted directly. Its mail
        // must be in the outbox before MailedCode is read below.
        VelmoBackend.Instance.Post<string>("/api/user/forget/", new { email = Address }, _ => { });
        Navigator.GoPopup<ResetPasswordPopupUI>();
        Game.WaitFor<ResetPasswordPopupUI>();
        Game.Settle();
        Game.Snapshot("account/reset");
        Fill<ResetPasswordPopupUI>("ChangePassword", MailedCode, Secret, Secret);
        // The first call came from starting the game. A second one shows that the reset went on to
        // load the profile.
        Game.WaitUntil(() => Http.CallsTo("/api/profile/get/").Count() == 2);
        Assert.DoesNotContain(Navigator.FindAll<TextInput>(), field => field.Text is Secret or NewSecret);

        // Submits through the popup's own method without showing it, then settles so that the mail
        // is written before the caller reads its code.
        void AskForCode(string address)
        {
            Navigator.GetPopup<SubmitEmailPopupUI>().Submit(address, _ => { });
            Game.Settle();
        }
    }

    [Fact]
    public void Sound_that_was_switched_off_stays_off_and_each_close_goes_one_step_back()
    {
        StartAtHome();
        var settings = OpenSettings();
        Game.Tap(settings.MenuSoundSetting);
        Game.Settle();
        Game.Snapshot("account/settings");
        Game.TapText("AboutUsTitle");
        Game.WaitFor<AboutUsPopup>();
        Game.Snapshot("account/about");
        Close<AboutUsPopup>();
        Close<SettingMenu>();
        Close<ProfilePopup>();
        // Three closes, one for each popup opened, leave home with nothing in front of it.
        Assert.True(Navigator.CanShowDisplaying);

        Restart();

        Assert.False(AudioHanlder.Instance.layer0.IsShown);
        Assert.False(OpenSettings().MenuSoundSetting.IsActive);
        // The default of -1 tells a stored value from a missing one: the menu sound is saved as 0,
        // and the game's own sound is untouched at 1.
        Assert.Equal((0, 1), (App.Services.Prefs.GetInt("MenuSound", -1), App.Services.Prefs.GetInt("GamePlaySound", -1)));
    }

    [Fact]
    public void A_link_that_is_not_set_says_so_and_the_support_mail_is_escaped()
    {
        Settings = Settings with { SupportMail = "help@example.com" };
        StartAtHome();
        OpenSettings();
        Game.TapText("OtherGames");
        Answer("LinkNotSet");

        // Unescaped, this id would end the subject and add a field of its own to the mail.
        // Escaped, "&" becomes %26 and "=" becomes %3D, so it stays part of the subject.
        VelmoBackend.Instance.CurrentUser.UserId = "42&bcc=x";
        Game.TapText("Support");

        // One opened link in all also shows that the unset one opened nothing. The body starts
        // with %D9, the first byte of a Persian letter in UTF-8.
        Assert.StartsWith(
            "mailto:help@example.com?subject=Support%20Toranza%20UserId%3A%2042%26bcc%3Dx&body=%D9",
            Assert.Single(Platform.Opener.Opened));
    }

    // Another game that knew the password changed it, which ends this game's login: its next request says so, and the
    // login form that follows takes the new password back to the same club.
    [Fact]
    public void A_password_changed_by_another_login_ends_this_one_which_says_so_and_leads_to_the_login_form()
    {
        StartAtHome();
        var club = Profile.Team.Id;
        OpenAccount();
        Game.TapText("Register");
        Fill<RegisterPopupUI>("Register", Name, Secret, Secret);
        Answer("RegisterOk");
        // Signs in past the game, straight to the server, and uses that login's access token, so
        // the game itself learns nothing of the change.
        var elsewhere = JObject.Parse(Send(HttpMethod.Post, "/api/jwt/login/", new { username = Name, password = Secret }));
        var change = new { old_password = Secret, password = NewSecret, confirm_password = NewSecret };
        Send(HttpMethod.Patch, "/api/user/password/", change, (string?)elsewhere["access"]);

        // Opening the tab is what makes the game send its next request, and so find out.
        OpenTab(NameMenu.LeaderBord);

        Game.WaitUntil(() => Game.Shows("LoginEnded", Navigator.MsgBox), what: "the box that says the login has ended");
        Game.Settle();
        Game.Snapshot("account/login-ended");
        Answer("LoginEnded");
        Fill<LoginPopup>("SignIn", Name, NewSecret);
        Game.WaitFor<MenuController>();
        Assert.Equal(club, Profile.Team.Id);
    }

    /// <summary>Types over a form's open fields from the top, and taps its button.</summary>
    // The server changed the password and its reply was lost. OK sends that change again under its key, which the server
    // answers as it did the first time, where a new change would be refused for the password it no longer has.
    [Fact]
    public void A_password_change_whose_reply_was_lost_is_sent_again_under_its_key_by_the_box()
    {
        OpenEmailFormRegistered();
        Navigator.GoPopup<ChangePasswordPopupUI>();
        LoseReplyOnce("/api/user/password/");
        Fill<ChangePasswordPopupUI>("ChangePassword", Secret, NewSecret, NewSecret);
        Answer("TitleConnecteNetwork");
        Answer("PasswordChanged");

        // Two calls with one distinct key between them prove that the second was a repeat and not
        // a new change.
        var keys = Http.CallsTo("/api/user/password/").Select(call => call.Headers[VelmoBackend.IdempotencyKeyHeader]).ToList();
        Assert.Equal(2, keys.Count);
        Assert.Single(keys.Distinct());
    }

    /// <summary>
    /// Texts pair with the reachable fields in order, and Zip stops at the shorter side: with three
    /// fields, one text changes the first, and no texts leave them as they are. The tap is limited
    /// to this form, because other popups may show the same words.
    /// </summary>
    private void Fill<T>(string buttonKey, params string[] texts)
        where T : BasePopup
    {
        var form = Game.WaitFor<T>();
        foreach (var (field, text) in form.FindAll<TextInput>().Where(Game.CanReach).Zip(texts))
            Game.Type(field, text);

        Game.TapText(buttonKey, form);
    }

    // The number of the wait is tied to its unit, so that a line never breaks between them.
    private void AnswerWait(string wait)
    {
        // Checks the box but leaves it open, so the caller has to tap OK before going on.
        Game.WaitUntil(() => Game.Shows("TitleTooManyTries", Navigator.MsgBox), what: "the box that says when to try again");
        var tied = wait.Replace(' ', '\u00A0');
        Assert.Contains(Navigator.MsgBox.FindAll<Label>(), label => label.IsShownInTree && label.PlainText.Contains(tied));
    }

    /// <summary>
    /// Ends with the address form open for a registered player who has no address yet. The account
    /// popup is opened anew after registering, since AttachEmail is tapped there.
    /// </summary>
    private void OpenEmailFormRegistered()
    {
        StartAtHome();
        OpenAccount();
        Game.TapText("Register");
        Fill<RegisterPopupUI>("Register", Name, Secret, Secret);
        Answer("RegisterOk");
        OpenAccount();
        Game.TapText("AttachEmail");
    }

    /// <summary>
    /// The first reachable field from the top, such as the name in the login form. It throws if the
    /// form has none.
    /// </summary>
    private TextInput Field<T>()
        where T : BasePopup => Game.WaitFor<T>().FindAll<TextInput>().First(Game.CanReach);

    private void Type<T>(string text)
        where T : BasePopup => Game.Type(Field<T>(), text);

    /// <summary>
    /// Starts from home, where the profile preview can be tapped, and leaves the settings open on
    /// top of the profile.
    /// </summary>
    private SettingMenu OpenSettings()
    {
        Game.Tap<PreviewProfile>();
        Game.TapText("SettingsTitle");
        return Game.WaitFor<SettingMenu>();
    }

    private void OpenAccount()
    {
        Game.TapText("AccountTitle", OpenSettings());
        Game.WaitFor<AccountPopupUI>();
    }

    /// <summary>
    /// Needs home in front, as OpenAccount does, and ends where HaveAccount can be tapped.
    /// </summary>
    private void SignOut()
    {
        OpenAccount();
        Game.TapText("SignOut");
        Answer("SignOutQuestion", "YES");
    }
}
