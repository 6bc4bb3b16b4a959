namespace Toranza.Game.Economy;

/// <summary>One slot of a pack: some cards of one class within a band of rates.</summary>
public sealed class PackEarn : IClonable<PackEarnResponse>
{
    public PackEarn()
    {
    }

    public PackEarn(PackEarnResponse wire) => Clone(wire);

    public PackEarn(PlayerType type, PlayerRarity rarity) => (Type, Rarity) = (type, rarity);

    public PackEarn(PlayerType type, List<int> rate, int count)
    {
        (Type, Rate, Count) = (type, rate, count);
        SetRarity();
    }

    [JsonProperty("type")]
    public PlayerType Type { get; set; }

    [JsonProperty("rarity")]
    public PlayerRarity Rarity { get; set; }

    /// <summary>The lowest and the highest rate, or a single rate.</summary>
    [JsonProperty("rate")]
    public List<int> Rate { get; set; } = [];

    /// <summary>The number of cards; 0 means one.</summary>
    [JsonProperty("count")]
    public int Count { get; set; }

    [JsonProperty("gacha")]
    public List<Gacha> Gacha { get; set; } = [];

    /// <summary>Takes a slot of the wire, whose rarity gives way to that of its rate.</summary>
    public IClonable<PackEarnResponse> Clone(PackEarnResponse source)
    {
        (Type, Rate, Count) = (source.type, source.rate, source.count);
        SetRarity();
        return this;
    }

    public void SetRarity() => Rarity = RarityOf(Rate);

    public PlayerRarity GetRarity()
    {
        if (Rarity == PlayerRarity.None)
            SetRarity();
        return Rarity;
    }

    internal static PlayerRarity RarityOf(List<int> band) =>
        DataController.Instance.DSOUI.GetOvr(band.FirstOrDefault()).PlayerRarity;
}

/// <summary>One row of a slot's odds.</summary>
public sealed class Gacha
{
    [JsonProperty("chance")]
    public int Chance { get; set; }

    [JsonProperty("display_chance")]
    public int DisplayChance { get; set; }

    [JsonProperty("rate")]
    public List<int> Rate { get; set; } = [];

    public PlayerRarity GetRarity() => PackEarn.RarityOf(Rate);
}
