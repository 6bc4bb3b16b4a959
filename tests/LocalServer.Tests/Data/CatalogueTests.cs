/*
 * Checks that the shipped tables of players, power templates, cards and logos agree with each
 * other, without starting a server. The tests read plain JSON through Shipped and follow the ids
 * from one table to the next, so a player or logo added to one table usually needs its row in the
 * others too.
 */
using static Toranza.LocalServer.Tests.Data.Shipped;

namespace Toranza.LocalServer.Tests.Data;

public class CatalogueTests
{
    [Fact]
    public void EveryPostCanBeDrawnInEveryClass()
    {
        var groups = Players.GroupBy(player => (player.Text("Post"), player.Text("Type"))).ToList();

        // Five posts in three classes make 15 groups; a pair without players forms no group and
        // lowers the count.
        Assert.Equal(5 * 3, groups.Count);
        Assert.All(groups, group => Assert.True(group.DistinctBy(player => player.Text("RateType")).Count() > 1));
        Assert.Distinct(Players.Select(player => player.Text("Id")));
    }

    [Fact]
    public void PlayersCarryNothingThatTheirCopiesWouldInherit() => Assert.All(Players, player =>
    {
        Assert.Equal(44, player.Int("Rate"));
        Assert.Null(player["Spirit"]);
        Assert.Null(player["Power"]);
    });

    [Theory]
    [InlineData("S", "srv pas blk rcv com spd jmp")]
    [InlineData("OH", "srv rcv blk spk dig spd jmp")]
    [InlineData("MB", "srv blk spk rcv pos spd jmp")]
    [InlineData("OP", "srv spk rcv blk brw spd jmp")]
    [InlineData("L", "rcv dig pas pos spd agl")]
    public void TemplatesHoldTheAttributesOfThePostAndLeaveRoomForTheTopRate(string post, string attributes)
    {
        var templates = Config["playersPower"].Rows().ToDictionary(row => row.Text("id"), row => row.At("power"));

        Assert.All(Players.Where(player => player.Text("Post") == post), player =>
        {
            // RateType selects the template, so a player pointing at the template of another post
            // fails on the attribute names. Both sides are sorted, which makes their order
            // irrelevant.
            var power = templates[player.Text("RateType")].Members().ToList();
            Assert.Equal(attributes.Split(' ').Order(), power.Select(attribute => attribute.Name).Order());
            Assert.All(power, attribute => Assert.InRange((int)attribute.Value, 1, 64));
        });
    }

    [Fact]
    public void CardsShownBeforeAPurchaseHaveTheClassThatIsGranted()
    {
        // ToDictionary throws on a repeated player_id, so a player may have only one row here.
        var shown = Config["defaultPlayers"].Rows().ToDictionary(row => row.Text("player_id"), row => row.Text("player_type"));
        var cards = Config["packData"].Find("card").SelectMany(list => list.Rows())
            .Concat(Read("server/offers.json").Find("card"));

        Assert.All(cards, card =>
        {
            // Single also fails for a card whose player is unknown.
            var player = Players.Single(player => player.Text("Id") == card.Text("player_id"));
            Assert.Equal(player.Text("Type"), card.Text("player_type"));
            Assert.Equal(player.Text("Type"), shown[player.Text("Id")]);
        });
    }

    [Fact]
    public void RarityBandsLeaveNoGap()
    {
        var bands = Config["Player"].List("rarity");

        Assert.Equal(7, bands.Count);
        // Each band starts where the one before it ends, the first at 0. With upper ends 10, 20
        // and 30 the lower ends must be 0, 10 and 20.
        Assert.Equal(bands.SkipLast(1).Select(band => band.Int("max")).Prepend(0), bands.Select(band => band.Int("min")));
        Assert.True(bands[^1].Int("max") > 130);
    }

    [Fact]
    public void EveryLogoHasAPriceInGems()
    {
        var logos = Read("game-items.json").At("Data").List("items")[0];
        var prices = Config["gameItemData"].List("Logo");

        Assert.Equal("Logo", logos.Text("Key"));
        // The sequences are compared in order, so both files must list the logos alike.
        Assert.Equal(logos.List("Value").Select(logo => logo.Text("Item_id")), prices.Select(logo => logo.Text("Item_id")));
        Assert.All(prices, logo => Assert.Equal("Gem", logo.At("Cost").Text("Currency")));
    }
}
