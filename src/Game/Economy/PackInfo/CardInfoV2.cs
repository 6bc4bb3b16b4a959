namespace Toranza.Game.Economy;

/// <summary>The content row of offers, which names rarity and class in one line.</summary>
public sealed class CardInfoV2 : CardInfo
{
    protected override Node Build()
    {
        txtRarity.FontSize = txtCount.FontSize = Typography.Heading.Size;
        return Line(txtRarity.FillX().Colored(Theme.Text), txtCount);
    }

    protected override PlayerRarity RarityOf(PackEarn cards) => PackEarn.RarityOf(cards.Rate);

    protected override void SetRarity(PlayerType type, PlayerRarity rarity) => txtRarity.Say(
        "TitleRarityPlayerArgomans", $"{rarity.ToString().GetLocalizedString()} {type.ToString().GetLocalizedString()}");
}
