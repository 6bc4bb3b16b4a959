/*
 * Pins down the rules for card data without any view: building an owned card from a server record
 * and the catalogue, the arithmetic of skills and morale, a team's round trip through JSON, and
 * the resale price. The tests that go through PlayerClass.Create call LoadConfig first, because
 * the catalogue is read from Meta. The others build their objects directly, through Squads or from
 * JSON.
 */
namespace Toranza.Game.Tests.Team;

public class CardTests : GameTest
{
    [Fact]
    public void An_owned_card_is_the_catalogue_player_with_the_template_raised_by_its_rate()
    {
        LoadConfig();
        var player = Meta.PlayerDataControl.PlayerCollection.First(card => card is { Hand: PlayerHand.L, Post: PlayerPost.OH });
        var template = Meta.GetplayerPowerData(player.RateType)!.power;

        var card = PlayerClass.Create(new PlayerResponse { id = "77", player_id = player.Id, rate = 70, number = 100 })!;

        Assert.Equal(("77", player.Name, PlayerHand.L), (card.Pk, card.Name, card.Hand));
        // The record asks for number 100 and the card ends with 99, so the number is capped.
        Assert.Equal((99, PlayerRarity.Gold), (card.Number, card.Rarity));
        // A rate of 70 adds 26 to the template's spk, while brw stays at 0 instead of becoming 26.
        Assert.Equal((template.spk + 26, 0), (card.Power.spk, card.Power.brw));
        Assert.Equal(["srv", "rcv", "blk", "spk"], card.GetOrginal(isFull: false).Select(row => row.Title));
        Assert.Equal(new ParametrItemValue("Spike", template.spk + 26), card.GetOrginal(isFull: true)[3]);
    }

    [Fact]
    public void A_card_the_catalogue_does_not_know_is_reported_and_left_out()
    {
        LoadConfig();

        Assert.Null(PlayerClass.Create(new PlayerResponse { id = "77", player_id = "nobody" }));
        Assert.Contains("Error Handler: Con't Clone PlayerClass", ReportedErrors);
    }

    [Fact]
    public void A_skill_at_zero_is_absent_from_copies_raises_and_the_mean()
    {
        var power = new PlayerPowerClass { blk = 70, dig = 5 };

        // Zero means the skill is absent: this copy leaves blk at 70, and dig drops from 5 to 0
        // and is not raised again. srv ends at its ceiling of 130, so the mean is (130 + 70) / 2 =
        // 100.
        power.Clone(new PlayerPowerClass { srv = 200 });
        power.Up(-10);
        power.Up(10);

        Assert.Equal((130, 70, 0, 100f), (power.srv, power.blk, power.dig, power.rate));
    }

    [Theory]
    [InlineData(4, 3, -1, 5)]
    [InlineData(2, 1, -1, 3)]
    [InlineData(2, 1, 0, 2)]
    [InlineData(4, -2, -1, 4)]
    [InlineData(0, 0, -1, 1)]
    public void A_morale_gain_applies_once_after_its_time(int now, int add, int secondsAhead, int expected)
    {
        UnixTimeHandler.Instance.Now_unix = Now;
        // Once the time has passed, 4 + 3 stops at 5, a gain of -2 is ignored and 0 is lifted to
        // 1. A gain due exactly now is still pending.
        var spirit = new SpiritClass(now, Now + secondsAhead, add);

        Assert.Equal((expected, expected), (spirit.Get(), spirit.Get()));
    }

    [Fact]
    public void A_stored_team_comes_back_with_its_morale_powers_and_unchosen_coach_name()
    {
        var team = Squads.Arranged();
        team.ChangeTeamSpirit([new ChangeSpirit("3", new SpiritClass(2, 4)), new ChangeSpirit("gone", new SpiritClass())]);

        var copy = Json.Read<TeamClass>(Json.Write(team));

        Assert.Equal((team.Places(), team.PowerArrange), (copy.Places(), copy.PowerArrange));
        Assert.Equal((2, 4), (copy.GetPlayer("3")!.Spirit.now, copy.GetPlayer("3")!.Spirit.pre));
        Assert.Equal(4, copy.GetMoraleAverage());
        Assert.True(copy.IsNullCoachName);
        Assert.StartsWith("""{"srv":90,"pas":0,""", Json.Write(copy.GetPlayer("1")!.Power));
    }

    [Theory]
    [InlineData(PlayerType.AMT, 44, 10)]
    [InlineData(PlayerType.AMT, 51, 20)]
    [InlineData(PlayerType.AMT, 99, 30)]
    [InlineData(PlayerType.PRO, 51, null)]
    [InlineData(PlayerType.None, 51, null)]
    public void A_card_sells_for_the_nearest_row_of_its_class(PlayerType type, int rate, int? coins)
    {
        var prices = Json.Read<SellPlayerPriceClass>("""{"startRate":50,"AMT":[{"coin":10},{"coin":20},{"coin":30}]}""");

        // The row index is the rate minus startRate, held within the list: 51 takes row 1, 44 the
        // first and 99 the last. A type without rows has no price.
        Assert.Equal(coins, prices.GetPrice(new PlayerClass { Type = type, Rate = rate })?.Coin);
    }
}
