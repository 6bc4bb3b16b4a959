/*
 * Plays the way from launch to the home screen: founding a guest, signing in, failed or unusable
 * start-up answers, damaged preferences, refused logins, updates and long pauses. A test scripts
 * the server's answer before the step that sends the request, then answers the network box and
 * waits for MenuController as the sign that the start-up went through. Scripted answers are used
 * up in order, so their number has to match the number of attempts a test makes. The configuration
 * tests share two helpers at the end: one breaks a key until it is mended, the other repeats the
 * request and checks the arrival.
 */
using Newtonsoft.Json.Linq;
using Toranza.Game;

namespace Toranza.Journeys;

public class StartUpJourney : Journey
{
    /// <summary>
    /// Each key makes one run of the wrong-shape test. The two sets below only pick the expected
    /// outcome for a key, so naming a key there alone tests nothing.
    /// </summary>
    public static TheoryData<string> ConfigKeys =>
    [
        "winPack", "playersPower", "time_data", "crafting", "levelToCredit", "packData", "gameItemData", "matchPrize", "version",
        "strategy", "coachList", "coachLevelData", "matchDificualities", "leaguePrize", "leagueConfig", "sellPlayerPrice",
        "defaultPlayers", "DailyLogin", "ActiveHandlers", "Conditions", "LogoBuy", "Season", "SeasonPrize", "WorldGame",
        "SeasonReset", "TutorialController", "NotificationVisualManager", "TopMenuVisual", "ShopVisual", "Player",
        "TFakeLeague_Skip", "energy", "maxEnergy", "shopData",
    ];

    // Each of these has a value of its own to fall back on, whatever shape the fetched one has.
    private static readonly HashSet<string> KeptWhateverTheShape =
        ["ActiveHandlers", "Conditions", "TFakeLeague_Skip", "packData", "sellPlayerPrice"];

    // Lists that may be empty: an empty one is taken like any other.
    private static readonly HashSet<string> TakenEmpty =
        ["winPack", "coachList", "leaguePrize", "defaultPlayers", "SeasonPrize"];

    /// <summary>
    /// Each key makes one run of the stored-preference test. Keys taken from constants follow a
    /// change in the game, while those spelled out here have to be changed by hand.
    /// </summary>
    public static TheoryData<string> StartUpPreferences =>
    [
        "NewFolderUserData", AudioHanlder.MusicKey, AudioHanlder.EffectsKey, "MenuSound", "GamePlaySound", "LikeSystem",
        "LikeSystemLevel", "LikeSystem_IsLike", EndSeasonPopup.LastCheckKey, "LastStartSeason", LeagueClass.TutorialKey,
        LeagueClass.TutorialEndedKey, LeagueClass.LastRankKey, PreviewMemberLeaderBordLeague.KEY_LASTCHECKRANK,
        ItemOfferIcon.IntroductionKey,
    ];
    [Fact]
    public void A_guest_reaches_the_frame_and_a_restart_skips_the_login()
    {
        Launch();
        Game.Snapshot("shell/splash");
        Game.WaitFor<LoginMenu>();
        Game.Snapshot("shell/login");
        Game.TapText("PlayAsGuest");
        Game.WaitFor<MenuController>();
        // Read before the restart, because the comparison afterwards is what shows that the same
        // club came back with the same coins.
        var (club, coins) = (Profile.Team.Id, Profile.Coin);
        Assert.True(Game.Shows(coins.ToAmount(), Navigator.MenuController.TopMenu));
        Game.Snapshot("shell/frame");

        Restart();

        Assert.Equal((club, coins), (Profile.Team.Id, Profile.Coin));
        // The calls of both starts are counted together, so a single one means that the restart
        // founded no second guest.
        Assert.Single(Http.CallsTo("/api/profile/create/"));
    }

    public static TheoryData<ApkType> Stores => new(Enum.GetValues<ApkType>());

