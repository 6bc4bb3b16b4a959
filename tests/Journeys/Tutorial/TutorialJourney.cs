/*
 * Plays the opening tutorial from a guest's first launch to its end, against a local server whose
 * cards and calls can be looked at. Most journeys start a newcomer, let PlayTutorial run up to a
 * named step, disturb the game there by a restart, a failed request or stray input, and then play
 * on to the end. The usual proof is a squad of 14 cards with one purchase and one craft sent.
 * Guide holds the state of the running step, and the helpers at the end of the class work out from
 * its nameStep what the guide must not cover.
 */
using System.Numerics;
using Toranza.LocalServer.Clubs;
using Quest = Toranza.Game.Economy.QuestCondition;

namespace Toranza.Journeys;

public class TutorialJourney : Journey
{
    private const string NetworkBox = "TitleConnecteNetwork";
    private const string CraftPath = "/api/player/craft/";
    /// <summary>
    /// Sent with status 400 in Every_request_may_fail, where the game must answer it with the
    /// NotFound box.
    /// </summary>
    private const string Refusal = """{"error":"Not-Found"}""";

    // The tutorial's pack and exchange are the player's own, and count for the quests as any other.
    private static void AssertCountedForTheQuests(params Quest[] deeds)
    {
        // A quest that the profile holds no record of counts as 0 and so fails the check.
        var tasks = Profile.QuestsData.SelectMany(quest => quest.QuestsCollection
            .Where(task => deeds.Contains(task.Condition))
            .Select(task => Profile.Quest.Get(quest.Id)?.GetProgress(task.Condition) ?? 0)).ToList();
        // Assert.All passes on an empty list, so without this line a condition that no quest asks
        // for would go unnoticed.
        Assert.NotEmpty(tasks);
        Assert.All(tasks, progress => Assert.True(progress > 0));
    }

    /// <summary>
    /// Read anew at each use, so it takes in what has been reported since the last look.
    /// </summary>
    private IEnumerable<string> Events => Platform.Analytics.Events.OfType<DesignEvent>().Select(happening => happening.Name);

    [Fact]
    public void A_remark_on_a_name_at_its_limit_leaves_the_form_and_the_guide_s_words_in_sight()
    {
        Launch();
        Game.TapText("PlayAsGuest");
        (string Name, Func<NamePopup> Form)[] forms =
            [(ClubName, () => Game.WaitFor<TeamNamePopup>()), (CoachName, () => Game.WaitFor<CoachNamePopup>())];
        // The popups are given as functions because the second is waited for only after the first
        // form has been confirmed.
        foreach (var (name, popup) in forms)
        {
            var form = popup();
            Game.Pass(0.6f);
            Game.Type(form.inputName, new string('م', 20));
            Assert.True(Game.Shows("TextIsFull".GetLocalizedString(), Toast.Instance));
            Game.Snapshot($"tutorial/full-{form.GetType().Name}");
            Rect[] inSight = [form.Find<Dialog>()!.WorldRect, Guide.dialogHandler.objContent.WorldRect];
            Assert.All(inSight, part => Assert.Equal(0, Toast.Instance.WorldRect.Intersect(part).Area));

            // The twenty letters were there to bring up the toast; the real name takes their place
            // before the form is confirmed.
            form.inputName.Text = name;
            Game.Tap(form.ConfirmButton);
        }
    }

