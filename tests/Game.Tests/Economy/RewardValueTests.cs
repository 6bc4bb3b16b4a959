/*
 * Checks how prices, rewards, packs and crafting odds are worked out from server data and shown to
 * the player. Most tests turn small JSON or hand-made objects into model classes and compare the
 * result. Those that depend on the player's level, squad or balance load a club first and then
 * override the values they need. The crafting and card picker tests also drive real controls and
 * read their labels or layout.
 */
using Newtonsoft.Json.Linq;

namespace Toranza.Game.Tests.Economy;

public class RewardValueTests : GameTest
{
    /// <summary>
    /// A given base price wins. Otherwise the price is divided by the share left to pay: 750 / 0.75
    /// and 10 / 0.01 both make 1000.
    /// </summary>
    [Theory]
    [InlineData(0, 750, 25, 1000)]
    [InlineData(0, 10, 99, 1000)]
    [InlineData(1200, 750, 25, 1200)]
    public void The_price_before_a_discount_is_given_or_worked_out(int given, int price, int discount, int expected) =>
        Assert.Equal(expected, new CostShopClass { BasePrice = given, Price = price, Discount = discount }.BasePrice);

    /// <summary>
    /// Energy has no sign of its own, yet the space before the number stays.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Gem, "<sprite=2> 1,500")]
    [InlineData(CurrencyType.Rial, "1,500<size=110%> ت")]
    [InlineData(CurrencyType.Energy, " 1,500")]
    public void A_price_is_written_with_its_currency(CurrencyType currency, string expected) =>
        Assert.Equal(expected, new CostShopResponse(1500, currency).GetClass().GetPrice());

    [Theory]
    [InlineData(CurrencyType.Post, "OH", 4, "×4 امتیاز پست دریافت‌کننده")]
    [InlineData(CurrencyType.Post, "L", 1, "×1 امتیاز پست لیبرو")]
    [InlineData(CurrencyType.Coin, null, 500, "×500 سکه")]
    public void A_granted_currency_says_how_much_of_what(CurrencyType type, string? post, int amount, string expected)
    {
        var cell = new ItemCurrencyReward();
        UiHandler.Instance.MenuRoot.Add(cell);

        cell.InitPost(new ItemResponse(type, amount, 0) { extra_string = post });

        // Hidden labels are left out, so the text is what the player would read.
        Assert.Equal(expected, string.Join(' ', cell.FindAll<Label>().Where(label => label.IsShown).Select(label => label.PlainText)));
    }

    /// <summary>
    /// With a coin_ref, coin is a percentage of the prize: 50 at level 9 is half of 300, as levels
    /// past the table use its last row. Without coin the whole prize is paid, without coin_ref the
    /// number is plain coins, and an empty prize table pays 0.
    /// </summary>
    [Theory]
    [InlineData("""{"coin":33,"coin_ref":"WinSupplies"}""", 1, 33)]
    [InlineData("""{"coin":50,"coin_ref":"WinSupplies"}""", 9, 150)]
    [InlineData("""{"coin_ref":"WinSupplies"}""", 2, 300)]
    [InlineData("""{"coin":50,"coin_ref":"WinLeague"}""", 1, 0)]
    [InlineData("""{"coin":50}""", 9, 50)]
    public void Coins_can_be_a_share_of_the_match_prize_at_the_players_level(string content, int level, int coins)
    {
        // The stored level counts from 0, so level 1 is written as 0.
        LoadClub(club => club["profile"]!["top_lvl"] = level - 1);
        Meta.MatchPrize.win = [new() { coin = 100 }, new() { coin = 300 }];
        Meta.MatchPrize.league_win = [];

        Assert.Equal(coins, Json.Read<EarnShopClass>(content).Coin);
        // Reading the class directly and building it from the wire response must agree.
        Assert.Equal(coins, new EarnShopClass(Json.Read<EarnShopResponse>(content)).Coin);
    }

