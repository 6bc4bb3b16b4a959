/*
 * Drives the game through its quests: progress is seeded on the test server or earned by playing,
 * then the notice, the quest popup and the claimed prize are checked on screen and in the profile.
 * Seeded counts go in through the start callback, or through OnServer followed by Restart, so that
 * the client loads them. Tile leads to the popup and Opened waits for it. Announce raises a notice
 * without a match, and the layout tests then step until it is gone, comparing its visible part
 * with what must stay in sight.
 */
using Newtonsoft.Json.Linq;
using Deed = Toranza.LocalServer.Clubs.QuestCondition;

namespace Toranza.Journeys;

public class QuestJourney : LeagueJourney
{
    private const string TakePath = "/api/quest/take/";

    /// <summary>
    /// Looked up again at each use, so it still finds the current tile after Restart.
    /// </summary>
    private PreviewQuest Tile => Game.Get<PreviewQuest>();

    /// <summary>
    /// Season points are kept as progress on a condition under the season quest's id; with no such
    /// record, reading them throws.
    /// </summary>
    private static int SeasonPoints =>
        Profile.Quest.Get(Quest(QuestType.Season).Id)!.GetProgress(QuestCondition.TakeSeasonPoint);

    [Fact]
    public void A_match_finishes_a_task_whose_notice_leads_to_a_prize_that_is_claimed_once()
    {
        // Two matches are already counted, so the one played below is the third and brings the
        // notice to 3/3.
        StartAtHome(call => call.Count(Deed.PlayMatch, 2));
        OpenTab(NameMenu.Main);
        Game.Snapshot("quests/shortcut");
        Game.Tap(Game.Get<LogisticGame>().PlayButton);
        EnterCourt();
        Assert.Empty(Game.Shown<NotificationUI>());
        Game.Tap(Navigator.GameRoot.Skip);
        CloseResults();

        // The list pattern holds only for exactly one notice, so a second one on screen would keep
        // this waiting.
        Game.WaitUntil(() => Game.Shown<NotificationUI>() is [{ IsGold: true, value.PlainText: "3/3" }]);
        Game.Snapshot("quests/notice");
        Game.Tap<NotificationUI>();
        var row = Opened().Quests[0].Tasks[0];
        Game.Snapshot("quests/daily");
        // Taken before the claim, as the later assertions compare gains and not fixed balances.
        var (coins, points) = (Profile.Coin, SeasonPoints);

        // The first claim reaches the server but its answer does not come back; answering the box
        // sends it again, which must not pay twice.
        LoseReplyOnce(TakePath);
        Game.Tap(row.btnTakePrize);
        Answer("TitleConnecteNetwork");
        TakeReward();
        Opened();
        Game.Tap(row);
        Game.Snapshot("quests/daily-taken");

        // The lost call and its repeat make two. A third would mean that the tap on the claimed
        // row had sent another claim.
        Assert.Equal(2, Http.CallsTo(TakePath).Count());
        Assert.Equal((true, coins + row.QuestClass.Step.Earn.Coin, points + 10), (row.IsTaked, Profile.Coin, SeasonPoints));
        Game.PressBack();
        Game.WaitUntil(() => Navigator.CanShowDisplaying);
        // After a restart the profile is loaded afresh, so the points and the taken mark must have
        // been kept by the server.
        Restart();
        Assert.Equal(points + 10, SeasonPoints);
        Assert.True(Quest(QuestType.Daily).QuestsCollection[0].IsTaked(Quest(QuestType.Daily).Id));
    }

