/*
 * Checks how server replies and the passing of time change the player's balances, cards, items,
 * energy, level prize and badge. Reply lines go in through ProfileHandler.ApplyItem or come back
 * from a request answered by Http, and the results are read from the shared Profile. The energy
 * test needs no club: it sets the clock by hand and works on an EnergyFill of its own.
 */
namespace Toranza.Game.Tests.Account;

public class WalletTests : GameTest
{
    [Fact]
    public void Lines_set_balances_and_add_each_card_and_item_once()
    {
        LoadClub();
        var (cards, items) = (Profile.Team.PlayerCollection.Count, Profile.GameItem.InventoryCollection.Count);
        // A balance comes from current_value, not from amount: Coin ends at 1200 despite the -500,
        // and 12.9 gems are cut to 12. "Hat" is no known item type, yet the item is kept, under
        // GameItemType.None.
        var lines = Json.Read<List<ItemResponse>>("""
            [{"type":"Coin","amount":-500,"current_value":1200},
             {"type":"Gem","amount":5,"current_value":12.9},
             {"type":"Post","current_value":4,"extra_string":"MB"},
             {"type":"Card","extra_data":{"pk":"9001","player_id":"5","rate":70,"player_type":"PRO"}},
             {"type":"GameItem","game_item_data":{"type":"Logo","item_id":"27"}},
             {"type":"GameItem","game_item_data":{"type":"Hat","item_id":"1"}}]
            """);

        ProfileHandler.Instance.ApplyItem(lines);
        // The second pass must change nothing: balances are set and not summed, and a card or item
        // already owned is not added again.
        ProfileHandler.Instance.ApplyItem(lines);

        Assert.Equal((1200, 12, 4), (Profile.Coin, Profile.Gem, Profile.CurrencyPost.MB));
        Assert.Equal((cards + 1, items + 2), (Profile.Team.PlayerCollection.Count, Profile.GameItem.InventoryCollection.Count));
        Assert.True(Profile.GameItem.HasGameItem(GameItemType.None, "1"));
        var card = Profile.Team.GetPlayer("9001")!;
        Assert.Equal((PlayerRarity.Gold, PlayerType.PRO), (card.Rarity, card.Type));
        // The template's value is raised by the card's rate above MinRate, here 70 - MinRate.
        Assert.Equal(Meta.GetplayerPowerData(card.RateType)!.power.pas + 70 - PlayerClass.MinRate, card.Power.pas);
    }

    /// <summary>
    /// With 600 seconds a period from 1000, 2250 holds two whole periods: count goes from 2 to 4
    /// and the start moves to 2200, keeping the 50 seconds left over. At 2800 three periods fill it
    /// exactly; at 4000 five would overshoot, so count stops at 5 and the start becomes -1. A count
    /// above max, or a clock behind the start, changes nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 2250, 4, 2200)]
    [InlineData(2, 2800, 5, 2800)]
    [InlineData(2, 4000, 5, -1)]
    [InlineData(7, 4000, 7, 1000)]
    [InlineData(2, 100, 2, 1000)]
    public void Energy_refills_by_whole_periods_up_to_the_limit(int count, int now, int expectedCount, int expectedRefill)
    {
        UnixTimeHandler.Instance.Now_unix = now;
        var energy = new EnergyFill { count = count, lastunix = 1000, lenSecound = 600, max = 5 };

        energy.ReCalc();

        Assert.Equal((expectedCount, expectedRefill), (energy.count, energy.lastunix));
    }

    [Fact]
    public void A_level_up_is_due_until_its_prize_is_taken()
    {
        LoadClub();
        var secondLevel = Meta.CreditClass.GetCreditInLvl(2).Credit;
        Profile.Credit = secondLevel - 1;
        Assert.False(ProfileHandler.Instance.HasLevelUp());

        Profile.Credit = secondLevel;
        // No answer is set for the prize yet, so the request reports false and the level-up must
        // stay due.
        Assert.False(Await<bool>(Profile.RequestTakePrizeTopLvl));
        Assert.True(ProfileHandler.Instance.HasLevelUp());

        Http.Answer("/api/profile/levelup/", 200, """{"top_lvl":1,"earn":[{"type":"Gem","amount":9,"current_value":99}]}""");
        Assert.True(Await<bool>(Profile.RequestTakePrizeTopLvl));
        Assert.Equal((false, 99), (ProfileHandler.Instance.HasLevelUp(), Profile.Gem));
    }

    [Fact]
    public void Choosing_a_logo_takes_the_badge_that_the_server_confirms()
    {
        Http.Answer("/api/inventories/select/", 200, """[{"type":"Logo","item_id":"12"}]""");

        new GameItemUserClass(GameItemType.Logo, "12").Select(_ => { });
        // Select's callback is ignored here, so Settle lets the exchange finish before the checks.
        Game.Settle();

        Assert.Equal("""{"items":{"Logo":"12"}}""", Assert.Single(Http.CallsTo("/api/inventories/select/")).Body);
        Assert.Equal(12, Profile.Team.Logo);
    }
}
