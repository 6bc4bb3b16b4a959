/*
 * Drives the menu shell as a player would, by taps, drags, the wheel and the back key, and checks
 * which page, menu or popup ends up on show. The constructor brings the game to the home page
 * before each test, since xUnit makes a new instance for each. Tests that end on a page call
 * AssertOnTab, which lets the motion settle before it compares the lit tab, the shown menu and the
 * navigator's own record.
 */
namespace Toranza.Journeys;

public class NavigationJourney : Journey
{
    // In the margin beside the pages, where no list takes the drag or the wheel.
    private static readonly Vector2 PageEdge = new(945, 0);

    public NavigationJourney() => StartAtHome();

    private static MenuController Frame => Navigator.MenuController;

    [Fact]
    public void A_tapped_tab_lights_up_and_its_page_slides_in()
    {
        var (home, team) = (Navigator.GetMenu<League>(), Navigator.GetMenu<MyTeamMenu>());

        Game.Tap(Frame.GetSideMenu(NameMenu.MyTeam));
        Game.Pass(0.1f);
        // Caught 0.1 into the slide, both pages are on show: the old one above the centre on its
        // way out, the new one still below it.
        Assert.True(home.IsShownInTree && home.WorldPosition.Y > 0);
        Assert.True(team.IsShownInTree && team.WorldPosition.Y < 0);

        AssertOnTab(NameMenu.MyTeam);
        Assert.Equal(Vector2.Zero, team.WorldPosition);
    }

    [Fact]
    public void Swipe_and_wheel_turn_one_page_and_stop_at_the_ends()
    {
        // League is the first page, so a downward drag leaves it in place. A drag of 4% of the
        // canvas height falls short and 6% turns to Main, so the threshold lies between them.
        Swipe(up: -200);
        AssertOnTab(NameMenu.League);
        Swipe(up: 0.04f * Canvas.Height);
        AssertOnTab(NameMenu.League);
        Swipe(up: 0.06f * Canvas.Height);
        AssertOnTab(NameMenu.Main);

        // Two notches in a row turn only one page, from Main to MyTeam, as the single notch back
        // to Main shows.
        Game.Wheel(PageEdge, -1);
        Game.Wheel(PageEdge, -1);
        AssertOnTab(NameMenu.MyTeam);
        Game.Wheel(PageEdge, 1);
        AssertOnTab(NameMenu.Main);

        OpenTab(NameMenu.Shop);
        Swipe(up: 200);
        AssertOnTab(NameMenu.Shop);
    }

    /// <summary>
    /// With no tab opened, or with League opened while it is already on show, no page has slid, so
    /// offers stay off. Shop then League allows them, because only the page where the last slide
    /// ended counts.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(false, NameMenu.League)]
    [InlineData(false, NameMenu.Shop)]
    [InlineData(true, NameMenu.Main)]
    [InlineData(true, NameMenu.Shop, NameMenu.League)]
    public void Offers_may_pop_up_once_the_pages_have_slid_to_one_other_than_the_shop(bool allowed, params NameMenu[] tabs)
    {
        foreach (var tab in tabs)
            OpenTab(tab);

        Assert.Equal(allowed, ScrollMenuController.Instance.CanShowPopup);
    }

    [Fact]
    public void A_sideways_list_keeps_its_own_drags_and_the_wheel_but_hands_a_vertical_drag_to_the_pager()
    {
        OpenTab(NameMenu.Shop);
        var shelves = Navigator.GetMenu<ShopMenu>().FindAll<ScrollView>().First(list => list.IsShownInTree);

        // Mostly sideways, so the list keeps the whole drag and its vertical part of 120 does not
        // turn the page.
        Game.Drag(shelves.WorldPosition, new Vector2(500, -120));
        Game.Wheel(shelves.WorldPosition, 1);
        AssertOnTab(NameMenu.Shop);

        Game.Drag(shelves.WorldPosition, new Vector2(30, -200));
        AssertOnTab(NameMenu.PlayerExchange);
    }

    [Fact]
    public void A_box_that_opens_during_a_swipe_holds_the_page()
    {
        // The box opens while the drag is under way. Without it, a drag of 200 is long enough to
        // turn to Main.
        SpecialHandler.Instance.ToNextTime(() => Navigator.MsgBox.Show(), 0.1f);

        Swipe(up: 200);

        AssertOnTab(NameMenu.League);
    }

    [Fact]
    public void The_back_key_closes_the_popup_then_the_menu_then_goes_home_and_asks_to_quit()
    {
        OpenTab(NameMenu.MyTeam);
        Game.Tap<MyTeamMenu>(menu => menu.PreviewStrategyTeam);
        var strategy = Game.WaitFor<StrategyMenu>();
        Game.Tap(strategy.Find<PreviewInfoHandler>()!);
        Game.WaitFor<InfoHandler>();

        PressBack();
        Assert.Empty(Game.Shown<BasePopup>());
        Assert.True(strategy.IsShown && Game.CanReach(Frame.Back));
        Assert.False(Game.CanReach(Frame.GetSideMenu(NameMenu.League)));

        PressBack();
        AssertOnTab(NameMenu.MyTeam);
        PressBack();
        AssertOnTab(NameMenu.League);

        PressBack();
        Assert.True(Game.Shows("ExitTitle"));
        Game.Snapshot("shell/exit-question");
        // Back on the question only dismisses it; quitting takes a second question and its YES.
        PressBack();
        Assert.False(Navigator.MsgBox.IsShown || Game.Stage.IsQuitRequested);

        PressBack();
        Answer("ExitTitle", "YES");
        Assert.True(Game.Stage.IsQuitRequested);
    }

    [Fact]
    public void The_back_button_visits_each_pushed_menu_once_and_ends_on_the_tab_they_came_from()
    {
        OpenTab(NameMenu.Training);
        Navigator.ChangeMenu<CoachTaskMenu>();
        Navigator.ChangeMenu<StrategyMenu>();
        // The second CoachTaskMenu replaces the first in the history, so three pushes need two
        // steps back: StrategyMenu, then Training.
        Navigator.ChangeMenu<CoachTaskMenu>();

        Game.Tap(Frame.Back);
        Game.Settle();
        Assert.IsType<StrategyMenu>(Assert.Single(Game.Shown<BaseMenu>()));

        Game.Tap(Frame.Back);
        AssertOnTab(NameMenu.Training);
        Assert.True(Game.CanReach(Frame.PreviewProfile));
    }

    private void Swipe(float up) => Game.Drag(PageEdge, new Vector2(0, up));

    private void PressBack()
    {
        Game.PressBack();
        Game.Settle();
    }

    private void AssertOnTab(NameMenu tab)
    {
        Game.Settle();
        var lit = Frame.FindAll<ButtonSideMenu>().Where(button => button.Find<Box>()!.Style == Surfaces.Selected);
        Assert.Equal([tab], lit.Select(button => button.nameMenu));
        Assert.Equal([tab], Game.Shown<BaseMenu>().Select(menu => menu.nameMenu));
        Assert.True(Navigator.IsLastMenu(tab));
        Assert.False(Frame.Back.IsShown || Frame.HasBack);
    }
}
