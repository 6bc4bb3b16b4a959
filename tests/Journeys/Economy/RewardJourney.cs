/*
 * Grants items straight to the profile handler and follows how they are handed over: through a
 * pack to open, a staged reveal of the best card, and the cells of the reward popup. A test that
 * expects a pack sets its type on the pack popup before calling Grant; without one the cells come
 * up directly. OpenGoldPack does this for the reveal tests and returns as soon as the pack is
 * tapped, so that they can count time from there. The later tests put cells, info buttons and rows
 * into the menu root by hand and check what they show.
 */
namespace Toranza.Journeys;

public class RewardJourney : Journey
{
    /// <summary>
    /// Fetches the popup whether or not it is up, so its type can be set before a grant and IsShown
    /// read afterwards.
    /// </summary>
    private static OpenPackPopup Pack => Navigator.GetPopup<OpenPackPopup>();

    private static ShowReward Reward => Navigator.GetPopup<ShowReward>();

    [Fact]
    public void A_grant_without_a_pack_goes_straight_to_its_cells()
    {
        StartAtHome();
        // Ten lines give six currency cells: the coin lines of 100 and 50 appear as one 150,
        // credit of 2.9 appears as 200, and the 9 of the Cup line appears in no count.
        Grant(
            new(CurrencyType.Coin, 100, 100), new(CurrencyType.Coin, 50, 150), new(CurrencyType.Energy, 0, 5),
            new(CurrencyType.Gem, 5, 5), new(CurrencyType.Gem, 2, 7), new(CurrencyType.Gem, 1, 8),
            new(CurrencyType.Credit, 0) { amount = 2.9f }, new(CurrencyType.Cup, 9, 9),
            new(CurrencyType.Post, 7, 7) { extra_string = "S" },
            new(new GameItemProfileResponse { type = GameItemType.Logo, item_id = "23" }));

        Assert.False(Pack.IsShown);
        Assert.Equal([150, 5, 3, 200, 0, 7], Game.Shown<ItemCurrencyReward>().Select(cell => cell.Count));
        Assert.True(Game.Shows("LogoVip") && Game.Shows("PostPointsOf", Reward));
        // Cells with a count of zero are left out, and the first label holding a digit is taken as
        // the amount.
        Assert.Equal(["×150", "×5", "×3", "×200", "×7"], Game.Shown<ItemCurrencyReward>()
            .Where(cell => cell.Count > 0).Select(cell => cell.FindAll<Label>().First(label => label.PlainText.Any(char.IsDigit)).PlainText));
        Look("currencies");
        TakeReward();
        Assert.True(Navigator.CanShowDisplaying);

        // The same popup must drop its earlier currency cells when the next grant holds only
        // cards.
        Grant([.. Profile.Team.PlayerCollection.Select(card => new ItemResponse(card))]);
        Assert.Empty(Game.Shown<ItemCurrencyReward>());
        Look("squad");
    }

    [Fact]
    public void Impatient_taps_and_the_back_key_hand_a_pack_over_once()
    {
        StartAtHome();
        var endings = 0;
        // Set before the grant, so that an ending run twice by the hurried taps would be counted.
        Reward.SetEndAction(() => endings++);
        Pack.packType = PackType.Bronze;
        Grant(Card("a", 50, PlayerType.AMT), Card("b", 60, PlayerType.SEM));
        // The limit of 40 turns keeps a pack that never closes from hanging the test.
        for (var i = 0; i < 40 && Pack.IsShown; i++)
        {
            Game.PressBack();
            Game.TapAt(default);
        }

        Assert.Equal(["a", "b"], Reward.Cards.Select(cell => cell.Player.Pk));
        TakeReward();
        Game.Pass(1);
        Assert.Equal((1, false, false, true), (endings, Reward.IsShown, Pack.CanShow(), Navigator.CanShowDisplaying));
    }

    [Fact]
    public void Cards_shown_while_a_pack_waits_to_be_opened_leave_no_empty_pack_behind()
    {
        StartAtHome();
        Pack.packType = PackType.Daily;
        Grant(Card("a", 50, PlayerType.AMT));
        // A second grant arrives while the first one's pack is still closed; after both are taken,
        // neither a pack nor a blocked screen may remain.
        ProfileHandler.Instance.ApplyItem([Card("b", 60, PlayerType.SEM)], isShowReward: true, isShowInCurrent: true);

        Game.Tap(Game.WaitFor<OpenPackPopup>().PackButton);
        TakeReward();
        Game.Pass(1);

        Assert.Equal((false, true), (Pack.IsShown, Navigator.CanShowDisplaying));
    }

