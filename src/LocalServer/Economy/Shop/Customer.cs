namespace Toranza.LocalServer.Economy;

/// <summary>What the shop remembers of a club.</summary>
[Document("customer")]
internal sealed class Customer
{
    public List<Purchase> Purchases { get; init; } = [];

    /// <summary>The latest offer of each item. An ended one stays, to tell when the item may be offered again.</summary>
    public Dictionary<string, Offer> Offers { get; init; } = [];

    public List<OfferReply> LiveOffers(long now) =>
        [.. Offers.Values.Where(offer => offer.IsLive(now)).OrderBy(offer => offer.Id).Select(offer => offer.ToReply())];

    public bool MayBuy(GameData data, string sku) =>
        !OfferRules.Of(data).OncePerClub.Contains(sku) || Purchases.All(purchase => purchase.Sku != sku);

    public void OfferIfDue(World world, OfferRule rule)
    {
        var rested = !Offers.TryGetValue(rule.Sku, out var last) || rule.HasRestedSince(last, world.Now);
        if (rested && MayBuy(world.Data, rule.Sku))
            Offers[rule.Sku] = rule.Open(world);
    }

    /// <summary>Ends the club's live offer of an item; any other id is refused.</summary>
    public Offer Accept(string sku, int? offerId, long now)
    {
        Refusal.Unless(Offers.TryGetValue(sku, out var offer) && offer.Id == offerId && offer.IsLive(now), Errors.NotFound);
        Offers[sku] = offer with { Ends = now };
        return offer;
    }
}

/// <summary>An entry of the purchase history, as stored and as sent.</summary>
internal sealed record Purchase(string Id, string Sku, int Price, DateTimeOffset Date);
