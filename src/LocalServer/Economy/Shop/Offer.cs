namespace Toranza.LocalServer.Economy;

/// <summary>One club's chance to buy a shop item together with a featured card, for a limited time.</summary>
internal sealed record Offer(int Id, string Sku, long Starts, long Ends, FixedCard Card)
{
    public bool IsLive(long now) => now < Ends;

    public OfferReply ToReply() => new(Id, Sku, Starts, Ends, [Card]);
}

internal sealed record OfferReply(
    [property: JsonPropertyName("Id")] int Id,
    [property: JsonPropertyName("Sku")] string Sku,
    [property: JsonPropertyName("StartUnix")] long Starts,
    [property: JsonPropertyName("EndUnix")] long Ends,
    List<FixedCard> Items);
