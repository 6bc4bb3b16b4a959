/*
 * Sells configured items and manages the offers stored in each club's Customer. Offers open when
 * an owner's profile is written or when the game asks for one by name, and both paths use
 * OfferIfDue, which enforces the rest time and the once-per-club rule. Buy ends the offer it uses,
 * moves the currency and prizes through the ledger and records the purchase.
 */
namespace Toranza.LocalServer.Economy;

/// <summary>Sells the catalogue for coins and gems, and makes each club its own offers.</summary>
internal sealed class ShopFeature : Feature
{
    private static readonly Dictionary<string, QuestCondition> Deeds = new()
    {
        ["ShopBronze1"] = QuestCondition.BuyBronze1,
        ["ShopBronze2"] = QuestCondition.BuyBronze2,
        ["ShopSilver1"] = QuestCondition.BuySilver1,
        ["ShopSilver2"] = QuestCondition.BuySilver2,
    };

    public override void Map(Routes routes)
    {
        routes.Post<PurchaseRequest>("/api/purchase/purchase/", Buy);
        routes.Post<ConditionRequest>("/api/profile/conditionaloffer/", OfferOnRequest);
    }

    public override void WriteProfile(World world, Club club, ProfileReply reply)
    {
        if (!reply.IsOwn)
            return;

        // Offers begin here and not as the clock moves, so that none runs out before the game has heard of it.
        var customer = world.Store.GetOrCreate<Customer>(club.Id);
        // Rest runs from the end of the last offer: with Hours 24 and RestHours 48, an unused
        // offer can return 72 hours after it opened. Buying ends it early, so the rest then starts
        // at the purchase.
        foreach (var rule in OfferRules.Of(world.Data).ByLevel.Where(rule => rule.Suits(club)))
            customer.OfferIfDue(world, rule);

        reply.Root["purchases"] = customer.Purchases;
        reply.Profile["offer"] = customer.LiveOffers(world.Now);
    }

    private static Reply Buy(Call call, PurchaseRequest request)
    {
        var item = ShopItem.Named(call.Data, request.Sku);
        var customer = call.State<Customer>();
        Refusal.Unless(customer.MayBuy(call.Data, request.Sku), Errors.Taken);
        // An item sold only by offer goes through Accept even without an offer id. A null id
        // matches no offer, so such a purchase is refused as not found.
        var offer = request.OfferId is not null || OfferRules.Of(call.Data).NeedsOffer(request.Sku)
            ? customer.Accept(request.Sku, request.OfferId, call.Now)
            : null;

        call.Ledger.Charge(item.Cost);
        // The featured card takes the place of the item's own cards. The with expression makes a
        // copy, which leaves the shared shop data unchanged.
        call.Ledger.Grant(offer is null ? item.Earn : item.Earn with { Card = [offer.Card] });
        if (item.Extra?.IsOn(call.Now) == true)
            call.Ledger.Grant(item.Extra.Earn);

        // Counted before the reply is built, so that call.Quests already holds the quests this
        // purchase advanced.
        if (Deeds.TryGetValue(request.Sku, out var deed))
            call.Count(deed);

        var id = call.Store.NextId("purchase").ToString(CultureInfo.InvariantCulture);
        var purchase = new Purchase(id, request.Sku, item.Cost.Amount, call.World.Time);
        // MayBuy and OfferRule.IsEarned search this history, so the entry is what blocks a second
        // purchase of a once-per-club item.
        customer.Purchases.Add(purchase);
        return Reply.Created(new { call.Ledger.Cost, call.Ledger.Earn, purchases = purchase, quest = call.Quests });
    }

    private static List<OfferReply> OfferOnRequest(Call call, ConditionRequest request)
    {
        // Only rules under OnRequest are searched; asking for an item offered by level gives not
        // found.
        var rule = OfferRules.Of(call.Data).OnRequest.Find(rule => rule.Sku == request.Condition);
        Refusal.Unless(rule is not null, Errors.NotFound);

        // A club that the game would not ask for is told of the offers it has, as if none were due.
        var customer = call.State<Customer>();
        if (call.Data.Config<OfferSwitch>("Conditions").IsActive && rule.IsEarned(call, customer))
            customer.OfferIfDue(call.World, rule);

        return customer.LiveOffers(call.Now);
    }

    private sealed record PurchaseRequest(string Sku, int? OfferId = null);

    private sealed record ConditionRequest(string Condition);

    private sealed record OfferSwitch([property: JsonPropertyName("IsActive")] bool IsActive);
}
