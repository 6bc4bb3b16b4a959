namespace Toranza.Game.Team;

/// <summary>
/// An owned card as it travels. <see cref="id"/> is the card's key and <see cref="player_id"/> its catalogue id.
/// </summary>
public sealed class PlayerResponse
{
    public int pk { get; set; }
    public string id { get; set; } = "";
    public string player_id { get; set; } = "";
    public int number { get; set; }
    public string nationality { get; set; } = "";
    public int age { get; set; }
    public int rate { get; set; }
    public int league { get; set; }
    public SpiritClass? spirit { get; set; }
    public PlayerPowerClass? power { get; set; }
    public PlayerType player_type { get; set; }
    public PlayerHand hand { get; set; }
    public PlayerPost post { get; set; }
    public string? rate_type { get; set; }

    /// <summary>Describes a card; <paramref name="index"/> stands in for the key of a card that has none.</summary>
    public PlayerResponse Clone(PlayerClass card, int index)
    {
        pk = card.NumericPk() ?? index;
        id = card.Pk.Length > 0 ? card.Pk : index.ToString(CultureInfo.InvariantCulture);
        player_id = card.Id;
        (age, number, nationality, post) = (card.Age, card.Number, card.Nationality, card.Post);
        (rate, rate_type, player_type) = (card.Rate, card.RateType, card.Type);
        (spirit, power) = (card.Spirit, card.Power);
        return this;
    }
}
