/*
 * Covers the profile popup and what is reached from it: logos, names, reports on other clubs,
 * season tiles and record strips. Tests set the club up through StartAtHome or OnServer, or write
 * to the local profile where only the display matters, then compare what is shown with the values
 * noted before. Restart is used where a choice or a standing has to come back from what was
 * stored, not from memory.
 */
using Toranza.Game;
using Currency = Toranza.LocalServer.Clubs.CurrencyType;

namespace Toranza.Journeys;

public class ProfileJourney : Journey
{
    [Fact]
    public void A_logo_is_bought_chosen_and_kept()
    {
        StartAtHome(call =>
        {
            call.Ledger.Grant(Currency.Gem, 400);
            (call.Club.Name, call.Club.Logo) = ("شاهین البرز", 3);
        });
        // Noted after the grant, so the 400 gems are already counted in.
        var (gems, crest) = (Profile.Gem, Profile.Team.Logo);
        Game.Tap<PreviewProfile>();
        Game.WaitFor<ProfilePopup>();
        Game.Snapshot("account/profile");
        Game.TapText("EditLogo");
        var cell = Game.WaitFor<LogoBuyPopup>().Cells.First(it => it.IsVip);
        Assert.True(Game.Shows("LogoWorn"));
        Game.Snapshot("account/logos");

        Game.Tap(cell);
        Game.Snapshot("account/logos-vip");
        Game.TapText("LogoBuy");
        Game.WaitUntil(() => cell.IsUnLock);
        // Buying takes the price and unlocks the logo, but the club keeps its old one until
        // LogoWear is tapped.
        Assert.Equal((gems - cell.gameItemMetaClass.Cost.Price, crest), (Profile.Gem, Profile.Team.Logo));
        Game.TapText("LogoWear");
        var chosen = cell.indexLogo;
        Assert.Equal(chosen, Game.WaitFor<ProfilePopup>().ItemTeamOVR.teamClass!.Logo);

        Restart();

        Assert.Equal(chosen, Profile.Team.Logo);
    }

    [Fact]
    public void A_logo_that_the_server_refuses_to_sell_stays_for_sale_and_costs_nothing()
    {
        StartAtHome();
        var (gems, items) = (Profile.Gem, Profile.GameItem.InventoryCollection.Count);
        Game.Tap<PreviewProfile>();
        Game.TapText("EditLogo", Game.WaitFor<ProfilePopup>());
        var shop = Game.WaitFor<LogoBuyPopup>();
        // Picks a logo dearer than the gems at hand, so that the purchase is bound to be refused.
        // First throws if the shop has none.
        var cell = shop.Cells.First(it => it.IsVip && it.gameItemMetaClass.Cost.Price > gems);

        Game.Tap(cell);
        Game.TapText("LogoBuy", shop);
        // NO turns down the box's offer, after which the cell must still be selected and for sale.
        Answer("TitleNotEnoughGem", "NO");

        Assert.Equal((gems, items), (Profile.Gem, Profile.GameItem.InventoryCollection.Count));
        Assert.True(shop.IsShown && cell.IsSelected && !cell.IsUnLock);
        Assert.True(Game.Shows("LogoBuy", shop));
    }

    [Fact]
    public void The_profile_comes_back_from_a_cancelled_rename_and_shows_a_new_name()
    {
        StartAtHome();
        Game.Tap<PreviewProfile>();
        Game.TapText("EditTeamName");
        Game.TapText("Cancel");
        // Tapped without opening the profile again, so the cancelled rename has to have led back
        // to it.
        Game.TapText("EditCoachName");
        Game.Type(Game.WaitFor<MSGCoachNamePopup>().inputName, "آقای رستگار");
        Game.Snapshot("account/coach-name");
        Game.TapText("Confirm");

        Game.Tap<PreviewProfile>();

        Assert.True(Game.Shows("آقای رستگار", Game.WaitFor<ProfilePopup>()));
    }

