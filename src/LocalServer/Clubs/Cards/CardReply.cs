/*
 * Joins an owned card to its catalogue player: rate, morale, class and post come from the card,
 * the personal details from the catalogue.
 */
namespace Toranza.LocalServer.Clubs;

/// <summary>An owned card as the game receives it.</summary>
public sealed record CardReply(
    int Pk, string Id, string PlayerId, int Number, string Nationality, int Age, int Rate,
    Morale Spirit, Attributes Power, PlayerType PlayerType, string Hand, PlayerPost Post, string RateType)
{
    public static CardReply From(GameData data, Card card)
    {
        var player = data.Catalogue.Player(card.PlayerId);
        // The id goes out twice, as number and as text, so it must parse as an int.
        return new CardReply(
            int.Parse(card.Id, CultureInfo.InvariantCulture), card.Id, card.PlayerId, player.Number, player.Nationality,
            player.Age, card.Rate, card.Morale, data.Catalogue.AttributesOf(card), card.Type, player.Hand, card.Post, player.RateType);
    }

    public static List<CardReply> AllOf(GameData data, Club club) => [.. club.Cards.Select(card => From(data, card))];
}
