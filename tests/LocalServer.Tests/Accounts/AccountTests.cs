/*
 * Tests accounts through the server's HTTP endpoints: the founding of guest clubs, logins and
 * their tokens, registration, passwords, mailed codes, the bounds on repeated tries, and the texts
 * that a club may send in. Player is a guest club at the start of a test; the helpers at the end
 * of the class register it as Arash and wrap one request each. Time passes only as far as
 * Server.Clock is moved, except where a Stopwatch compares the cost of requests. Codes are read
 * from the outbox file in the data folder, so a test has to trigger the mail before it asks for
 * LastCode.
 */
using System.Buffers.Text;
using System.Diagnostics;
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Toranza.LocalServer.Accounts;

namespace Toranza.LocalServer.Tests.Accounts;

public class AccountTests : ServerTest
{
    private const string Email = "arash@example.com";
    private const string OtherEmail = "babak@example.com";
    private const string BadCode = "verification_code_not_valid_or_expired";
    private const string TooMany = "Too-Many-Tries";

    // Other clubs see the store a club was founded from and the versions it was played with, so what the game sends is all
    // that is kept: the name of a store it is built for (none from a client that names none), and a version number.
    [Theory]
    [InlineData("""{"apk_name":"Bazar"}""", "1.0", "Bazar", "1.0")]
    [InlineData("""{"apk_name":"Myket"}""", "2.10.3", "Myket", "2.10.3")]
    [InlineData("{}", "1.0\u0007<b>", "", "")]
    [InlineData("""{"apk_name":"bazar"}""", "1.0", null, "")]
    [InlineData("""{"apk_name":"a\u0000\u0007\u202e\u2067\u0301\u0301\u0301"}""", "1.0", null, "")]
    [InlineData("""{"apk_name":null}""", "1.0", null, "")]
    public async Task AClubKeepsOnlyTheStoreAndTheVersionThatAGameSends(string body, string version, string? store, string kept)
    {
        var json = ("Content-Type", "application/json");
        var founding = Server.Stranger().SendLines(HttpMethod.Post, "/api/profile/create/", body, json, ("Version", version));
        // A row without a store expects the founding itself to be refused, so there is no club to
        // look at afterwards.
        if (store is null)
        {
            await founding.Refused("Bad-Request");
            return;
        }

        var guest = await founding.Created();
        var club = new TestPlayer(Server) { Access = guest.Text("access") };
        // The founding sent the version as it stands; this request sends it with an escape
        // sequence added. The current version that others see must come out as the row's kept
        // value all the same.
        await club.SendLines(HttpMethod.Get, "/api/profile/get/", "", json, ("Version", $"{version}\u001b[31m")).Ok();

        // Looked at by another club, since it is what others get to see that matters here.
        var seen = (await Player.Get("/api/profile/getother/", new { user_id = guest.Text("id") }).Ok()).At("meta_data");
        Assert.Equal((store, kept, kept), (seen.Text("apk_name"), seen.Text("create_version"), seen.Text("current_version")));
    }