    [Fact]
    public void A_guest_who_taps_what_is_highlighted_ends_with_a_league_and_fourteen_cards()
    {
        Launch();
        Game.TapText("PlayAsGuest");
        Game.WaitFor<TeamNamePopup>();
        Dictionary<string, int> cards = [];
        // AwaitTutorialMove hands back the step's move without making it. So the screen is checked
        // while the step still stands, and only the call at the end of the loop leads on to the
        // next step.
        while (!Profile.IsEndTutorial)
        {
            var move = AwaitTutorialMove();
            Game.Pass(0.4f);
            Game.Snapshot($"tutorial/{Guide.lastStep:00}-{Guide.nameStep}");
            // An overlap counts only while the hole takes a tap, as only then would the guide's
            // bubble be in the way.
            Assert.False(Guide.canClickOnMask && Guide.dialogHandler.objContent.WorldRect.Overlaps(Guide.unMask.WorldRect));
            AssertInSight(SpokenOf());
            AssertInSight(Navigator.MenuController.Back);
            Assert.Empty(Game.Shown<NotificationUI>());
            // The craft is checked from the server's side. The cards are noted with their rates
            // before it; at Step10_1 the ids that are gone are the four handed in, and the card
            // shown must be rated above the best of them, not just equal to it.
            if (Guide.nameStep == "Step10_0")
                cards = OnServer(it => it.Club.Cards.ToDictionary(card => card.Id, card => card.Rate));
            if (Guide.nameStep == "Step10_1")
            {
                var kept = OnServer(it => it.Club.Cards.Select(card => card.Id).ToHashSet());
                var given = cards.Where(card => !kept.Contains(card.Key)).Select(card => card.Value).ToList();
                Assert.Equal(4, given.Count);
                Assert.True(Game.Get<ShowReward>().Cards[0].Player.Rate > given.Max());
            }

            move();
        }

        Assert.Equal((ClubName, CoachName, 14), OnServer(it => (it.Club.Name, it.Club.CoachName, it.Club.Cards.Count)));
        Assert.Equal(14, Profile.Team.PlayerCollection.Count);
        Assert.True(Profile.LeagueClass.active);
        // Range(6, 22) runs from 6 to 6 + 22 - 1 = 27, so the list expects 27 twice in a row and
        // no 4 or 5.
        Assert.Equal([1, 2, 3, .. Enumerable.Range(6, 22), 27], StepsReportedAs("OnBoarding"));
        string[] marks = ["2-0:SetName", "8-0:Response OK", "26-0:Init ShowReward", "25-0:Crafte OK", "27-0:Response OK"];
        // These names contain "-0:", which StepsReportedAs leaves out, so they are looked for one
        // by one.
        Assert.All(marks, mark => Assert.Contains($"OnBoarding:{mark}", Events));
        Assert.Empty(Platform.Analytics.Events.OfType<ErrorEvent>());
        AssertCountedForTheQuests(Quest.BuyBronze1, Quest.SpendCoin, Quest.ExBronze);
        Close<InfoHandler>();
        OpenTab(NameMenu.League);
        Assert.True(Navigator.CanShowDisplaying);

        // Once ended, the tutorial must stay ended: after a restart no dialog is shown and the
        // tabs open freely.
        Restart();
        Assert.Empty(Game.Shown<DialogHandler>());
        OpenTab(NameMenu.Shop);
    }

    // Every step is waited through until its skip button shows, so that the button is placed as a player who waits sees it.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void At_every_step_the_guide_and_the_skip_button_leave_the_hole_and_what_the_guide_speaks_of_in_sight(int width, int height)
    {
        Launch();
        Game.Stage.Resize(width, height);
        Game.TapText("PlayAsGuest");
        Game.WaitFor<TeamNamePopup>();
        while (!Profile.IsEndTutorial)
        {
            var move = AwaitTutorialMove();
            Game.Pass(0.4f);
            // Nodes that are not shown are dropped before their places are read, since they may
            // lie anywhere without being covered.
            Rect[] kept = [.. SpokenOf().Where(node => node.IsShownInTree).Select(node => node.WorldRect), .. WhereThePlayerIs()];
            AssertGuideLeaves(kept);
            // Steps whose hole takes no tap are not held up here, as waiting for a skip button is
            // asked only of the others.
            if (Guide.canClickOnMask)
            {
                Game.WaitUntil(() => Guide.btnSkip.IsShown, what: Guide.nameStep);
                Game.Step(2);
                var skip = Guide.btnSkip.WorldRect;
                var controls = Game.Shown<BasePopup>().SelectMany(popup => popup.FindAll<Button>()).Where(control => control.IsShownInTree);
                Rect[] inSight = [Guide.unMask.WorldRect, .. kept, .. GuideFigure(), .. controls.Select(control => control.WorldRect)];
                Assert.All(inSight, part => Assert.True(skip.Intersect(part).Area == 0, $"The skip button on {part} at {Guide.nameStep}"));
                // Asked a second time because the wait for the skip button gave the guide time to
                // move.
                AssertGuideLeaves(kept);
            }

            Game.Snapshot($"tutorial/{width}x{height}/{Guide.lastStep:00}-{Guide.nameStep}");
            move();
        }
    }