    [Fact]
    public void Skipping_a_pack_leaves_its_reveal_out()
    {
        StartAtHome();
        Pack.packType = PackType.Gold;
        Grant(Card("best", 74, PlayerType.PRO));

        Game.Tap(Game.WaitFor<OpenPackPopup>().SkipButton);

        // Skipping still hands the card over; only the reveal popup is left out.
        Assert.Equal("best", Assert.Single(Game.WaitFor<ShowReward>().Cards).Player.Pk);
        Assert.False(Navigator.GetPopup<OpenNewCard>().IsShown || Pack.CanShow());
    }

    [Fact]
    public void The_best_professional_is_revealed_in_stages()
    {
        var reveal = OpenGoldPack();
        // Among the professionals rated 71, 74 and 74 the first 74 wins, and the semi-professional
        // is passed over in spite of his 90.
        Assert.Equal("best", reveal.CardCharecters.PlayerClass!.Pk);
        var elapsed = 0f;
        foreach (var moment in new[] { 0.2f, 1.05f, 1.7f, 2.4f, 3.3f, 4.1f, 4.9f, 5.25f, 5.9f })
        {
            // The moments count from the opening, while Pass takes a span: after 0.2 the next step
            // is 0.85, which reaches 1.05.
            Game.Pass(moment - elapsed);
            elapsed = moment;
            // The invariant format keeps a decimal point in the picture's name under any system
            // language.
            Game.Snapshot(FormattableString.Invariant($"economy/reveal-{moment:0.00}"));
            // The card is still hidden at 4.9 and out at 5.25, and the first sound layer falls
            // silent between 0.2 and 1.05.
            Assert.Equal(moment > 5.1f, reveal.CardCharecters.IsShown);
            Assert.Equal(moment > 0.9f, AudioHanlder.Instance.layer0.Volume == 0);
        }

        Assert.False(reveal.IsFinished || Navigator.MenuRoot.IsShown);
        Game.Pass(1.8f);
        Game.TapAt(reveal.CardCharecters.WorldRect.Center);
        // Five lines were granted, but the Post line is no card.
        Assert.Equal(4, Game.WaitFor<ShowReward>().Cards.Count);
        Look("cards");
    }

    /// <summary>
    /// By 2.2 seconds the sound is already muted and must be restored; 0.3 leaves the reveal near
    /// its start.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(2.2f, false)]
    [InlineData(2.2f, true)]
    public void Every_way_out_of_the_reveal_brings_menus_and_sound_back(float seconds, bool isSweptAway)
    {
        var reveal = OpenGoldPack();
        Game.Pass(seconds);
        if (isSweptAway)
        {
            Navigator.ResetPopup();
        }
        else
        {
            Game.Tap(reveal.SkipButton);
            // Skipping shows the card at its full size at once, without the rest of the stages.
            Assert.Equal((true, 1f), (reveal.CardCharecters.IsShownInTree, reveal.CardCharecters.Scale.X));
            Game.Snapshot("economy/reveal-skipped");
            TakeReward();
        }

        Game.Pass(3);
        var audio = AudioHanlder.Instance;
        Assert.Equal((true, 1, 1, false), (Navigator.MenuRoot.IsShown, audio.layer0.Volume, audio.layer1.Volume, Pack.CanShow()));
        Assert.False(audio.layer1.IsPlaying);
    }

    [Fact]
    public void A_prize_cell_shows_the_main_part_of_its_bundle_and_explains_its_own_pack()
    {
        StartAtHome();
        EarnShopMultiPackClass[] bundles =
        [
            new() { coin = 1500, pack = ["Daily1"] }, new() { pack = ["Daily6"] }, new() { pack = ["Daily3"] },
            new() { pack = ["Unheard12"] }, new() { card = [new("233", "a", 70, "PRO"), new("221", "b", 60, "SEM")] },
        ];
        // The list is needed: a lazy Select would build new cells at each pass, and those
        // initialized would not be those on screen.
        var cells = bundles.Select(_ => new ItemPrizeFinal()).ToList();
        Navigator.MenuRoot.Add(Ui.Panel(Ui.Row(cells)));
        cells.Zip(bundles).ToList().ForEach(pair => pair.First.Init(pair.Second));

        Assert.True(Game.Shows("×1,500", cells[0]));
        Assert.Equal(["3", "2"], Game.Shown<CardCount>().Select(count => count.Value.Text));
        Assert.Equal("a", cells[4].Find<ItemCardReward>()!.Player.Pk);
        Game.Tap(cells[1].Find<InfoController>()!);
        Assert.True(Game.Shows("PlayerType3", Game.Get<InfoDetailComtroller>()));
        Look("bundles");
    }

