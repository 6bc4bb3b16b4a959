/*
 * Plays friendlies from the panel on the play tab through the versus screen, the line-ups and the
 * court to the results, and breaks the requests on the way. A search fills the panel with an
 * opponent; tapping play has the server decide the match at once, while the player still looks at
 * the versus screen. Entering the court needs that reply and asks again if it was lost. The tests
 * therefore queue failures before the tap, and then count the calls and read their bodies or keys.
 */
using Newtonsoft.Json.Linq;

namespace Toranza.Journeys;

public class FriendlyJourney : Journey
{
    private const string FindPath = "/api/match/find/";
    private const string EndPath = "/api/match/end/";

    /// <summary>
    /// Looked up at each use, so after a restart it is the new game's panel and not one kept from
    /// before.
    /// </summary>
    private LogisticGame Panel => Game.Get<LogisticGame>();

    [Fact]
    public void A_friendly_is_offered_played_and_paid_although_the_back_key_is_pressed_throughout()
    {
        StartAtHome();
        var offered = OpenFinder();
        Game.Snapshot("match/main");
        Restart();
        // The offer outlives a restart: the second search names the stored opponent and gets the
        // same one back.
        Assert.Equal(offered, OpenFinder());
        var (energy, coins) = (Profile.Energy, Profile.Coin);

        Game.Tap(Panel.PlayButton);
        ShrugsOffBack<PreMatchMenu>("match/versus");
        Game.Tap<PreMatchMenu>(versus => versus.NextButton);
        ShrugsOffBack<PreviewArrangeMatch>("match/line-ups");
        EnterCourt();
        // Back on the court must not leave the match, or the skip button tapped next would be
        // gone.
        Game.PressBack();
        Game.Tap(Navigator.GameRoot.Skip);
        ShrugsOffBack<EndWin>("match/banner");
        ClosesOnBack<EndMatchPopup>("match/statistics");
        ShrugsOffBack<GamePlayRewardPopup>("match/reward");
        CloseTheResultsLeft();

        Assert.False(Navigator.IsMatchOnScreen);
        Assert.True(Navigator.IsLastMenu<MainMenu>());
        // One energy is spent and one match counted, however often back was pressed.
        Assert.Equal((energy - 1, 1), (Profile.Energy, Profile.UserMetaData.GamePlayedCount));
        Assert.True(Profile.Coin > coins);
        // Three searches are expected: the first names nobody, the one after the restart names the
        // stored opponent, and the one after the match names nobody again, as that opponent has
        // been played.
        Assert.Equal(["", offered, ""], Http.CallsTo(FindPath).Select(call => (string?)JObject.Parse(call.Body!)["opp_pk"]));
        Assert.Single(Http.CallsTo(EndPath));
        Game.Snapshot("match/main-after");
    }

    [Fact]
    public void The_line_ups_before_a_match_print_every_stat_title_at_one_size_that_reads_in_the_smallest_window()
    {
        // Two courts side by side show only where their cards stand, which leaves them nearly as large as on the line-up.
        const float LeastPixels = 10f;
        StartAtHome();
        Game.Stage.Resize(1024, 768);
        OpenFinder();
        Game.Tap(Panel.PlayButton);
        Game.Tap<PreMatchMenu>(versus => versus.NextButton);
        var courts = Game.WaitFor<PreviewArrangeMatch>();
        Game.Pass(1.5f);

        var titles = courts.FindAll<CardCharecters>().SelectMany(card => card.FindAll<ItemValue>())
            .Select(cell => cell.txtTitle).Where(title => title.IsShownInTree && title.BoundKey is not null).ToList();
        // Between 42 and 56 titles must be found, so that the size checks cover whole line-ups and
        // not a few stray cells.
        Assert.InRange(titles.Count, 2 * 7 * 3, 2 * 7 * 4);
        Game.Snapshot("match/line-ups-smallest");
        // The upper bound is the largest title itself, so only the lower one can fail: the
        // smallest title needs ten pixels.
        Assert.InRange(titles.Min(PixelSize), LeastPixels, titles.Max(PixelSize));
        Assert.InRange(titles.Max(PixelSize) - titles.Min(PixelSize), 0, 0.01f);
    }