    [Fact]
    public void Quitting_again_and_again_buys_and_crafts_only_once()
    {
        StartAsNewcomer();
        // The steps stand in the order in which the tutorial reaches them, since PlayTutorial
        // plays forward until it meets the name. The restarts fall before and after the join, the
        // purchase and the craft.
        foreach (var step in (string[])["Step1_1", "Step4_0", "Step6_0", "Step7_0", "Step9_4", "Step10_1", "EndedTutorial"])
        {
            PlayTutorial(until: step);
            Restart();
        }

        PlayTutorial();
        Assert.Equal(14, Profile.Team.PlayerCollection.Count);
        // Assert.Single wants exactly one call, so a join, purchase or craft that was left out
        // fails as well as one that was repeated.
        Assert.All(["/api/league/join/", "/api/purchase/purchase/", CraftPath], path => Assert.Single(Http.CallsTo(path)));
    }

    // Each point is a step that the window is closed at; on the test track the club's name is all that is behind it. The
    // names are asked for again, as the tutorial's first steps always are, but nothing is bought twice.
    [Theory]
    [InlineData("TStep1_2", false)]
    [InlineData("Step1_2", false)]
    [InlineData("Step5_0", false)]
    [InlineData("Step7_0", false)]
    [InlineData("Step7_0", true)]
    [InlineData("Step8_1", false)]
    [InlineData("Step10_1", false)]
    public void A_game_closed_in_the_tutorial_opens_the_pack_it_bought_and_pays_for_nothing_twice(string closedAt, bool opensPack)
    {
        // A step name that begins with T, such as TStep1_2, belongs to the test track. The switch
        // has to be set before the newcomer starts, or that step would not be reached.
        if (closedAt.StartsWith('T'))
            ChangeConfig("ActiveHandlers", switches => switches["IsTutorialTest"] = true);
        StartAsNewcomer();
        PlayTutorial(until: closedAt);
        // Noted before the pack is tapped, because it decides both what must be stored now and
        // what the restarted game has to show.
        var isPackWaiting = Game.Get<OpenPackPopup>().IsShown;
        if (opensPack)
        {
            Game.Tap(Game.Get<OpenPackPopup>().PackButton);
            Game.WaitFor<ShowReward>();
        }

        var cards = Profile.Team.PlayerCollection.Count;
        // The key is expected exactly while a bought pack stands unopened. With opensPack it must
        // be gone again, and at steps without a pack it must not be there.
        Assert.Equal(isPackWaiting && !opensPack, Platform.Services.Prefs.HasKey("UnopenedPack"));
        Restart();

        if (isPackWaiting && !opensPack)
        {
            PlayTutorial(until: "Step7_0");
            var pack = Game.WaitFor<OpenPackPopup>();
            Game.WaitUntil(() => !pack.IsRunAnim, what: "the pack to settle");
            Assert.True(Game.Shows("Bronze1", pack));
            Game.Snapshot("tutorial/unopened-pack");
            Game.Tap(pack.PackButton);
            var shown = Game.WaitFor<ShowReward>().Cards.Select(card => card.Player.Pk).ToList();
            Assert.Equal(4, shown.Count);
            Assert.Subset(Profile.Team.PlayerCollection.Select(card => card.Pk).ToHashSet(), shown.ToHashSet());
            // The count was noted before the restart. That it is the same, and that the four cards
            // shown are in the collection, proves that the pack opened now is the one already paid
            // for.
            Assert.Equal(cards, Profile.Team.PlayerCollection.Count);
        }

        PlayTutorial();
        Assert.Equal((ClubName, 14), OnServer(it => (it.Club.Name, it.Club.Cards.Count)));
        Assert.Equal(14, Profile.Team.PlayerCollection.Count);
        Assert.All(["/api/purchase/purchase/", CraftPath], path => Assert.Single(Http.CallsTo(path)));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(40)]
    public void A_newcomer_who_returns_after_his_league_has_ended_finishes_and_can_join_the_next(int days)
    {
        StartAsNewcomer();
        // Step6_0 comes after the join at Step4_0, so the newcomer already holds a league when the
        // days pass.
        PlayTutorial(until: "Step6_0");
        Restart(after: TimeSpan.FromDays(days));
        PlayTutorial();
        Assert.Equal(14, Profile.Team.PlayerCollection.Count);

        Close<InfoHandler>();
        OpenTab(NameMenu.League);
        Game.Tap<League>(home => home.PreviewLeague.buttonJoin);
        Game.WaitFor<PrevewLeagueNextPlayer>();
    }

