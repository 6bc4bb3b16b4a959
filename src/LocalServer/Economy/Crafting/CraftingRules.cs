using System.Text.Json;

namespace Toranza.LocalServer.Economy;

/// <summary>What each tier of crafting takes, and what post currency buys.</summary>
internal sealed class CraftingRules
{
    private const int Certain = 100;

    [JsonPropertyName("needCurrancy")]
    public int PointsPerStep { get; init; }

    [JsonPropertyName("factorCurrency")]
    public decimal PercentPerPoint { get; init; }

    /// <summary>The tiers stand beside the two numbers, each under its own name.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement> Tiers { get; init; } = [];

    public static CraftingRules Of(GameData data) => data.Config<CraftingRules>("crafting");

    public CraftingTier Tier(PlayerRarity rarity) => Tiers.TryGetValue(rarity.ToString(), out var tier)
        ? tier.Deserialize<CraftingTier>(Wire.Options)!
        : throw new Refusal(Errors.NotFound);

    /// <summary>Points are spent in whole steps, and only the first may go past being sure of the post.</summary>
    public bool AllowsSpending(int points) =>
        points > 0 && points % PointsPerStep == 0 && (points == PointsPerStep || points * PercentPerPoint <= Certain);

    public double ChanceBought(int points) => (double)(points * PercentPerPoint / Certain);
}

/// <param name="RequiredRarities">A rarity listed twice asks for two cards of it among those given.</param>
internal sealed record CraftingTier(
    int Count,
    [property: JsonPropertyName("averageRate")] int AverageRate,
    [property: JsonPropertyName("canUseCurrencyPost")] bool AllowsPostChoice,
    [property: JsonPropertyName("reqRarity")] List<PlayerRarity> RequiredRarities)
{
    /// <summary>The mean is rounded to the one decimal that the crafting screen shows.</summary>
    public bool Accepts(List<Card> cards, Catalogue catalogue) =>
        cards.Count == Count
        && Math.Round(cards.Average(card => (decimal)card.Rate), 1) >= AverageRate
        && RequiredRarities.CountBy(rarity => rarity).All(needed =>
            cards.Count(card => catalogue.RarityOf(card.Rate) == needed.Key) >= needed.Value);
}
