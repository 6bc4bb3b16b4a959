/*
 * Follows quest progress from the profile to the notices on screen. Define sets up one quest "q"
 * with a step for each match target, Advance reports progress on it, and Watch lets the game run
 * and writes down what the notices say. A notice held back by a popup, a pause or the
 * configuration is simply missing from that list.
 */
namespace Toranza.Game.Tests.Shell;

public class NoticeTests : GameTest
{
    public NoticeTests()
    {
        LoadClub();
        Meta.NotificationVisual.IgnoreState.Clear();
        Profile.Quest.Set([]);
    }

    private static UiHandler Navigator => UiHandler.Instance;

    /// <summary>
    /// SingleOrDefault throws if two notices are on screen together, so reading this property also
    /// checks that they come one at a time.
    /// </summary>
    private NotificationUI? Notice => Game.Shown<NotificationUI>().SingleOrDefault();

    [Fact]
    public void Notices_wait_for_the_popups_and_then_come_one_at_a_time()
    {
        Define(QuestType.Daily, 3);
        Navigator.GoPopup<QuestUI>().Init(QuestType.Daily);
        // The repeated 1 brings no progress, so four reports make three notices.
        Advance(1, 1, 2, 3);
        Assert.Empty(Watch());

        Navigator.ResetPopup();

        Assert.Equal(["1/3", "2/3", "3/3 gold"], Watch());
    }

    [Fact]
    public void A_pause_removes_the_notice_on_screen_and_keeps_the_rest()
    {
        Define(QuestType.Daily, 3);
        Advance(1, 2);
        // After a second the notice for 1 is on screen. Pause drops it, while the one for 2 waits
        // until CheckDisplaying lets it through.
        Game.Pass(1);

        NotificationManager.Instance.Pause();
        Assert.Empty(Watch());
        Navigator.CheckDisplaying();

        Assert.Equal(["2/3"], Watch());
    }

    [Fact]
    public void A_ladder_of_tasks_announces_the_rung_that_is_being_climbed()
    {
        Define(QuestType.Season, 100, 400);
        Advance(120, 250);

        // 250 lies past the first target of 100, so the second notice counts towards 400.
        Assert.Equal(["120/100 gold", "250/400"], Watch());
    }

    [Fact]
    public void A_notice_of_a_quest_that_no_tab_lists_opens_the_quests_as_they_are()
    {
        Define(QuestType.None, 3);
        Navigator.GoPopup<QuestUI>().Init(QuestType.Weekly);
        Navigator.ResetPopup();
        Advance(1);
        Game.Pass(1);

        Game.Tap(Notice!);

        var popup = Game.WaitFor<QuestUI>();
        Assert.Equal((QuestType.Weekly, 0), (popup.lastSelect, popup.Quests.Count));
    }

    [Theory]
    [InlineData(QuestType.Weekly, NotificationState.IncProgress, QuestType.None, "5/5 gold")]
    [InlineData(QuestType.Daily, NotificationState.IncProgress, QuestType.None, "2/5", "5/5 gold")]
    [InlineData(QuestType.Weekly, NotificationState.Campelete, QuestType.Season, "2/5")]
    [InlineData(QuestType.Daily, NotificationState.None, QuestType.Daily, "5/5 gold")]
    public void The_configuration_keeps_notices_back(
        QuestType type, NotificationState state, QuestType quiet, params string[] shown)
    {
        // Ignoring IncProgress drops the weekly 2/5 but not the daily one, and ignoring Campelete
        // drops 5/5. A quiet quest type loses its progress notice and keeps the one for finishing.
        Meta.NotificationVisual.IgnoreState.Add(state);
        Meta.NotificationVisual.IgnoreQuestType.Add(quiet);
        Define(type, 5);

        Advance(2);
        var first = Watch();
        Advance(5);

        Assert.Equal(shown, first.Concat(Watch()));
    }

    [Fact]
    public void The_banner_names_its_quests_in_turn()
    {
        var banner = Game.Get<NotificationLocalUi>();
        banner.EnqueueNotification("A");
        banner.EnqueueNotification("B");

        Assert.Contains("A", banner.Find<Label>()!.PlainText);
        Game.Pass(3);
        Assert.Contains("B", banner.Find<Label>()!.PlainText);
        Game.Pass(3);
        Assert.False(Game.Shows("QuestFinishedBanner"));
    }

    private static void Define(QuestType type, params int[] targets) => Profile.QuestsData =
    [
        new QuestCollection
        {
            Id = "q",
            Type = type,
            QuestsCollection = [.. targets.Select(PlayMatches)],
        },
    ];

    private static QuestClass PlayMatches(int target) =>
        new() { Condition = QuestCondition.PlayMatch, steps = [new() { Target = target }] };

    private static void Advance(params int[] counts) => Profile.Quest.Update(
        counts.Select(count => new UserQuestClass("q") { Progress = { [QuestCondition.PlayMatch] = count } }));

    /// <summary>What each notice says once it has counted up, until no more come.</summary>
    private List<string> Watch()
    {
        List<string> seen = [];
        for (Game.Step(3); Notice is { } notice; Game.Step(3))
        {
            // The number counts up on screen, so reading it sooner could catch a value on the way.
            Game.Pass(2);
            seen.Add(notice.value.PlainText + (notice.IsGold ? " gold" : ""));
            // Waits for this notice to be replaced or gone, not for an empty screen, so one that
            // follows directly is not missed.
            Game.WaitUntil(() => Notice != notice);
        }

        return seen;
    }
}
