namespace Toranza.Game.Economy;

/// <summary>One row of a lucky pack's odds: a band of rates and its chance.</summary>
public sealed class CardInfoGacha : CardInfo
{
    private readonly Label chance = Ui.Text(Typography.StrongCaption).Colored(Theme.Gold);

    public void Init(PlayerType type, Gacha odds)
    {
        Draw(type, odds.GetRarity());
        var band = odds.Rate.Take(2).DefaultIfEmpty().ToList();
        var range = band.Min() == band.Max()
            ? FormattableString.Invariant($": {band[0]}")
            : FormattableString.Invariant($": {band.Min()}-{band.Max()}");

        // One label, because by itself the range would run from the left and put its colon on the wrong side.
        txtType.Text += range;
        chance.Say("ChanceGacha", odds.DisplayChance);
    }

    protected override Node Build() => Line(Ui.Lines(txtType, txtRarity).AlignRight().FillX(), chance);
}
