/*
 * Exercises the shop from its configuration to a finished purchase, along with the offers kept in
 * the profile. Catalogue tests load a configuration and then call Init, which rebuilds the item
 * list from it. Purchase tests hand over an item made by Item, let the request settle, and compare
 * what was sent with what changed in the profile.
 */
namespace Toranza.Game.Tests.Economy;

public class ShopHandlerTests : GameTest
{
    private const string PurchasePath = "/api/purchase/purchase/";
    private const int Day = ExtensionMethods.SecondsPerDay;

    private static ShopHandler Shop => ShopHandler.Instance;

    [Fact]
    public void A_second_configuration_replaces_the_catalogue_and_an_entry_without_a_price_is_left_out()
    {
        LoadConfig();
        Shop.Init();
        Assert.NotNull(Shop.GetShopItem(ShopSku.ShopBronze1));

        // Gem1 has no cost and must be skipped, while ShopBronze1 comes back with its new price.
        // Items of the first catalogue must be gone, or Assert.Single would fail.
        LoadConfig(keys => keys["shopData"] = Json.ReadTree("""
            {"Gem1":{"earn":{"gem":1}},"ShopBronze1":{"cost":{"price":7,"currency":"Coin"},"earn":{"pack":"ShopBronze1"}}}
            """));
        Shop.Init();

        var item = Assert.Single(Shop.ShopItemCollection);
        Assert.Equal((7, true, ShopItemType.Pack), (item.Cost.Price, item.Active, item.Earn.Type));
    }

    /// <summary>
    /// An unreadable birth date leaves the whole period, 7 days from now.
    /// </summary>
    [Theory]
    [InlineData(7, "2026-02-20T09:00:00.000000Z", 4)]
    [InlineData(101, "2026-02-20T09:00:00.000000Z", 11)]
    [InlineData(7, "unreadable", 7)]
    public void The_timed_item_ends_with_the_period_counted_from_the_accounts_birth(int period, string born, int daysLeft)
    {
        LoadClub(club => club["meta_data"]!["created_at"] = born);
        // The shop must count from the same moment as the expectation below.
        UnixTimeHandler.Instance.Now_unix = Now;
        // ExpireTime holds a period in days here, and SetTimeItem turns it into the Unix second at
        // which the item ends.
        Shop.ShopItemCollection.Add(new ShopItemClass(ShopSku.IranPack, new(), new()) { ExpireTime = period });

        Shop.SetTimeItem();

        Assert.Equal(Now + daysLeft * Day, Shop.GetShopItem(ShopSku.IranPack)!.ExpireTime);
    }

    [Fact]
    public void A_purchase_charges_grants_and_takes_the_offer_away()
    {
        LoadClub();
        Profile.Offer.SetOffer([new OfferClass { Id = 7, Sku = "Starter" }]);
        // The current_value numbers are the balances after the purchase, and the profile takes
        // them over. The item itself grants nothing, so the coins can only come from this answer.
        Http.Answer(PurchasePath, 201, """
            {"cost":[{"type":"Gem","amount":60,"current_value":0}],"earn":[{"type":"Coin","amount":5,"current_value":1205}],
             "purchases":{"sku":"Starter"},"quest":[{"quest_id":"q","progress":{"SpendCoin":3}}]}
            """);

        // The price equals the whole gem balance, so having exactly enough must be accepted.
        Shop.Purchase(Item(ShopSku.Starter, Profile.Gem, CurrencyType.Gem), Profile.Offer.GetOffer("Starter"));
        Game.Settle();

        var sent = Json.ReadTree(Assert.Single(Http.CallsTo(PurchasePath)).Body);
        Assert.Equal(("Starter", 7), ((string?)sent["sku"], (int?)sent["offer_id"]));
        Assert.Equal((0, 1205, 0), (Profile.Gem, Profile.Coin, Profile.Offer.GetCount()));
        Assert.True(Profile.Purchase.IsBuyShopSku("Starter"));
        Assert.Equal(3, Profile.Quest.Get("q")!.GetProgress(QuestCondition.SpendCoin));
    }

    /// <summary>
    /// The first item costs too much; the other two are refused even at a price of 1.
    /// </summary>
    [Theory]
    [InlineData(ShopSku.ShopGold1, 1_000_000, CurrencyType.Gem)]
    [InlineData(ShopSku.Gem1, 1, CurrencyType.Rial)]
    [InlineData(ShopSku.Coin2, 1, CurrencyType.Gem)]
    public void Nothing_is_sent_for_what_cannot_be_bought(ShopSku sku, int price, CurrencyType currency)
    {
        LoadClub();

        Shop.Purchase(Item(sku, price, currency));
        Game.Settle();

        Assert.Empty(Http.CallsTo(PurchasePath));
    }

    [Fact]
    public void Offers_that_ended_or_are_switched_off_disappear_and_none_show_during_the_tutorial()
    {
        LoadClub();
        var offers = Profile.Offer;
        // ForYou has no end time, so only this switch can remove it.
        Meta.ActiveHandler.DeActivePack.Add(new DeActivePack { Sku = ShopSku.ForYou, Version = [1] });
        offers.SetOffer(
        [
            new() { Sku = "Starter", EndUnix = Now }, new() { Sku = "ForYou" },
            new() { Sku = "GoldPack" }, new() { Sku = "KingPack", EndUnix = Now },
        ]);

        // The tuple is evaluated from left to right, so the count is taken after the lookup.
        // Starter and ForYou, which stand before GoldPack, are gone by then, while the ended
        // KingPack is still held.
        Assert.Equal(("GoldPack", 2), (offers.GetOffer("GoldPack")!.Sku, offers.GetCount()));
        // Place 1 is now KingPack, which is dropped when it is asked for, leaving one offer.
        Assert.Equal((null, 1), (offers.GetOffer(1), offers.GetCount()));
        Profile.IsEndTutorial = false;
        // GoldPack is still held at place 0, but an unfinished tutorial hides it.
        Assert.Null(offers.GetOffer(0));
    }

    /// <summary>
    /// The earn part is empty, so a test sees only the price and the sku at work.
    /// </summary>
    private static ShopItemClass Item(ShopSku sku, int price, CurrencyType currency) =>
        new(sku, new CostShopResponse(price, currency).GetClass(), new EarnShopClass());
}
