/*
 * Checks buying packs, currencies and personal offers, and the rules by which offers appear and
 * end. Buy and Ask send the requests and leave the status to the caller, who expects success or a
 * named refusal; Cards picks the cards out of a reply. Offers are tied to a club and to the
 * server's clock, so those tests load the profile or ask for an offer first, then move the clock
 * to see it end or return. Only the test of the odds goes past HTTP and draws from a pack
 * directly.
 */
using System.Text.Json.Nodes;
using Toranza.LocalServer.Clubs;

namespace Toranza.LocalServer.Tests.Economy;

public class ShopTests : ServerTest
{
    [Fact]
    public async Task APackIsPaidForOpenedAndRemembered()
    {
        var coins = (await Player.Profile()).Int("profile.coin");

        var reply = await Buy("ShopBronze1").Created();

        var paid = reply.Line("cost", "Coin");
        Assert.Equal(coins - reply.Int("purchases.price"), paid.Int("current_value"));
        Assert.Equal(["Card", "Card", "Card", "Card"], reply.List("earn").Select(line => line.Text("type")));

        // What follows is read by a restarted server, so it holds only if the purchase was saved.
        await Server.RestartAsync();
        var profile = await Player.Profile();
        Assert.Equal(paid.Int("current_value"), profile.Int("profile.coin"));
        Assert.Equal("ShopBronze1", Assert.Single(profile.List("purchases")).Text("sku"));
        // The bought cards come after the 13 that the club already had, in the order in which the
        // reply listed them.
        Assert.Equal(
            Cards(reply).Select(card => card.Text("pk")), profile.List("players").Skip(13).Select(card => card.Text("id")));
    }

    [Theory]
    [InlineData("Gem1", "Gem", 1)]
    [InlineData("Energy1", "Energy", 1)]
    [InlineData("Post1", "Post", 5)]
    [InlineData("ShopPackPost", "Post", 5)]
    public async Task CurrenciesArriveAsLines(string sku, string type, int lines) =>
        Assert.Equal(Enumerable.Repeat(type, lines), (await Buy(sku).Created()).List("earn").Select(line => line.Text("type")));

    [Theory]
    [InlineData("ShopSilver2", "Not-Enough-Coin")]
    [InlineData("ShopElite1", "Not-Enough-Gem")]
    [InlineData("Coin1", "Not-Found")]
    [InlineData("Champion", "Not-Found")]
    [InlineData(null, "Bad-Request")]
    public async Task ARefusedPurchaseLeavesNoTrace(string? sku, string error)
    {
        var before = await Player.Profile();

        await Buy(sku).Refused(error);

        var after = await Player.Profile();
        // Compares the balance, the cards and the purchase history by value, so a refusal that
        // took coins or recorded a sale would show here.
        Assert.All(["profile", "players", "purchases"], part => Assert.True(JsonNode.DeepEquals(before[part], after[part])));
    }

    [Fact]
    public async Task DrawsFollowTheOddsThatTheShopShows()
    {
        const int Draws = 4000;
        var config = await Player.Get("/api/config/key/", new { key = "packData" }).Ok();
        var rates = await Player.With(call =>
        {
            var pack = Pack.Named(call.Data, "ShopGachaElite1", tier: 1);
            // ToList makes the draws here, inside the club's work. A lazy sequence would run after
            // that work has ended, and draw anew for each row counted below.
            return Enumerable.Range(0, Draws).Select(_ => pack.Draw(call.World).Single().Rate).ToList();
        });

        Assert.All(config.List("packData.ShopGachaElite1.0.content.0.gacha"), row =>
        {
            // Both ends of a row's rate range count as inside it.
            var percent = 100.0 * rates.Count(rate => row.Int("rate.0") <= rate && rate <= row.Int("rate.1")) / Draws;
            // The band runs from 0.6 of the shown chance to 3 points above it: a shown 20 percent
            // allows 12 to 23, or 480 to 920 of the 4000 draws.
            Assert.InRange(percent, row.Int("display_chance") * 0.6, row.Int("display_chance") + 3);
        });
    }

    [Fact]
    public async Task TheNationalPackBringsItsStarsAndLogosOnce()
    {
        await Player.Give(CurrencyType.Gem, 1000);

        var reply = await Buy("IranPack").Created();

        Assert.Equal(6, Cards(reply).Count());
        Assert.Equal(3, reply.List("earn").Count(line => line.Text("type") == "GameItem"));
        await Buy("IranPack").Refused("Taken");
    }