    // The server takes only the stores that it knows, so it must know each that the game is built for.
    [Theory]
    [MemberData(nameof(Stores))]
    public void A_guest_keeps_the_store_of_the_game_it_was_founded_from(ApkType store)
    {
        // Has to come before Launch, so that the game already runs as a build for this store when
        // the guest is founded.
        Settings = Settings with { ApkName = store };
        Launch();
        Game.WaitFor<LoginMenu>();
        Game.TapText("PlayAsGuest");
        Game.WaitFor<MenuController>();

        // Read from the club on the server, since the game's own copy would not show that the
        // store was accepted there.
        Assert.Equal($"{store}", OnServer(call => call.Club.Stats.ApkName));
    }

    [Fact]
    public void A_repeated_start_up_request_gives_no_chance_to_sign_in_twice()
    {
        Launch();
        // The first request fails with status 0 and brings up the network box. Its repetition is
        // then held back, which freezes the sign-in halfway: only in that state can the login menu
        // be checked for buttons that still react.
        Http.AnswerOnce("/api/config/initial/", 0).Hold("/api/config/initial/");
        Game.TapText("PlayAsGuest");
        Game.WaitFor<BasicMsgBox>();
        Game.Snapshot("shell/network");
        Answer("TitleConnecteNetwork");

        Assert.DoesNotContain(Game.Get<LoginMenu>().FindAll<Button>(), Game.CanReach);
    }

    [Fact]
    public void A_guest_that_could_not_be_created_is_created_from_the_network_box_and_closing_it_gives_up()
    {
        Launch();
        // One failure for each of the two taps on PlayAsGuest below. The third request meets the
        // usual answer.
        Http.AnswerOnce("/api/profile/create/", 0).AnswerOnce("/api/profile/create/", 0);
        Game.TapText("PlayAsGuest");
        Game.Tap(Game.WaitFor<BasicMsgBox>().Find<Dialog>()!.CloseButton);
        Game.Settle();
        // Still one call after everything has settled, so closing the box did not repeat the
        // request.
        Assert.Single(Http.CallsTo("/api/profile/create/"));
        Assert.True(Navigator.IsLastMenu<LoginMenu>());

        Game.TapText("PlayAsGuest");
        Answer("TitleConnecteNetwork");

        Game.WaitFor<MenuController>();
        // The first call was given up by closing the box, the second failed after the new tap, and
        // the third was sent from the box and founded the guest.
        Assert.Equal(3, Http.CallsTo("/api/profile/create/").Count);
    }

    [Fact]
    public void A_guest_refused_for_the_clubs_lately_founded_from_its_network_is_told_when_to_try_again()
    {
        Launch();
        Http.AnswerOnce("/api/profile/create/", 400, """{"error":"Too-Many-Tries","retry_after":5000}""");
        Game.TapText("PlayAsGuest");
        var box = Game.WaitFor<BasicMsgBox>();
        Game.Snapshot("shell/too-many-guests");

        Assert.True(Game.Shows("TitleTooManyTries", box));
        // 5000 seconds are about 1.4 hours, and the message must say 2: the wait is rounded up, so
        // that nobody is told to return too early. A no-break space stands between number and
        // unit, and a plain space here would not match.
        Assert.Contains(box.FindAll<Label>(), label => label.PlainText.Contains("2\u00A0ساعت دیگر", StringComparison.Ordinal));
        Answer("TitleTooManyTries");
        Game.TapText("PlayAsGuest");
        Game.WaitFor<MenuController>();
    }

    [Fact]
    public void An_empty_profile_is_a_failed_request_and_not_a_new_club()
    {
        SignUp();
        // The status reports success, so only the missing content can tell the game that this
        // answer is unusable.
        Http.AnswerOnce("/api/profile/get/", 200, "{}");
        Launch();
        Game.ExpectError(UnreadableAnswer.Marker);

        Answer("TitleConnecteNetwork");

        Game.WaitFor<MenuController>();
        // The club from SignUp has to come back; a different id would mean that the empty answer
        // had been taken for a new player.
        Assert.Equal(ClubId, Profile.Team.Id);
    }

