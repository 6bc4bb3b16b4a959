namespace Toranza.Game.Economy;

/// <summary>What it takes to craft a card of one tier.</summary>
public sealed class ItemCrafting(PackType tier, CraftingItemResponse rule)
{
    public PackType PackType { get; } = tier;

    /// <summary>The lowest mean rate of the cards given.</summary>
    public int AverageRate { get; } = rule.averageRate;

    /// <summary>How many cards are given.</summary>
    public int Count { get; } = rule.count;

    public bool CanUseCurrencyPost { get; } = rule.canUseCurrencyPost;

    /// <summary>One entry per card of a rarity that is asked for.</summary>
    public List<PlayerRarity> RequiredRarity { get; } = rule.reqRarity;

    /// <summary>The number of cards per rarity, in the order in which the rarities first appear.</summary>
    public KeyValueCollection<PlayerRarity, int> GetRequiredRarity()
    {
        var table = new KeyValueCollection<PlayerRarity, int>();
        foreach (var cards in RequiredRarity.GroupBy(rarity => rarity))
            table.Add(cards.Key, cards.Count());
        return table;
    }
}
