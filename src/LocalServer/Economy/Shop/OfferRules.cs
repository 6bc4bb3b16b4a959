using Toranza.LocalServer.Leagues;

namespace Toranza.LocalServer.Economy;

/// <summary>Which shop items are sold as offers, and when.</summary>
/// <param name="OncePerClub">Items that a club can buy only once, offered or not.</param>
/// <param name="ByLevel">Offers that come by themselves while the club's level is in their range.</param>
/// <param name="OnRequest">Offers that the game asks for when a club is short of cards for a craft.</param>
internal sealed record OfferRules(List<string> OncePerClub, List<OfferRule> ByLevel, List<OfferRule> OnRequest)
{
    public static OfferRules Of(GameData data) => data.File<OfferRules>("server/offers.json");

    public bool NeedsOffer(string sku) => ByLevel.Concat(OnRequest).Any(rule => rule.Sku == sku);
}

/// <summary>An offer lasts its hours, and does not return until it has rested.</summary>
/// <param name="LeagueTier">For an offer on request: the tier of the league that the club must be in.</param>
/// <param name="SpareRarity">For an offer on request: the rarity of which the club must have cards off the court.</param>
/// <param name="SpareCount">How many such cards it must have at least.</param>
/// <param name="Repeats">Whether it may be offered again to a club that has bought it.</param>
internal sealed record OfferRule(
    string Sku,
    int Hours,
    int RestHours,
    FixedCard Card,
    List<int>? Levels,
    int LeagueTier = 0,
    PlayerRarity SpareRarity = PlayerRarity.None,
    int SpareCount = 0,
    bool Repeats = true)
{
    private const int SecondsPerHour = 60 * 60;

    public bool Suits(Club club) => Levels is [var lowest, var highest] && lowest <= club.Level && club.Level <= highest;

    /// <summary>Whether the club stands where the game asks for this offer: in its league, with the cards it counts.</summary>
    public bool IsEarned(Call call, Customer customer)
    {
        var court = call.Club.LineUp.Court();
        var spare = call.Club.Cards.Count(card =>
            !court.Contains(card.Id) && call.Data.Catalogue.RarityOf(card.Rate) == SpareRarity);
        return League.Of(call)?.Tier == LeagueTier
            && spare >= SpareCount
            && (Repeats || customer.Purchases.TrueForAll(purchase => purchase.Sku != Sku));
    }

    public bool HasRestedSince(Offer last, long now) => now >= last.Ends + RestHours * SecondsPerHour;

    public Offer Open(World world) => new(world.Store.NextId("offer"), Sku, world.Now, world.Now + Hours * SecondsPerHour, Card);
}
