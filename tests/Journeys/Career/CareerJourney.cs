/*
 * Takes a single club through a fixed list of stages in one long test, from a guest login to a
 * friendly after the third change of season. Each stage starts from the state the one before it
 * left in the game and on the server, so the order of the list matters: the packs supply the
 * stronger line-up, which in turn has to win the league. After each stage MeetWhatComes clears the
 * popups and compares the game with the server.
 */
using ServerCurrency = Toranza.LocalServer.Clubs.CurrencyType;

namespace Toranza.Journeys;

/// <summary>A club from its first tap to its fourth season. No step depends on what is drawn or on who wins a friendly.</summary>
public partial class CareerJourney : LeagueJourney
{
    private const int SponsorGems = 3000;

    [Fact]
    public void A_guest_plays_three_seasons_and_the_game_always_holds_what_the_server_does()
    {
        OffersDailyPrize = true;
        LetOffersPopUp();
        Action[] stages =
        [
            StartAsGuest,
            PlayFriendlies,
            ComeBackTomorrow,
            BuyPacksWithSponsorMoney,
            FieldTheBestTeam,
            CraftACard,
            AnalyseTheFirstRival,
            PlayNextFixture,
            RestATiredPlayer,
            WinTheLeague,
            CollectQuestPrizes,
            CollectAWinPack,
            JoinTheNextTier,
            SitOutASeason,
            SitOutASeason,
            KeepFourCardsForTheFourthSeason,
            PlayFriendly,
        ];

        foreach (var play in stages)
        {
            // The method's name is kept so that a mismatch with the server can say in which stage
            // it arose.
            stage = play.Method.Name;
            play();
            MeetWhatComes();
        }

        AssertMet<PackPopup>();
        AssertMet<NextLevelPopup>();
        AssertMet<RateUsUI>();
        Assert.Empty(Platform.Analytics.Events.OfType<ErrorEvent>());
    }

    private void StartAsGuest()
    {
        Launch();
        Game.TapText("PlayAsGuest");
        Game.WaitFor<TeamNamePopup>();
        PlayTutorial();
    }

    private void PlayFriendlies()
    {
        Visit(NameMenu.Main);
        for (var played = 0; played < 3; played++)
        {
            PlayFriendly();
            MeetWhatComes();
        }

        Assert.Equal(3, Profile.UserMetaData.GamePlayedCount);
    }

    private void ComeBackTomorrow()
    {
        ComeBack(after: TimeSpan.FromDays(1));
        Assert.Equal(1, Profile.DailyLogin.take_step);
    }

    // The only help from outside. The rivals were drawn for the starter squad, so these cards make the promotion certain.
    private void BuyPacksWithSponsorMoney()
    {
        // The gems are granted on the server alone, and the restart lets the game load them before
        // it shops.
        OnServer(call => call.Ledger.Grant(ServerCurrency.Gem, SponsorGems));
        ComeBack();
        Visit(NameMenu.Shop);
        foreach (var sku in (ShopSku[])[ShopSku.ShopBronze1, ShopSku.ShopElite1, ShopSku.ShopElite1, ShopSku.ShopElite1])
        {
            Game.Tap<ShopMenu>(shop => shop.GetItem(sku)!);
            TakeReward();
            MeetWhatComes();
        }
    }

    private void FieldTheBestTeam()
    {
        var power = Profile.Team.PowerArrange;
        var editor = OpenEditor("HubEditLineUp");
        MeetWhatComes();
        Game.TapText("TabPlayers", editor);
        Game.TapText("AutoArrange", editor);
        GoBack();
        Assert.True(Profile.Team.PowerArrange > power);
    }

    private void CraftACard()
    {
        var cards = Profile.Team.PlayerCollection.Count;
        OpenTier(PackType.Bronze);
        FillSlots(4);
        Game.Tap(CraftingMenu.Instance.btnCraft);
        MeetWhatComes();
        // Four cards go in and one comes out: a squad of 20 would end at 17.
        Assert.Equal(cards - 3, Profile.Team.PlayerCollection.Count);
    }

