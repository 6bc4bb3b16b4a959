namespace Toranza.Game.Economy;

/// <summary>What a match pays, with one row per player level.</summary>
public sealed class MatchPrizeClass
{
    public List<ItemMatchPrizeClass> win { get; set; } = [];
    public List<ItemMatchPrizeClass> lose { get; set; } = [];
    public List<ItemMatchPrizeClass> league_win { get; set; } = [];
    public List<ItemMatchPrizeClass> league_loss { get; set; } = [];
}

public sealed class ItemMatchPrizeClass
{
    public int coin { get; set; }
    public int credit { get; set; }

    [JsonProperty("currency_post")]
    public CurrencyPost CurrencyPost { get; set; } = new();
}