    /// <summary>
    /// Status 0 must end in the network box, and a 400 with a body in the NotFound one.
    /// </summary>
    [Theory]
    [InlineData(0, "", NetworkBox)]
    [InlineData(400, Refusal, "NotFound")]
    public void Every_request_may_fail(int status, string body, string box)
    {
        StartAsNewcomer();
        (string Step, string Path)[] requests =
        [
            ("Step1_0", "/api/team/change/"),
            ("Step1_1", "/api/team/change/"),
            ("Step4_0", "/api/league/join/"),
            ("Step6_0", "/api/purchase/purchase/"),
            ("Step10_0", CraftPath),
            ("EndedTutorial", "/api/profile/endtutorial/"),
        ];
        // Each pass stops at the step whose move sends the request, has that request fail once,
        // and answers the box. The next PlayTutorial then has to get on from there, with the real
        // server answering. /api/team/change/ stands twice because both name forms send to it.
        foreach (var (step, path) in requests)
        {
            PlayTutorial(until: step);
            Http.AnswerOnce(path, status, body);
            AwaitTutorialMove()();
            Answer(box);
        }

        PlayTutorial();
        Assert.Equal(14, Profile.Team.PlayerCollection.Count);
    }

    [Fact]
    public void A_craft_whose_answer_was_lost_is_done_once_when_the_box_tries_again()
    {
        StartAsNewcomer();
        PlayTutorial(until: "Step10_0");
        LoseReplyOnce(CraftPath);
        Game.Tap(Guide.unMask);
        Answer(NetworkBox);
        PlayTutorial();

        // Two calls went out, yet the device and the server both hold 14 cards, so the second call
        // handed in nothing more.
        Assert.Equal(2, Http.CallsTo(CraftPath).Count);
        Assert.Equal(14, Profile.Team.PlayerCollection.Count);
        Assert.Equal(14, OnServer(call => call.Club.Cards.Count));
    }

    // As from a game that sent no key: the server crafts no second time, and the fresh start finds the craft done.
    [Fact]
    public void A_craft_whose_answer_was_lost_is_found_done_by_a_fresh_start()
    {
        StartAsNewcomer();
        PlayTutorial(until: "Step10_0");
        LoseReplyOnce(CraftPath, isKeyless: true);
        Game.Tap(Guide.unMask);
        Answer(NetworkBox);
        Answer("NotFound");
        // With the NotFound answered above, these two make three refusals. Only then is the
        // coach's name asked for, which is how the test knows that the tutorial has begun afresh.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            AwaitTutorialMove()();
            Answer("NotFound");
        }