    [Fact]
    public void A_wrong_login_is_refused_and_keeps_what_was_typed()
    {
        Launch();
        Game.TapText("HaveAccount");
        // The order matters below: the first field takes the user name, the second the password.
        var fields = Game.WaitFor<LoginPopup>().FindAll<TextInput>();
        Game.TapText("SignIn");
        Answer("UsernameNotBlank");

        Game.Type(fields[0], "nobody");
        Game.Type(fields[1], "secret");
        Game.TapPicture(Icons.EyeSlash);
        Game.Type("123");
        // The second text was typed without naming a field, so it proves two things: the tap on
        // the eye left the password field focused, and typing went on after "secret" instead of
        // replacing it.
        Assert.Equal(("secret123", false), (fields[1].Text, fields[1].IsMasked));
        Game.Snapshot("shell/login-popup");
        Game.TapText("SignIn");
        Game.WaitFor<BasicMsgBox>();
        Game.Snapshot("shell/message");
        Answer("UserNotFound");

        Assert.Equal("nobody", fields[0].Text);
    }

    [Theory]
    [InlineData("/api/config/initial/")]
    [InlineData("/api/profile/get/")]
    [InlineData("/api/league/get/")]
    [InlineData("/api/seasons/lastseason/")]
    public void A_failed_start_up_request_is_repeated_from_the_network_box(string path)
    {
        SignUp();
        // Two different failures in a row, no answer and then a gateway error with a page instead
        // of JSON. That is why the box is answered twice below; the third attempt gets the real
        // answer.
        Http.AnswerOnce(path, 0).AnswerOnce(path, 502, "<html>");
        Launch();

        Answer("TitleConnecteNetwork");
        Answer("TitleConnecteNetwork");

        Game.WaitFor<MenuController>();
        // Two attempts broke off midway, and neither may leave the loading sign running over the
        // home screen.
        Assert.False(Navigator.Loading.IsRun);
    }

    [Fact]
    public void The_back_key_brings_no_daily_prize_over_the_splash_while_the_start_up_waits()
    {
        const string path = "/api/seasons/lastseason/";
        OffersDailyPrize = true;
        StartAtHome();
        // Held only after the first start is through, so that just the second one gets stuck on
        // this request.
        var season = Http.Hold(path);
        // A day has to pass before the second start for a daily prize to be due at all.
        Clock.Advance(TimeSpan.FromDays(1));
        Launch();
        // The first call belongs to StartAtHome and the second to this launch. Pressing back
        // before the second is out would test an earlier moment than the one meant.
        Game.WaitUntil(() => Http.CallsTo(path).Count == 2);

        Game.PressBack();
        Game.Settle();
        Assert.Empty(Game.Shown<DailyRewardPopup>());

        // Ends the wait with a failure, so the start-up goes on through the network box. The prize
        // may show only now, with the league menu beneath it.
        season.SetResult(HttpResult.NoAnswer);
        Answer("TitleConnecteNetwork");
        Game.WaitFor<DailyRewardPopup>();
        Assert.True(Navigator.IsLastMenu(NameMenu.League));
    }

    [Theory]
    [InlineData("energy")]
    [InlineData("maxEnergy")]
    public void An_unreadable_energy_key_is_fetched_again_from_the_network_box(string key)
    {
        var isBroken = true;
        SignUp();
        // The flag is read anew for each reply, so clearing it later mends the next answer without
        // another call to ChangeConfig. While it is set, the number is replaced by a word that the
        // log line can be recognised by.
        ChangeConfig(key, value => value.Replace(isBroken ? "plenty" : value.DeepClone()));
        Launch();
        Game.ExpectError("plenty");
        Game.WaitFor<BasicMsgBox>();

        isBroken = false;
        Answer("TitleConnecteNetwork");

        Game.WaitFor<MenuController>();
    }