    [Fact]
    public void On_the_versus_screen_with_cards_one_press_ends_their_entrance_and_the_next_starts_the_match()
    {
        // Switched before the game starts, so that it comes up with the other versus screen.
        ChangeConfig("ActiveHandlers", switches => switches["is_new_prematch_gameplay"] = true);
        StartAtHome();
        OpenFinder();
        Game.Tap(Panel.PlayButton);
        var versus = Game.Get<PreMatchMenuV2>();
        Game.Pass(0.4f);

        // At 0.4 seconds the cards are still coming in. This press may only finish their entrance;
        // the screen has to stay until the button is tapped again.
        Game.TapAt(versus.NextButton.WorldPosition);
        Game.Settle();
        Game.Snapshot("match/versus-cards");
        Assert.True(versus.IsShown && Game.Shows("TitleGameDayFriendly", versus));

        var tile = versus.Find<ItemPreviewMatchV2>()!;
        tile.HideAnimation();
        Game.Settle();
        Assert.True(tile.ItemTeamOVR.imgIconTeam.WorldPosition.Y > Canvas.Height / 2);

        Game.Tap(versus.NextButton);
        Game.Tap(Navigator.GameRoot.Skip);
        CloseResults();
        Assert.True(Navigator.IsLastMenu<MainMenu>());
    }

    [Fact]
    public void A_lost_match_is_asked_for_again_however_its_box_is_dismissed_and_a_refusal_returns_to_the_menu()
    {
        StartAtHome();
        // The tap on play uses up the first reply without a word to the player; entering the court
        // asks again and meets the refusal, which is the one that shows a box.
        Http.AnswerOnce(EndPath, 0).AnswerOnce(EndPath, 400, """{"error":"Not-Found"}""");
        AskToEnterCourt();
        Answer("NotFound");
        Assert.True(Navigator.IsLastMenu<MainMenu>());

        // The rival is no longer on offer, as when another login of the club found one since: the panel searches anew.
        Game.WaitUntil(() => Http.CallsTo(FindPath).Count == 2 && Panel.Opponent is not null, what: "a new search");
        // Neither search names an opponent, so the refused rival was forgotten and not asked for
        // again.
        Assert.Equal(["", ""], Http.CallsTo(FindPath).Select(call => (string?)JObject.Parse(call.Body!)["opp_pk"]));

        // Keeps the request open, so the player reaches the court before any reply and the loading
        // screen has to cover the wait.
        var slow = Http.Hold(EndPath);
        AskToEnterCourt();
        Assert.True(Navigator.Loading.IsRun);
        Game.Pass(0.5f);
        Game.Snapshot("shell/loading");
        slow.SetResult(HttpResult.NoAnswer);
        Game.WaitFor<BasicMsgBox>();
        Game.PressBack();

        // The match may have been played all the same, so even closed, the box asks for it again to learn how it ended.
        Game.WaitUntil(() => Navigator.GameRoot.IsRunning && !Navigator.Loading.IsRun);
        Game.Tap(Navigator.GameRoot.Skip);
        CloseResults();

        // Both the silent first try and the one on entering the court fail, so it is the answer to
        // the connection box that sends the third request and starts the match.
        Http.AnswerOnce(EndPath, 0).AnswerOnce(EndPath, 502);
        AskToEnterCourt();
        Answer("TitleConnecteNetwork");
        Game.WaitUntil(() => Navigator.GameRoot.IsRunning && !Navigator.Loading.IsRun);
    }

    // The server played the match while the player looked at the line-ups, and its reply was lost. Entering the court asks
    // for that very match again, under its key, so that it is neither played nor paid for twice.
    [Fact]
    public void A_match_whose_reply_was_lost_before_the_player_entered_the_court_is_asked_again_under_its_key()
    {
        StartAtHome();
        var played = OnServer(call => call.Club.Stats.PlayCount);
        LoseReplyOnce(EndPath);
        AskToEnterCourt();
        Game.WaitUntil(() => Navigator.GameRoot.IsRunning && !Navigator.Loading.IsRun);

        var keys = Http.CallsTo(EndPath).Select(call => call.Headers[VelmoBackend.IdempotencyKeyHeader]).ToList();
        // Two requests under one key raise the play count by one: had it been 3 before, it is 4
        // now and not 5.
        Assert.Equal(2, keys.Count);
        Assert.Single(keys.Distinct());
        Assert.Equal(played + 1, OnServer(call => call.Club.Stats.PlayCount));
    }

    [Fact]
    public void A_stored_opponent_that_is_refused_is_replaced()
    {
        // Stored before the start, so the first search asks for an opponent the server refuses.
        // The replacement must overwrite the stored name, and the player sees no box about it.
        Platform.Services.Prefs.SetString("LastFindTeam", "nobody");
        StartAtHome();
        Assert.Equal(OpenFinder(), Platform.Services.Prefs.GetString("LastFindTeam"));
        Assert.False(Navigator.MsgBox.IsShown);
    }

