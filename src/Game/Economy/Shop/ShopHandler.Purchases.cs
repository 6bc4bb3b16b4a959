/*
 * Carries out a purchase in three steps. Purchase turns away rial prices and checks the balance,
 * ApplyPurchese posts the request, and Deliver books the receipt once the server has created the
 * purchase. The balances are changed here from the lines of that receipt, not when the request is
 * sent. During the tutorial the stages also leave markers with TutorialHandler.
 */
namespace Toranza.Game.Economy;

public sealed partial class ShopHandler
{
    /// <summary>Buys an item, or an offer of it, when the player can pay; otherwise says why not.</summary>
    public void Purchase(ShopItemClass item, OfferClass? offer = null)
    {
        if (item.Cost.Currency == CurrencyType.Rial)
        {
            UiHandler.Instance.MsgBox.Show("TitleRialUnavailable", "DescriptionRialUnavailable");
            return;
        }

        var canPay = ProfileHandler.Instance.CheckCurrency(item.Cost.Currency, item.Cost.Price);
        // The range compares enum values, so it relies on Coin1 to Coin4 being declared in a row;
        // these items do not go on to ApplyPurchese.
        if (canPay && item.Sku is not (>= ShopSku.Coin1 and <= ShopSku.Coin4))
            ApplyPurchese(item, offer);
    }

    /// <summary>
    /// A retry comes back here, so it posts a new request without checking the balance again.
    /// During the tutorial a failure without an error code goes to Insist; any other failure goes
    /// to Show.
    /// </summary>
    public void ApplyPurchese(ShopItemClass item, OfferClass? offer = null)
    {
        MarkTutorial("0:ApplyPurchese");
        var request = new CreatePurchaseRequest(item.Sku.ToString(), VelmoBackend.Instance.ApkName.ToString(), offer?.Id);
        MarkTutorial("0:Request");
        VelmoBackend.Instance.Post<CreatePurchaseResponse>("/api/purchase/purchase/", request, reply =>
        {
            MarkTutorial("0:Response");
            if (reply.IsCreated)
                Deliver(item, offer, reply.SerializedBody);
            else if (Profile.IsEndTutorial || reply.ErrorCode is not null)
                RequestFailure.Show(reply, retry: () => ApplyPurchese(item, offer));
            else
                RequestFailure.Insist(reply, () => ApplyPurchese(item, offer));
        });
    }

    private static void Deliver(ShopItemClass item, OfferClass? offer, CreatePurchaseResponse receipt)
    {
        MarkTutorial("0:Response OK");
        ProfileHandler.Instance.ApplyItem(receipt.cost);
        AnalyticsHandler.SinkChange(receipt.cost, "Pack", "Shop");
        // The receipt may come without a purchase record; cost and goods are booked all the same.
        if (receipt.purchases is { } purchase)
            Profile.Purchase.PurchaseCollection.Add(new PurchaseClass(purchase.id, purchase.sku, purchase.price, purchase.date));

        // The pack has to be named before the cards arrive, or they are shown without being unpacked.
        if (item.Earn.Pack is { Length: > 0 } pack)
        {
            var opening = UiHandler.Instance.GetPopup<OpenPackPopup>();
            (opening.packType, opening.League) = (PackNames.TypeOf(pack), PackNames.LeagueOf(pack));
        }

        ProfileHandler.Instance.ApplyItem(
            receipt.earn, isShowReward: true, showParticale: true, isShowPopup: true, isShowInCurrent: true);

        if (offer is not null)
            Profile.Offer.DeleteOffer(offer.Id);
        Profile.Quest.Update(receipt.quest);
        UiHandler.Instance.Refresher();

        MarkTutorial("0:End ApplyPurchese Ok");
        if (!Profile.IsEndTutorial)
            TutorialHandler.Instance.Step7_0();
    }

    /// <summary>
    /// Does nothing once the tutorial is over, so callers need no check.
    /// </summary>
    private static void MarkTutorial(string marker)
    {
        if (!Profile.IsEndTutorial)
            TutorialHandler.Instance.SetOtherStep(marker);
    }
}

public sealed record CreatePurchaseRequest(string sku, string apk_name, int? offer_id);

public sealed class CreatePurchaseResponse
{
    /// <summary>
    /// A body without this list fails to deserialise, while the other members may be missing.
    /// </summary>
    [JsonRequired]
    public List<ItemResponse> cost { get; set; } = [];

    public PurchaseResponse? purchases { get; set; }
    public List<ItemResponse> earn { get; set; } = [];
    public List<UserQuestClass>? quest { get; set; }
}
