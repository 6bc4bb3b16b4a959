/*
 * Checks the rules around an account: which message key a name, a password change or a refusal by
 * the server leads to, when the daily ladder ends and when the player is asked for a rating. The
 * checks return a key, or null if there is nothing to tell, and for password changes and refusals
 * AssertHasTexts also makes sure that the string tables can show it. The rating tests depend on
 * state kept in the preferences and on screens of the running game.
 */
namespace Toranza.Game.Tests.Account;

public class AccountRuleTests : GameTest
{
    /// <summary>
    /// Lengths of 3 and 16 are the ends of the accepted range. The Persian name has five letters,
    /// so it fails by its characters and not by its length.
    /// </summary>
    [Theory]
    [InlineData("ab", "UsernameTooShort")]
    [InlineData("abc", null)]
    [InlineData("abcdefghijklmnop", null)]
    [InlineData("abcdefghijklmnopq", "UsernameTooLong")]
    [InlineData("ستاره", "UsernameIsNotValid")]
    public void A_name_is_checked_before_it_is_sent(string name, string? problem) =>
        Assert.Equal(problem, CredentialChecks.OfUsername(name));

    /// <summary>
    /// The cases fix the order of the checks: length, characters, blank confirmation, mismatch,
    /// then equality with the current password. "x" with a blank confirmation is therefore told as
    /// too short. Upper and lower case count as different.
    /// </summary>
    [Theory]
    [InlineData("1234", "x", "", "PasswordTooShort")]
    [InlineData("12345", "12345678901234567", "", "PasswordTooLong")]
    [InlineData("12345", "گذرواژه", "", "PasswordIsNotValid")]
    [InlineData("12345", "abcde", "", "ConfirmPasswordMayNotBlank")]
    [InlineData("12345", "abcde", "Abcde", "PasswordNotMatch")]
    [InlineData("abcde", "abcde", "abcde", "NewPasswordEqualOldPassword")]
    [InlineData("Abcde", "abcde", "abcde", null)]
    public void A_password_change_names_its_first_problem(string current, string password, string again, string? problem)
    {
        Assert.Equal(problem, CredentialChecks.OfPasswordChange(current, password, again));
        AssertHasTexts(problem);
    }

    /// <summary>
    /// An unknown message about the old password gives way to the password list, of which the first
    /// message alone counts, so "other" there gives null whatever follows. The fallback key serves
    /// for an empty old_password list and for an unknown error, but not for an empty answer.
    /// </summary>
    [Theory]
    [InlineData("""{"old_password":["This field may not be blank."]}""", "PasswordMayNotBlank")]
    [InlineData("""{"old_password":["other"],"password":["Password_Not_Match"]}""", "PasswordNotMatch")]
    [InlineData("""{"old_password":[]}""", "PasswordWrong")]
    [InlineData("""{"password":["Fill_Password_Confirm"]}""", "FillPasswordConfirm")]
    [InlineData("""{"password":["other","Password_Too_Long"],"error":"Password_Not_Correct"}""", null)]
    [InlineData("""{"error":"other"}""", "PasswordWrong")]
    [InlineData("{}", null)]
    public void A_refused_change_is_explained_by_the_first_message_of_the_first_list(string body, string? key)
    {
        Assert.Equal(key, CredentialRefusals.Of(Json.Read<ChangePasswordErrorResponse>(body), unexplained: "PasswordWrong"));
        AssertHasTexts(key);
    }

    /// <summary>
    /// The lists are tried as username, password, confirm_password. One that is present but empty
    /// still ends the search, so the last case gives null despite its short password.
    /// </summary>
    [Theory]
    [InlineData("""{"username":["Username-Already-Taken"],"password":["Password_Too_Short"]}""", "UsernameAlreadyTaken")]
    [InlineData("""{"password":["Fill_Password_Confirm"],"confirm_password":["This field may not be blank."]}""", "FillPasswordConfirm")]
    [InlineData("""{"confirm_password":["This field may not be blank."]}""", "ConfirmPasswordMayNotBlank")]
    [InlineData("""{"username":[],"password":["Password_Too_Short"]}""", null)]
    public void A_refused_registration_is_explained_by_its_first_list_alone(string body, string? key)
    {
        Assert.Equal(key, CredentialRefusals.Of(Json.Read<RegisterErrorResponse>(body)));
        AssertHasTexts(key);
    }

