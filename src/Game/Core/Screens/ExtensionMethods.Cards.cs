namespace Toranza.Game.Core;

public static partial class ExtensionMethods
{
    /// <summary>Makes the card the one that an offer gives.</summary>
    public static PlayerClass PlayerClone(this PlayerClass card, OfferClass offer)
    {
        var item = offer.items[0];
        return card.FillAsNew(item.player_id, item.pk, item.rate, item.player_type);
    }

    /// <summary>Makes the card the one that came out of a pack.</summary>
    public static PlayerClass PlayerClone(this PlayerClass card, CardPackEarnResponse drawn) =>
        card.FillAsNew(drawn.player_id, drawn.pk, drawn.rate, drawn.player_type);

    /// <summary>Makes the card a catalogue player at the given rate; a blank player when the catalogue lacks the id.</summary>
    internal static PlayerClass FillFromCatalogue(this PlayerClass card, string playerId, string pk, int rate)
    {
        card.Clone(MetaHandler.Instance.PlayerDataControl.GetPlayer(playerId) ?? new PlayerClass());
        card.Pk = pk;
        card.Rate = rate;
        card.SetPower();
        return card;
    }

    private static PlayerClass FillAsNew(this PlayerClass card, string playerId, string pk, int rate, string type)
    {
        card.FillFromCatalogue(playerId, pk, rate);
        card.Spirit = new SpiritClass();
        card.Type = MetaHandler.Instance.PlayerResponseCollection.GetPlayer(card.Id)?.player_type ?? type.ToEnum(PlayerType.None);
        return card;
    }
}