    // A server that others reach founds only so many guest clubs a day for each of their networks, however many addresses a
    // machine takes in its own; the player's game on the server's machine founds as many as it likes.
    [Theory]
    [InlineData("203.0.113.7", "::ffff:203.0.113.7", "203.0.113.8", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2:ffff::9", "2001:db8:1:3::1", true)]
    [InlineData("127.0.0.1", "::1", "127.0.0.9", false)]
    public async Task GuestClubsFromAnotherMachineAreBoundedForEachNetwork(string from, string alike, string other, bool isBounded)
    {
        const int allowed = 10;
        for (var i = 0; i < allowed; i++)
        {
            // The two addresses take turns and must count as one network: an IPv4 address and the
            // same one mapped into IPv6, or two IPv6 addresses that share their first 64 bits.
            await FoundGuest(i % 2 == 0 ? from : alike).Created();
            Server.Clock.Advance(TimeSpan.FromMinutes(1));
        }

        var tooMany = FoundGuest(alike);
        if (!isBounded)
        {
            await tooMany.Created();
            return;
        }

        var refusal = await tooMany.Expect(HttpStatusCode.BadRequest);
        Assert.Equal(TooMany, refusal.Text("error"));
        // The first founding is ten minutes old by now, so its day ends in 86400 - 600 = 85800
        // seconds.
        Assert.Equal((24 * 3600) - (allowed * 60), refusal.Int("retry_after"));
        // Another network and a request without a known address are served while the first network
        // is refused.
        await FoundGuest(other).Created();
        await FoundGuest(null).Created();

        Server.Clock.Advance(TimeSpan.FromSeconds(refusal.Int("retry_after")));
        await FoundGuest(from).Created();
        // The wait freed a single place. The second founding was made a minute after the first and
        // still counts, so one guest is let in and the next is refused.
        await FoundGuest(from).Refused(TooMany);
    }

    // Each machine of an IPv6 site may take a network of its own, so the site is bounded as a whole.
    [Fact]
    public async Task GuestClubsFromTheNetworksOfOneIPv6SiteAreBoundedTogether()
    {
        const int allowed = 50;
        // The index is written in hexadecimal as the fourth group, so each guest comes from a
        // network of its own, from 2001:db8:7:0 to 2001:db8:7:31. None of them founds more than
        // one, so it can only be the site's bound that is met.
        for (var i = 0; i < allowed; i++)
            await FoundGuest($"2001:db8:7:{i:x}::1").Created();

        await FoundGuest("2001:db8:7:ffff::1").Refused(TooMany);
        // The neighbouring site differs in its third group and has a count of its own.
        await FoundGuest("2001:db8:8::1").Created();
        Server.Clock.Advance(TimeSpan.FromDays(1));
        await FoundGuest("2001:db8:7:ffff::1").Created();
    }

    [Fact]
    public async Task AnAccessTokenExpiresAndTheRefreshTokenOutlivesRestarts()
    {
        var refresh = Player.Refresh!;
        // The refresh token is taken from the player so that the refusals below concern the access
        // token alone.
        Player.Refresh = null;
        // An access token must not pass for a refresh token; the loop below tries the opposite as
        // well.
        await Server.Stranger().Post("/api/jwt/refresh/", new { refresh = Player.Access }).Expect(HttpStatusCode.Unauthorized);

        // Moved by exactly the lifetime, so this also fixes the edge: at that very moment the
        // token is no longer good.
        Server.Clock.Advance(Tokens.AccessLifetime);
        // Made after the clock was moved, so it is not its age that it is refused for.
        var forged = new Tokens(new byte[32], Server.Clock).Access(new Login(Player.Id, null, 0));
        foreach (var token in new[] { Player.Access, refresh, forged, "", "x.y.z" })
        {
            Player.Access = token;
            var refusal = await Player.Get("/api/profile/get/").Expect(HttpStatusCode.Unauthorized);
            Assert.Equal("token_not_valid", refusal.Text("code"));
        }

        Server.Clock.Advance(TimeSpan.FromDays(900));
        await Server.RestartAsync();
        Player.Access = (await Server.Stranger().Post("/api/jwt/refresh/", new { refresh }).Ok()).Text("access");
        Assert.Equal(Player.Id, (await Player.Profile()).Text("id"));
    }

    [Fact]
    public async Task ALoginThatOutlivedItsAccountIsNotRefreshed()
    {
        var (database, backup) = (Path.Combine(Server.DataFolder, "toranza.db"), Path.Combine(Server.DataFolder, "backup"));
        // The file is copied and put back only while the server is stopped. The second player is
        // founded in between, so the restored database does not know him although his token was
        // properly given out.
        await Server.WhileStoppedAsync(() => Task.Run(() => File.Copy(database, backup)));
        var refresh = (await Server.NewPlayerAsync()).Refresh;
        await Server.WhileStoppedAsync(() => Task.Run(() => File.Move(backup, database, overwrite: true)));

        await Server.Stranger().Post("/api/jwt/refresh/", new { refresh }).Expect(HttpStatusCode.Unauthorized);
    }

    [Fact]
    public async Task TheTokensOfALostDatabaseDoNotOpenTheClubThatGetsTheSameId()
    {
        await Server.WhileStoppedAsync(() => Task.Run(() => File.Delete(Path.Combine(Server.DataFolder, "toranza.db"))));
        // The test depends on this: the new club has the old one's id, so a check of the id alone
        // would let the old tokens in.
        Assert.Equal(Player.Id, (await Server.NewPlayerAsync()).Id);

        await Server.Stranger().Post("/api/jwt/refresh/", new { refresh = Player.Refresh }).Expect(HttpStatusCode.Unauthorized);
        Player.Refresh = null;
        await Player.Get("/api/profile/get/").Expect(HttpStatusCode.Unauthorized);
    }

    [Fact]
    public async Task ARegisteredClubIsReachedByItsPasswordAlone()
    {
        // A guest has a username but no password, and an empty one must not open the club.
        await Login((await Player.Profile()).Text("username"), "").Expect(HttpStatusCode.Unauthorized);
        await Register(Player, "Arash", "first-pass").Ok();
        await Register(Player, "Other", "stolen-pass").Refused("Already-Registered");
        await ChangePassword("wrong-pass", "second-pass").Refused("Password_Not_Correct");
        await ChangePassword("first-pass", "second-pass").Ok();

        // A failed login carries no code, unlike a refused token, whose answer says
        // token_not_valid.
        Assert.Null((await Login("Arash", "first-pass").Expect(HttpStatusCode.Unauthorized))["code"]);
        var elsewhere = Server.Stranger();
        // The name is found whatever its case, while the profile keeps it as it was registered.
        elsewhere.Access = (await Login("arash", "second-pass").Ok()).Text("access");
        var profile = await elsewhere.Profile();
        Assert.Equal((Player.Id, "Arash", false), (profile.Text("id"), profile.Text("username"), profile.Flag("is_guest")));

        await Server.RestartAsync();
        // The search runs on a copy, not on the file that the running server has open.
        File.Copy(Path.Combine(Server.DataFolder, "toranza.db"), Path.Combine(Server.DataFolder, "copy"));
        Assert.DoesNotContain("second-pass", File.ReadAllText(Path.Combine(Server.DataFolder, "copy")));
    }

    // Whoever else knew the old password is out at once, renewal and access alike, while the login that changed it goes
    // on, as does one made with the new password, until a reset ends them all. A login signed before logins had an id reads
    // as the first one, and stands until the password is first changed.
    [Fact]
    public async Task AChangedPasswordEndsEveryOtherLoginAndAResetEndsThemAll()
    {
        await AttachEmail();
        // The token without a login id is signed by the server itself, so that it stands for a
        // login kept from before and not for a forged one.
        var older = await SignedAgain(TokenWithoutALogin(Player.Id));
        var (other, changer) = (await LoginAs("secret"), await LoginAs("secret"));
        await AssertStand(Player, older, other, changer);

        await ChangePassword(changer, "secret", "second").Ok();
        await AssertEnded(Player, older, other);
        var newer = await LoginAs("second");
        await AssertStand(changer, newer);

        await ChangePassword(newer, "second", "third").Ok();
        // Signing the ended login again does not revive it: the token is new, but it still carries
        // the login that was ended.
        await AssertEnded(changer, await SignedAgain(changer.Refresh!));
        await AssertStand(newer);

        await Forget().Ok();
        await Reset(LastCode()).Ok();
        await AssertEnded(newer);
        await AssertStand(await LoginAs("new-secret"));
        // The endings have to be stored, since a restart must not bring any of these logins back.
        await Server.RestartAsync();
        await AssertEnded(Player, changer, newer);
    }

    [Theory]
    [InlineData("", "secret", "secret", "username", "This field may not be blank.")]
    [InlineData("ab", "secret", "secret", "username", "Username_Too_Short")]
    [InlineData("abcdefghijklmnopq", "secret", "secret", "username", "Username_Too_Long")]
    [InlineData("ARASH", "secret", "secret", "username", "Username-Already-Taken")]
    [InlineData("Babak", "four", "four", "password", "Password_Too_Short")]
    [InlineData("Babak", "secret", "", "confirm_password", "This field may not be blank.")]
    [InlineData("Babak", "secret", "Secret", "password", "Password_Not_Match")]
    public async Task RegistrationNamesTheFieldAtFault(string username, string password, string again, string field, string fault)
    {
        // The name is taken by another club first, so that the row with ARASH meets it in another
        // case.
        await Register(await Server.NewPlayerAsync(), "Arash", "secret").Ok();

        var refusal = await Register(Player, username, password, again).Expect(HttpStatusCode.BadRequest);

        // Each field has a list of faults, and the path picks the first of them.
        Assert.Equal(fault, refusal.Text($"{field}.0"));
        Assert.True((await Player.Profile()).Flag("is_guest"));
    }

    [Fact]
    public async Task AConfirmedAddressResetsThePasswordOncePerCode()
    {
        // Before any address is confirmed there is no account for this one to lead to.
        await Forget().Refused("email_not_found");
        Assert.Equal(Email, (await AttachEmail()).Text("link"));
        Assert.Equal("email", (await Player.Profile()).Text("links.0.type"));

        var rival = await Server.NewPlayerAsync();
        await Register(rival, "Babak", "secret").Ok();
        // The address counts as taken in capitals too, so two clubs cannot share it by a change of
        // case.
        await rival.Post("/api/user/email/", new { email = Email.ToUpperInvariant() }).Refused("email_is_submited_before");
        Assert.Null((await rival.Get("/api/profile/getother/", new { user_id = Player.Id }).Ok())["links"]);

        Assert.Equal(Player.Id, (await Forget().Ok()).Text("user_id"));
        // Each digit is moved to its Persian counterpart by its distance from zero: '7' - '0' is
        // 7, and '۰' + 7 is '۷'. The server has to read both kinds as the same code.
        var inPersianDigits = string.Concat(LastCode().Select(digit => (char)('۰' + digit - '0')));
        Assert.Equal("Arash", (await Reset(inPersianDigits).Ok()).Text("username"));
        // The same code in its plain digits: what was used up in one script is used up in the
        // other.
        await Reset(LastCode()).Refused(BadCode);
        await Login("Arash", "new-secret").Ok();
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(0, 16)]
    public async Task ACodeDiesOfWrongTriesOrOfAge(int wrongTries, int minutes)
    {
        await AttachEmail();
        await Forget().Ok();

        // The rows test one cause each: five wrong tries with no time passed, or sixteen minutes
        // with no wrong try.
        for (var i = 0; i < wrongTries; i++)
            await Reset("wrong").Refused(BadCode);

        Server.Clock.Advance(TimeSpan.FromMinutes(minutes));
        await Reset(LastCode()).Refused(BadCode);
        // A reset that failed leaves the old password as it was.
        await Login("Arash", "secret").Ok();
    }

    /// <summary>
    /// What the server counts. AttemptAt turns each value into a request; WrongLogins is served by
    /// its last arm, so a new value without an arm of its own would be tried as a login too.
    /// </summary>
    public enum Bounded
    {
        ResetCodes, EmailCodes, WrongResetCodes, WrongEmailCodes, WrongLogins, WrongOldPasswords, Logins, Reports,
    }

    // Past the bound even the right code or password is refused, also after a restart, with the seconds until one more
    // try is allowed.
    [Theory]
    [InlineData(Bounded.ResetCodes, 3, 1)]
    [InlineData(Bounded.EmailCodes, 3, 1)]
    [InlineData(Bounded.WrongResetCodes, 30, 24)]
    [InlineData(Bounded.WrongEmailCodes, 30, 24)]
    [InlineData(Bounded.WrongLogins, 30, 24)]
    [InlineData(Bounded.WrongOldPasswords, 30, 24)]
    [InlineData(Bounded.Logins, 60, 1)]
    [InlineData(Bounded.Reports, 30, 24)]
    public async Task TriesAreBoundedForEachAccountAndTheRefusalSaysWhenToTryAgain(Bounded kind, int allowed, int hours)
    {
        await AttachEmail();
        // The registration and the code that AttachEmail used count towards the bounds of an hour,
        // so an hour is let pass before counting starts.
        Server.Clock.Advance(TimeSpan.FromHours(1));
        var attempt = AttemptAt(kind);
        // The tries may be refused for being wrong; what must not come yet is the refusal for
        // their number.
        for (var i = 0; i < allowed; i++)
            Assert.DoesNotContain(TooMany, (await attempt(i, false)).Body);

        // The count is kept with the account.
        await Server.RestartAsync();
        var refusal = await attempt(allowed, true).Expect(HttpStatusCode.BadRequest);

        var wait = refusal.Int("retry_after");
        Assert.Equal(TooMany, refusal.Text("error"));
        Assert.InRange(wait, 1, hours * 3600);
        // The wait is exact to the second: one second before its end the try is still refused, and
        // at its end it is not.
        Server.Clock.Advance(TimeSpan.FromSeconds(wait - 1));
        // For the kinds that mail codes, the index matters: 31 is no multiple of five, so
        // NewCodeEvery does not move the clock. A jump of 21 minutes here would run past the
        // second being tested.
        await attempt(allowed + 1, true).Refused(TooMany);
        Server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.DoesNotContain(TooMany, (await attempt(allowed + 1, true)).Body);
    }

    // Whoever knew the old password may have had it checked as often as an hour allows: with the registration and the
    // guesses, these are 60. The player who resets it gets in at once all the same.
    [Fact]
    public async Task GuessesSentAtOnceAreBoundedAndANewPasswordEndsTheBound()
    {
        await AttachEmail();
        // With the registration these make 30 of the 60 checks, which leaves 30 for the 40
        // guesses. So 30 guesses are told that they are wrong, and the others are not checked.
        for (var i = 0; i < 29; i++)
            await Login("Arash", "secret").Ok();

        var guesses = await Task.WhenAll(Enumerable.Range(0, 40).Select(_ => Login("Arash", "wrong")));
        Assert.Equal(30, guesses.Count(answer => answer.Status == HttpStatusCode.Unauthorized));
        // The bound goes with the account and not with the spelling of its name, and it holds for
        // the right password too.
        await Login("arash", "secret").Refused(TooMany);

        await Forget().Ok();
        await Reset(LastCode()).Ok();
        await Login("Arash", "new-secret").Ok();
    }

    // A guess takes tens of milliseconds to check, and checking it holds no other request up.
    [Fact]
    public async Task CheckingPasswordsHoldsNoOtherRequestUp()
    {
        await Register(Player, "Arash", "secret").Ok();
        var alone = Stopwatch.StartNew();
        for (var i = 0; i < 3; i++)
            await Login("Arash", "wrong").Expect(HttpStatusCode.Unauthorized);
        var guess = alone.Elapsed / 3;

        // Select alone would start nothing; ToList sends the twelve guesses at once.
        var guesses = Enumerable.Range(0, 12).Select(_ => Login("Arash", "wrong")).ToList();
        // One guess has been answered by now, so the server is surely at work on them when the
        // profile is asked for.
        await Task.WhenAny(guesses);
        var read = Stopwatch.StartNew();
        await Player.Profile();
        var held = read.Elapsed;
        await Task.WhenAll(guesses);

        // Compared with the time of a guess on the same machine, not with a fixed number of
        // milliseconds, so that a slow machine does not fail it.
        Assert.True(held < guess * 3, $"A profile took {held.TotalMilliseconds} ms beside guesses of {guess.TotalMilliseconds} ms.");
    }

    // A wrong code is refused before the new password is hashed, so that codes guessed at once cost next to nothing.
    [Fact]
    public async Task WrongResetCodesSentAtOnceAreRefusedWithoutHashingThePassword()
    {
        await AttachEmail();
        await Forget().Ok();
        var hash = await TimeOfAHash();

        var burst = Stopwatch.StartNew();
        // 28 stays under the 30 wrong codes that are allowed, so each answer is about the code and
        // none about the number of tries.
        var answers = await Task.WhenAll(Enumerable.Range(0, 28).Select(_ => Reset("000000")));
        var taken = burst.Elapsed;

        Assert.All(answers, answer => Assert.Contains(BadCode, answer.Body));
        // Had each request hashed the new password, 28 hashes would be needed in the time of two.
        Assert.True(taken < hash * 2, $"28 wrong codes took {taken.TotalMilliseconds} ms beside a hash of {hash.TotalMilliseconds} ms.");
    }

    // What would refuse a registration is asked before the password is hashed, so that refusals sent at once cost next to
    // nothing and hold no login up.
    [Theory]
    [InlineData("Player", "Arash", "other-pass", "other-pass", "Already-Registered")]
    [InlineData("Guest", "arash", "other-pass", "other-pass", "Username-Already-Taken")]
    [InlineData("Guest", "Babak", "other-pass", "other-pas", "Password_Not_Match")]
    public async Task ARegistrationThatIsRefusedIsRefusedWithoutHashing(
        string who, string username, string password, string again, string fault)
    {
        await Register(Player, "Arash", "secret").Ok();
        // The Player row registers the club that already has a name; the Guest rows use a new one,
        // so that the name or the password is what stands in the way.
        var registering = who == "Player" ? Player : await Server.NewPlayerAsync();
        var hash = await TimeOfAHash();

        var burst = Stopwatch.StartNew();
        var answers = await Task.WhenAll(Enumerable.Range(0, 28).Select(_ => Register(registering, username, password, again)));
        var taken = burst.Elapsed;

        Assert.All(answers, answer => Assert.Contains(fault, answer.Body));
        Assert.True(taken < hash * 2, $"28 refusals took {taken.TotalMilliseconds} ms beside a hash of {hash.TotalMilliseconds} ms");
    }

    [Fact]
    public async Task AReportNeedsAClubAndASubject()
    {
        await Player.Post("/api/report/create/", new { reported = Player.Id, category = 99, message = "سلام" }).Created();
        await Player.Post("/api/report/create/", new { reported = Player.Id, category = 4 }).Refused("Bad-Request");
        await Player.Post("/api/report/create/", new { reported = "nobody", category = 1 }).Refused("Not-Found");
    }

    /// <summary>
    /// An attempt takes its index and whether to use the right code or password. Kinds in which
    /// each request counts ignore both; the others guess wrong until the bound is reached and are
    /// then tried with the right one, to show that it is refused as well.
    /// </summary>
    private Func<int, bool, Task<Answer>> AttemptAt(Bounded kind) => kind switch
    {
        Bounded.ResetCodes => (_, _) => Forget(),
        Bounded.EmailCodes => (_, _) => SubmitOtherEmail(),
        Bounded.WrongResetCodes => (i, isRight) => TryCode(i, isRight, Forget, code => Reset(code)),
        Bounded.WrongEmailCodes => (i, isRight) =>
            TryCode(i, isRight, SubmitOtherEmail, code => Player.Post("/api/user/verify/", new { code })),
        Bounded.WrongOldPasswords => (_, isRight) => ChangePassword(isRight ? "secret" : "wrong-pass", "second-pass"),
        Bounded.Logins => (_, _) => Login("Arash", "secret"),
        Bounded.Reports => (_, _) => Player.Post("/api/report/create/", new { reported = Player.Id, category = 99, message = "سلام" }),
        _ => (_, isRight) => Login("Arash", isRight ? "secret" : "wrong"),
    };

    private Task<Answer> SubmitOtherEmail() => Player.Post("/api/user/email/", new { email = OtherEmail });

    /// <summary>
    /// The new code is sent before LastCode is read, so the right try uses a code that has not yet
    /// died of wrong ones.
    /// </summary>
    private async Task<Answer> TryCode(int tries, bool isRight, Func<Task<Answer>> send, Func<string, Task<Answer>> redeem)
    {
        await NewCodeEvery(tries, send);
        return await redeem(isRight ? LastCode() : "wrong");
    }

    // A code takes five wrong tries, and three codes are sent in an hour.
    private async Task NewCodeEvery(int tries, Func<Task<Answer>> send)
    {
        // A code is sent at tries 0, 5, 10 and so on. With 21 minutes before each, a fourth code
        // comes 63 minutes after the first, outside the hour that allows three. The six codes for
        // 30 tries take 126 minutes, well within the day over which wrong codes are counted.
        if (tries % 5 == 0)
        {
            Server.Clock.Advance(TimeSpan.FromMinutes(21));
            await send().Ok();
        }
    }

    // A complaint may run over lines, and is bounded in characters as drawn and in what each of them may need.
    [Theory]
    [InlineData("م", 1000, true)]
    [InlineData("م", 1001, false)]
    [InlineData("سلام ", 200, true)]
    [InlineData("a\u0301\u0300\u0323", 1000, true)]
    [InlineData("a\u0301\u0301\u0301\u0301", 10, false)]
    [InlineData("👍🏽\u200C", 1000, false)]
    public async Task AReportIsBoundedInCharactersAndInWhatTheyNeed(string piece, int times, bool isKept)
    {
        // 200 times five characters make 1000. A letter with three marks is drawn as one
        // character, so 1000 of them pass, while a letter with four marks is refused even ten
        // times over. The thumb with its skin tone and joiner takes five UTF-16 units against the
        // four of that letter, and 1000 of those are refused.
        var message = string.Concat(Enumerable.Repeat(piece, times));
        var answer = Player.Post("/api/report/create/", new { reported = Player.Id, category = 99, message });
        await (isKept ? answer.Created() : answer.Refused("Bad-Request"));
    }

    // A complaint is kept trimmed and judged as a chat line is; it may say nothing beyond its subject.
    [Theory]
    [InlineData("  نام زشت  ", "نام زشت")]
    [InlineData("\u200C \u00A0", "")]
    [InlineData("نام\nزشت", null)]
    [InlineData("a\u2067b\u2069 c", "a\u2067b\u2069 c")]
    [InlineData("ab\u0000cd", null)]
    [InlineData("ab\u0007cd", null)]
    [InlineData("ab\r\ncd", null)]
    [InlineData("ab\u2028cd", null)]
    [InlineData("ab\u202Ecd", null)]
    [InlineData("a\u202Eb\n\u202Cc", null)]
    [InlineData("ab\uE000", null)]
    [InlineData("ab\uFFFD", null)]
    [InlineData("ab👍🏽🏽🏽", null)]
    [InlineData("abc\u0301\u0300\u0323\u0303", null)]
    public async Task AComplaintIsJudgedByTheRuleOfEveryTextThatAClubWrites(string message, string? kept)
    {
        var answer = Player.Post("/api/report/create/", new { reported = Player.Id, category = 1, message });
        await (kept is null ? answer.Refused("Bad-Request") : answer.Created());

        // The first report is stored under "1". Nothing is found there after a refusal, which
        // gives null and matches the rows that expect none, so a refused text is also shown not to
        // be kept.
        var stored = await Player.With(call => call.Store.FindText("report", "1"));
        Assert.Equal(kept, stored is null ? null : JsonNode.Parse(stored)!.Text("Message"));
    }

    // Bytes that are no UTF-8 are refused, rather than read with stand-ins in their place and kept.
    [Fact]
    public async Task ABodyThatIsNoUtf8IsRefused()
    {
        // Kept for the end of the test, where it shows that the refused change left the club's
        // name alone.
        var name = (await Player.Profile()).Text("team.name");

        await Player.Post("/api/report/create/", Broken($$"""{"reported":"{{Player.Id}}","category":1,"message":"ab""", "\"}"))
            .Refused("Bad-Request");
        await Player.Patch("/api/team/change/", Broken("""{"logo":-1,"name":"شیر""", "\"}")).Refused("Bad-Request");

        Assert.Null(await Player.With(call => call.Store.FindText("report", "1")));
        Assert.Equal(name, (await Player.Profile()).Text("team.name"));
    }

    // The mark that a body may begin with is passed over for UTF-8; one that says UTF-16 or UTF-32 is refused, since a
    // reader that went by it would take a body that is no UTF-8.
    [Theory]
    [InlineData("utf-8", true)]
    [InlineData("utf-16", false)]
    [InlineData("utf-16BE", false)]
    [InlineData("utf-32", false)]
    public async Task ABodyIsReadAsUtf8WhateverItsMarkSays(string encoding, bool isRead)
    {
        var name = (await Player.Profile()).Text("team.name");
        var written = Encoding.GetEncoding(encoding);
        // GetBytes does not write the mark itself, so the preamble is put in front by hand.
        byte[] body = [.. written.GetPreamble(), .. written.GetBytes("""{"logo":-1,"name":"شیر سیاه"}""")];

        var answer = Player.Patch("/api/team/change/", body);

        await (isRead ? answer.Ok() : answer.Refused("Bad-Request"));
        // A refused body must leave the old name, and a body that is read must give the name
        // without any trace of the mark.
        Assert.Equal(isRead ? "شیر سیاه" : name, (await Player.Profile()).Text("team.name"));
    }

    /// <summary>
    /// The byte 0xFF occurs in no UTF-8 text. The JSON around it is closed properly, so the byte is
    /// all that is wrong with the body.
    /// </summary>
    private static byte[] Broken(string before, string after) =>
        [.. Encoding.UTF8.GetBytes(before), 0xFF, .. Encoding.UTF8.GetBytes(after)];

    /// <summary>
    /// Without a confirmation the password is sent twice. An empty one is not null and goes out as
    /// it is, which the row with the blank field needs.
    /// </summary>
    private static Task<Answer> Register(TestPlayer player, string username, string password, string? again = null) =>
        player.Patch("/api/user/register/", new { username, password, confirm_password = again ?? password });

    private Task<Answer> Login(string username, string password) =>
        Server.Stranger().Post("/api/jwt/login/", new { username, password });

    private Task<Answer> ChangePassword(string old, string password) => ChangePassword(Player, old, password);

    private static Task<Answer> ChangePassword(TestPlayer player, string old, string password) =>
        player.Patch("/api/user/password/", new { old_password = old, password, confirm_password = password });

    /// <summary>
    /// Arash must be registered before this is called. A login with a wrong password costs one
    /// check against the stored hash, and the mean of three evens out a slow one. The three count
    /// towards the account's wrong logins.
    /// </summary>
    private async Task<TimeSpan> TimeOfAHash()
    {
        var alone = Stopwatch.StartNew();
        for (var i = 0; i < 3; i++)
            await Login("Arash", "wrong").Expect(HttpStatusCode.Unauthorized);
        return alone.Elapsed / 3;
    }

    /// <summary>
    /// Gives a login of its own for the same club, with both tokens, so that AssertStand and
    /// AssertEnded can try each of them.
    /// </summary>
    private async Task<TestPlayer> LoginAs(string password)
    {
        var login = await Login("Arash", password).Ok();
        return new TestPlayer(Server) { Id = Player.Id, Access = login.Text("access"), Refresh = login.Text("refresh") };
    }

    // A token signed before logins had an id carried none.
    private static string TokenWithoutALogin(string userId)
    {
        // The token ends in a dot with an empty signature. It only carries the user and the
        // audience to SignedAgain, which has the server sign it.
        static string Part(object json) => Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(json));
        return $"{Part(new { alg = "none" })}.{Part(new { sub = userId, aud = "refresh" })}.";
    }

    // As a damaged signing key makes the host sign a kept login again: with the login that the token carries.
    private async Task<TestPlayer> SignedAgain(string refresh)
    {
        (string Access, string Refresh)? signed = null;
        // The signing works on the data folder, so the server is stopped for it. The result is set
        // inside the delegate and may be read only once WhileStoppedAsync has ended.
        await Server.WhileStoppedAsync(() =>
            Task.Run(() => signed = GameServer.SignAgain(Server.DataFolder, refresh, Server.Clock)));
        return new TestPlayer(Server) { Id = Player.Id, Access = signed!.Value.Access, Refresh = signed.Value.Refresh };
    }

    /// <summary>
    /// Both halves of a login are tried. The access token goes into a new player that has no
    /// refresh token, so that neither can stand in for the other.
    /// </summary>
    private async Task AssertStand(params TestPlayer[] logins)
    {
        foreach (var login in logins)
        {
            await Server.Stranger().Post("/api/jwt/refresh/", new { refresh = login.Refresh }).Ok();
            await new TestPlayer(Server) { Access = login.Access }.Profile();
        }
    }

    private async Task AssertEnded(params TestPlayer[] logins)
    {
        foreach (var login in logins)
        {
            var renewal = await Server.Stranger().Post("/api/jwt/refresh/", new { refresh = login.Refresh })
                .Expect(HttpStatusCode.Unauthorized);
            var access = await new TestPlayer(Server) { Access = login.Access }.Get("/api/profile/get/")
                .Expect(HttpStatusCode.Unauthorized);
            // The two refusals differ: a renewal says that the login has ended, while the access
            // token is simply not valid.
            Assert.Equal(("login_ended", "token_not_valid"), (renewal.Text("code"), access.Text("code")));
        }
    }

    private Task<Answer> Forget() => Server.Stranger().Post("/api/user/forget/", new { email = Email });

    /// <summary>
    /// The new password is the same in each reset, and tests log in with it afterwards to see that
    /// the reset took effect.
    /// </summary>
    private Task<Answer> Reset(string code) => Server.Stranger().Post(
        "/api/user/resetpassword/", new { user_id = Player.Id, code, password = "new-secret", confirm_password = "new-secret" });

    /// <summary>
    /// The steps need this order: the club is registered, the address is sent in, and the code
    /// mailed for it confirms it. It leaves the club as Arash with the password secret, which the
    /// tests that call it rely on.
    /// </summary>
    private async Task<JsonNode> AttachEmail()
    {
        await Register(Player, "Arash", "secret").Ok();
        await Player.Post("/api/user/email/", new { email = Email }).Ok();
        return await Player.Post("/api/user/verify/", new { code = LastCode() }).Ok();
    }

    /// <summary>
    /// The last word of the last line, so it belongs to the newest mail of whatever kind; read it
    /// before another mail is sent.
    /// </summary>
    private string LastCode() => File.ReadLines(Path.Combine(Server.DataFolder, "outbox.txt")).Last().Split(' ')[^1];

    private Task<Answer> FoundGuest(string? from)
    {
        // The address belongs to the server and not to the request, and stays set afterwards.
        // Foundings from different addresses must therefore be awaited one after the other.
        Server.SeenFrom = from is null ? null : IPAddress.Parse(from);
        return Server.Stranger().Post("/api/profile/create/", new { apk_name = "Bazar" });
    }
}
