/*
 * Tests single widgets in a running scene: clocks, switches, tabs, badges, animations, bars, the
 * top bar, help and text effects. The constructor hangs a shelf in the scene's overlay, and Show
 * puts a widget on it and hands it back, so that it is updated and can be tapped like one in the
 * game. Tests then let a set time pass and read the widget in mid-animation, which ties their
 * waits to the durations given to the widgets. The contact sheet at the end puts many controls
 * together for one snapshot.
 */
namespace Toranza.Game.Tests;

public class WidgetTests : GameTest
{
    private readonly Node shelf = Ui.Column();

    public WidgetTests()
    {
        LoadClub();
        App.Scene.Overlay.Add(shelf);
    }

    [Fact]
    public void A_clock_resumes_when_shown_and_its_end_action_may_set_the_next()
    {
        var (clock, ends) = (Show(Ui.Clock()), 0);
        void CountDown(bool _)
        {
            // CountDown sets itself as the end action for its first two runs and null on the
            // third. The end action is replaced before Init starts the next two seconds, so each
            // end finds the action meant for it.
            clock.SetEndMethod(++ends < 3 ? CountDown : null);
            clock.Init(UnixTimeHandler.Instance.Now_unix + 2);
        }

        CountDown(true);
        clock.SetActive(false);
        // The two seconds run out while the clock is hidden, and the end stays unreported. Once
        // shown, the clock catches up, and 15 seconds leave room for a fourth run if the null were
        // not respected.
        Game.Pass(5);
        Assert.Equal(1, ends);

        clock.SetActive(true);
        Game.Pass(15);
        Assert.Equal(3, ends);
    }

    [Fact]
    public void A_clock_whose_end_has_passed_writes_and_works_out_nothing_and_reports_the_end_once_a_second_later()
    {
        var (time, ends, steps) = (Ui.Body(), 0, 0);
        var clock = Show(new ClockController(time));
        // Text put there by hand, so that any write by the clock would show.
        time.Text = "before";
        clock.SetEndMethod(_ => ends++);
        clock.SetStepMethod(() => steps++);

        clock.Init(UnixTimeHandler.Instance.Now_unix - 5);
        // Looking at half a second and again at one and a half places the report of the end
        // between the two; the later wait shows that it is not repeated.
        Game.Pass(0.5f);
        Assert.Equal(("before", 0), (time.Text, ends));

        Game.Pass(1);
        Assert.Equal(("before", 1), (time.Text, ends));
        Game.Pass(3);
        Assert.Equal((1, 0), (ends, steps));
    }

    [Fact]
    public void A_running_clock_works_out_a_step_each_time_it_writes()
    {
        var (clock, steps) = (Show(Ui.Clock()), 0);
        clock.SetStepMethod(() => steps++);

        clock.Init(UnixTimeHandler.Instance.Now_unix + 2);
        Game.Pass(5);
        // An end two seconds away makes three steps, one more than the seconds it runs, and the
        // rest of the wait adds none.
        Assert.Equal(3, steps);
    }

    [Fact]
    public void Music_plays_only_while_every_switch_is_on_and_the_switches_survive_a_restart()
    {
        var (music, effects) = (Show(new ToggleUI(AudioHanlder.MusicKey)), Show(new ToggleUI(AudioHanlder.EffectsKey)));

        Game.Tap(music);
        // Effects are switched off and on again, music just off. After the restart the two layers
        // must differ, so neither a lost setting nor one shared by both switches would pass.
        Game.Tap(effects);
        Game.Tap(effects);
        Assert.False(AudioHanlder.Instance.layer0.IsShown);

        Restart();
        Assert.Equal((false, true), (AudioHanlder.Instance.layer0.IsShown, AudioHanlder.Instance.layer1.IsShown));
    }

    [Fact]
    public void Tabs_show_their_own_pages_and_start_on_the_default_again()
    {
        ContentTab[] pages = [new(), new()];
        var tabs = Show(Ui.Tabs(Ui.Tab("OK", pages[0]), Ui.Tab("Cancel", pages[1])));

        Game.TapText("Cancel");
        Assert.Equal([false, true], pages.Select(page => page.IsShown));

        // Hiding and showing the tabs, with no tap in between, is what brings the first page back.
        tabs.IsShown = false;
        tabs.IsShown = true;
        Assert.Equal([true, false], pages.Select(page => page.IsShown));
    }

