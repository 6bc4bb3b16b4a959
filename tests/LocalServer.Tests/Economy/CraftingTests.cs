/*
 * Drives the craft endpoint, which takes four cards and creates one, and checks the new card's
 * rate, class and post, the rules on what may be handed in, and the spending of post currency. A
 * club starts with 13 cards, so skipping 13 or counting from 13 isolates what a test added. Craft
 * sends the request, and GiveCards supplies AMT filler cards.
 */
using System.Globalization;
using System.Net;
using Toranza.LocalServer.Clubs;

namespace Toranza.LocalServer.Tests.Economy;

public class CraftingTests : ServerTest
{
    [Fact]
    public async Task TheFirstPackCanBeCraftedIntoOneBetterCard()
    {
        var pack = await Player.Post("/api/purchase/purchase/", new { sku = "ShopBronze1" }).Created();
        var given = pack.List("earn").Select(line => line.Text("extra_data.pk")).ToList();

        var reply = await Craft("Bronze", given).Created();

        // A single spare card also shows that all four cards handed in are gone.
        var spare = Assert.Single((await Player.Profile()).List("players").Skip(13));
        Assert.Equal(reply.Text("earn.0.extra_data.pk"), spare.Text("id"));
        Assert.InRange(spare.Int("rate"), 52, 54);
        Assert.Empty(reply.List("cost"));
        await Craft("Bronze", given).Refused("Not-Found");
    }

    /// <summary>
    /// The new card must beat the best one given, within the tier's band of 52 to 54. A best of 52
    /// lifts the floor to 53, 44 leaves it at 52, and 54 or 70 can only give 54.
    /// </summary>
    [Theory]
    [InlineData(52, 53, 54)]
    [InlineData(44, 52, 54)]
    [InlineData(54, 54, 54)]
    [InlineData(70, 54, 54)]
    public async Task TheNewCardBeatsEveryCardGivenAsFarAsItsTierReaches(int best, int lowest, int highest)
    {
        // The rate is drawn at random, so each case is repeated to give a wrong draw a chance to
        // appear.
        for (var craft = 0; craft < 12; craft++)
        {
            List<string> given = [await Player.GiveCard(best, PlayerType.AMT), .. await GiveCards(3, rate: 44)];
            var reply = await Craft("Bronze", given).Created();
            var pk = reply.Text("earn.0.extra_data.pk");
            var card = (await Player.Profile()).List("players").Single(card => card.Text("id") == pk);
            Assert.InRange(card.Int("rate"), lowest, highest);
        }
    }

    [Fact]
    public async Task CardsThatBreakARuleStayWithTheClub()
    {
        // The same cards serve all the refusals, and the last craft succeeds with them, which
        // proves that no refusal consumed any.
        var cards = await GiveCards(4, rate: 50);
        var three = cards[..3];
        var starter = (await Player.Profile()).Text("team.arrange.OP");
        var foreign = await (await Server.NewPlayerAsync()).GiveCard(60);

        await Craft("Silver", three).Refused("Craft-Rule-Not-Met");
        await Craft("Silver", []).Refused("Craft-Rule-Not-Met");
        // Three cards of 50 and one of 49 average 49.75, which falls just short where four of 50
        // pass.
        await Craft("Silver", [.. three, await Player.GiveCard(49)]).Refused("Craft-Rule-Not-Met");
        await Craft("Silver", [.. three, three[0]]).Refused("Bad-Request");
        await Craft("Silver", [.. three, starter]).Refused("Card-In-Use");
        await Craft("Silver", [.. three, foreign]).Refused("Not-Found");
        // The two bad tiers get different answers: None is not found, whereas King is rejected as
        // a malformed request.
        await Craft("None", cards).Refused("Not-Found");
        await Craft("King", cards).Refused("Bad-Request");
        await Craft("Silver", cards).Created();
    }

