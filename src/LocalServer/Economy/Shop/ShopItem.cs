namespace Toranza.LocalServer.Economy;

/// <summary>An entry of the shop's catalogue.</summary>
internal sealed record ShopItem(
    Price Cost, Prize Earn, bool Active = true, [property: JsonPropertyName("exteraPrize")] DatedPrize? Extra = null)
{
    /// <summary>Refuses a name that is not on sale.</summary>
    public static ShopItem Named(GameData data, string sku) =>
        data.Config<Dictionary<string, ShopItem>>("shopData").GetValueOrDefault(sku) is { Active: true } item
            ? item
            : throw new Refusal(Errors.NotFound);
}

/// <summary>What an item gives on top of its content during a festival.</summary>
internal sealed record DatedPrize(
    [property: JsonPropertyName("startUnix")] long Starts,
    [property: JsonPropertyName("endUnix")] long Ends,
    [property: JsonPropertyName("earnValue")] Prize Earn)
{
    public bool IsOn(long now) => Starts <= now && now <= Ends;
}
