namespace Toranza.Game.Economy;

/// <summary>The newer look of a personal offer, which also names the card's class and the worth of the deal.</summary>
public sealed class OfferPopupV4 : OfferPopupV3
{
    private readonly Label txtPlayerType = Ui.Title().OnBanner();
    private readonly Label contentBonusRate = Ui.Heading().Colored(Theme.Gold);
    private readonly Column aboutCard = Ui.Lines().AlignRight();

    public override void Init(OfferClass? offer, Goods sold)
    {
        base.Init(offer, sold);
        contentBonusRate.Say("ContentBonusRate", sold.Item.Cost.ContentBonusRate);
        aboutCard.IsShown = cardCharecter.IsShown;
        if (cardCharecter.PlayerClass is { } card)
            txtPlayerType.Text = $"{card.Rarity.ToString().GetLocalizedString()} {card.Type.ToString().GetLocalizedString()}";
    }

    protected override Node Build() =>
        Frame([.. Showcase, aboutCard.With(Ui.Strong("OfferSureCard").OnBanner(), txtPlayerType)], contents, contentBonusRate);
}
