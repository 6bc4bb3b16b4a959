/*
 * Holds the shipped configuration to the rules that tie its tables together: which keys exist,
 * which switches are on, that ladders rise, that packs given somewhere can be shown, and that the
 * tutorial can be paid for. No server runs; the tests read Shipped.Config and the server's data
 * files and often compare one table with another, so a number changed in one place may call for a
 * change elsewhere. PacksNamedIn collects pack names from any table, and RarityOf turns a rate
 * into the rarity name the tests compare.
 */
using System.Text.Json.Nodes;
using static Toranza.LocalServer.Tests.Data.Shipped;

namespace Toranza.LocalServer.Tests.Data;

public class ConfigurationTests
{
    [Fact]
    public void EveryKeyThatTheGameReadsIsPresent()
    {
        // Every piece but the last ends in a space, because the joined text is split at spaces and
        // two keys would otherwise merge.
        const string Keys = "winPack playersPower crafting levelToCredit packData gameItemData matchPrize version strategy "
            + "coachList coachLevelData matchDificualities leaguePrize leagueConfig sellPlayerPrice defaultPlayers DailyLogin "
            + "ActiveHandlers Conditions LogoBuy Season SeasonPrize WorldGame SeasonReset TutorialController "
            + "NotificationVisualManager TopMenuVisual ShopVisual Player TFakeLeague_Skip energy shopData playerLevelData "
            + "maxEnergy";

        // Both sides are sorted and must be equal, so an extra key fails just as a missing one
        // does.
        Assert.Equal(Keys.Split(' ').Order(), Config.Keys.Order());
    }

    [Theory]
    [InlineData("ActiveHandlers", "IsTest", false)]
    [InlineData("ActiveHandlers", "IsTutorialTest", false)]
    [InlineData("ActiveHandlers", "IsActiveQuest", true)]
    [InlineData("ActiveHandlers", "IsActiveBestCoach", true)]
    [InlineData("ActiveHandlers", "IsNewVisual", true)]
    [InlineData("ActiveHandlers", "is_new_traning", true)]
    [InlineData("TFakeLeague_Skip", "HasFakeLeague", false)]
    [InlineData("TFakeLeague_Skip", "HasSkip", true)]
    [InlineData("LogoBuy", "IsActive", true)]
    [InlineData("Conditions", "IsActive", true)]
    [InlineData("TopMenuVisual", "PreviewDailyReward", true)]
    public void NoSwitchHidesAPartOfTheGame(string key, string name, bool value) =>
        Assert.Equal(value, (bool)Config[key].At(name));

    /// <summary>
    /// Both limits are included: 10 energy passes, while a cost of 0 fails.
    /// </summary>
    [Theory]
    [InlineData("energy", "max", 1, 10)]
    [InlineData("coachLevelData", "finishNowCost", 1, int.MaxValue)]
    [InlineData("coachLevelData", "analyst.finishNowCost", 1, int.MaxValue)]
    [InlineData("SeasonReset", "CountRevival", 1, 13)]
    public void NumbersStayWithinWhatTheScreensCanTake(string key, string path, int least, int most) =>
        Assert.InRange(Config[key].Int(path), least, most);

    /// <summary>
    /// The flag turns one check both ways: false demands that each listed path is empty, true that
    /// it has at least one row.
    /// </summary>
    [Theory]
    [InlineData("ActiveHandlers", "IranPackDeActiveVersion IsDeActiveBestCoachVersion DeActivePack WorldGame.Version", false)]
    [InlineData("matchPrize", "win lose league_win league_loss", true)]
    [InlineData("sellPlayerPrice", "AMT SEM PRO", true)]
    public void PriceListsAreFilledAndNoVersionIsShutOut(string key, string paths, bool isFilled) =>
        Assert.All(paths.Split(' '), path => Assert.Equal(isFilled, Config[key].List(path).Count > 0));

    [Fact]
    public void TheStaffIsAnAnalystAndOneCoachOfEachClassWithThreeTasks()
    {
        var staff = Config["coachList"].Rows().ToLookup(coach => coach.Text("job"));
        var analyst = Assert.Single(staff["Analyst"]);

        Assert.Equal(("d", 0), (analyst.Text("id"), analyst.Int("slutCount")));
        // The lookup keeps the order of the file, so the coaches must also be listed in this order
        // of classes.
        Assert.Equal(["amt", "sem", "pro"], staff["Syco"].Select(coach => coach.Text("type")));
        Assert.Equal(["fast", "mid", "deep"], Config["coachLevelData"].List("syco.taskData").Select(task => task.Text("type")));
    }