    [Fact]
    public void A_badge_shows_its_first_rule_that_applies()
    {
        // Energy is full at the start, which gives "!", and two players with low spirit then put
        // their count in its place. The parent has no rule of its own and shows "1" for its one
        // active child.
        var badge = new AlertController(Alert.CountLowSpirit | Alert.FullEnergy);
        var parent = new AlertController(Alert.None, badge, new AlertController(Alert.CanCrafte));
        string Shown(AlertController alert) => alert.IsActive ? alert.txtCount.PlainText : "";

        parent.Init();
        Assert.Equal(("!", "1"), (Shown(badge), Shown(parent)));

        Profile.Team.PlayerCollection.Take(2).ToList().ForEach(card => card.Spirit = new SpiritClass(3, 3));
        parent.Init();
        Assert.Equal("2", Shown(badge));

        // Rested players and an energy of 1 switch both rules off, and with no active child left
        // the parent goes dark too.
        Profile.Team.PlayerCollection.ForEach(card => card.Spirit = new SpiritClass());
        Profile.EnergyFill.count = 1;
        parent.Init();
        Assert.Equal(("", ""), (Shown(badge), Shown(parent)));
    }

    [Fact]
    public void The_morale_badge_leaves_out_the_players_in_a_running_therapy()
    {
        var badge = new AlertController(Alert.CountLowSpirit | Alert.FullEnergy);
        var tired = Profile.Team.PlayerCollection.Take(6).ToList();
        tired.ForEach(card => card.Spirit = new SpiritClass(3, 3));
        Profile.Coache.ActiveCoach!.Tasks.AddRange(
        [
            new CoacheTask { pk = int.Parse(tired[0].Pk), unix = Now + 300 },
            new CoacheTask { pk = int.Parse(tired[1].Pk), unix = Now + 300 },
            new CoacheTask { pk = int.Parse(tired[2].Pk), unix = Now - 300 },
        ]);

        badge.Init();

        Assert.Equal("4", badge.txtCount.PlainText);
    }

    [Fact]
    public void Rows_fold_from_the_bottom_and_unfold_from_the_top()
    {
        var button = new Button();
        var rows = Enumerable.Range(0, 3).Select(_ => Show(new UIExpandableMenuItem(new Node(), 100))).ToList();
        rows.ForEach(row => row.Init(button));

        button.Click();
        // At this moment the last row has folded away and the two above it are still visible.
        // After the second click the same wait finds the first row at its full 100 and the last
        // still at 0, so the order has turned round.
        Game.Pass(0.35f);
        Assert.Equal([true, true, false], rows.Select(row => row.IsShown));

        // Lets the fold finish, so that the second click starts from closed rows.
        Game.Settle();
        button.Click();
        Game.Pass(0.35f);
        Assert.Equal((100, 0), (rows[0].Size.Y, rows[2].Size.Y));
    }

    [Fact]
    public void Effects_end_in_their_resting_state()
    {
        var fade = Show(new ChangeOpasiti(new Node()));
        var item = Show(new ScaleWithDelay(new Node()) { Index = 2 }.Init());
        var (pop, grey) = (Show(new PopEffect(new Node())), Show(new ApplyMaterial(ShaderMT.Grayscale, new Node())));
        var panel = new SlidePanelToggle(new Node()).Set(it => shelf.Add(it));
        // The hide takes 0.2 seconds and is cut off by Show after 0.15, so the node must still end
        // visible and opaque. The item with Index 2 is waiting for its turn at that point, hence
        // its Alpha of 0.
        fade.Hide(0.2f);
        grey.Init(isApply: true, isAnim: true);
        Game.Pass(0.15f);
        Assert.Equal(0, item.Alpha);

        fade.Show(0.2f);
        panel.TogglePanel();
        Game.Pass(2);

        Assert.All<Node>([fade, item, pop], node => Assert.Equal((true, 1, Vector2.One), (node.IsShown, node.Alpha, node.Scale)));
        Assert.Equal((1, false), (grey.Greyness, panel.isOpen));
    }

