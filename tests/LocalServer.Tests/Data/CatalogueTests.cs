using static Toranza.LocalServer.Tests.Data.Shipped;

namespace Toranza.LocalServer.Tests.Data;

public class CatalogueTests
{
    [Fact]
    public void Every_post_can_be_drawn_in_every_class()
    {
        var groups = Players.GroupBy(player => (player.Text("Post"), player.Text("Type"))).ToList();

        Assert.Equal(5 * 3, groups.Count);
        Assert.All(groups, group => Assert.True(group.DistinctBy(player => player.Text("RateType")).Count() > 1));
        Assert.Distinct(Players.Select(player => player.Text("Id")));
    }

    [Fact]
    public void Players_carry_nothing_that_their_copies_would_inherit() => Assert.All(Players, player =>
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
    public void Templates_hold_the_attributes_of_the_post_and_leave_room_for_the_top_rate(string post, string attributes)
    {
        var templates = Config["playersPower"].Rows().ToDictionary(row => row.Text("id"), row => row.At("power"));

        Assert.All(Players.Where(player => player.Text("Post") == post), player =>
        {
            var power = templates[player.Text("RateType")].Members().ToList();
            Assert.Equal(attributes.Split(' ').Order(), power.Select(attribute => attribute.Name).Order());
            Assert.All(power, attribute => Assert.InRange((int)attribute.Value, 1, 64));
        });
    }

    [Fact]
    public void Cards_shown_before_a_purchase_have_the_class_that_is_granted()
    {
        var shown = Config["defaultPlayers"].Rows().ToDictionary(row => row.Text("player_id"), row => row.Text("player_type"));
        var cards = Config["packData"].Find("card").SelectMany(list => list.Rows())
            .Concat(Read("server/offers.json").Find("card"));

        Assert.All(cards, card =>
        {
            var player = Players.Single(player => player.Text("Id") == card.Text("player_id"));
            Assert.Equal(player.Text("Type"), card.Text("player_type"));
            Assert.Equal(player.Text("Type"), shown[player.Text("Id")]);
        });
    }

    [Fact]
    public void Rarity_bands_leave_no_gap()
    {
        var bands = Config["Player"].Rows("rarity");

        Assert.Equal(7, bands.Length);
        Assert.Equal(bands.SkipLast(1).Select(band => band.Int("max")).Prepend(0), bands.Select(band => band.Int("min")));
        Assert.True(bands[^1].Int("max") > 130);
    }

    [Fact]
    public void Every_logo_has_a_price_in_gems()
    {
        var logos = Read("game-items.json").At("Data").Rows("items")[0];
        var prices = Config["gameItemData"].Rows("Logo");

        Assert.Equal("Logo", logos.Text("Key"));
        Assert.Equal(logos.Rows("Value").Select(logo => logo.Text("Item_id")), prices.Select(logo => logo.Text("Item_id")));
        Assert.All(prices, logo => Assert.Equal("Gem", logo.At("Cost").Text("Currency")));
    }
}
