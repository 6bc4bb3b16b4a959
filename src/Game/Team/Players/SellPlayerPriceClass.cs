namespace Toranza.Game.Team;

/// <summary>What a card sells for: a list per class, with one row per rate from <see cref="StartRate"/> up.</summary>
public sealed class SellPlayerPriceClass
{
    [JsonProperty("startRate")]
    public int StartRate { get; set; }

    public List<EarnShopClass> AMT { get; set; } = [];
    public List<EarnShopClass> SEM { get; set; } = [];
    public List<EarnShopClass> PRO { get; set; } = [];

    public EarnShopClass? GetPrice(PlayerClass card)
    {
        var prices = card.Type switch
        {
            PlayerType.AMT => AMT,
            PlayerType.SEM => SEM,
            PlayerType.PRO => PRO,
            _ => [],
        };
        return prices.Count == 0 ? null : prices.Pick(card.Rate - StartRate);
    }
}