        Game.WaitFor<CoachNamePopup>();
        PlayTutorial();
        Assert.Equal(14, Profile.Team.PlayerCollection.Count);
    }

    [Theory]
    [InlineData(2, 50, false)]
    [InlineData(4, 44, false)]
    [InlineData(30, 44, true)]
    public void Crafting_is_skipped_when_the_best_reserves_would_not_do(int spares, int rate, bool hasGoodOnes)
    {
        // In the third row the four best of the cards granted below average (54 + 54 + 44 + 44) /
        // 4 = 49, above the 48 set here, so one craft is expected. Four spares of 44 average 44
        // and stay below it, and two granted cards do not fill the four places.
        ChangeConfig("crafting", rules => rules["Bronze"]!["averageRate"] = 48);
        StartAsNewcomer(call =>
        {
            // The club starts with neither coins nor gems, and the tutorial must reach its end all
            // the same.
            call.Club.Wallet.Coins = call.Club.Wallet.Gems = 0;
            int[] rates = [.. Enumerable.Repeat(rate, spares), .. Enumerable.Repeat(54, hasGoodOnes ? 2 : 0)];
            Array.ForEach(rates, each => call.Ledger.Grant(Card.Draw(call.World, each)));
        });

        PlayTutorial();
        Assert.Equal(hasGoodOnes ? 1 : 0, Http.CallsTo(CraftPath).Count);
        Assert.Contains("OnBoarding:8-0:End ApplyPurchese Ok", Events);
    }

    [Fact]
    public void Only_the_settled_hole_takes_a_tap_and_a_player_who_waits_is_helped()
    {
        StartAsNewcomer();
        PlayTutorial(until: "Step4_0");
        Game.Tap(Guide.unMask);
        Game.WaitUntil(() => Guide.nameStep == "Step5_0");
        var shop = Navigator.MenuController.GetSideMenu(NameMenu.Shop);
        var team = Navigator.MenuController.GetSideMenu(NameMenu.MyTeam);
        // The next two taps come before the step is ready. Even the one on the shop's tab, which
        // the step is about to highlight, must do nothing.
        Game.Pass(0.3f);
        Game.TapAt(shop.WorldRect.Center);
        Game.TapAt(team.WorldRect.Center);
        // Called for its waiting alone; the move it returns is dropped. From here on the hole is
        // settled, and the inputs that follow all miss it.
        AwaitTutorialMove();
        Game.TapAt(team.WorldRect.Center);
        Game.TapAt(Guide.dialogHandler.objContent.WorldRect.Center);
        Game.Wheel(Vector2.Zero, -1);
        Game.PressBack();
        Assert.True(Navigator.IsLastMenu(NameMenu.League) && !Navigator.MsgBox.IsShown && !Guide.Hand.IsShown);

        // The highlighted tab is shifted and the window made square, and the hole has to follow to
        // within one unit without coming under the guide's bubble.
        shop.Offset = new Vector2(1200, 0);
        Game.Stage.Resize(900, 900);
        Game.Step(2);
        Assert.True(Vector2.Distance(shop.WorldRect.Center, Guide.unMask.WorldRect.Center) < 1);
        Assert.False(Guide.dialogHandler.objContent.WorldRect.Overlaps(Guide.unMask.WorldRect));

        shop.Offset = Vector2.Zero;
        Game.Stage.Resize(1280, 720);
        Game.WaitUntil(() => Guide.Hand.IsShown && Guide.btnSkip.IsShown);
        Game.Snapshot("tutorial/waiting");
        // The bar's lower edge is Top minus its height, as y grows upwards on this canvas.
        var bar = new Rect(Canvas.Bounds.Left, Canvas.Bounds.Top - Theme.TopBarHeight, Canvas.Bounds.Width, Theme.TopBarHeight);
        Rect[] inSight = [Guide.unMask.WorldRect, Guide.dialogHandler.objContent.WorldRect, bar];
        Assert.All(inSight, part => Assert.Equal(0, Guide.btnSkip.WorldRect.Intersect(part).Area));
        // Skipping does what a tap on the hole would have done: the shop opens.
        Game.Tap(Guide.btnSkip);
        Assert.True(Navigator.IsLastMenu(NameMenu.Shop));
    }

    [Fact]
    public void The_coach_signs_the_contract_that_the_guide_speaks_of_and_never_signs_in()
    {
        StartAsNewcomer();
        PlayTutorial(until: "Step1_1");
        var coach = Game.WaitFor<CoachNamePopup>();
        Assert.Contains("قرارداد", "1-1_Description".GetLocalizedString("TutorialV2"));
        Assert.True(Game.Shows("OldTitleMsgInformationCapitan", coach) && Game.Shows("SignContract", coach));

        // Init runs again with IsTextPopup set, and even then the popup must not show the words
        // for signing in.
        MetaHandler.Instance.TutorialController.IsTextPopup = true;
        coach.Init();
        Assert.False(Game.Shows("SignIn", coach));
    }

    [Fact]
    public void A_newcomer_who_taps_anywhere_and_presses_back_still_reaches_the_end()
    {
        // A fixed seed repeats the same taps in each run, so that a failure can be played again.
        var random = Seeded.Random(1);
        StartAsNewcomer();
        PlayTutorial(until: "Step1_2");
        for (var input = 0; input < 400 && !Profile.IsEndTutorial; input++)
        {
            // While the hole takes taps, about one input in four goes to it, which moves the
            // tutorial on; the others land on a random point. The draw is skipped while the hole
            // takes none, so changing this condition changes the whole sequence that follows.
            var isOnHole = Guide.canClickOnMask && random.Next(4) == 0;
            var anywhere = new Vector2(random.Next(-950, 950), random.Next(-530, 530));
            Game.TapAt(isOnHole ? Guide.unMask.WorldRect.Center : anywhere);
            Game.PressBack();
            Game.Pass(random.NextSingle() / 3);
        }

        // The 400 inputs may run out before the end; this plays whatever is left.
        PlayTutorial();
        Assert.Equal(14, Profile.Team.PlayerCollection.Count);
        Assert.All(["/api/league/join/", "/api/purchase/purchase/", CraftPath], path => Assert.Single(Http.CallsTo(path)));
    }

    [Fact]
    public void The_back_key_on_the_seasons_rules_reopens_nothing_of_the_tutorial()
    {
        StartAsNewcomer();
        PlayTutorial();
        Game.WaitFor<InfoHandler>();
        Game.Settle();

        Game.PressBack();
        Game.Settle();

        // The types are compared, not the popups, so that a failure names what stood open. The
        // daily reward may be there, as it is no part of the tutorial.
        Assert.Empty(Game.Shown<BasePopup>().Where(popup => popup is not DailyRewardPopup).Select(popup => popup.GetType()));
    }

    [Fact]
    public void The_test_track_asks_for_no_coach_and_reports_under_its_own_name()
    {
        ChangeConfig("ActiveHandlers", switches => switches["IsTutorialTest"] = true);
        StartAsNewcomer();
        PlayTutorial(until: "TStep4_0");
        Game.Pass(0.4f);
        Game.Snapshot("tutorial/test-track-join");
        PlayTutorial();
        Assert.True(Profile.Team.IsNullCoachName);
        Assert.Equal(14, Profile.Team.PlayerCollection.Count);
        Assert.Contains("TOnBoarding:27-End Tutorial OK", Events);
        // Unlike the usual track, this one reports no 2.
        Assert.Equal([1, 3, .. Enumerable.Range(6, 22), 27], StepsReportedAs("TOnBoarding"));
        // A name that begins with "TOnBoarding" does not begin with "OnBoarding", so this finds
        // events of the usual track alone.
        Assert.DoesNotContain(Events, name => name.StartsWith("OnBoarding"));
    }

    [Fact]
    public void The_showing_of_the_squad_leads_to_the_join()
    {
        StartAsNewcomer();
        PlayTutorial(until: "Step1_2");
        // The step is called directly, not reached by a tap. Its 13 cards fit the 14 at the
        // tutorial's end: 13, plus 4 from the pack, less 4 handed in, plus 1 crafted.
        Guide.Step2_0();
        Assert.Equal(13, Game.WaitFor<ShowReward>().Cards.Count);
        PlayTutorial(until: "Step4_0");
    }

    [Fact]
    public void The_guide_finds_room_beside_a_pack_and_the_coins_it_costs_wherever_the_pack_stands()
    {
        StartAsNewcomer();
        PlayTutorial(until: "Step6_0");
        var tile = Game.Get<ShopMenu>().GetItem(ShopSku.ShopBronze1)!;
        foreach (var place in (Vector2[])[new(0, -320), new(-600, -320), new(600, -320)])
        {
            // The tile is put in the middle, then left, then right, and a second is given for the
            // guide to settle beside it.
            tile.WorldPosition = place;
            Game.Pass(1);
            Game.Snapshot($"tutorial/pack-at-{place.X}");
            Assert.True(Guide.canClickOnMask);
            AssertInSight(Guide.unMask, Navigator.MenuController.TopMenu.Coin);
        }
    }

    /// <summary>What the step's words speak of, which the guide must not stand in front of.</summary>
    private Node[] SpokenOf()
    {
        var (home, crafting, picker) = (Game.Get<League>(), CraftingMenu.Instance, Game.Get<WindowSelectCardPopup>());
        var next = home.PrevewLeagueNextPlayer;
        Node[] Places() => [.. Enumerable.Range(0, 4).Select(crafting.GetParentCard), crafting.parentRules];
        // The order of the arms matters: the Step9_ arm for an open picker must stand before the
        // general one, which would otherwise take its steps. A step without an arm gives an empty
        // array, so the callers check nothing spoken of there.
        return Guide.nameStep switch
        {
            "Step4_0" => [home.PreviewLeaderBordLeague],
            "Step6_0" => [Navigator.MenuController.TopMenu.Coin],
            "Step1_0" => [Game.Get<TeamNamePopup>().ConfirmButton],
            "Step1_1" =>
                [home.PreviewLeaderBordLeague, Navigator.MenuController.TopMenu.Coin, Game.Get<CoachNamePopup>().ConfirmButton],
            "Step5_0" =>
                [next.Rival.imgIconTeam, next.Rival.txtNameTeam, next.VersusMark, Navigator.MenuController.GetSideMenu(NameMenu.Shop)],
            "Step10_0" => [.. Places(), crafting.Result, crafting.btnCraft],
            var slot when slot.StartsWith("Step9_", StringComparison.Ordinal) && picker.IsShownInTree =>
                [picker.selectCard, picker.infoCard],
            var slot when slot.StartsWith("Step9_", StringComparison.Ordinal) => Places(),
            "Step10_1" => [.. Game.Get<ShowReward>().Cards],
            "EndedTutorial" => [.. ((NameMenu[])[NameMenu.MyTeam, NameMenu.Training, NameMenu.League]).Select(Navigator.MenuController.GetSideMenu)],
            _ => [],
        };
    }

    /// <summary>The tab of the page behind the guide, or the heading of a page pushed over it, while no popup covers them.</summary>
    private Rect[] WhereThePlayerIs() => Game.Shown<BasePopup>().Count > 0 || Navigator.LastMenu is not { } page ? []
        : Navigator.MenuController.HasBack ? [Ui.PageHeading]
        : [Navigator.MenuController.GetSideMenu(page.nameMenu).WorldRect];

    private void AssertGuideLeaves(Rect[] kept)
    {
        // Holds a single null while the hole takes no tap. OfType drops it, so the hole is added
        // to what must stay clear only when it can be tapped.
        Rect?[] hole = [Guide.canClickOnMask ? Guide.unMask.WorldRect : null];
        var covered = GuideFigure().SelectMany(piece => kept.Concat(hole.OfType<Rect>()).Where(piece.Overlaps)).ToList();
        Assert.True(covered.Count == 0, $"The guide on {string.Join(", ", covered)} at {Guide.nameStep}");
    }

    /// <summary>
    /// Empty while the guide is hidden, so that a hidden guide covers nothing.
    /// </summary>
    private static Rect[] GuideFigure() => Guide.dialogHandler.IsShownInTree
        ? [.. Guide.dialogHandler.objContent.Children.Select(piece => piece.WorldRect)]
        : [];

    // The bubble and the guide over it; the corner beside him is empty.
    private static void AssertInSight(params Node[] nodes)
    {
        // Judged piece by piece, not by the outline around them; a hidden node or a hidden guide
        // passes.
        var guide = Guide.dialogHandler.objContent;
        Assert.DoesNotContain(nodes, node => guide.IsShownInTree && node.IsShownInTree
            && guide.Children.Any(piece => piece.WorldRect.Overlaps(node.WorldRect)));
    }

    /// <summary>
    /// "OnBoarding:27-End" splits at the colon and the dash into "OnBoarding", "27" and "End", and
    /// the second part gives 27. Names such as "8-0:Response OK" are left out, and the colon after
    /// the track keeps longer track names away. A number reported twice is listed twice.
    /// </summary>
    private IEnumerable<int> StepsReportedAs(string track) => Events
        .Where(name => name.StartsWith($"{track}:") && !name.Contains("-0:"))
        .Select(name => int.Parse(name.Split(':', '-')[1]));
}