    [Fact]
    public void A_spinner_turns_only_while_shown_and_stops_where_it_stands()
    {
        var hand = new Node();
        var spinner = Show(new AnimHandler(hand, targetRotate: -360, duration: 0.5f));

        // A quarter turn into the third round, give or take a frame.
        Game.Pass(1.125f);
        Assert.InRange(hand.Rotation, -105, -75);

        spinner.IsShown = false;
        var stopped = hand.Rotation;
        Game.Pass(0.2f);
        Assert.Equal(stopped, hand.Rotation);

        spinner.IsShown = true;
        Game.Pass(0.25f);
        // A quarter of a second is half a round. The hand stands near -180 because the round
        // starts afresh when shown; going on from about -90 would bring it to -270.
        Assert.InRange(hand.Rotation, -195, -165);
    }

    [Fact]
    public void A_slide_in_ends_on_its_place_and_a_crossing_rests_before_it_leaves_by_the_other_side()
    {
        // The card's resting place is 40 to the side, not 0, so a slide that ended at the origin
        // would be noticed.
        var (card, arrivals) = (Show(new Node().Moved(40, 0).Hidden()), 0);
        var banner = Show(new MoveAsSideScene(new Node(), duration: 0.4f, delay: 1, isLeft: true));
        TweenHelper.ChangePosition(card, isShow: true, 0.4f, Ease.Linear, FromAnchor.Right, () => arrivals++);
        Game.Step(2);
        Assert.True(card.Offset.X > 800 && banner.Offset.X < -800);

        // Both slides take 0.4 seconds. The card has arrived, and the banner is within its
        // one-second rest at 0; a second later it has gone out on the right, having come in from
        // the left.
        Game.Pass(0.8f);
        Assert.Equal((true, 40, 1, 0), (card.IsShown, card.Offset.X, arrivals, banner.Offset.X));

        Game.Pass(1);
        Assert.True(banner.Offset.X > Canvas.Width);
    }

    [Theory]
    [InlineData(StateTopMenu.Coin, "Coin")]
    [InlineData(StateTopMenu.Gem, "Gem")]
    [InlineData(StateTopMenu.Energy, "Energy")]
    [InlineData(StateTopMenu.Preview, "Preview")]
    [InlineData(StateTopMenu.NoPreview, "Coin Gem PlusGem Energy PlusEnergy")]
    [InlineData(StateTopMenu.None, "Coin Gem PlusGem Energy PlusEnergy Preview")]
    public void A_state_of_the_top_bar_picks_its_parts_and_the_full_state_brings_all_back(StateTopMenu state, string shown)
    {
        var bar = UiHandler.Instance.MenuController.TopMenu;
        var parts = new (string Name, Node Node)[]
        {
            ("Coin", bar.Coin), ("Gem", bar.Gem), ("PlusGem", bar.PlusGem),
            ("Energy", bar.Energy), ("PlusEnergy", bar.PlusEnergy), ("Preview", bar.Preview),
        };
        // IsShownInTree also depends on the parents, so the menu has to be active before its parts
        // can count as shown.
        UiHandler.Instance.SetActiveMenu(true);

        bar.SetState(state);
        // The parts are listed in the order of the names in the rows, since the comparison is by
        // position. NoPreview leaves out the preview alone, and None hides nothing.
        Assert.Equal(shown.Split(' '), parts.Where(part => part.Node.IsShownInTree).Select(part => part.Name));

        bar.SetState(StateTopMenu.All);
        Assert.All(parts, part => Assert.True(part.Node.IsShownInTree));
    }

    [Fact]
    public void A_riding_icon_stands_above_the_end_of_the_filled_part()
    {
        var icon = new Node().Sized(40);
        var bar = Show(new ProgresController(ProgresType.FillAmountHasIcon) { Icon = icon }.Wide(400));

        bar.Init(full: 4, current: 1);
        Game.Settle();

        var track = bar.imgProgres.WorldRect;
        // One of four on a bar 400 wide fills 100. The distance is taken from the right edge
        // because the bar fills from right to left, and the icon's bottom edge rests on the top of
        // the track.
        Assert.Equal(track.Right - 100, icon.WorldPosition.X, 0.01f);
        Assert.Equal(track.Top, icon.WorldRect.Bottom, 0.01f);
    }

