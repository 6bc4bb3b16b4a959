namespace Toranza.Game.Economy;

/// <summary>What comes with an offer: a row for each kind of card in its pack, and the energy and post currency on top.</summary>
/// <param name="mostLines">More kinds of card than this are set in two columns.</param>
/// <param name="zoom">The size of the rows and tiles.</param>
public sealed class OfferContents(int mostLines, float zoom) : View
{
    private readonly Rows<CardInfoV2> cardInfoCollection =
        new(Ui.Grid(1).Gapped(Theme.TinyGap).FillX(), () => new CardInfoV2().Zoomed(zoom));

    public ItemCurrencyReward Energy { get; } = new ItemCurrencyReward(CurrencyType.Energy).Zoomed(zoom);

    public ItemCurrencyReward Post { get; } = new ItemCurrencyReward(CurrencyType.Post).Zoomed(zoom);

    public void Init(PackDataClass pack, EarnShopClass earn)
    {
        cardInfoCollection.Show(PackSlots.Grouped(pack), (row, kind) => row.Init(kind.Slot, kind.Count));
        ((Grid)cardInfoCollection.Parent).Columns = cardInfoCollection.Count > mostLines ? 2 : 1;
        Energy.Init(earn, isReset: true);
        Energy.SetActive(earn.Energy != 0);
        Post.InitPost(earn);
        Post.SetActive(earn.CurrencyPost.amount != 0);
    }

    protected override Node Build() => Ui.Row(cardInfoCollection.Parent, Energy, Post).Gapped(12).FillX();
}
