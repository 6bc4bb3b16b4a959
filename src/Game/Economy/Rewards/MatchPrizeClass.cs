namespace Toranza.Game.Economy;

/// <summary>What a match pays, with one row per player level.</summary>
public sealed class MatchPrizeClass : IConfigRules
{
    public List<ItemMatchPrizeClass> win { get; set; } = [];
    public List<ItemMatchPrizeClass> lose { get; set; } = [];
    public List<ItemMatchPrizeClass> league_win { get; set; } = [];
    public List<ItemMatchPrizeClass> league_loss { get; set; } = [];

    /// <summary>A match's prize is the row of the player's level, or the nearest one, which an empty list lacks.</summary>
    public void Check()
    {
        if (win is [] || lose is [] || league_win is [] || league_loss is [])
            throw new InvalidDataException("A list of prizes by level is empty.");
    }
}

public sealed class ItemMatchPrizeClass
{
    public int coin { get; set; }
    public int credit { get; set; }

    [JsonProperty("currency_post")]
    public CurrencyPost CurrencyPost { get; set; } = new();
}