    [Fact]
    public void Another_club_can_be_reported_and_never_gets_edit_buttons_or_gives_its_power_away()
    {
        StartAtHome();
        Profile.LeagueClass.JoinLegue((_, _) => { });
        // The league's members arrive with the reply to joining, so the rival can be picked only
        // after settling.
        Game.Settle();
        var rival = Profile.LeagueClass.members.First(row => row.user != ClubId).user;
        Profile.GetOther(rival, other =>
        {
            // Gives the rival a title, so that its profile has a record to show.
            other.LeagueRecord.collections.Add(new() { type = 1, rank = 1 });
            Navigator.GoPopup<ProfilePopup>().Init(other, isOther: true, isLeague: true, rival);
        });
        var popup = Game.WaitFor<ProfilePopup>();

        Game.TapText("ReportTitle");
        Close<ReportPopupUI>();
        // Checked after a popup has closed over the profile, and again after a refresh, as either
        // could redraw it as the player's own.
        AssertForeign();
        Navigator.Refresher();
        Game.Pass(0.8f);
        AssertForeign();
        Game.Snapshot("account/profile-other");

        Game.TapText("ReportTitle");
        Game.Tap<Picker>();
        Game.TapText("ReportOther".GetLocalizedString());
        var message = Game.WaitFor<ReportPopupUI>().Find<TextInput>()!;
        Game.Type(message, "ترکیبش مشکوک است.");
        Game.Snapshot("account/report");

        // What runs past the longest complaint is left out, as the player is told, rather than the server refusing it all.
        // A complaint is one paragraph, as the server keeps it: the box wraps it, and a new line typed in is a blank.
        Game.Type(message, string.Concat(Enumerable.Repeat("\nبارها و بارها", 400)));
        // The text is 14 characters repeated 400 times, 5,600 in all, which is past the limit. The
        // report below is still accepted, since the surplus was cut off.
        Assert.True(Game.Shows("TextIsFull".GetLocalizedString(), Toast.Instance));
        Game.TapText("ReportSend");
        Answer("ReportSent");
        // Exactly one report was sent, naming the rival, with the choice ReportOther as category
        // 99.
        Assert.Contains($"\"reported\":\"{rival}\",\"category\":99", Assert.Single(Http.CallsTo("/api/report/create/")).Body);

        void AssertForeign()
        {
            Assert.True(Game.Shows("ReportTitle", popup) && Game.Shows("?", popup.ItemPower));
            Assert.False(Game.Shows("EditLogo", popup) || Game.Shows("SettingsTitle", popup));
        }
    }

    [Fact]
    public void The_season_tile_shows_the_standing_of_this_season_and_never_that_of_the_one_before()
    {
        StartAtHome();
        OnServer(call => call.Ledger.Grant(Currency.SeasonPoint, 9000));
        Game.Tap<PreviewProfile>();
        var popup = Game.WaitFor<ProfilePopup>();
        var (current, best) = (Tile(0), Tile(1));
        Assert.True(Game.Shows("9,000", current) && Game.Shows("#1", current) && Game.Shows("ProfileNoBestSeason", best));
        Game.Snapshot("account/profile-ranked");

        // 28 days lead into the next season, so the 9,000 points now belong to the one before: the
        // current tile turns empty and "#1" moves to the best one.
        Restart(after: TimeSpan.FromDays(28));
        Game.WaitFor<EndSeasonPopup>();
        Navigator.GoPopup<ProfilePopup>(ignore: true).Init();
        popup = Game.WaitFor<ProfilePopup>();

        Assert.True(Game.Shows("ProfileNoPoints", Tile(0)) && Game.Shows("#1", Tile(1)));
        Game.Snapshot("account/profile-next-season");

        // Reads the variable popup at each call, so after the restart it looks into the new popup
        // and not the old one.
        Node Tile(int index) => popup.FindAll<PreviewInPorfilePointChampion>()[index];
    }

    [Fact]
    public void The_title_and_rank_strips_show_a_clubs_record()
    {
        StartAtHome();
        var (titles, ranks) = (new ItemHeroLeague(), new ItemRankLeaderBord());
        Game.Get<GameScene>().Add(Ui.Dialog("ProfileTitle", titles, ranks).Wide(1200));
        // Two first places of type 3 make the third count 2. The second place of type 1 is no
        // title and leaves its count at 0.
        LeagueRecord[] records = [new() { type = 3, rank = 1 }, new() { type = 3, rank = 1 }, new() { type = 1, rank = 2 }];

        titles.Init(new LeagueRecordHandler { collections = [.. records] });
        ranks.Init(Profile, isOther: false);
        // The ranks show "#-" until the leaderboard's reply is in, so they can be compared only
        // after the wait.
        Assert.True(Game.Shows("#-", ranks));
        Game.WaitUntil(() => !Game.Shows("#-", ranks));

        Assert.Equal(["0", "0", "2"], titles.FindAll<ItemValue>().Select(item => item.txtValue.Text));
        Assert.True(Game.Shows($"#{Profile.LeaderBoard.GetMember("CreditLeaderBoard")!.Rank}", ranks.itemCreditLeaderBoard));
        Game.Snapshot("account/strips");
    }

    [Fact]
    public void The_top_level_has_no_next_one_and_spare_cards_are_hidden()
    {
        StartAtHome();
        // Set on the local profile alone, far enough to be past the last level.
        Profile.Credit = 1_000_000;
        var popup = Navigator.GoPopup<ProfilePopup>();
        popup.Init();

        // Hands over a single card, so the strip's other places have nothing to show and must be
        // hidden.
        popup.ItemBestPlayerProfile.Init(Profile.Team.PlayerCollection[..1], isOther: false);

        Assert.True(Game.Shows("حداکثر", popup));
        Assert.False(Game.Shows("ProfileNextPrize", popup));
        Assert.Single(popup.ItemBestPlayerProfile.tmpCardCharecterCollection, card => card.IsShown);
    }
}