    [Fact]
    public void A_claimed_task_goes_on_showing_what_it_paid_after_the_level_has_risen()
    {
        // Three matches make the task claimable at once, and 29 credit leaves the club short of
        // the next level until the friendly is played.
        StartAtHome(call =>
        {
            call.Count(Deed.PlayMatch, 3);
            call.Ledger.Grant(LocalServer.Clubs.CurrencyType.Credit, 29);
        });
        Game.Tap(Tile);
        var coins = Profile.Coin;
        Game.Tap(Opened().Quests[0].Tasks[0].btnTakePrize);
        TakeReward();
        // The real payment, measured as the change in coins, is the text the row must go on
        // showing at level 2 and again after a restart.
        var paid = $"{Profile.Coin - coins}";
        Game.PressBack();
        Game.WaitUntil(() => Navigator.CanShowDisplaying);

        // The match's credit passes the next level, whose coins for a match are more.
        PlayFriendly();
        TakeLevelUp();
        Assert.Equal(2, Profile.TopLvl);
        Assert.Equal(paid, ClaimedRow().rewardUI.count.PlainText);

        Restart();
        Assert.Equal(paid, ClaimedRow().rewardUI.count.PlainText);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void A_notice_leaves_the_figures_of_the_top_bar_in_sight(int width, int height)
    {
        StartAtHome(call => call.Count(Deed.PlayMatch, 2));
        Game.Stage.Resize(width, height);
        OpenTab(NameMenu.Main);
        Game.Tap(Game.Get<LogisticGame>().PlayButton);
        EnterCourt();
        Game.Tap(Navigator.GameRoot.Skip);
        CloseResults();
        // The notice's whole height, against which the tallest visible part is measured at the
        // end.
        var full = Game.WaitFor<NotificationUI>().Size.Y;
        var (frame, shelf) = (Navigator.MenuController, NotificationManager.Instance.WorldRect);
        Rect[] figures = [frame.PreviewProfile.WorldRect, frame.TopMenu.WorldRect];
        var seen = 0f;
        // Runs frame by frame while exactly one notice is up, so the way in, the rest and the way
        // out are all checked.
        while (Game.Shown<NotificationUI>() is [var notice])
        {
            // Only the part inside the manager's rectangle counts as visible; outside it the
            // notice may cross the figures without failing the test.
            var visible = notice.WorldRect.Intersect(shelf);
            if (visible.Area > 0)
            {
                Assert.DoesNotContain(figures, visible.Overlaps);
                seen = Math.Max(seen, visible.Height);
            }

            // The picture waits until the notice is wholly in view and at rest.
            if (seen == full && notice.Offset.Y == 0)
                Game.Snapshot($"quests/notice-{width}x{height}");
            Game.Step();
        }

        // Shows that the notice did come fully into view, to one decimal place; otherwise the
        // overlap check could pass on a notice that was never seen.
        Assert.Equal(full, seen, 1);
    }

    [Fact]
    public void A_notice_after_a_purchase_leaves_every_tab_of_the_shop_in_reach()
    {
        StartAtHome();
        OpenTab(NameMenu.Shop);
        Game.Tap<ShopMenu>(shop => shop.GetItem(ShopSku.ShopBronze1)!);
        TakeReward();
        // Markers that are hidden or have no width cannot be tapped, so they are left out of the
        // check.
        var tabs = Game.Get<ShopMenu>().FindAll<ShopMarker>().FindAll(tab => tab.Button.IsShownInTree && tab.Button.Size.X > 0);
        Game.WaitFor<NotificationUI>();
        while (Game.Shown<NotificationUI>() is [var notice])
        {
            // Asks whether a tap would reach the tab, which is stricter than comparing rectangles,
            // since anything lying over the button counts.
            Assert.All(tabs, tab => Assert.True(Game.CanReach(tab.Button), $"{tab.Button.Find<Label>()?.PlainText} under the notice"));
            if (notice.Offset.Y == 0)
                Game.Snapshot("quests/notice-shop");
            Game.Step();
        }
    }

    [Fact]
    public void A_notice_started_on_another_tab_comes_down_below_the_shop_s_tabs_when_the_shop_opens()
    {
        StartAtHome();
        // The notice must be up before the shop is opened, because the test is about one that
        // began under another page's layout.
        Announce();
        Game.WaitFor<NotificationUI>();
        Game.Tap(Navigator.MenuController.GetSideMenu(NameMenu.Shop));
        Game.Pass(0.6f);
        var tabs = Game.Get<ShopMenu>().FindAll<ShopMarker>().FindAll(tab => tab.Button.IsShownInTree && tab.Button.Size.X > 0);

        // Guards the loop below, which would pass without checking anything if the notice had gone
        // during the change of page.
        Assert.NotEmpty(Game.Shown<NotificationUI>());
        while (Game.Shown<NotificationUI>() is [_])
        {
            Assert.All(tabs, tab => Assert.True(Game.CanReach(tab.Button), $"{tab.Button.Find<Label>()?.PlainText} under the notice"));
            Game.Step();
        }
    }

    // The league's countdown, clubs and caption on home, and the tiles of the play page, which are tapped.
    [Theory]
    [InlineData(NameMenu.League, 1280, 720)]
    [InlineData(NameMenu.League, 1024, 768)]
    [InlineData(NameMenu.League, 1920, 1080)]
    [InlineData(NameMenu.Main, 1280, 720)]
    [InlineData(NameMenu.Main, 1024, 768)]
    [InlineData(NameMenu.Main, 1920, 1080)]
    [InlineData(NameMenu.LeaderBord, 1280, 720)]
    [InlineData(NameMenu.PlayerExchange, 1280, 720)]
    public void A_notice_leaves_what_the_page_counts_down_and_its_tiles_in_sight(NameMenu tab, int width, int height)
    {
        StartInLeague();
        Game.Stage.Resize(width, height);
        OpenTab(tab);
        var play = Navigator.GetMenu<MainMenu>();
        // Measured once, before the notice, so the comparison relies on the page standing still.
        // Text is measured by its own rectangle, which leaves the empty room of a label out.
        Rect[] kept = tab switch
        {
            NameMenu.League =>
            [
                Home.PrevewLeagueNextPlayer.Countdown.WorldRect,
                Home.PrevewLeagueNextPlayer.FindAll<Label>().Single(label => label.BoundKey == "LeaguePackArgomans").TextRect(),
                .. Game.Shown<ItemTeamOVR>().SelectMany(club => new[] { club.imgIconTeam.WorldRect, club.txtNameTeam.TextRect() }),
            ],
            NameMenu.Main =>
            [
                play.OfferIconHandler.WorldRect, play.PreviewWorldGame.WorldRect, play.PreviewWinPack.WorldRect,
                Game.Get<LogisticGame>().FindAll<Label>().Single(label => label.BoundKey == "TitleGameDayFriendly").TextRect(),
            ],
            NameMenu.LeaderBord => [Navigator.GetMenu<LeaderBordMenu>().previewSeason.Plate.WorldRect],
            _ => [.. Navigator.GetMenu<PlayerExchangeMenu>().cardCollection.Select(card => card.Heading.WorldRect)],
        };
        // A set keeps each distinct pair of margins once; one entry at the end means that the
        // shelf did not move while the notice was up.
        var (shelf, places) = (NotificationManager.Instance, new HashSet<(float, float)>());

        Announce();
        Game.WaitFor<NotificationUI>();
        while (Game.Shown<NotificationUI>() is [var notice])
        {
            places.Add((shelf.Margin.Left, shelf.Margin.Top));
            var visible = notice.WorldRect.Intersect(shelf.WorldRect);
            Assert.All(kept, part => Assert.True(visible.Intersect(part).Area == 0, $"{part} under the notice at {visible}"));
            if (notice.Offset.Y == 0)
                Game.Snapshot($"quests/notice-{tab}-{width}x{height}");
            Game.Step();
        }

        // On a page that stands still, the notice stays where it came down.
        Assert.Single(places);
    }

    // A notice on its way lingers for its time over a popup that opens by itself, as the national pack does on the play page.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void A_notice_over_a_popup_that_came_up_after_it_leaves_the_popup_s_title_in_sight(int width, int height)
    {
        LetOffersPopUp();
        StartAtHome();
        Game.Stage.Resize(width, height);
        OpenTab(NameMenu.Main);
        // Going away and back makes the play page open anew; the notice is then announced a few
        // frames later, ahead of the popup.
        OpenTab(NameMenu.League);
        Game.Tap(Navigator.MenuController.GetSideMenu(NameMenu.Main));
        Game.Step(4);
        Announce();
        Game.WaitUntil(() => Game.Shown<PackPopup>().Count > 0);
        var dialog = Game.Get<PackPopup>().Find<Dialog>()!;
        var seen = false;
        while (Game.Shown<NotificationUI>() is [var notice])
        {
            var visible = notice.WorldRect.Intersect(NotificationManager.Instance.WorldRect);
            // Becomes true once notice and dialog are visible in the same frame, and the last
            // assertion needs it, as the loop alone proves nothing if they never meet.
            seen |= visible.Area > 0 && dialog.IsShownInTree;
            // Measured again in each frame, since the dialog can move while its popup is animated.
            Rect[] kept = [dialog.Title.TextRect(), dialog.CloseButton.WorldRect];
            Assert.All(kept, part => Assert.True(!dialog.IsShownInTree || visible.Intersect(part).Area == 0, $"{part} under the notice at {visible}"));
            if (notice.Offset.Y == 0 && dialog.IsShownInTree && Game.Shown<BasePopup>().TrueForAll(popup => !popup.IsRunAnim))
                Game.Snapshot($"quests/notice-over-pack-{width}x{height}");
            Game.Step();
        }

        Assert.True(seen);
    }

    [Fact]
    public void The_tabs_show_their_own_tasks_and_a_finished_quest_pays_its_pack()
    {
        StartAtHome();
        var tasks = Quest(QuestType.Weekly).QuestsCollection;
        // Fills each weekly task to its target. The client's condition is turned into the server's
        // by name, so a name missing from the server's enum throws here.
        OnServer(call => tasks.ForEach(task => call.Count(Enum.Parse<Deed>($"{task.Condition}"), task.Step.Target)));
        Restart();
        // Read after the restart, when the finished tasks are counted; claiming the weekly pack
        // must lower it by exactly one.
        var waiting = int.Parse(Tile.txtCountCanTakePrize.PlainText);
        Game.Tap(Tile);
        Game.TapText("QuestTab_Season", Opened());
        Assert.Equal(8, Opened().Quests[0].Tasks.Count);
        Game.Snapshot("quests/season");
        Game.TapText("QuestTab_Weekly");
        var weekly = Opened().Quests[0];
        // Counts the rows that are shown, because FindAll also returns hidden ones.
        Assert.Equal(5, weekly.FindAll<ItemQuestTask>().Count(row => row.IsShown));
        Game.Snapshot("quests/weekly-finished");
        var squad = Profile.Team.PlayerCollection.Count;

        Game.Tap(weekly.btnTakePrize);
        TakeReward();

        Assert.True(weekly.IsTaked);
        Assert.True(Profile.Team.PlayerCollection.Count > squad);
        Assert.Equal($"{waiting - 1}", Tile.txtCountCanTakePrize.PlainText);
    }

    [Fact]
    public void Every_go_to_button_lands_where_its_task_is_done()
    {
        (QuestCondition Task, NameMenu Menu)[] routes =
        [
            (QuestCondition.ExBronze, NameMenu.Crafting),
            (QuestCondition.ExSuperElite, NameMenu.Crafting),
            (QuestCondition.RecDeep, NameMenu.CoachTask),
            (QuestCondition.Analyze, NameMenu.CoachAnalyz),
            (QuestCondition.BuySilver2, NameMenu.Shop),
            (QuestCondition.NewStrategy, NameMenu.Strategy),
            (QuestCondition.PlayMatch, NameMenu.Main),
            (QuestCondition.WinLeague, NameMenu.League),
            (QuestCondition.TakeLeagueScore, NameMenu.League),
            (QuestCondition.SpendCoin, NameMenu.Shop),
        ];
        Platform.Prefs.SetString(CoachTaskMenu.TutorialKey, "False");
        // Replaces the first quest's tasks with one per route, in the same order, so the route's
        // index also finds its row. It has to be set before the start, which loads the profile.
        ChangeReply("/api/profile/get/", reply => reply["questsdata"]![0]!["quests"] = JToken.FromObject(routes.Select(route =>
            new { condition = $"{route.Task}", steps = new[] { new { id = $"{route.Task}", target = 1 } } })));
        StartAtHome();

        foreach (var (index, route) in routes.Index())
        {
            Game.Tap(Tile);
            Game.Tap(Opened().Quests[0].Tasks[index].GoTo);
            Game.Pass(2);
            Game.Settle();
            Assert.True(Navigator.IsLastMenu(route.Menu), $"{route.Task} did not lead to {route.Menu}.");
            // Several tasks share the crafting page, so the chosen tier is checked too: ExBronze
            // must arrive with the pack type Bronze selected.
            if (route.Menu == NameMenu.Crafting)
                Assert.Equal($"{route.Task}", $"Ex{CraftingMenu.Instance.ItemCrafting!.PackType}");
            Game.Snapshot($"quests/go-{route.Task}");
        }
    }

    [Fact]
    public void Reminders_follow_the_league_and_no_notice_gives_its_match_away()
    {
        StartAtHome();
        // Five reminders are scheduled outside a league, and only one after joining.
        Assert.Equal(5, RemindersOnLeaving());
        Join();
        Assert.Equal(1, RemindersOnLeaving());

        Game.Tap(Home.PrevewLeagueNextPlayer.btn_PlayMatch);
        Answer("TitleLowTeamProgress", "GoToGame");
        Game.WaitFor<PreMatchMenu>();
        // The match is not played yet, so a notice here would tell of it too early; it may come
        // only after PlayMatchThrough.
        Assert.Empty(Game.Shown<NotificationUI>());
        PlayMatchThrough();
        Game.WaitFor<NotificationUI>();
    }

    /// <summary>Brings news of the first task of the first quest, as a match would.</summary>
    private static void Announce()
    {
        // Needs a loaded profile whose first quest has a task, or the indexing throws.
        var quest = Profile.QuestsData[0];
        NotificationManager.Instance.AddNotification(quest.QuestsCollection[0].GetNotifData(quest, 0, 1));
    }

    /// <summary>
    /// Searches the current profile at each call, and throws unless exactly one quest has the type.
    /// </summary>
    private static QuestCollection Quest(QuestType type) => Profile.QuestsData.Single(quest => quest.Type == type);

    private int RemindersOnLeaving()
    {
        // Pausing stands for leaving the game. The count is read before the game resumes, so what
        // resuming does to the schedule cannot change it.
        Game.Stage.SetPaused(true);
        var scheduled = Platform.Notifier.Scheduled.Count;
        Game.Stage.SetPaused(false);
        return scheduled;
    }

    /// <summary>
    /// Opens the popup and leaves it open, so a caller has to close it or restart before tapping
    /// the tile again.
    /// </summary>
    private ItemQuestTask ClaimedRow()
    {
        Game.Settle();
        Game.Tap(Tile);
        var row = Opened().Quests[0].Tasks[0];
        Assert.True(row.IsTaked);
        return row;
    }

    private QuestUI Opened()
    {
        var popup = Game.WaitFor<QuestUI>();
        // Gives the popup time to finish opening before its rows are tapped; callers that ignore
        // the result use the method just for this wait.
        Game.Pass(1.5f);
        return popup;
    }
}
