namespace Toranza.Game.Economy;

public sealed class CraftingResponse : IConfigRules
{
    public decimal factorCurrency { get; set; }
    public int needCurrancy { get; set; }
    public CraftingItemResponse? Bronze { get; set; }
    public CraftingItemResponse? Silver { get; set; }
    public CraftingItemResponse? Gold { get; set; }
    public CraftingItemResponse? Ultra { get; set; }
    public CraftingItemResponse? Elite { get; set; }
    public CraftingItemResponse? SuperElite { get; set; }
    public CraftingItemResponse? Legendry { get; set; }

    // The crafting screen lays out a slot for each card that a craft takes.
    private const int MostCards = 10;

    /// <summary>Every tier asks for a number of cards for which slots can be laid out.</summary>
    public void Check()
    {
        if (Array.Exists(Tiers(), tier => tier.Rule is { count: < 0 or > MostCards }))
            throw new InvalidDataException("A tier asks for a negative number of cards, or for more than can be laid out.");
    }

    internal (PackType Tier, CraftingItemResponse? Rule)[] Tiers() =>
    [
        (PackType.Bronze, Bronze),
        (PackType.Silver, Silver),
        (PackType.Gold, Gold),
        (PackType.Ultra, Ultra),
        (PackType.Elite, Elite),
        (PackType.SuperElite, SuperElite),
        (PackType.Legendry, Legendry),
    ];
}

public sealed class CraftingItemResponse
{
    public int averageRate { get; set; }
    public int count { get; set; }
    public bool canUseCurrencyPost { get; set; }
    public List<PlayerRarity> reqRarity { get; set; } = [];
}
