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
internal sealed record OfferRule(string Sku, int Hours, int RestHours, FixedCard Card, List<int>? Levels)
{
    private const int SecondsPerHour = 60 * 60;

    public bool Suits(Club club) => Levels is [var lowest, var highest] && lowest <= club.Level && club.Level <= highest;

    public bool HasRestedSince(Offer last, long now) => now >= last.Ends + RestHours * SecondsPerHour;

    public Offer Open(World world) => new(world.Store.NextId("offer"), Sku, world.Now, world.Now + Hours * SecondsPerHour, Card);
}