    [Fact]
    public void A_failing_search_stops_after_six_requests_and_leaves_nothing_to_play_until_the_next_visit()
    {
        StartAtHome();
        foreach (var _ in Enumerable.Range(0, 6))
            Http.AnswerOnce(FindPath, 500);
        OpenTab(NameMenu.Main);
        Game.Tap(Panel.PlayButton);
        Game.Snapshot("match/main-searching");
        // Only six failures are queued, so a seventh request would reach the server, find an
        // opponent and enable the button.
        Assert.Equal(6, Http.CallsTo(FindPath).Count);
        Assert.True(Navigator.IsLastMenu<MainMenu>());
        Assert.False(Panel.PlayButton.IsEnabled);

        // Leaving the tab and returning counts as a new visit, which is what starts the search
        // again.
        OpenTab(NameMenu.Shop);
        OpenFinder();
        Assert.True(Panel.PlayButton.IsEnabled);
    }

    [Fact]
    public void Without_energy_the_shop_is_offered_and_the_panel_follows_the_refill_to_its_end()
    {
        StartAtHome();
        var energy = Profile.EnergyFill;
        (energy.count, energy.lastunix) = (0, UnixTimeHandler.Instance.Now_unix);
        OpenFinder();
        Game.Tap(Panel.PlayButton);
        Answer("TitleNotEnoughEnergy", "NO");

        // Each refill length brings one energy, so with a maximum of 10 the panel goes from "1/10"
        // to "10/10" in ten skips. At the maximum nothing is left to count down and the clock
        // goes.
        foreach (var expected in Enumerable.Range(1, energy.max))
        {
            Game.Skip(TimeSpan.FromSeconds(energy.lenSecound));
            Game.WaitUntil(() => Game.Shows($"{expected}/{energy.max}", Panel));
        }

        Assert.False(Panel.Find<ClockController>()!.IsShown);
    }

    [Fact]
    public void Energy_that_a_reply_brings_shows_on_the_panel_at_once()
    {
        StartAtHome();
        var now = (int)UnixTimeHandler.Instance.Now_unix;
        (Profile.EnergyFill.count, Profile.EnergyFill.lastunix) = (2, now);
        OpenFinder();
        Assert.True(Game.Shows("2/10", Panel));

        // The reply's value replaces the count and is not added to it: 2 becomes 7, not 9. With
        // the refill time set to now, no refill can be the cause of the change.
        ProfileHandler.Instance.ApplyItem([new ItemResponse { type = CurrencyType.Energy, current_value = 7, int_extra_data = now }]);
        Game.Settle();

        Assert.True(Game.Shows("7/10", Panel));
    }

    [Fact]
    public void A_double_tap_on_play_asks_for_one_match()
    {
        StartAtHome();
        OpenFinder();
        // Kept before the first tap, as the second must land on the same place even if the button
        // has moved or gone by then.
        var spot = Panel.PlayButton.WorldPosition;
        Game.Tap(Panel.PlayButton);
        Game.TapAt(spot);
        Game.WaitFor<PreMatchMenu>();

        Assert.Single(Http.CallsTo(EndPath));
    }

    /// <summary>
    /// Goes as far as asking for the court and does not wait for the match, because callers expect
    /// a box, a loading screen or a running match next.
    /// </summary>
    private void AskToEnterCourt()
    {
        OpenFinder();
        Game.Tap(Panel.PlayButton);
        var versus = Game.WaitFor<PreMatchMenu>();
        Game.TapText("SeeLineUps", versus);
        Game.TapText("EnterTheCourt", versus);
    }

    // The results after a match go on as their close button leads.
    private void ClosesOnBack<T>(string picture)
        where T : BasePopup
    {
        var popup = Game.WaitFor<T>();
        // Lets the popup finish coming in, so that the picture is complete and the back key is not
        // pressed too early.
        Game.Pass(1.5f);
        Game.Snapshot(picture);
        Game.PressBack();
        Game.Settle();
        Assert.False(popup.IsShown);
    }

    /// <summary>
    /// The opposite of ClosesOnBack: the picture is taken after the back key, and exactly one T
    /// must still be shown. It takes any node, not just popups, so menus and banners can be checked
    /// as well.
    /// </summary>
    private void ShrugsOffBack<T>(string picture)
        where T : Node
    {
        Game.WaitUntil(() => Game.Shown<T>().Count > 0);
        Game.Pass(1.5f);
        Game.PressBack();
        Game.Snapshot(picture);
        Assert.Single(Game.Shown<T>());
    }
}
