namespace Toranza.Game.Economy;

/// <summary>The cards in the slots of one craft, and what they add up to.</summary>
public sealed class CraftSelection(int slotCount)
{
    /// <summary>One entry per slot; null where it is empty.</summary>
    public PlayerClass?[] SelectedPlayerClassCollection { get; } = new PlayerClass?[slotCount];

    public IEnumerable<PlayerClass> Cards => SelectedPlayerClassCollection.OfType<PlayerClass>();

    public int GetCountPlayer() => Cards.Count();

    public int GetCountRarityCard(PlayerRarity rarity) => Cards.Count(card => card.Rarity == rarity);

    /// <summary>The mean rate to one decimal; 0 without cards.</summary>
    public float GetAverageRate() =>
        (float)Math.Round(Cards.Select(card => (decimal)card.Rate).DefaultIfEmpty().Average(), 1, MidpointRounding.ToEven);

    /// <summary>The rarities that a rule asks for only steer the picker; they are no condition.</summary>
    public bool CanCrafte(ItemCrafting rule) => GetCountPlayer() >= slotCount && GetAverageRate() >= rule.AverageRate;

    /// <summary>The chance in whole percent that the new card is of a type, and whether no other type is as likely.</summary>
    public (int Percent, bool IsLikeliest) GetChanceTypePlayer(PlayerType type)
    {
        var counts = Cards.Where(card => card.Type != PlayerType.None).CountBy(card => card.Type).ToDictionary();
        return counts.TryGetValue(type, out var count)
            ? (100 * count / counts.Values.Sum(), counts.All(other => other.Key == type || other.Value < count))
            : (0, false);
    }
}
