/*
 * Presents an offer by showing its pack first and then swapping it for the featured card, with the
 * player's name, post, age and nationality beside them. Init fills everything and starts the swap,
 * while a refresh renews only the texts and prices.
 */
namespace Toranza.Game.Economy;

/// <summary>An offer whose pack makes way for the featured card, beside that player's particulars.</summary>
public sealed class OfferPopup : BaseOfferPopup
{
    private const float delayDurationAnim = 3;
    private const float SwapSeconds = 1;
    private const float CardZoom = 1.26f;

    private readonly CardCharecters cardCharecter = new CardCharecters().Zoomed(CardZoom);
    private readonly OfferContents contents = new(mostLines: 2, zoom: 0.85f);
    private readonly Label localizeName = Ui.Title();
    private readonly Label localizePost = Ui.Strong();
    private readonly Label localizeAge = Ui.Strong();
    private readonly Label localizeNationality = Ui.Strong();
    private readonly Image imgFlag = Ui.Icon(size: 56);

    public override void Init(OfferClass? offer, Goods sold)
    {
        base.Init(offer, sold);
        // A missing or ended offer counts down to 0, which lies in the past and so hides the
        // clock.
        clock.CountDownTo(offer is { IsEnded: false } ? offer.EndUnix : 0);
        contents.Init(sold.Pack, sold.Item.Earn);
        cardCharecter.ShowFeatured(offer);
        if (cardCharecter.PlayerClass is { } card)
            ShowParticulars(card);

        // Animations left from an earlier filling are stopped first, so that they do not compete
        // with the new swap over the same scales.
        previewPack.StopAnimations();
        cardCharecter.StopAnimations();
        // The pack shrinks from second 3 to 4 and the card grows from 3.5 to 4.5, so the two
        // overlap for half a second.
        previewPack.ScaleTo(0, SwapSeconds, Ease.InBack).From(1).Delay(delayDurationAnim);
        cardCharecter.ScaleTo(1, SwapSeconds, Ease.OutBack).From(0).Delay(delayDurationAnim + SwapSeconds / 2);
    }

    // The pack must not come back to make way a second time.
    protected override void Refill(Goods sold) => SetTexts(sold);

    protected override Node Build()
    {
        var particulars = Ui.Lines(localizeName, localizePost, localizeAge, Ui.Row(imgFlag, localizeNationality)).AlignRight();
        return Frame([Ui.Stack(previewPack, cardCharecter).Wide(320), particulars], contents);
    }

    private void ShowParticulars(PlayerClass card)
    {
        localizeName.Bind("PlayerName", card.Id);
        localizeAge.Say("PlayerAge", card.Age);
        localizePost.Say(card.Post.ToString());
        localizeNationality.Say(card.Nationality);
        imgFlag.Load($"Flag{card.Nationality}");
    }
}
