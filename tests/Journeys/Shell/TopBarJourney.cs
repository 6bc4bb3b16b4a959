/*
 * Checks the bar above the menus: the plus buttons that lead to the shop, the list of post points,
 * the currencies that fly in after a gain, and the shortcuts of a debug run. Gains are handed
 * straight to ProfileHandler or Navigator, so no match or purchase has to be played first. Jumps
 * to the shop end in AssertShopRestsOn, which also lets enough time pass for the next jump to be
 * accepted.
 */
namespace Toranza.Journeys;

public class TopBarJourney : Journey
{
    private static TopMenu Bar => Navigator.MenuController.TopMenu;

    [Fact]
    public void A_plus_jumps_to_its_shelf_of_the_shop_and_a_second_jump_must_wait()
    {
        StartAtHome();
        Navigator.ChangeMenu<StrategyMenu>();

        Game.Tap(Bar.PlusEnergy);
        // Tapped right after the first plus, this one must be ignored: the shop comes to rest on
        // energy, not on gems.
        Game.Tap(Bar.PlusGem);
        AssertShopRestsOn(ShopSku.Energy1);
        // The jump started from the strategy screen, yet it leaves no way back there.
        Assert.False(Navigator.MenuController.HasBack);

        Game.Tap(Bar.PlusGem);
        AssertShopRestsOn(ShopSku.Gem1);
    }

    [Fact]
    public void Yes_to_missing_energy_clears_the_popups_on_the_way_to_the_shop()
    {
        StartAtHome();
        // Opens a popup, so that there is something to clear on the way to the shop.
        Game.Tap(Navigator.MenuController.PreviewProfile);
        Game.WaitFor<ProfilePopup>();

        MsgHandler.Instance.ShowEnoughEnergy();
        Answer("TitleNotEnoughEnergy", "YES");

        AssertShopRestsOn(ShopSku.Energy1);
        Assert.Empty(Game.Shown<BasePopup>());
        Assert.True(Navigator.CanShowDisplaying);
    }

    [Fact]
    public void The_post_points_unfold_below_their_button_and_fold_at_any_tap_or_the_back_key()
    {
        StartAtHome();
        ProfileHandler.Instance.ApplyItem(new ItemResponse(CurrencyType.Post, 37, 37) { extra_string = "MB" });

        Game.TapPicture(Currencies.PostPoint, Bar);
        Assert.True(Game.Shows("37", Game.WaitFor<PostCurrencyList>()));
        Game.Snapshot("shell/post-points");
        // The tap lands on the shop's tab but only folds the list, as the league still being the
        // last menu shows.
        Game.TapAt(Navigator.MenuController.GetSideMenu(NameMenu.Shop).WorldPosition);
        Game.WaitUntilGone<PostCurrencyList>();
        Assert.True(Navigator.IsLastMenu(NameMenu.League));

        Game.TapPicture(Currencies.PostPoint, Bar);
        Game.PressBack();
        Game.WaitUntilGone<PostCurrencyList>();
        Assert.False(Navigator.MsgBox.IsShown || BlockerHandler.Instance.IsShown);
    }

    [Fact]
    public void Gains_wait_for_the_popup_and_then_fly_into_the_frame()
    {
        StartAtHome();
        var flights = Game.Get<CurrencyFlights>();
        // Copies that have landed may stay in the tree unseen, so only the shown ones count as
        // flying.
        List<Image> InFlight() => flights.FindAll<Image>().FindAll(copy => copy.IsShown);
        Game.Tap(Navigator.MenuController.PreviewProfile);
        Game.WaitFor<ProfilePopup>();

        Navigator.AddParticale(
            isCheck: true,
            new(CurrencyType.Gem, 5), new(CurrencyType.Credit, 1),
            new(CurrencyType.SeasonPoint, 3), new(CurrencyType.Coin, 9));
        Game.Pass(0.2f);
        // The profile popup is still open, so the gains have to wait.
        Assert.Empty(InFlight());

        Game.PressBack();
        Game.Pass(0.75f);
        var gems = InFlight().FindAll(copy => copy.Picture == Currencies.Gem);
        // Of the 21 copies in the air 10 are gems, which leaves 11 for the other three currencies
        // together.
        Assert.Equal((21, 10), (InFlight().Count, gems.Count));
        Game.Snapshot("shell/fly-ins");

        Game.Settle();
        Assert.Empty(InFlight());
        // The gems were collected in mid-flight and are looked at again after landing, when each
        // must lie within the gem counter.
        Assert.All(gems, gem => Assert.True(Bar.Gem.WorldRect.Contains(gem.WorldPosition)));
    }

    // Past the league's own reload window, so that a tab that filled itself again would ask for it.
    [Theory]
    [InlineData(NameMenu.League)]
    [InlineData(NameMenu.Main)]
    [InlineData(NameMenu.LeaderBord)]
    [InlineData(NameMenu.Shop)]
    [InlineData(NameMenu.MyTeam)]
    [InlineData(NameMenu.Training)]
    public void A_gain_redraws_the_tab_that_shows_without_asking_the_server_again(NameMenu tab)
    {
        StartAtHome();
        OpenTab(tab);
        Clock.Advance(TimeSpan.FromSeconds(30));
        Game.Settle();
        // Both are taken before the gain: the number of calls so far, and the total that the bar
        // must show afterwards.
        var (calls, coins) = (Http.Calls.Count, Profile.Coin + 50);

        ProfileHandler.Instance.ApplyItem([new ItemResponse(CurrencyType.Coin, 50, coins)]);
        Game.Settle();

        Assert.Empty(Http.Calls.Skip(calls));
        Assert.True(Game.Shows(coins.ToAmount(), Bar), $"{coins.ToAmount()} coins in the bar");
    }

    [Fact]
    public void A_debug_run_has_shortcuts_to_the_reveal_the_reward_and_a_reload()
    {
        Settings = Settings with { Debug = true };
        StartAtHome();

        Game.TapText("Reward");
        TakeReward();
        Game.TapText("Reveal");
        Game.WaitFor<OpenNewCard>();
        Game.TapText("Reload");

        Game.WaitFor<SplashMenu>();
    }

    private void AssertShopRestsOn(ShopSku tile)
    {
        // Gives the shop time to come to rest, and lets the pause between two jumps run out.
        Game.Pass(3);
        Assert.True(Navigator.IsLastMenu(NameMenu.Shop));
        Assert.True(Game.CanReach(Navigator.GetMenu<ShopMenu>().GetItem(tile)!));
    }
}
