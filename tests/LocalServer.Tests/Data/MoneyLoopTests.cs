/*
 * Compares worst cases computed from the shipped tables, so neither a server nor random draws are
 * involved. Sale gives the coins for one card, LuckiestSale the most that a pack can bring, and
 * CheapestCards the least that the cards for a craft are worth. The tests set these bounds against
 * shop prices and the best crafted card.
 */
using System.Text.Json.Nodes;
using static Toranza.LocalServer.Tests.Data.Shipped;

namespace Toranza.LocalServer.Tests.Data;

/// <summary>
/// Selling a card is the only trade that pays coins. So no loop makes money as long as neither a purchase nor a craft
/// raises what the club could sell, even with the luckiest draw.
/// </summary>
public class MoneyLoopTests
{
    private static readonly string[] Classes = ["AMT", "SEM", "PRO"];

    [Fact]
    public void NoPurchaseSellsForItsPrice()
    {
        var shop = Config["shopData"].Members().ToList();
        // The lowest price asked per gem, so that gem packs are weighed at their cheapest: if 10
        // gems cost 1000, a pack for 5 gems counts as 500.
        var coinsPerGem = shop.Where(item => item.Value.At("earn")["gem"] is not null)
            .Min(item => (double)item.Value.At("cost").Int("price") / item.Value.At("earn").Int("gem"));
        var offers = Read("server/offers.json").List("by_level").Concat(Read("server/offers.json").List("on_request")).ToList();

        Assert.All(shop.Where(item => item.Value.At("earn")["pack"] is not null), item =>
        {
            var cost = item.Value.At("cost");
            var price = cost.Int("price") * (cost.Text("currency") == "Gem" ? coinsPerGem : 1);
            var featured = offers.Where(offer => offer.Text("sku") == item.Name).Sum(offer => Sale(offer.At("card")));
            // The tiers have their own variants of a pack, and the most generous one sets the
            // bound.
            var luckiest = Config["packData"].List(item.Value.At("earn").Text("pack")).Max(LuckiestSale);
            Assert.True(featured + luckiest < price, $"{item.Name} costs {price} and can sell for {featured + luckiest}");
        });
    }

    [Fact]
    public void NoCraftSellsForMoreThanTheCardsItTakes() => Assert.All(Read("server/crafts.json").Members(), craft =>
    {
        var rule = Config["crafting"].At(craft.Name);
        // The rule on the average becomes a total: four cards averaging 50 need 200.
        var cheapest = CheapestCards(rule.Int("count"), rule.Int("count") * rule.Int("averageRate"));
        var luckiest = Classes.Max(type => Sale(type, craft.Value.Band().High));
        Assert.True(luckiest <= cheapest, $"{craft.Name} takes cards worth {cheapest} and can sell for {luckiest}");
    });

    [Fact]
    public void AFewEarlyWinsPayForAPack()
    {
        var price = Config["shopData"].At("ShopBronze1").At("cost").Int("price");

        Assert.InRange((double)price / Config["matchPrize"].List("win")[0].Int("coin"), 2, 4);
    }

    /// <summary>The least that <paramref name="count"/> cards sell for when their rates add up to the given total.</summary>
    private static int CheapestCards(int count, int totalRate)
    {
        // Maps each total rate to the lowest cost of reaching it with the cards taken so far.
        // Every round adds one more card to each total and keeps the cheapest way: with rates 44
        // and 45 only, two rounds leave 88, 89 and 90.
        var costByTotal = new Dictionary<int, int> { [0] = 0 };
        // The range covers the 67 rates from 44 to 110, each at the price of its cheapest class.
        var cards = Enumerable.Range(44, 67).Select(rate => (Rate: rate, Cost: Classes.Min(type => Sale(type, rate)))).ToList();
        for (var taken = 0; taken < count; taken++)
        {
            costByTotal = costByTotal
                .SelectMany(sofar => cards.Select(card => (Total: sofar.Key + card.Rate, Cost: sofar.Value + card.Cost)))
                .GroupBy(choice => choice.Total)
                .ToDictionary(group => group.Key, group => group.Min(choice => choice.Cost));
        }

        // Higher totals also meet the rule and might cost less, so they are searched too.
        return costByTotal.Where(choice => choice.Key >= totalRate).Min(choice => choice.Value);
    }

    /// <summary>
    /// Appending the slot to its odds keeps Max from running on an empty list and lets a slot
    /// without odds count with its own band.
    /// </summary>
    private static int LuckiestSale(JsonNode pack) => pack.List("card").Sum(Sale) + pack.List("content").Sum(slot =>
        slot.Int("count") * Sale(slot.Text("type"), slot.List("gacha").Append(slot).Max(row => row.At("rate").Band().High)));

    private static int Sale(JsonNode card) => Sale(card.Text("player_type"), card.Int("rate"));

    private static int Sale(string type, int rate)
    {
        var prices = Config["sellPlayerPrice"];
        // The price rows carry on from startRate without a gap; a rate outside them throws instead
        // of selling for nothing.
        return prices.List(type)[rate - prices.Int("startRate")].Int("coin");
    }
}
