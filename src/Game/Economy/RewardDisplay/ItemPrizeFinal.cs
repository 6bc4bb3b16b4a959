namespace Toranza.Game.Economy;

/// <summary>A prize bundle that is announced before it is taken, shown by its main part: a pack, a card or an amount.</summary>
public sealed class ItemPrizeFinal : View
{
    private readonly PackPrizeHandler pack = new PackPrizeHandler().Hidden();
    private readonly ItemCardReward card = new ItemCardReward().Zoomed(0.63f).Hidden();
    private readonly CurencyPrizeHanler currency = new CurencyPrizeHanler().Hidden();

    public void Init(EarnShopMultiPackClass bundle)
    {
        var type = bundle.GetCulcType();
        pack.IsShown = type == ShopItemType.Pack && bundle.pack.Count > 0;
        card.IsShown = type == ShopItemType.Card && bundle.card.Count > 0;
        currency.IsShown = !pack.IsShown && !card.IsShown;
        if (pack.IsShown)
            pack.Init(bundle.pack[0]);
        else if (card.IsShown)
            card.Init(bundle.card[0]);
        else
            currency.Init(bundle);
    }

    protected override Node Build() => Ui.Stack(pack, card, currency).Sized(200, 220);
}