    [Theory]
    [MemberData(nameof(ConfigKeys))]
    public void A_configuration_key_of_the_wrong_shape_is_taken_or_fetched_again_from_the_network_box(string key)
    {
        // No value here means that replies pass unchanged. The JSON null among the shapes is a
        // token of its own and not a C# null, so it is really sent.
        JToken? wrong = null;
        SignUp();
        ChangeConfig(key, value => value.Replace(wrong?.DeepClone() ?? value));

        // Log lines pile up over the four launches, so each round compares with the count that the
        // round before ended on.
        var failures = 0;
        // A text, an empty list, a number too large for an int, and a JSON null.
        foreach (var shape in new JToken[] { "broken", new JArray(), 1e12, JValue.CreateNull() })
        {
            wrong = shape;
            // For example, "winPack" is taken as an empty list but refused in the other three
            // shapes, while "packData" is taken in all four and "version" in none.
            var isTaken = KeptWhateverTheShape.Contains(key) || (shape is JArray && TakenEmpty.Contains(key));
            Launch();
            Game.ExpectError(MetaHandler.UnusableMarker);

            // A value that is taken reaches home with at most a warning; one that is refused shows the box, once logged.
            Game.WaitUntil(() => Navigator.MenuController.IsShown || Navigator.MsgBox.IsShown, what: "the home screen or the box");
            var why = $"{key} as {shape.ToString(Formatting.None)}";
            // Exactly one outcome is right: the box for a refused value, no box for one that was
            // taken.
            Assert.True(Navigator.MsgBox.IsShown != isTaken, $"{why}: {(isTaken ? "refused, not taken" : "taken, not refused")}");
            Assert.True(Game.LogLines.Count(line => line.IsFailure) == failures + (isTaken ? 0 : 1), $"{why}: failures logged");
            // Mending comes as a callback because it must happen after the box has appeared and
            // before it is answered.
            GoHomeOrAskAgain(mend: () => wrong = null);
            failures = Game.LogLines.Count(line => line.IsFailure);
        }
    }

    /// <summary>
    /// Each row gives a key, a path inside its value, the JSON put there, and whether the box is
    /// expected. The key as a whole keeps its shape: "leaguePrize" stays a list, and only the
    /// earnings of its first prize are emptied.
    /// </summary>
    [Theory]
    [InlineData("Player", "rarity[0]", "null", true)]
    [InlineData("coachList", "[0]", "null", true)]
    [InlineData("leagueConfig", "list", "[]", true)]
    [InlineData("leagueConfig", "list[0]", "null", true)]
    [InlineData("DailyLogin", "prizes", "[]", true)]
    [InlineData("leaguePrize", "[0].prize[0].earn", "[]", true)]
    [InlineData("crafting", "Bronze.count", "-2", true)]
    public void A_value_that_a_later_step_cannot_use_is_taken_or_fetched_again_from_the_network_box(
        string key, string path, string wrong, bool isRefused)
    {
        SignUp();
        // Breaks the key before the launch that fetches it, and keeps the action that mends it for
        // the answer to the box.
        var mend = BreakConfig(key, path, wrong);
        Launch();
        Game.ExpectError(MetaHandler.UnusableMarker);

        Game.WaitUntil(() => Navigator.MenuController.IsShown || Navigator.MsgBox.IsShown, what: "the home screen or the box");
        Assert.Equal(isRefused, Navigator.MsgBox.IsShown);
        GoHomeOrAskAgain(mend, snapshot: "shell/network-configuration");
    }

