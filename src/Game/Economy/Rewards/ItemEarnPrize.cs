namespace Toranza.Game.Economy;

/// <summary>The pack that replaces a club's cards at a season reset.</summary>
public sealed class ItemEarnPrize
{
    [JsonRequired]
    public List<ItemResponse> earn { get; set; } = [];

    public List<PackEarn> content { get; set; } = [];
}