    /// <summary>
    /// Gem comes before energy and a pack before post points. A pack with post points keeps the
    /// type Pack, but its value is the amount of points.
    /// </summary>
    [Theory]
    [InlineData("""{"gem":5,"energy":2}""", ShopItemType.Gem, "5")]
    [InlineData("""{"pack":"ShopGold"}""", ShopItemType.Pack, "ShopGold")]
    [InlineData("""{"pack":"ShopGold","currency_post":{"amount":40}}""", ShopItemType.Pack, "40")]
    [InlineData("""{"currency_post":{"amount":40}}""", ShopItemType.Post, "40")]
    [InlineData("{}", ShopItemType.None, "")]
    public void A_content_is_known_by_the_first_thing_it_holds(string json, ShopItemType type, string value)
    {
        var content = Json.Read<EarnShopClass>(json);

        Assert.Equal((type, value), (content.Type, content.GetValue()));
    }

    /// <summary>
    /// The type and the null check are separate answers: credit has no type yet is not null, while
    /// energy has a type and counts as null.
    /// </summary>
    [Theory]
    [InlineData("""{"coin":2500,"pack":["King"]}""", ShopItemType.Coin, "×2,500", false)]
    [InlineData("""{"pack":["King","King"]}""", ShopItemType.Pack, "×2", false)]
    [InlineData("""{"credit":200}""", ShopItemType.None, "×0", false)]
    [InlineData("""{"energy":3}""", ShopItemType.Energy, "×3", true)]
    public void So_is_a_bundle(string json, ShopItemType type, string value, bool isNull)
    {
        var bundle = Json.Read<EarnShopMultiPackClass>(json);

        Assert.Equal((type, value, isNull), (bundle.GetCulcType(), bundle.GetValue(), bundle.IsNull()));
    }

    /// <summary>
    /// King past its last tier takes the last definition, Daily6 goes back to the first, and
    /// LeagueGold finds nothing. ShopGold ignores the tier, and ShopGold1 finds nothing even at
    /// tier 1.
    /// </summary>
    [Theory]
    [InlineData("King", 2, 2)]
    [InlineData("King", 4, 3)]
    [InlineData("Daily6", 2, 2)]
    [InlineData("Daily6", 4, 1)]
    [InlineData("LeagueGold", 4, null)]
    [InlineData("ShopGold", 2, 1)]
    [InlineData("ShopGold1", 1, null)]
    public void Each_family_of_packs_has_its_own_rule_for_a_tier(string name, int tier, int? definition)
    {
        var packs = new PackClass { [name] = [new() { League = [1] }, new() { League = [2] }, new() { League = [3] }] };

        Assert.Equal(definition, packs.GetPack(name, tier)?.League[0]);
    }

    [Fact]
    public void A_pack_the_catalogue_lacks_is_reported_unless_the_shop_merely_dropped_it()
    {
        var packs = Json.Read<PackClass>("""
            {"ForYou":[],"ShopGold":[],"LeagueGold":[{"league":[1],"content":[{},{"count":3}]}]}
            """);

        Assert.Equal((null, null), (packs.GetPack("ForYou"), packs.GetPack("ShopGold")));
        // A slot without a count stands for one player, so the sum is 1 + 3.
        Assert.Equal(4, packs.GetPack("LeagueGold")!.GetPlayerCount());
        // Both empty lists gave null, but only ForYou is reported.
        Assert.Equal(["namePack: ForYou, League: 0"], ReportedErrors);
    }

    [Theory]
    [InlineData("LeagueSilver", PackType.Silver)]
    [InlineData("ShopSuperElite1", PackType.SuperElite)]
    [InlineData("Daily5", PackType.Daily)]
    [InlineData("ShopGachaGold1", null)]
    public void A_catalogue_without_types_takes_them_from_its_lists_and_rarities_from_the_rates(string name, PackType? type)
    {
        // The slot says Elite, but its rate of 45 makes it Bronze.
        var wire = Json.Read<PackResponses>($$"""{"{{name}}":[{"league":[1],"content":[{"rarity":"Elite","rate":[45]}]}]}""");

        var pack = new PackClass(wire).GetPack(name, tier: 1);

        Assert.Equal(type, pack?.Type);
        // When no pack is found the list is empty and this passes without checking a slot.
        Assert.All(pack?.ContentCollection ?? [], slot => Assert.Equal(PlayerRarity.Bronze, slot.Rarity));
    }

    [Fact]
    public void Baskets_go_round_their_packs_whatever_the_letter_case()
    {
        var baskets = new BallBasketDataConfigResponse { packCycle = ["shopgold1", "unheard"] };

        // The index counts from 0 and wraps at the two entries: 2 leads back to the first, and 3
        // to the second, whose name is no known sku.
        Assert.Equal((ShopSku.ShopGold1, ShopSku.None), (baskets.GetSku(2), baskets.GetSku(3)));
    }

