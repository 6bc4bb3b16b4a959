/*
 * Describes a card by its ids, rate and type name, built either from loose values or from a
 * PlayerClass, and turns it into a PlayerResponse on demand.
 */
namespace Toranza.Game.Economy;

/// <summary>A card inside a reward, an offer or a prize bundle.</summary>
public sealed class ItemExtradataResponse
{
    public ItemExtradataResponse()
    {
    }

    public ItemExtradataResponse(string playerId, string pk, int rate = 0, string playerType = "") =>
        (player_id, this.pk, this.rate, player_type) = (playerId, pk, rate, playerType);

    public ItemExtradataResponse(PlayerClass card) : this(card.Id, card.Pk, card.Rate, card.Type.ToString())
    {
    }

    public string player_id { get; set; } = "";
    public string pk { get; set; } = "";
    public int rate { get; set; }

    /// <summary>The name of a <see cref="PlayerType"/>.</summary>
    public string player_type { get; set; } = "";

    public int count { get; set; } = 1;

    /// <summary>
    /// The id comes from pk, not from player_id, and count is not carried over. A type name that
    /// matches no PlayerType falls back to None.
    /// </summary>
    public PlayerResponse ToPlayerResponse() => new()
    {
        id = pk,
        player_id = player_id,
        rate = rate,
        player_type = player_type.ToEnum(PlayerType.None),
        spirit = new SpiritClass(),
    };
}