    [Fact]
    public async Task AnOfferIsBoughtOnceByItsOwnerAndBringsItsCard()
    {
        var offer = Assert.Single((await Player.Profile()).List("profile.offer"));
        var (sku, id) = (offer.Text("Sku"), offer.Int("Id"));
        var rival = await Server.NewPlayerAsync();
        await rival.Profile();

        // Being refused for lack of coins doesn't use up the offer, which is bought further down
        // under the same id.
        await Buy(sku, id).Refused("Not-Enough-Coin");
        await Player.Give(CurrencyType.Coin, 10_000);
        // The sku and the offer id must belong together, and to the club that asks: the sku alone,
        // the id with another sku, and the pair sent by a rival are all unknown.
        await Buy(sku).Refused("Not-Found");
        await Buy("ShopBronze1", id).Refused("Not-Found");
        await rival.Post("/api/purchase/purchase/", new { sku, offer_id = id }).Refused("Not-Found");
        var featured = Cards(await Buy(sku, id).Created()).First();

        Assert.Equal(offer.Text("items.0.player_id"), featured.Text("player_id"));
        Assert.Equal(offer.Int("items.0.rate"), featured.Int("rate"));
        Server.Clock.Advance(TimeSpan.FromDays(30));
        Assert.Empty((await Player.Profile()).List("profile.offer"));
    }

    [Fact]
    public async Task AnOfferThatIsAskedForJoinsTheOthersEndsAndRestsBeforeItReturns()
    {
        await Player.Profile();
        await Player.Post("/api/league/join/").Ok();
        // With coins at hand, the refusals below can't come from the price.
        await Player.Give(CurrencyType.Coin, 10_000);

        var offers = await Ask("SilverCraft").Ok();
        Assert.Equal(["Starter", "SilverCraft"], offers.AsArray().Select(offer => offer!.Text("Sku")));
        // Asking again while the offer runs changes nothing: its id and end time stay the same.
        Assert.True(JsonNode.DeepEquals(offers, await Ask("SilverCraft").Ok()));
        await Ask("KingPack").Refused("Not-Found");

        // Moves the clock to the very second of EndUnix, at which the offer can no longer be
        // bought.
        Server.Clock.Advance(TimeSpan.FromSeconds(offers.Int("1.EndUnix") - Server.Now));
        await Buy("SilverCraft", offers.Int("1.Id")).Refused("Not-Found");
        // Only the starter offer is left: one that has just ended doesn't come back at once, but
        // does after the day's rest below.
        Assert.Single((await Ask("SilverCraft").Ok()).AsArray());

        Server.Clock.Advance(TimeSpan.FromDays(1));
        var renewed = (await Ask("SilverCraft").Ok()).Int("1.Id");
        await Buy("SilverCraft", renewed).Created();
        await Buy("SilverCraft", renewed).Refused("Not-Found");
        Server.Clock.Advance(TimeSpan.FromDays(2));
        // An offer that ran out was back after a day, but this one was bought and is still absent
        // after two.
        Assert.DoesNotContain("SilverCraft", (await Ask("SilverCraft").Ok()).ToJsonString(), StringComparison.Ordinal);
    }

    // The game asks for a crafting tier's offer in the league of that tier, for a club with cards of the rarity below.
    [Theory]
    [InlineData("SilverCraft", 0, 0, false)]
    [InlineData("SilverCraft", 1, 0, true)]
    [InlineData("SilverCraft", 2, 0, false)]
    [InlineData("GoldCraft", 2, 60, false)]
    [InlineData("GoldCraft", 2, 70, true)]
    [InlineData("GoldCraft", 3, 70, false)]
    [InlineData("UltraCraft", 3, 80, true)]
    public async Task AnOfferIsOpenedOnlyWhereTheGameWouldAskForIt(string sku, int tier, int spareRate, bool isOffered)
    {
        // Tier 0 stands for a club that has joined no league.
        if (tier > 0)
        {
            await Player.With(call => call.Club.Tier = tier);
            await Player.Post("/api/league/join/").Ok();
        }

        if (spareRate > 0)
            await Player.GiveCard(spareRate);

        // A known offer that doesn't apply is still answered with OK, so the list must be
        // searched; only an unknown name is refused.
        var offers = await Ask(sku).Ok();

        Assert.Equal(isOffered, offers.AsArray().Any(offer => offer!.Text("Sku") == sku));
    }

    /// <summary>
    /// Lines without extra data, such as those for currencies, give null here, which OfType drops.
    /// </summary>
    private static IEnumerable<JsonNode> Cards(JsonNode reply) =>
        reply.List("earn").Select(line => line["extra_data"]).OfType<JsonNode>();

    /// <summary>
    /// A null sku or offer id is still sent, as a JSON null.
    /// </summary>
    private Task<Answer> Buy(string? sku, int? offerId = null) =>
        Player.Post("/api/purchase/purchase/", new { sku, offer_id = offerId });

    private Task<Answer> Ask(string condition) => Player.Post("/api/profile/conditionaloffer/", new { condition });
}
