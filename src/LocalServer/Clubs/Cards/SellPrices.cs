namespace Toranza.LocalServer.Clubs;

/// <summary>What a card fetches: one list per class, one row per rate.</summary>
internal sealed record SellPrices(
    [property: JsonPropertyName("startRate")] int StartRate, List<Prize> Amt, List<Prize> Sem, List<Prize> Pro)
{
    public static Prize For(GameData data, Card card)
    {
        var prices = data.Config<SellPrices>("sellPlayerPrice");
        var rows = card.Type switch
        {
            PlayerType.PRO => prices.Pro,
            PlayerType.SEM => prices.Sem,
            _ => prices.Amt,
        };
        return rows.Nearest(card.Rate - prices.StartRate);
    }
}