    [Theory]
    [InlineData(2000, 1500, "1.5K/2K", 0.75f)]
    [InlineData(9000, 9100, "9K/9K", 1)]
    [InlineData(0, 0, "0/0", 0)]
    public void A_bar_never_shows_more_than_its_end(float full, float current, string text, float fill)
    {
        var bar = Show(new ProgresController().Wide(400));

        bar.Init(full, current);

        // 9100 of 9000 is cut to the end in both the text and the fill. With an end of 0 the fill
        // is 0, where a bare division of 0 by 0 would give NaN.
        Assert.Equal((text, fill), (bar.txtValue.Text, bar.imgProgres.FillAmount));
    }

    [Fact]
    public void Parts_scale_in_by_rows_and_a_size_switch_keeps_the_side_given_as_zero()
    {
        Node[] parts = [Show(new Node()), Show(new Node()), Show(new Node())];
        Show(new ShowContentMenu(parts) { countIndex = 2, delayByIndex = 1 });
        var graphic = new Node().Sized(50);
        Show(new ChangeStateUi(graphic).Sizes(new Vector2(0, 120), new Vector2(0, 50), isAnim: true)).Init(true);

        // With two parts to a group, the third starts a second later and still has a scale of 0.
        // The graphic grows to a height of 120, and its width stays at 50 because the target gives
        // that side as 0.
        Game.Pass(0.6f);

        Assert.Equal([1, 1, 0], parts.Select(part => part.Scale.X));
        Assert.Equal(new Vector2(50, 120), graphic.Size);
    }

