/*
 * Checks what becomes of a stored login over restarts, sign-out and a refused registration. The
 * tests set answers on Http, act through User or Backend, and call Restart so that what follows
 * comes from storage and not from memory. The record belongs in Platform.Vault under Key, and one
 * found in Platform.Prefs has to leave it.
 */
namespace Toranza.Game.Tests.Account;

public class SignInTests : GameTest
{
    private const string Key = VelmoBackend.CurrentUserSavePath;

    /// <summary>
    /// Read anew at each use, so that after Restart it gives the user Backend then holds.
    /// </summary>
    private static UserClass User => Backend.CurrentUser;

    [Fact]
    public void A_guest_stays_signed_in_until_signing_out()
    {
        Http.Answer("/api/profile/create/", 201, """{"id":"7","username":"g","password":"pw","access":"a","refresh":"r"}""");
        Await<HttpResponse<LoginAsGuestResponse>>(done => User.LoginAsGuest(done));

        Restart();
        Assert.Equal((true, "a", "r"), (User.IsLogin, User.AccessToken, User.RefreshToken));
        Assert.DoesNotContain("pw", Platform.Vault.Read(Key));

        // An unrelated key, set to show that signing out empties the preferences as a whole.
        Platform.Prefs.SetInt("anything", 1);
        Backend.LogoutAction();
        Game.Step();
        Assert.False(User.IsLogin);
        Assert.Empty(Platform.Prefs.Keys);
    }

    [Theory]
    [InlineData("""{"IsLogin":true,"AccessToken":"a","RefreshToken":null}""", true)]
    [InlineData("null", false)]
    [InlineData("{not json", false)]
    public void A_record_kept_in_the_clear_moves_into_the_vault(string record, bool isLogin)
    {
        Platform.Prefs.SetString(Key, record);

        Restart();
        // By the second start the plain record is gone, so a login that is still there must come
        // from the vault. Unreadable records are dropped too, and leave the user signed out.
        Restart();

        Assert.Equal(isLogin, User.IsLogin);
        Assert.False(Platform.Prefs.HasKey(Key));
    }

    [Fact]
    public void A_refused_registration_brings_its_reasons_and_leaves_a_guest()
    {
        // The first call gets the 400 and later ones the 200. The server's "ali2" differs from the
        // typed "ali", which shows whose name is kept.
        Http.AnswerOnce("/api/user/register/", 400, """{"username":["taken"]}""")
            .Answer("/api/user/register/", 200, """{"username":"ali2"}""");

        Assert.Equal(["taken"], Register().SerializedError!.username!);
        Assert.True(User.IsGuest);

        Register();
        Assert.Equal(("ali2", false), (User.Username, User.IsGuest));

        HttpResponse<RegisterResponse, RegisterErrorResponse> Register() =>
            Await<HttpResponse<RegisterResponse, RegisterErrorResponse>>(done => User.Register("ali", "pass1", "pass1", done));
    }
}
