namespace Toranza.Game.Economy;

/// <summary>The cell of a personal offer: its pack, the card that comes with it, and what else is inside.</summary>
public sealed class ItemOfferV2 : ItemOffer
{
    private readonly CardCharecters cardCharecter = new();
    private readonly Label nameCharecter = Ui.Strong().Colored(Theme.Gold).FillX();
    private readonly OfferContents contents = new(mostLines: 3, zoom: 0.8f);

    public void Init(OfferClass offer, Goods goods)
    {
        Fill(offer, goods);
        var count = goods.Pack.GetPlayerCount();
        txtCountOnPack.Show(count + offer.items.Count);
        cardCharecter.ShowFeatured(offer);
        nameCharecter.Say("OfferWithPlayer", count, cardCharecter.PlayerClass?.Name);
        contents.Init(goods.Pack, goods.Item.Earn);
    }

    protected override Node Build() => Frame(
        Ui.Row(Pack.FillY(), OfferViews.PlusSign(), cardCharecter).Gapped(Theme.Gap).Centered().Fill(),
        Ui.Lines(nameCharecter, contents).Gapped(Theme.TinyGap).FillX());
}