    [Theory]
    [InlineData(0, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(1, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(1.5f, new[] { 0, 0, 1, 2, 2 })]
    [InlineData(2.5f, new[] { 0, 0, 0, 1, 1 })]
    [InlineData(0.5f, new[] { 0, 2, 4, 6, 8 })]
    public void Parts_come_in_groups_of_the_whole_part_of_their_place_over_the_count(float countIndex, int[] groups)
    {
        Node[] parts = [.. groups.Select(_ => Show(new Node()))];
        // A part's group is the whole part of its index divided by countIndex. For 1.5 the indices
        // 0 to 4 give 0, 0.67, 1.33, 2 and 2.67, hence groups 0, 0, 1, 2, 2. A count of 0 gives
        // the same groups as 1.
        Show(new ShowContentMenu(parts) { countIndex = countIndex, delayByIndex = 1 });

        // Each group has come in half a second after its turn, and the next has not begun.
        var arrivals = new int[parts.Length];
        // Looks at 0.5, 1.5, 2.5 seconds and so on. A part still at scale 0 is put down for the
        // next turn, so its last entry is the turn in which it came in: one hidden in turns 0 and
        // 1 ends with 2.
        foreach (var turn in Enumerable.Range(0, groups.Max() + 1))
        {
            Game.Pass(turn == 0 ? 0.5f : 1);
            foreach (var (index, part) in parts.Index().Where(entry => entry.Item.Scale.X == 0))
                arrivals[index] = turn + 1;
        }

        Assert.Equal(groups, arrivals);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(-0.5f)]
    [InlineData(float.NaN)]
    public void A_count_of_parts_a_group_below_zero_is_refused_by_name(float countIndex)
    {
        // The value is refused when it is set, before anything is shown. NaN has a row of its own
        // because it compares as false with every number, so a test for "less than zero" alone
        // would let it in.
        var refusal = Assert.Throws<ArgumentOutOfRangeException>(() => new ShowContentMenu { countIndex = countIndex });

        Assert.Equal(nameof(ShowContentMenu.countIndex), refusal.ParamName);
    }

    [Fact]
    public void A_check_box_reports_taps_but_not_its_setting()
    {
        List<bool> reports = [];
        var box = Show(new MultiToggleButton());
        // Attached before Init, so a report of the setting itself would land in the list as an
        // extra true at the front.
        box.OnValueChanged += reports.Add;

        box.Init(true);
        Game.Tap(box);
        Game.Tap(box);

        Assert.Equal([false, true], reports);
    }

    [Fact]
    public void Text_effects_reach_each_character_in_turn()
    {
        var (faded, typed) = (new Label("abcd"), new Label("xyz"));
        // Every character lags 0.1 behind the one before it. At 0.25 the opacities are 0.25, 0.15,
        // 0.05 and 0, which as hex bytes of 255 are 40, 26, 0D and 00.
        Show(new TextAnimator(faded, AnimationType.FadeIn) { animationProgress = 0.25f });
        Show(new TextAnimatorPlayer(Show(new AnimationCharecterText(typed, AnimationType.Wave)))).PlayAll();

        Game.Pass(0.15f);

        Assert.Equal(
            "<color=#FFFFFF40>a</color><color=#FFFFFF26>b</color><color=#FFFFFF0D>c</color><color=#FFFFFF00>d</color>",
            faded.Text);
        Assert.Equal("xy", typed.PlainText);
    }

    [Fact]
    public void Every_help_topic_has_a_title_and_a_text_that_fit()
    {
        // Skip(1) leaves out the lowest value of the enum, so a topic added above it is covered
        // without a change here.
        foreach (var topic in Enum.GetValues<TypeInfo>().Skip(1))
        {
            Ui.Help(topic).OnClick();
            Game.Settle();
            Game.Snapshot($"help/{topic}");
            Game.TapText("Understood");
            // The topics share one popup, so the next may not open until this one has gone.
            Game.WaitUntilGone<InfoHandler>();
        }
    }

    [Fact]
    public void The_controls_make_a_contact_sheet()
    {
        // These are kept in variables because they get their values once the dialog is on screen,
        // and some are checked at the end.
        var (bar, dots, quest) = (new ProgresController(), new ProgresController(ProgresType.NodeType), new ProgressBarUI());
        var (picker, clock, value) = (Ui.DropDown(), Ui.Clock(), new ItemValue());
        var toggle = new ToggleUI("Sheet").Set(it => it.Load());
        var radio = new RadioButtonHandler(Ui.Row(Choice("SideShop"), Choice("SideLeague")));
        var draggable = new DraggablePro(() => Ui.Tag(Ui.Small("Take"), Theme.Good));
        Show(Ui.Dialog(
            "UpdateTitle",
            Ui.Buttons(
                Ui.MainButton("Continue", icon: Icons.Play), Ui.Button("Cancel"), Ui.GoodButton("Take"), Ui.BadButton("Close")),
            Ui.Row(Ui.Tabs(Ui.Tab("SideLeague"), Ui.Tab("SidePlay")), picker, toggle, new MultiToggleButton(), radio),
            Ui.Row(Ui.Pill(Ui.Amount().Show(CurrencyType.Coin, 12450)), clock, draggable, Ui.Input("Username"), Ui.Slider())
                .FillX(),
            Ui.Row(bar, dots, quest).FillX(),
            Ui.TableRow(Ui.Number("1").Wide(60), new ClubLogo(56).Show(3), value),
            Ui.Row(
                Ui.Tile(Ui.Heading("SideLeaderBoard"), Icons.Ranking, Theme.Accent, Ui.HugeNumber("2"), null)
                    .With(new Badge().Set(it => it.Text.Text = "3")),
                Ui.Panel(Ui.Empty("GuestNote", Icons.Cards)).Fill(),
                Ui.Panel(Ui.Row(new CurveTextUGUI(Ui.Title("SideMyTeam"), curveScale: 30), new TestAnimationCard()))
                    .Fill()).FillX().Tall(280))
            .WithCorner(Ui.Help(TypeInfo.Card)).Wide(1760));
        bar.Init(2000, 1500);
        dots.InitNode(5, 3);
        quest.Init(7, 5);
        picker.Options = ["هفتهٔ 1", "هفتهٔ 2"];
        clock.Init(Now + 200_000);
        value.Init("SideTraining", "+1.4");
        // The search is limited to the radio group because a tab on the same sheet bears the same
        // text.
        Game.TapText("SideLeague", radio);
        Game.Drag(draggable.WorldPosition, new Vector2(80, 0));

        Game.Snapshot("controls");

        // The quest has 7 against a goal of 5 and shows 5/5, cut off at its end like the bars.
        Assert.Equal(("1.5K/2K", "5/5"), (bar.txtValue.Text, quest.txtValue.Text));
        Assert.Equal([false, true], radio.FindAll<ToggleGroup>().Select(member => member.isActive));
    }

    private static ToggleGroup Choice(string key) => new(new ChangeStateUi(Ui.Strong(key)).Colors(Theme.Accent, Theme.Muted));

    private T Show<T>(T widget)
        where T : Node => widget.Set(it => shelf.Add(it));
}
