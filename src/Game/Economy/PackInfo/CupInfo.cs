namespace Toranza.Game.Economy;

/// <summary>The season points that come with a cup.</summary>
public sealed class CupInfo : ActiveHandler
{
    private readonly Label txt_Count = Ui.LargeNumber();

    public void Init(int count) => (txt_Count.Text, IsShown) = (count.ToAmount(), true);

    protected override Node Build() => Ui.Well(Ui.Row(txt_Count, Ui.Icon(Currencies.SeasonPoint, 68))).FillX();
}