    /// <summary>
    /// The spelling matters: here Fill-Password-Confirm is known and the form with underscores is
    /// not, the reverse of a registration, so the two cannot share one table of messages as it
    /// stands. An unknown error also hides the lists.
    /// </summary>
    [Theory]
    [InlineData("""{"error":"verification_code_not_valid_or_expired","password":["Password_Too_Short"]}""", "VerificationCodeIsNotValidOrExpired")]
    [InlineData("""{"error":"other","password":["Password_Too_Short"]}""", null)]
    [InlineData("""{"password":["Fill-Password-Confirm"]}""", "FillPasswordConfirm")]
    [InlineData("""{"password":["Fill_Password_Confirm"]}""", null)]
    [InlineData("""{"username":["user_not_found"]}""", null)]
    public void A_refused_reset_is_explained_by_its_error_before_its_lists(string body, string? key)
    {
        Assert.Equal(key, CredentialRefusals.Of(Json.Read<ResetPasswordErrorResponse>(body)));
        AssertHasTexts(key);
    }

    /// <summary>
    /// Tehran is 3:30 ahead of UTC, so its midnight falls at 20:30 UTC. At exactly that moment a
    /// whole day is left, and 23:30 UTC is 03:00 there, which leaves 21 hours.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01T20:29:00Z", 60)]
    [InlineData("2026-03-01T20:30:00Z", 24 * 3600)]
    [InlineData("2026-03-01T23:30:00Z", 21 * 3600)]
    public void The_ladder_counts_down_to_the_next_midnight_in_Tehran(DateTimeOffset time, int secondsLeft) =>
        Assert.Equal(time.ToUnixTimeSeconds() + secondsLeft, DailyRewardPopup.NextMidnight(time.ToUnixTimeSeconds()));

    [Fact]
    public void The_rate_prompt_comes_at_six_thresholds_across_restarts()
    {
        List<int> prompts = [];
        for (var win = 1; win <= 60; win++)
        {
            // A new counter for each win acts as a restart, so the count can only go on through
            // the stored preferences.
            var counter = new RateUs();
            counter.Init();
            counter.AddLevel(1);
            if (counter.isShowLike())
                prompts.Add(win);
        }

        // The prompts are 3, 4, 5, 6, 7 and 10 wins apart, and the wins from 36 to 60 show that no
        // seventh follows.
        Assert.Equal([3, 7, 12, 18, 25, 35], prompts);
        Assert.Equal(51, App.Services.Prefs.GetInt("LikeSystem"));
    }

    [Fact]
    public void A_player_who_has_rated_is_not_asked_again()
    {
        // Two wins far past their thresholds, both waiting for the screen to come to rest.
        Meta.RateUs.AddLevel(40);
        Assert.True(Meta.RateUs.isShowLike());
        Assert.True(Meta.RateUs.isShowLike());
        Game.WaitFor<RateUsUI>();

        Game.TapText("RateUsNow");
        Game.TapText("OK", UiHandler.Instance.MsgBox);
        // This gives the second waiting prompt time to appear, which it must not do once the
        // player has rated.
        Game.Pass(2);

        Assert.Empty(Game.Shown<RateUsUI>());
        Assert.False(Meta.RateUs.isShowLike());
        Assert.False(RateUsUI.CanShow());
    }

    /// <summary>
    /// A null key stands for no message and needs no texts. Any other needs two entries, such as
    /// PasswordWrong and TitlePasswordWrong.
    /// </summary>
    private static void AssertHasTexts(string? key) =>
        Assert.True(key is null || (App.Strings.Has("Message", key) && App.Strings.Has("Message", $"Title{key}")));
}
