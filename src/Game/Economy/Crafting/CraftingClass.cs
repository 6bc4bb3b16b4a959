namespace Toranza.Game.Economy;

/// <summary>The rules for exchanging several cards for a better one.</summary>
public sealed class CraftingClass
{
    /// <summary>The percentage points of chance for a post that one unit of its currency buys.</summary>
    public decimal FactorCurrency { get; private set; }

    /// <summary>The post currency spent per step.</summary>
    public int NeedCurrancy { get; private set; }

    /// <summary>One rule per tier, lowest first.</summary>
    public List<ItemCrafting> itemCraftingClasseCollection { get; } = [];

    /// <summary>Rebuilds the rules. A missing tier ends the list there and gives false.</summary>
    public bool Clone(CraftingResponse response)
    {
        (FactorCurrency, NeedCurrancy) = (response.factorCurrency, response.needCurrancy);
        itemCraftingClasseCollection.Clear();
        foreach (var (tier, rule) in response.Tiers())
        {
            if (rule is null)
                return false;
            itemCraftingClasseCollection.Add(new ItemCrafting(tier, rule));
        }

        return true;
    }

    /// <summary>The rule of a tier, or the highest rule when the tier has none.</summary>
    public ItemCrafting GetItemCrafting(PackType tier) =>
        itemCraftingClasseCollection.Find(rule => rule.PackType == tier) ?? itemCraftingClasseCollection[^1];

    /// <summary>A hint for the badge: whether enough reserves reach some tier's average rate each by itself.</summary>
    public bool CanCrafte()
    {
        var reserves = ProfileHandler.Instance.Profile.Team.GetReserves().ToList();
        return itemCraftingClasseCollection.Exists(rule =>
            reserves.Count(card => card.Rate >= rule.AverageRate) >= Math.Max(1, rule.Count));
    }
}
