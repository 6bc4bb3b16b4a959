namespace Toranza.Game.Economy;

/// <summary>A pack catalogue in the form whose definitions carry neither a type nor odds.</summary>
public sealed class PackResponses : Dictionary<string, List<PackDataResponse>>
{
    /// <summary>The type that the definitions of a list get; None for a list that this form does not have.</summary>
    public static PackType TypeOf(string name) => name switch
    {
        "LeagueBronze" or "WinPackBronze" => PackType.Bronze,
        "LeagueSilver" or "WinPackSilver" => PackType.Silver,
        "LeagueGold" => PackType.Gold,
        "Daily4" or "Daily5" => PackType.Daily,
        "ShopGachaGold1" or "ShopGachaUltra1" or "ShopGachaElite1" => PackType.None,
        _ => PackNames.TypeOf(name),
    };
}

public sealed class PackDataResponse
{
    public List<int> league { get; set; } = [];
    public List<PackEarnResponse> content { get; set; } = [];
    public List<CardPackEarnResponse> card { get; set; } = [];
    public List<EarnShopGameItemResponse> game_item { get; set; } = [];
}

public sealed class PackEarnResponse
{
    public PlayerType type { get; set; }
    public PlayerRarity rarity { get; set; }
    public List<int> rate { get; set; } = [];
    public int count { get; set; }
}