    [Fact]
    public void LaddersRiseStepByStep()
    {
        var levels = Config["levelToCredit"].Rows();

        // Levels are numbered from 1 without a gap or a repeat.
        Assert.Equal(Enumerable.Range(1, levels.Count), levels.Select(level => level.Int("lvl")));
        Assert.Equal(0, levels[0].Int("credit"));
        // The first level is left out: it needs no credit, and no gems are demanded for it.
        Assert.All(levels.Skip(1), level => Assert.True(level.At("earn").Int("gem") > 0));
        Assert.Equal(Enumerable.Range(1, 7), Config["DailyLogin"].List("prizes").Select(day => day.Int("day")));
        AssertRising(levels, "credit");
        AssertRising(Config["winPack"].Rows(), "win");
        AssertRising(Config["winPack"].Rows(), "lvl");
        AssertRising(Config["coachList"].Rows().Where(coach => coach.Text("job") == "Syco"), "slutCount");
    }

    [Fact]
    public void ValuesThatTwoScreensShowAgree()
    {
        var coaching = Config["coachLevelData"].At("syco");
        List<JsonNode>[] levels = [coaching.List("amt"), coaching.List("sem"), coaching.List("pro")];

        Assert.Equal((int)Config["maxEnergy"], Config["energy"].Int("max"));
        Assert.Equal([14, 10, 6], levels.Select(rows => rows.Count));
        // All 30 rows of the three classes must share one time, since DistinctBy has to leave a
        // single row.
        Assert.Single(levels.SelectMany(rows => rows).DistinctBy(row => row.Int("time")));
    }

    /// <summary>
    /// Presets are compared by their JSON text. If two of four were equal, only three would remain
    /// and the test would fail.
    /// </summary>
    [Theory]
    [InlineData("Attack")]
    [InlineData("Defance")]
    public void StrategyPresetsCanBeToldApart(string table) =>
        Assert.Equal(4, Config["strategy"].At(table).Find("Value").DistinctBy(preset => preset.ToJsonString()).Count());

    [Fact]
    public void EveryLeaguePlaceHasAPrizeAndNobodyLeavesTheThreeTiers()
    {
        var tiers = Config["leagueConfig"].List("list");

        Assert.Equal([1, 2, 3], tiers.Select(tier => tier.Int("league")));
        // A fall rank just past the last place means that nobody can drop out of the first tier:
        // with 20 places it would be 21. In the third tier a promotion rank of 0 does the same at
        // the top, as ranks start at 1.
        Assert.Equal(tiers[0].Int("capacity") + 1, tiers[0].Int("fallRank"));
        Assert.Equal(0, tiers[2].Int("promotRank"));
        // Zip pairs by position, so the prize rows must follow the order of the tiers.
        Assert.All(tiers.Zip(Config["leaguePrize"].Rows()), pair =>
        {
            Assert.True(pair.First.Flag("back"));
            Assert.True(int.IsEvenInteger(pair.First.Int("capacity")));
            // The ranks found at any depth must run from 1 to the capacity in order, which rules
            // out a missing, repeated or surplus place.
            Assert.Equal(Enumerable.Range(1, pair.First.Int("capacity")), pair.Second.Find("rank").Select(rank => (int)rank));
            Assert.All(PacksNamedIn(pair.Second), pack => Assert.StartsWith("League", pack));
        });
    }

    [Fact]
    public void EveryPackThatIsGivenCanBeShownAtEveryTier()
    {
        // Packs are given by configuration tables as well as by the server's quests and weekly
        // prizes, so names are gathered from all of these.
        var sources = Config.Values.Append(Read("server/quests.json")).Append(Read("server/weekly-prizes.json"));

        Assert.All(sources.SelectMany(PacksNamedIn).Distinct(), name =>
        {
            // The game has no picture or odds for the sixth daily pack.
            Assert.NotEqual("Daily6", name);
            // The league lists of all variants of a pack are joined. They must come to exactly 1,
            // 2, 3, so no tier is missing or claimed by two variants; only Shop packs are exempt.
            var tiers = Config["packData"].At(name).Find("league").SelectMany(list => list.Rows()).Select(tier => (int)tier);
            Assert.True(name.StartsWith("Shop", StringComparison.Ordinal) || tiers.SequenceEqual([1, 2, 3]), name);
        });
    }

    [Fact]
    public void PackSlotsShowTheOddsAndTheRarityThatTheyGive()
    {
        var slots = Config["packData"].Find("content").SelectMany(content => content.Rows());

        // The number of packs is pinned, so adding or removing one means changing it here.
        Assert.Equal(39, Config["packData"].Members().Count());
        Assert.All(slots, slot =>
        {
            var odds = slot.List("gacha");
            Assert.True(slot.Int("count") > 0);
            Assert.True(odds.Count == 0 || odds.Sum(row => row.Int("display_chance")) == 100);
            // A slot without odds stands in as its own only row, so its fixed rate band goes
            // through the same checks as the bands of a gacha list.
            Assert.All(odds.DefaultIfEmpty(slot).Select(row => row.At("rate").Band()), band =>
            {
                Assert.InRange(band.Low, 44, band.High);
                // Both ends must share a rarity; otherwise a single row could yield cards of two
                // rarities while showing one.
                Assert.Equal(RarityOf(band.Low), RarityOf(band.High));
            });
        });
    }