    private void AnalyseTheFirstRival()
    {
        Game.Tap(OpenAnalysis<AnalyzMenu>().BTN_StartAnalyst);
        Game.Settle();
        // The analysis runs on while the game is closed, and its report is opened after a new
        // start.
        ComeBack(after: TimeSpan.FromMinutes(2));
        Game.Tap(OpenAnalysis<AnalyzMenu>().BTN_ShowAnalyst);
        var report = Game.WaitFor<ShowAnalyzMenu>();
        Game.TapText("ReportStrategy");
        Game.Tap(report.Strategy.DependentProgressAttack.changeSystem.LeftArrow);
        GoBack();
        GoBack();
        Visit(NameMenu.League);
    }

    private void RestATiredPlayer()
    {
        var slot = OpenTasks().SlutCardCollection[0];
        MeetWhatComes();
        StartTask(slot);
        // Held apart from the slot, because the slot lets go of the player when the task ends and
        // his spirit is checked after that.
        var player = slot.Player!;
        Assert.False(player.Spirit.IsFull);
        Game.Skip(TimeSpan.FromMinutes(2));
        Game.WaitUntil(() => slot.Player is null);
        Assert.True(player.Spirit.IsFull);
        GoBack();
    }

    private void WinTheLeague()
    {
        // With the fixture played as an earlier stage, the two pairs here make five, after which
        // the league must be won.
        PlayFixtures(2);
        ComeBack(after: TimeSpan.FromHours(5));
        PlayFixtures(2);
        AssertMet<LeagueWinPopup>();
        Assert.True(Held.Record() is { rank: 1, exited: true });
    }

    private void CollectQuestPrizes()
    {
        var claimed = 0;
        // Each turn opens the quests afresh, as MeetWhatComes closes them after a claim. The last
        // search finds nothing and leaves QuestUI open for the stage loop's MeetWhatComes to
        // close.
        for (; OpenWaitingPrize() is { } row; claimed++)
        {
            Game.Tap(row.btnTakePrize);
            TakeReward();
            MeetWhatComes();
        }

        Assert.NotEqual(0, claimed);
    }

    private void CollectAWinPack()
    {
        Visit(NameMenu.Main);
        Game.Tap<PreviewWinPack>();
        Game.Tap<WinPack>(ladder => ladder.ItemWinPackCollection[0].TakeButton);
        TakeReward();
        GoBack();
    }

    private void JoinTheNextTier()
    {
        Visit(NameMenu.League);
        Join();
        Assert.Equal(2, Held.type);
        PlayFixtures(1);
    }

    private void SitOutASeason()
    {
        var season = MetaHandler.Instance.Season.id;
        ComeBack(after: SeasonLength);
        AssertMet<EndSeasonPopup>();
        Assert.Equal(season + 1, MetaHandler.Instance.Season.id);
    }

    private void KeepFourCardsForTheFourthSeason()
    {
        // Restart is called directly because ComeBack names no menu to wait for, and so would not
        // stop at the card selection.
        Restart(after: SeasonLength);
        MeetWhatComes(until: Game.Get<SelectCardResetSeason>());
        var squad = Profile.Team.PlayerCollection.ConvertAll(card => card.Pk);
        var kept = KeepBestCards();
        MeetWhatComes();
        // Cards outside the old squad, such as prizes met on the way, are ignored: of the old
        // cards exactly the kept ones must remain.
        Assert.Equal(kept.Order(), Profile.Team.PlayerCollection.Select(card => card.Pk).Intersect(squad).Order());
    }

    private void PlayFixtures(int count)
    {
        Visit(NameMenu.League);
        for (var played = 0; played < count; played++)
        {
            PlayNextFixture();
            MeetWhatComes();
        }
    }

    /// <summary>
    /// Tabs are tried in order, and the first row whose prize button can be seen is returned with
    /// its tab still open; null means that no tab has one.
    /// </summary>
    private ItemQuestUI? OpenWaitingPrize()
    {
        Game.Tap(Game.Get<PreviewQuest>());
        foreach (var tab in (string[])["QuestTab_Daily", "QuestTab_Weekly", "QuestTab_Season"])
        {
            Game.TapText(tab, Game.WaitFor<QuestUI>());
            Game.Pass(1.5f);
            if (Game.Shown<ItemQuestUI>().Find(row => row.btnTakePrize.IsShownInTree) is { } waiting)
                return waiting;
        }

        return null;
    }
}