    // Gold takes two Silver cards (55 to 64) among its four, Ultra two Gold (65 to 74).
    [Theory]
    [InlineData("Gold", "66 66 66 50", false)]
    [InlineData("Gold", "66 66 60 50", false)]
    [InlineData("Gold", "66 60 60 50", true)]
    [InlineData("Gold", "60 60 60 55", true)]
    [InlineData("Ultra", "80 80 66 50", false)]
    [InlineData("Ultra", "70 70 66 66", true)]
    public async Task ATierTakesTheRaritiesItAsksFor(string tier, string rates, bool isTaken)
    {
        // The row 66 66 60 50 has one Silver card and fails, while 66 60 60 50 has two and passes.
        // Higher cards do not stand in for the asked rarity: 80 80 66 50 has a single Gold and
        // fails for Ultra.
        var cards = await Task.WhenAll(rates.Split(' ').Select(rate => Player.GiveCard(int.Parse(rate, CultureInfo.InvariantCulture))));

        var answer = await Craft(tier, [.. cards]);

        Assert.Equal(isTaken ? HttpStatusCode.Created : HttpStatusCode.BadRequest, answer.Status);
        Assert.Equal(isTaken, !answer.Body.Contains("Craft-Rule-Not-Met", StringComparison.Ordinal));
        // A craft turns four cards into one; a refusal leaves all four beside the starting 13.
        Assert.Equal(isTaken ? 13 + 1 : 13 + 4, (await Player.Profile()).List("players").Count);
    }

    [Theory]
    [InlineData("Bronze", 10, 0, "Craft-Rule-Not-Met")]
    [InlineData("Silver", 15, 0, "Craft-Rule-Not-Met")]
    [InlineData("Silver", 60, 0, "Craft-Rule-Not-Met")]
    [InlineData("Silver", -10, 0, "Craft-Rule-Not-Met")]
    [InlineData("Silver", 10, 10, "Bad-Request")]
    [InlineData("Silver", 0, 10, "Not-Enough-Post")]
    public async Task PostCurrencyIsSpentOnlyAsTheScreenAllows(string tier, int setter, int libero, string error)
    {
        // The 100 granted for setters would cover even the 60 asked for, so that row is refused by
        // the rule and not by the balance. Nothing is granted for liberos, hence Not-Enough-Post
        // when only L is asked for.
        await Player.With(call => call.Ledger.Grant(CurrencyType.Post, 100, PlayerPost.S));

        await Craft(tier, await GiveCards(4, rate: 50), new { S = setter, L = libero }).Refused(error);
    }

    [Fact]
    public async Task TheNewCardFollowsTheChancesOfClassAndPost()
    {
        const int Crafts = 120;
        // Exactly enough for all crafts, 3600 in total: the first leaves 3570 and the last 0, as
        // the loop checks.
        await Player.With(call => call.Ledger.Grant(CurrencyType.Post, Crafts * 30, PlayerPost.L));

        for (var i = 0; i < Crafts; i++)
        {
            List<string> cards = [await Player.GiveCard(50, PlayerType.PRO), .. await GiveCards(3, rate: 50)];
            var reply = await Craft("Silver", cards, new { S = 0, MB = 0, OP = 0, OH = 0, L = 30 }).Created();
            Assert.Equal((Crafts - i - 1) * 30, reply.Line("cost", "Post").Int("current_value"));
        }

        // A quarter of the cards given were PRO. Liberos: 60% bought, and their ordinary share of the rest.
        var crafted = (await Player.Profile()).List("players").Skip(13).ToList();
        Assert.DoesNotContain(crafted, card => card.Text("player_type") == "SEM");
        // About 30 of 120 are expected. The limits of 14.4 and 45.6 are wide because the class is
        // drawn at random.
        Assert.InRange(crafted.Count(card => card.Text("player_type") == "PRO"), 0.12 * Crafts, 0.38 * Crafts);
        // The bought 60% alone makes 72 on average, and the ordinary share lifts it further; the
        // limits are 62.4 and 96.
        Assert.InRange(crafted.Count(card => card.Text("post") == "L"), 0.52 * Crafts, 0.8 * Crafts);
    }

    private async Task<List<string>> GiveCards(int count, int rate) =>
        [.. await Task.WhenAll(Enumerable.Range(0, count).Select(_ => Player.GiveCard(rate, PlayerType.AMT)))];

    /// <summary>
    /// Without points, currency_post is sent as null and the craft spends no post currency.
    /// </summary>
    private Task<Answer> Craft(string tier, List<string> players, object? points = null) =>
        Player.Post("/api/player/craft/", new { craft_type = tier, players, currency_post = points });
}