    [Fact]
    public void ACraftGivesItsOwnRarityAndOneStepNeverPromisesMoreThanCertainty()
    {
        var crafting = Config["crafting"];

        // The product is read as a percentage: steps of 5 with a factor of 4 would promise 20, and
        // anything above 100 fails. Decimal keeps the factor free of binary rounding.
        Assert.InRange(crafting.Int("needCurrancy") * (decimal)crafting.At("factorCurrency"), 1, 100);
        Assert.Equal(7, Read("server/crafts.json").Members().Count());
        Assert.All(Read("server/crafts.json").Members(), craft =>
        {
            // A craft is named after the rarity it yields, so both ends of its band must lie
            // within that rarity.
            Assert.Equal(craft.Name, RarityOf(craft.Value.Band().Low));
            Assert.Equal(craft.Name, RarityOf(craft.Value.Band().High));
            Assert.DoesNotContain("Legendry", crafting.At(craft.Name).List("reqRarity").Select(rarity => (string?)rarity));
        });
    }

    [Fact]
    public void TheShopSellsWhatScreensAndOffersPointAtForCoinsOrGems()
    {
        var shop = Config["shopData"];
        string[] pointedAt = ["ShopBronze1", "ShopBronze2", "ShopSilver1", "ShopSilver2", "Energy1", "IranPack", "SeasonPack"];
        var offered = Read("server/offers.json").Find("sku").Select(sku => (string)sku!);

        // The indexer gives null for an unknown sku, which turns a dangling reference into a
        // failed assertion.
        Assert.All(pointedAt.Concat(offered), sku => Assert.NotNull(shop[sku]));
        Assert.True(shop.At("IranPack").Int("expireTime") > 0);
        Assert.All(shop.Members(), item =>
        {
            Assert.Matches("^(Coin|Gem)$", item.Value.At("cost").Text("currency"));
            Assert.True(item.Value.At("cost").Int("price") > 0);
            // An item may leave coin out, which counts as 0; an item that pays coins would open a
            // second source of them.
            Assert.Equal(0, item.Value.At("earn").IntOrZero("coin"));
            Assert.DoesNotMatch("^Coin", item.Name);
        });
    }

    [Fact]
    public void SeasonQuestsPayNoSeasonPointsWhichTheGameWouldCountTwice() =>
        Assert.Empty(Read("server/quests.json").At("Season").Find("season_point"));

    [Fact]
    public void ANewClubCanFinishTheTutorial()
    {
        var starter = Read("server/starter.json");
        var cost = Config["shopData"].At("ShopBronze1").At("cost");
        // The pack is a list of variants, and the tutorial is checked against the first.
        var slots = Config["packData"].List("ShopBronze1")[0].List("content");
        var craft = Config["crafting"].At("Bronze");

        Assert.Equal(13, starter.List("cards").Count);
        // The currency name in lower case is the member that holds the starting balance: Coin is
        // looked up as coin.
        Assert.True(starter.Int(cost.Text("currency").ToLowerInvariant()) >= cost.Int("price"));
        Assert.Equal(4, slots.Sum(slot => slot.Int("count")));
        Assert.DoesNotContain(slots, slot => slot.Text("type") == "PRO");
        Assert.Equal(4, craft.Int("count"));
        Assert.Empty(craft.List("reqRarity"));
        // Even the unluckiest pack must satisfy the craft. If the required average were 45, the
        // lowest rates of the four cards would have to reach 180.
        Assert.True(slots.Sum(slot => slot.Int("count") * slot.At("rate").Band().Low) >= 4 * craft.Int("averageRate"));

        // The exchange pays: whichever spare cards it takes, the card it gives is better than each.
        var spares = starter.List("cards").Where(card => card.Text("place") == "Out").Select(card => card.Int("rate"));
        // The upper ends of the slots stand for the luckiest pack, so the strict comparison below
        // covers every draw.
        var best = spares.Concat(slots.Select(slot => slot.At("rate").Band().High)).Max();
        Assert.True(best < Read("server/crafts.json").At("Bronze").Band().Low);
    }

    private static void AssertRising(IEnumerable<JsonNode> rows, string name)
    {
        // Strictly rising is required: 1, 2, 2 is compared with 1, 2 and fails on length, and 1,
        // 3, 2 fails on order.
        var values = rows.Select(row => row.Int(name)).ToList();
        Assert.Equal(values.Distinct().Order(), values);
    }

    /// <summary>
    /// A pack member holds either one name or an array of names; both are flattened into plain
    /// names.
    /// </summary>
    private static IEnumerable<string> PacksNamedIn(JsonNode node) =>
        node.Find("pack").SelectMany(pack => pack is JsonArray ? pack.Rows() : [pack]).Select(name => (string)name!);

    /// <summary>
    /// The upper end of a band is exclusive, so a rate equal to it belongs to the next one. The
    /// search relies on bands listed from the lowest up and throws for a rate beyond the last.
    /// </summary>
    private static string RarityOf(int rate) =>
        Config["Player"].List("rarity").First(band => rate < band.Int("max")).Text("type");
}