    [Fact]
    public void The_info_panel_explains_a_count_a_crafting_tier_and_a_clubs_cups()
    {
        StartAtHome();
        var (count, tier, cups) = (new InfoController(), new InfoController(), new InfoController());
        var panel = Game.Get<InfoDetailComtroller>();
        Navigator.MenuRoot.Add(Ui.Row(count, tier, cups));
        // Two cups of the same type and rank must be joined as ×2; the third differs in both. Set
        // before cups.Init, which is given the profile.
        Profile.LeagueRecord.collections = [new() { type = 2, rank = 1 }, new() { type = 2, rank = 1 }, new() { rank = 4 }];
        count.Init(7);
        tier.Init(MetaHandler.Instance.CraftingClass.GetItemCrafting(PackType.Gold));
        cups.Init(Profile);

        foreach (var (button, title, text) in new[]
        {
            (count, "TitlePrizeChampion", "7"), (tier, "Craft_Gold", "Craft_Gold"), (cups, "LeagueCups", "×2"),
        })
        {
            Game.Tap(button);
            Look($"info-{title}");
            Assert.True(Game.Shows(title, panel) && Game.Shows(text, panel));
            // The cup view belongs to the panel of the plain count, and must be gone when the same
            // panel explains the others.
            Assert.Equal(button == count, Game.Shown<CupInfo>().Count == 1);
            Game.PressBack();
            Assert.False(panel.IsShown);
        }
    }

    [Fact]
    public void Amounts_and_card_rows_count_what_they_are_given()
    {
        StartAtHome();
        var (amounts, row, offerRow) = (new ItemPrizeHandler(), new CardInfo(), new CardInfoV2());
        Navigator.MenuRoot.Add(Ui.Panel(Ui.Column(amounts, row, offerRow).FillX()).Wide(800));
        var slot = new PackEarn(PlayerType.PRO, PlayerRarity.Bronze) { Rate = [72, 75], Count = 3 };

        // Three prizes and then two: the second Init has to replace the first, so that just two
        // cells stay shown.
        amounts.Init(new() { earn = [new(), new(), new()] });
        amounts.Init(new() { earn = [new() { amount = 2.5f }, new() { amount = 100 }] });
        row.Init(slot, 2);
        row.AddToCount();
        // Filled from the same slot after the other row's count was raised. Still showing ×3
        // beside ×6 proves that AddToCount left the slot alone.
        offerRow.Init(slot);

        Assert.Equal(["2.5", "100"], Game.Shown<ItemPrize>().Select(cell => cell.Find<Label>()!.PlainText));
        Assert.True(Game.Shows("×6", row) && Game.Shows("×3", offerRow));
        Assert.Contains(offerRow.FindAll<Label>(), label => label.PlainText.Contains("Gold".GetLocalizedString()));
        Look("rows");
    }

    /// <summary>
    /// Tests tell cards apart by pk; the player id may repeat, as it does for cards that use the
    /// default.
    /// </summary>
    private static ItemResponse Card(string pk, int rate, PlayerType type, string player = "233") =>
        new(CurrencyType.Card, 1, 1, new ItemExtradataResponse(player, pk, rate, type.ToString()));

    /// <summary>
    /// Turns on all the display flags, so the grant is shown at once and in full.
    /// </summary>
    private static void Grant(params List<ItemResponse> lines) => ProfileHandler.Instance.ApplyItem(
        lines, isShowReward: true, isShowDetaile: true, isShowPopup: true, isShowInCurrent: true);

    /// <summary>
    /// No time is passed after the tap on the pack, because the callers measure the reveal from
    /// that point.
    /// </summary>
    private OpenNewCard OpenGoldPack()
    {
        StartAtHome();
        (Pack.packType, Pack.League) = (PackType.Gold, 2);
        Grant(
            Card("good", 71, PlayerType.PRO, "221"), Card("best", 74, PlayerType.PRO), Card("later", 74, PlayerType.PRO, "260"),
            Card("semi", 90, PlayerType.SEM, "150"), new(CurrencyType.Post, 20, 20) { extra_string = "MB" });
        Look("pack");
        Game.Tap(Pack.PackButton);
        return Navigator.GetPopup<OpenNewCard>();
    }

    /// <summary>
    /// Moves the game on by two seconds before the picture, which a caller that counts time has to
    /// allow for.
    /// </summary>
    private void Look(string name)
    {
        Game.Pass(2);
        Game.Snapshot($"economy/reward-{name}");
    }
}
