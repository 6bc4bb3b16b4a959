namespace Toranza.Game.Economy;

/// <summary>A rule for asking the server for an offer.</summary>
/// <param name="Type">Its trigger.</param>
/// <param name="Sku">The offer to ask for.</param>
/// <param name="NeedCount">What the trigger's count must reach.</param>
/// <param name="CanRepeat">Whether it fires again for a player who has bought the offer.</param>
public sealed record Condition(ConditionType Type, ShopSku Sku, int NeedCount, bool CanRepeat)
{
    /// <summary>The live offer that the player holds for this rule.</summary>
    public OfferClass? Offer => Profile.Offer.GetOffer(Sku.ToString());

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public bool HasOffer() => Offer is not null;

    public bool IsCheckCount(int count) => count >= NeedCount;

    public int GetCountBuy() => Profile.Purchase.PurchaseCollection.Count(purchase => purchase.Sku.ToEnum(ShopSku.None) == Sku);

    public bool CanGetCondition(int count) => !HasOffer() && IsCheckCount(count) && (CanRepeat || GetCountBuy() == 0);

    public void CheckGetCondition(int count)
    {
        if (MetaHandler.Instance.Condition.IsActive && CanGetCondition(count))
            GetCondition();
    }

    /// <summary>Asks for the offer. The reply holds all of the player's offers.</summary>
    public void GetCondition() =>
        VelmoBackend.Instance.Post<List<OfferClass>>("/api/profile/conditionaloffer/", new ConditionRequest(Sku), reply =>
        {
            if (reply.IsSuccess)
                Profile.Offer.SetOffer(reply.SerializedBody);
            else
                RequestFailure.Show(reply);
        });
}

public sealed record ConditionRequest(ShopSku condition);
