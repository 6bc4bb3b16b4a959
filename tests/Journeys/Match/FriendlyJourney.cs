using Newtonsoft.Json.Linq;

namespace Toranza.Journeys;

public class FriendlyJourney : Journey
{
    private const string FindPath = "/api/match/find/";
    private const string EndPath = "/api/match/end/";

    private LogisticGame Panel => Game.Get<LogisticGame>();

    [Fact]
    public void A_friendly_is_offered_played_and_paid_although_the_back_key_is_pressed_throughout()
    {
        StartAtHome();
        var offered = OpenFinder();
        Game.Snapshot("match/main");
        Restart();
        Assert.Equal(offered, OpenFinder());
        var (energy, coins) = (Profile.Energy, Profile.Coin);

        Game.Tap(Panel.PlayButton);
        ShrugsOffBack<PreMatchMenuV2>("match/versus");
        EnterCourt();
        Game.PressBack();
        Game.Tap(Navigator.GameRoot.Skip);
        ShrugsOffBack<EndWin>("match/banner");
        ShrugsOffBack<EndMatchPopup>("match/statistics");
        CloseResults();

        Assert.True(Navigator.IsLastMenu<MainMenu>());
        Assert.Equal((energy - 1, 1), (Profile.Energy, Profile.UserMetaData.GamePlayedCount));
        Assert.True(Profile.Coin > coins);
        Assert.Equal(["", offered, ""], Http.CallsTo(FindPath).Select(call => (string?)JObject.Parse(call.Body!)["opp_pk"]));
        Assert.Single(Http.CallsTo(EndPath));
        Game.Snapshot("match/main-after");
    }

    [Fact]
    public void The_older_versus_screen_compares_the_line_ups_first()
    {
        ChangeConfig("ActiveHandlers", switches => switches["is_new_prematch_gameplay"] = false);
        StartAtHome();
        var versus = OpenVersus();
        Game.Snapshot("match/versus-old");
        Game.Tap(versus.NextButton);
        Game.WaitFor<PreviewArrangeMatch>();
        Game.Snapshot("match/line-ups");
        PlayMatchThrough();
        Assert.True(Navigator.IsLastMenu<MainMenu>());
    }

    [Fact]
    public void A_failed_match_request_can_be_given_up_or_repeated_and_a_refusal_returns_to_the_menu()
    {
        StartAtHome();
        Http.AnswerOnce(EndPath, 0).AnswerOnce(EndPath, 400, """{"error":"Not-Found"}""");
        Game.Tap(OpenVersus().NextButton);
        Answer("NotFound");
        Assert.True(Navigator.IsLastMenu<MainMenu>());

        var slow = Http.Hold(EndPath);
        Game.Tap(OpenVersus().NextButton);
        Assert.True(Navigator.Loading.IsRun);
        slow.SetResult(HttpResult.NoAnswer);
        Game.WaitFor<BasicMsgBox>();
        Game.PressBack();
        Assert.True(Navigator.IsLastMenu<MainMenu>());

        Http.AnswerOnce(EndPath, 0).AnswerOnce(EndPath, 502);
        Game.Tap(OpenVersus().NextButton);
        Answer("TitleConnecteNetwork");
        Game.WaitUntil(() => Navigator.GameRoot.IsRunning && !Navigator.Loading.IsRun);
    }

    [Fact]
    public void A_stored_opponent_that_is_refused_is_replaced()
    {
        Platform.Services.Prefs.SetString("LastFindTeam", "nobody");
        StartAtHome();
        Assert.Equal(OpenFinder(), Platform.Services.Prefs.GetString("LastFindTeam"));
        Assert.False(Navigator.MsgBox.IsShown);
    }

    [Fact]
    public void A_failing_search_stops_after_six_requests_and_leaves_nothing_to_play()
    {
        StartAtHome();
        Http.Answer(FindPath, 500);
        OpenTab(NameMenu.Main);
        Game.Tap(Panel.PlayButton);
        Game.Snapshot("match/main-searching");
        Assert.Equal(6, Http.CallsTo(FindPath).Count);
        Assert.True(Navigator.IsLastMenu<MainMenu>());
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

        foreach (var expected in Enumerable.Range(1, energy.max))
        {
            Game.Skip(TimeSpan.FromSeconds(energy.lenSecound));
            Game.WaitUntil(() => Game.Shows($"{expected}/{energy.max}", Panel));
        }

        Assert.False(Panel.Find<ClockController>()!.IsShown);
    }

    private string OpenFinder()
    {
        OpenTab(NameMenu.Main);
        Game.WaitUntil(() => Panel.Opponent is not null);
        return Panel.Opponent!.Team.Id;
    }

    private PreMatchMenu OpenVersus()
    {
        OpenFinder();
        Game.Tap(Panel.PlayButton);
        return Game.WaitFor<PreMatchMenu>();
    }

    private void ShrugsOffBack<T>(string picture)
        where T : Node
    {
        Game.WaitUntil(() => Game.Get<T>().IsShown);
        Game.Pass(1.5f);
        Game.PressBack();
        Game.Snapshot(picture);
        Assert.True(Game.Get<T>().IsShown);
    }
}
