/*
 * Shows the pack, a plus sign and the featured card in one row above the pack's contents. The
 * nodes are protected so that a subclass can put the same Showcase into a frame of its own.
 */
namespace Toranza.Game.Economy;

/// <summary>A personal offer: the pack beside the card that comes with it.</summary>
public class OfferPopupV3 : BaseOfferPopup
{
    private readonly Label plus = OfferViews.PlusSign();

    protected CardCharecters cardCharecter { get; } = new CardCharecters().Zoomed(1.2f);

    protected OfferContents contents { get; } = new(mostLines: 2, zoom: 0.85f);

    protected Node[] Showcase => [previewPack, plus, cardCharecter];

    public override void Init(OfferClass? offer, Goods sold)
    {
        base.Init(offer, sold);
        clock.CountDownTo(offer?.EndUnix ?? 0);
        cardCharecter.ShowFeatured(offer);
        // Has to follow ShowFeatured, which decides whether there is a card for the sign to add.
        plus.IsShown = cardCharecter.IsShown;
        contents.Init(sold.Pack, sold.Item.Earn);
    }

    protected override Node Build() => Frame(Showcase, contents);
}