    [Theory]
    [MemberData(nameof(StartUpPreferences))]
    public void A_stored_preference_of_the_wrong_shape_is_passed_over_on_the_way_home_and_not_met_again(string key)
    {
        StartAtHome();
        // Only this preference is expected to leave a log line that mentions Json; for the other
        // keys nothing of the kind is announced.
        if (key == LeagueClass.TutorialKey)
            Game.ExpectError("Json");

        // Texts and numbers are stored through different setters, so a key is met with the wrong
        // type as well as the wrong value. The long digit text looks like a number but exceeds the
        // 2147483647 that an int can hold.
        foreach (var shape in new object[] { "broken", "99999999999", "", "[]", "null", int.MaxValue, int.MinValue, -1 })
        {
            if (shape is int number)
                Platform.Services.Prefs.SetInt(key, number);
            else
                Platform.Services.Prefs.SetString(key, (string)shape);
            Restart();
            // Counted after the restart, so a failure logged on the way home is allowed. The
            // refresh below may add none, which shows that the bad value is not met a second time.
            var failures = Game.LogLines.Count(line => line.IsFailure);

            Navigator.RefreshLastMenu();
            Game.Settle();

            Assert.True(Navigator.IsLastMenu(NameMenu.League));
            Assert.Equal(failures, Game.LogLines.Count(line => line.IsFailure));
        }
    }

    [Theory]
    [InlineData("/api/profile/get/")]
    [InlineData("/api/league/get/")]
    public void The_network_box_can_be_answered_while_a_guest_is_being_signed_in(string path)
    {
        // No login is stored, so the failure waits until the tap on PlayAsGuest leads to the first
        // request for this path. The box then appears while the sign-in is still running and must
        // react all the same.
        Http.AnswerOnce(path, 0);
        Launch();
        Game.TapText("PlayAsGuest");

        Answer("TitleConnecteNetwork");

        Game.WaitFor<MenuController>();
    }

    [Fact]
    public void An_expired_token_goes_unnoticed_and_a_refused_login_opens_the_login_menu()
    {
        StartAtHome();
        // After 13 hours the token has to be renewed: one refresh call goes out, and the player
        // sees no box.
        Restart(after: TimeSpan.FromHours(13));
        Assert.Single(Http.CallsTo("/api/jwt/refresh/"));
        Assert.False(Navigator.MsgBox.IsShown);

        // Unlike an expired token, this refusal concerns the login itself. Asking again would not
        // help, so the login menu opens and no network box does.
        Http.AnswerOnce("/api/config/initial/", 401, """{"code":"user_inactive"}""");
        Launch();

        Game.WaitFor<LoginMenu>();
        Assert.False(Navigator.MsgBox.IsShown);
    }

    [Fact]
    public void A_login_refused_during_play_leaves_no_prize_above_the_login_menu()
    {
        OffersDailyPrize = true;
        StartAtHome();
        Restart(after: TimeSpan.FromDays(1));
        // These answers are lasting, not used up by one call, so however often either path is
        // asked again, the login stays refused.
        foreach (var path in new[] { "/api/profile/dailylogin/", "/api/profile/get/" })
            Http.Answer(path, 401, """{"code":"user_inactive"}""");

        Game.TapText("Take", Game.WaitFor<DailyRewardPopup>());

        Game.WaitFor<LoginMenu>();
        Assert.Empty(Game.Shown<BasePopup>());
    }

    [Fact]
    public void A_refused_login_can_be_forgotten_and_a_guest_takes_its_place_without_a_restart()
    {
        SignUp();
        // Refused once only, so the guest founded later gets the configuration within the same
        // run.
        Http.AnswerOnce("/api/config/initial/", 401, """{"code":"user_inactive"}""");
        Launch();
        Game.WaitFor<LoginMenu>();
        Game.Snapshot("shell/login-refused");

        Game.TapText("ForgetStoredLogin");
        Assert.Null(Platform.Vault.Read(VelmoBackend.CurrentUserSavePath));

        Game.TapText("PlayAsGuest");
        Game.WaitFor<MenuController>();
        Assert.NotEqual(ClubId, Profile.Team.Id);
        // The new guest's login must be stored in the place just emptied, or the next start would
        // not find it.
        Assert.NotNull(Platform.Vault.Read(VelmoBackend.CurrentUserSavePath));
    }

