/*
 * Checks how a club changes its team over HTTP: line-up, strategy, names, logo and the sale of
 * spare cards. The tests mix accepted requests with refused ones and then mostly read the profile
 * again, so they assert what was stored and also that a refusal left nothing behind. Names are
 * tested with inline cases and with the shared TextRuleCases. Where the endpoints could not
 * produce the needed state, it is written straight into the club through Player.With.
 */
using System.Net;
using Toranza.LocalServer.Clubs;

namespace Toranza.LocalServer.Tests.Clubs;

public class TeamTests : ServerTest
{
    /// <summary>
    /// A logo that the club does not own at first: a rename to it and the free claim are both
    /// refused, and only gems unlock it.
    /// </summary>
    private const int PaidLogo = 28;

    [Fact]
    public async Task ALineUpOfOwnCardsIsKeptAndRatedByTheServer()
    {
        var before = await Player.Profile();
        var star = await Player.GiveCard(100, post: PlayerPost.OP);
        var foreign = await (await Server.NewPlayerAsync()).GiveCard(100);
        var lineUp = before.At("team.arrange");
        // An absurd rating sent by the client; the narrow mmr range asserted below shows that the
        // server works out its own.
        lineUp["overall"] = 999;

        await Arrange(foreign).Refused("Not-Found");
        // This card already sits on the bench in the same payload, so placing it at OP as well
        // would use one card twice.
        await Arrange(lineUp.Text("Bench.0")).Refused("Bad-Request");
        // Three equal requests at once must all succeed, so saving a line-up has to be repeatable
        // and must not fail on a concurrent save.
        await Task.WhenAll(Arrange(star).Ok(), Arrange(star).Ok(), Arrange(star).Ok());

        var after = await Player.Profile();
        // The captain is stored beside the arrangement and is not part of the payload, yet it must
        // follow to the star.
        Assert.Equal((star, star), (after.Text("team.arrange.OP"), after.Text("team.capitan")));
        Assert.InRange(after.Int("meta_data.mmr_point") - before.Int("meta_data.mmr_point"), 6, 10);

        // Changes the shared lineUp and turns it into text before the request leaves, so each call
        // sends its own state. The last value of OP stays behind for the next call.
        Task<Answer> Arrange(string opposite)
        {
            lineUp["OP"] = opposite;
            return Player.Patch("/api/team/arrange/", lineUp.ToJsonString());
        }
    }

    [Fact]
    public async Task OnlyPresetStrategiesAreAccepted()
    {
        var presets = (await Player.Get("/api/config/key/", new { key = "strategy" }).Ok()).At("strategy");
        // Attack and defence come from different positions in their tables, so the two choices
        // must be accepted independently of each other.
        var (attack, defence) = (presets.At("Attack.items.0.Value"), presets.At("Defance.items.2.Value"));

        var reply = await Player.Patch("/api/team/strategy/", new { attack, defence }).Ok();
        // One invented half spoils the whole request. The profile read afterwards must still hold
        // the defence of the accepted call.
        await Player.Patch("/api/team/strategy/", new { attack, defence = new { l = 99, r = 99, c = 99 } })
            .Refused("Bad-Request");

        Assert.Equal(attack.Int("l"), reply.Int("attack.l"));
        Assert.Equal(defence.Int("r"), (await Player.Profile()).Int("team.strategy.defence.r"));
    }

    [Fact]
    public async Task RenamingChangesOnlyWhatIsSentAndGivesAwayOnlyFreeLogos()
    {
        await Player.Patch("/api/team/change/", new { name = "شیران", logo = 3 }).Ok();
        // A logo of -1 means no change, and a member that is left out is not touched, so name and
        // logo survive from the call before.
        await Player.Patch("/api/team/change/", new { coach = "بهرام", logo = -1 }).Ok();
        // The name is sent along with a logo the club may not use. The request fails as a whole,
        // so the first name must still be stored at the end.
        await Player.Patch("/api/team/change/", new { name = "پلنگان", logo = PaidLogo }).Refused("Not-Found");
        await Player.Patch("/api/team/change/", new { name = "ab", logo = -1 }).Refused("Name-Not-Valid");
        // The free route takes logo 3 but not the paid one, which is why the inventory ends with a
        // single entry.
        await Player.Post("/api/team/addlogoinventory/", new { type = "Logo", item_id = $"{PaidLogo}" }).Refused("Not-Found");
        await Player.Post("/api/team/addlogoinventory/", new { type = "Logo", item_id = "3" }).Ok();

        var profile = await Player.Profile();
        var team = profile.At("team");
        Assert.Equal(("شیران", "بهرام", 3), (team.Text("name"), team.Text("coach"), team.Int("logo_id")));
        Assert.Equal("3", Assert.Single(profile.List("inventory")).Text("item_id"));
    }

    // Blanks and invisible marks are neither kept nor counted; an emoji is one character, as it is drawn.
    [Theory]
    [InlineData("name", "   ", null)]
    [InlineData("coach", "\u200C\u200C\u200C\u200C", null)]
    [InlineData("name", "\u00A0\u200F\u200E\u2066\u2069\u00A0", null)]
    [InlineData("coach", " \u200Cab\u200C ", null)]
    [InlineData("name", "  شیران  ", "شیران")]
    [InlineData("coach", "\u200Fمی\u200Cدان\u00A0", "می\u200Cدان")]
    [InlineData("name", "🏐🏐🏐🏐🏐🏐🏐🏐🏐🏐🏐🏐🏐🏐🏐🏐", "🏐🏐🏐🏐🏐🏐🏐🏐🏐🏐🏐🏐🏐🏐🏐🏐")]
    public async Task ANameIsTrimmedBeforeItIsCheckedAndKept(string member, string typed, string? kept)
    {
        // The team is read before the rename because a refused name must leave exactly this value
        // in place.
        var (before, rename) = ((await Player.Profile()).At("team"), new Dictionary<string, object> { [member] = typed, ["logo"] = -1 });

        var reply = Player.Patch("/api/team/change/", rename);
        if (kept is null)
            await reply.Refused("Name-Not-Valid");
        else
            await reply.Ok();

        var team = (await Player.Profile()).At("team");
        Assert.Equal(kept ?? before.Text(member), team.Text(member));
    }

