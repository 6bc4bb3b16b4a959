namespace Toranza.Game.Economy;

/// <summary>The offers the player holds. Ended ones are dropped when a lookup meets them.</summary>
public sealed class OfferProfile
{
    public List<OfferClass> OfferCollection { get; } = [];

    /// <summary>Replaces the offers, leaving out those switched off for this version of the game.</summary>
    public void SetOffer(IEnumerable<OfferClass>? offers)
    {
        var allowed = offers?.Where(IsAllowed).ToList() ?? [];
        OfferCollection.Clear();
        OfferCollection.AddRange(allowed);
    }

    public int GetCount() => OfferCollection.Count;

    public OfferClass? GetOffer(string sku)
    {
        foreach (var offer in OfferCollection.ToList())
        {
            if (offer.IsEnded)
                OfferCollection.Remove(offer);
            else if (offer.Sku == sku)
                return offer;
        }

        return null;
    }

    /// <summary>The live offer at a position. There are none to show before the tutorial has ended.</summary>
    public OfferClass? GetOffer(int index)
    {
        if (!ProfileHandler.Instance.Profile.IsEndTutorial)
            return null;

        Check();
        return OfferCollection.ElementAtOrDefault(index);
    }

    public void Check() => OfferCollection.RemoveAll(offer => offer.IsEnded);

    public void DeleteOffer(int id) => OfferCollection.RemoveAll(offer => offer.Id == id);

    private static bool IsAllowed(OfferClass offer) =>
        !MetaHandler.Instance.ActiveHandler.IsDeActiveOfferVersion(offer.Sku.ToEnum(ShopSku.None));
}