    /// <summary>
    /// Raising the last version offers an update that the back key declines; raising the minimum
    /// version forces it, and the popup stays. The rows also differ in the text on changes, whose
    /// heading must be missing when the text is empty.
    /// </summary>
    [Theory]
    [InlineData("lastVersion", true, "بازی‌های دوستانه سریع‌تر پیدا می‌شوند و فروشگاه پیشنهادهای تازه دارد.")]
    [InlineData("minVersion", false, "")]
    public void The_back_key_declines_an_offered_update_but_not_a_forced_one(string raised, bool goesOn, string changes)
    {
        SignUp();
        ChangeConfig("version", version => (version[raised], version["ChangeUpdate"]) = (2, changes));
        Launch();
        var popup = Game.WaitFor<NewUpdatePopup>();
        Assert.Equal(changes != "", Game.Shows("ChangeUpdate", popup));
        Game.Snapshot($"shell/update-{raised}");

        Game.PressBack();
        Game.Pass(1);

        Assert.Equal(goesOn, Navigator.MenuController.IsShown);
        Assert.Equal(goesOn, Navigator.CanShowDisplaying);
        Assert.Equal(!goesOn, popup.IsShown);
    }

    /// <summary>
    /// One second on either side of a limit of 300 seconds.
    /// </summary>
    [Theory]
    [InlineData(299, false)]
    [InlineData(301, true)]
    public void A_long_absence_starts_the_game_afresh(int seconds, bool restarts)
    {
        StartAtHome();
        // An unusual speed serves as a marker: it survives a short absence, while a fresh start
        // has to set it back to 1.
        App.Clock.TimeScale = 3;

        Game.Stage.SetPaused(true);
        // The time passes while the game is paused, so only the return can notice how long it was
        // away.
        Game.Skip(TimeSpan.FromSeconds(seconds));
        Game.Stage.SetPaused(false);
        Game.Step(2);

        Assert.Equal(restarts, Navigator.IsLastMenu<SplashMenu>());
        Assert.Equal(restarts ? 1 : 3, App.Clock.TimeScale);
    }

    [Fact]
    public void The_shipped_answers_open_every_tab_without_a_server()
    {
        Settings = Settings with { Server = Toranza.Game.Core.Server.File };
        Launch();
        Game.TapText("PlayAsGuest");
        Game.WaitFor<MenuController>();

        // The second start is the one that offers prizes, and none could be claimed from a file.
        Restart();

        // The tabs are gathered into a list first, so that opening one cannot disturb the walk
        // through the rest.
        foreach (var tab in Navigator.MenuController.FindAll<ButtonSideMenu>().ToList())
        {
            Game.Tap(tab);
            Game.Settle();
            Assert.False(Navigator.MsgBox.IsShown);
        }

        // Covers both starts and each opened tab: not one request may have left the game.
        Assert.Empty(Http.Calls);
    }

    /// <summary>Puts <paramref name="wrong"/> at <paramref name="path"/> of a configuration key, until the action returned.</summary>
    private Action BreakConfig(string key, string path, string wrong)
    {
        var isBroken = true;
        ChangeConfig(key, value =>
        {
            // A path that selects nothing gives null and makes Replace throw, so a mistyped path
            // does not pass as a broken key.
            if (isBroken)
                value.SelectToken(path)!.Replace(JToken.Parse(wrong));
        });
        // Both closures share the one flag, so calling this changes what the next reply contains.
        return () => isBroken = false;
    }

    /// <summary>Waits for the home screen, or for the network box, which is answered once the configuration is mended.</summary>
    private void GoHomeOrAskAgain(Action mend, string? snapshot = null)
    {
        Game.WaitUntil(() => Navigator.MenuController.IsShown || Navigator.MsgBox.IsShown, what: "the home screen or the box");
        if (Navigator.MsgBox.IsShown)
        {
            Game.WaitFor<BasicMsgBox>();
            if (snapshot is not null)
                Game.Snapshot(snapshot);
            // Must come before the answer, which sends the request again; the other way round, the
            // same broken value could come back.
            mend();
            Answer("TitleConnecteNetwork");
        }

        Game.WaitFor<MenuController>();
        Assert.True(Navigator.IsLastMenu(NameMenu.League));
        Assert.False(Navigator.MsgBox.IsShown);
    }
}
