namespace Toranza.Game.Economy;

/// <summary>The cell of a personal offer: its pack, the card that comes with it, and what else is inside.</summary>
public sealed class ItemOfferV2 : ItemOffer
{
    private readonly CardCharecters cardCharecter = new();
    private readonly Label nameCharecter = Ui.Strong().Colored(Theme.Gold);
    private readonly Label withPlayer = Ui.Strong("OfferWithPlayer").Hidden();
    private readonly Label txtCount = Ui.Number();
    private readonly OfferContents contents = new(mostLines: 3, zoom: 0.8f);

    public void Init(OfferClass offer, Goods goods)
    {
        Fill(offer, goods);
        var count = goods.Pack.GetPlayerCount();
        // The sign keeps to its number, or right to left the count is read before it.
        txtCount.Text = count.ToTimes();
        txtCountOnPack.Show(count + offer.items.Count);
        cardCharecter.ShowFeatured(offer);
        if (cardCharecter.PlayerClass?.Name is { } name)
            nameCharecter.Text = name;
        withPlayer.IsShown = nameCharecter.Text.Length > 0;
        contents.Init(goods.Pack, goods.Item.Earn);
    }

    protected override Node Build() => Frame(
        Ui.Row(Pack.FillY(), OfferViews.PlusSign(), cardCharecter).Gapped(Theme.Gap).Centered().Fill(),
        Ui.Lines(Ui.Row(Ui.Strong("OfferPackCards"), txtCount, withPlayer, nameCharecter).FillX(), contents).Gapped(Theme.TinyGap).FillX());
}