    // The same cases are judged by the game before it sends them; a club with no name yet is not named "" either.
    [Fact]
    public async Task NamesAreJudgedByTheOneRuleOfTheGame()
    {
        // Mismatches are collected instead of asserted one by one, so a single run names every
        // case that is judged wrongly.
        List<string> misjudged = [];
        foreach (var (text, kept, _) in TextRuleCases.All)
        {
            foreach (var member in (string[])["name", "coach"])
            {
                // Both names are cleared before each request; otherwise a name kept from the
                // previous case could pass for the result of this one.
                await Player.With(call => (call.Club.Name, call.Club.CoachName) = ("", ""));
                var answer = await Player.Patch("/api/team/change/", new Dictionary<string, object> { [member] = text, ["logo"] = -1 });
                var stored = (await Player.Profile()).Text($"team.{member}");
                var isRefused = answer.Status == HttpStatusCode.BadRequest && answer.Body.Contains("Name-Not-Valid");
                // A case fails on a wrong answer or on a wrong stored text. When the rule keeps
                // nothing, the answer must be the named refusal and the name must still be
                // cleared.
                if ((kept is null ? !isRefused : answer.Status != HttpStatusCode.OK) || stored != (kept ?? ""))
                    misjudged.Add($"{member} {TextRuleCases.Shown(text)}: {answer.Status}, kept {TextRuleCases.Shown(stored)}");
            }
        }

        Assert.Empty(misjudged);
    }

    // A team rename sends the coach's name along. One that older rules let in, blank or of fewer characters as drawn, is
    // kept as it is rather than refusing the new team name for it.
    [Theory]
    [InlineData("   ")]
    [InlineData("😀a")]
    public async Task ARenameKeepsTheCoachNameItSendsAlong(string coach)
    {
        // Written straight into the club, because the endpoint would refuse such a name as a new
        // one.
        await Player.With(call => call.Club.CoachName = coach);

        await Player.Patch("/api/team/change/", new { name = "شیران", logo = -1, coach }).Ok();
        // Blank like the first case but a different text from the stored one, so it counts as a
        // new name and is refused. Only an unchanged coach name gets through unchecked.
        await Player.Patch("/api/team/change/", new { coach = "\u00A0\u00A0\u00A0", logo = -1 }).Refused("Name-Not-Valid");

        var team = (await Player.Profile()).At("team");
        Assert.Equal(("شیران", coach), (team.Text("name"), team.Text("coach")));
    }

    [Fact]
    public async Task ALogoIsBoughtOnceAndThenChosen()
    {
        var order = new[] { new { type = "Logo", item_id = $"{PaidLogo}" } };
        var choice = new { items = new { Logo = $"{PaidLogo}" } };
        // Emptying the wallet makes the first refusal certain and makes the 1000 gems granted
        // later the entire balance, on which the sum below relies.
        await Player.With(call => call.Club.Wallet.Gems = 0);
        await Player.Post("/api/inventories/add/", order).Refused("Not-Enough-Gem");
        // Choosing requires owning: the same request is refused before the purchase and accepted
        // after it.
        await Player.Patch("/api/inventories/select/", choice).Refused("Not-Found");
        await Player.Give(CurrencyType.Gem, 1000);

        var bought = await Player.Post("/api/inventories/add/", order).Ok();
        await Player.Post("/api/inventories/add/", order).Refused("Taken");
        var chosen = await Player.Patch("/api/inventories/select/", choice).Ok();

        Assert.Equal(1000 - bought.Int("cost.amount"), bought.Int("cost.current_value"));
        Assert.Equal($"{PaidLogo}", bought.Line("earn", "GameItem").Text("game_item_data.item_id"));
        Assert.Equal("Logo", chosen.Text("0.type"));
        Assert.Equal(PaidLogo, (await Player.Profile()).Int("team.logo_id"));
    }

    [Fact]
    public async Task ASpareCardSellsOnceAtThePriceOfItsClassAndRate()
    {
        var prices = (await Player.Get("/api/config/key/", new { key = "sellPlayerPrice" }).Ok()).At("sellPlayerPrice");
        // Prices are listed by rate from startRate upwards, so a card 7 above it must fetch the
        // SEM row with index 7, which is read at the end.
        var pk = await Player.GiveCard(prices.Int("startRate") + 7, PlayerType.SEM);
        var benched = (await Player.Profile()).Text("team.arrange.Bench.5");

        // A stranger asks while the card still exists, so Not-Found here comes from ownership. The
        // later Not-Found comes from the card being gone.
        await (await Server.NewPlayerAsync()).Post("/api/player/sell/", new { pk }).Refused("Not-Found");
        await Player.Post("/api/player/sell/", new { pk = benched }).Refused("Card-In-Use");
        var sale = await Player.Post("/api/player/sell/", new { pk }).Created();
        await Player.Post("/api/player/sell/", new { pk }).Refused("Not-Found");

        Assert.Equal(prices.Int("SEM.7.coin"), sale.Line("earn", "Coin").Int("amount"));
    }
}