    /// <summary>
    /// A digit at the end gives the tier. Without one, ShopSilver is 1, ShopGold is 2, and GoldPack
    /// takes the player's own league, set to 3 below. GachaGold must not be taken for Gold.
    /// </summary>
    [Theory]
    [InlineData("ShopBronze2", PackType.Bronze, 2)]
    [InlineData("ShopSilver", PackType.Silver, 1)]
    [InlineData("ShopGold", PackType.Gold, 2)]
    [InlineData("ShopGachaGold1", PackType.GachaGold, 1)]
    [InlineData("GoldPack", PackType.GoldPack, 3)]
    public void A_packs_name_tells_its_look(string name, PackType type, int tier)
    {
        Profile.LeagueClass.type = 3;

        Assert.Equal((type, tier), (PackNames.TypeOf(name), PackNames.LeagueOf(name)));
    }

    [Fact]
    public void The_chance_a_post_step_buys_keeps_the_places_that_its_factor_is_written_with()
    {
        // A decimal remembers its trailing zero, whereas a double would be written as 2.5.
        LoadConfig(keys => keys["crafting"]!["factorCurrency"] = new JValue(2.50m));

        Assert.Equal("2.50", Meta.CraftingClass.FactorCurrency.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// One step is worth need times factor. 30 × 4 is 120, so the second tap is refused though the
    /// balance would pay for it. With 5 × 1.5 a step is 7.5, and a balance of 20 pays for four of
    /// the six taps, making 30.0. The rest is shown in whole percent, 92.5 as 93.
    /// </summary>
    [Theory]
    [InlineData(30, "4", 90, 2, 1, "120%", "")]
    [InlineData(5, "1.5", 20, 1, 1, "7.5%", "93%")]
    [InlineData(5, "1.5", 20, 6, 4, "30.0%", "70%")]
    public void Only_the_first_post_step_may_pass_certainty(
        int need, string factor, int balance, int taps, int steps, string chance, string left)
    {
        LoadClub();
        LoadConfig(keys => (keys["crafting"]!["needCurrancy"], keys["crafting"]!["factorCurrency"]) = (need, JToken.Parse(factor)));
        Profile.CurrencyPost.OH = balance;
        var menu = UiHandler.Instance.ChangeMenu<CraftingMenu>();
        menu.Init(PackType.Silver, Meta.CraftingClass.GetItemCrafting(PackType.Silver));
        var hitter = menu.ItemPostPlayer.Single(row => row.PlayerPost == PlayerPost.OH);

        for (var tap = 0; tap < taps; tap++)
            hitter.OnClick_Inc();

        var panel = menu.Find<RoleChanceCrafting>()!;
        Assert.Equal((steps, chance), (hitter.countInc, panel.SelectPost.txtValue.PlainText));
        // At or past 100 percent nothing is left for the other posts and their row is hidden,
        // which is compared as empty text.
        Assert.Equal(left, panel.AllPost.IsShown ? panel.AllPost.txtValue.PlainText : "");
    }

    [Fact]
    public void Crafting_keeps_the_tiers_up_to_a_missing_one_and_counts_only_reserves()
    {
        LoadClub();
        var rules = Meta.CraftingClass;

        // Gold is missing between Silver and Ultra, so Clone returns false and keeps only the two
        // tiers below the gap.
        Assert.False(rules.Clone(Json.Read<CraftingResponse>("""
            {"Silver":{"count":9,"reqRarity":["Gold","Silver","Gold"]},"Bronze":{"count":2,"averageRate":45},"Ultra":{}}
            """)));

        Assert.Equal([PackType.Bronze, PackType.Silver], rules.itemCraftingClasseCollection.Select(rule => rule.PackType));
        // Ultra was not kept, so its lookup falls back to the last kept rule, Silver, whose list
        // is counted by rarity.
        Assert.Equal(
            [(PlayerRarity.Gold, 2), (PlayerRarity.Silver, 1)],
            rules.GetItemCrafting(PackType.Ultra).GetRequiredRarity().Select(row => (row.Key, row.Value)));
        Profile.Team.PlayerCollection.AddRange([new() { Pk = "90", Rate = 44 }, new() { Pk = "91", Rate = 45 }]);
        // Bronze needs two cards averaging 45. The 44 and 45 added here make 44.5, and the loaded
        // squad does not help out; one more 45 completes the pair.
        Assert.False(rules.CanCrafte());
        Profile.Team.AddPlayer(new PlayerClass { Pk = "92", Rate = 45 });
        Assert.True(rules.CanCrafte());
    }

    /// <summary>
    /// With eitherSide, 79 and 81 are equally near 80 and the first wins. Without it only cards at
    /// or below the rate count, so 85 and 81 offer none and the answer is 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 85, 82, 79, 78 }, true, 2)]
    [InlineData(new[] { 85, 82, 79, 78 }, false, 2)]
    [InlineData(new[] { 85, 81 }, true, 1)]
    [InlineData(new[] { 85, 81 }, false, 0)]
    [InlineData(new[] { 79, 81 }, true, 0)]
    public void The_picker_opens_at_the_first_card_nearest_the_rate(int[] rates, bool eitherSide, int nearest)
    {
        var grid = new Controller1();
        grid.Init([.. rates.Select(rate => new PlayerClass { Rate = rate })], _ => { });

        Assert.Equal(nearest, grid.GetClosestRateIndex(80, eitherSide));
    }

    /// <summary>
    /// Five cards of 218 with four gaps of 12 take 1138, so a width of 1137 holds four. At 560 only
    /// two would fit, but the minimum lifts this to four; at 2500 ten would fit, but eight is the
    /// cap. With the minimum at 0 and no room for one card, a row still gets one.
    /// </summary>
    [Theory]
    [InlineData(560, 100, 10, 11, 5, 3)]
    [InlineData(1138, 218, 12, 11, 5, 3)]
    [InlineData(1137, 218, 12, 11, 4, 3)]
    [InlineData(560, 218, 12, 11, 4, 3)]
    [InlineData(2500, 218, 12, 11, 8, 2)]
    [InlineData(150, 218, 12, 3, 1, 3, 0)]
    public void The_picker_holds_as_many_cards_a_row_as_fit_with_a_gap_between_two_but_four_to_eight(
        float width, float cellWidth, float spacing, int cards, int perRow, int rows, int fewest = 4)
    {
        LoadClub();
        var grid = new Controller1 { cellWidth = cellWidth, spacingWidth = spacing, minCellsPerRow = fewest };
        App.Scene.Overlay.Add(grid.Sized(width, 3000));
        var list = grid.Find<RecyclingList<CardCharecters>>()!;
        // The list is narrower than its grid by a margin known only after the first sizing. Adding
        // that margin gives the list itself exactly the width under test.
        grid.Sized(width + grid.Size.X - list.Size.X, 3000);
        var squad = Profile.Team.PlayerCollection;

        // The squad is walked round again if it has fewer cards than the case asks for.
        grid.Init([.. Enumerable.Range(0, cards).Select(index => squad[index % squad.Count])], _ => { });
        Game.Step();

        // Cards sharing a rounded top edge form one row, so the first group is a full row and the
        // number of groups is the number of rows.
        var lines = list.Cells.GroupBy(card => MathF.Round(card.WorldRect.Top)).ToList();
        Assert.Equal((width, perRow, rows), (list.Size.X, lines[0].Count(), lines.Count));
        Assert.Contains($"Available Width: {width}, Cells Per Row: {perRow}", LogTexts);
        Assert.Equal(fewest <= 0, LogTexts.Contains("Invalid cells per row count, using default value 1"));

        // However many a row must hold, no card covers its neighbour or leaves the grid.
        Assert.All(lines, line => Assert.All(
            line.OrderBy(card => card.WorldRect.Left).Zip(line.OrderBy(card => card.WorldRect.Left).Skip(1)),
            pair => Assert.True(pair.First.WorldRect.Right <= pair.Second.WorldRect.Left + 0.5f, $"{pair.First.WorldRect} over {pair.Second.WorldRect}")));
        Assert.All(list.Cells, card => Assert.True(card.WorldRect.Left >= list.WorldRect.Left - 0.5f, $"{card.WorldRect} out of {list.WorldRect}"));
    }
}
