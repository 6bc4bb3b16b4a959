/*
 * Reduces a prize to one icon and one number for the quest rows. Init picks the part to show and
 * keeps its currency in currencyType, which ItemQuestTask reads to avoid showing season points
 * twice.
 */
namespace Toranza.Game.Economy;

/// <summary>The chief part of a quest's prize: its first currency, or else its pack.</summary>
public sealed class RewardUI : View
{
    private const float CurrencySize = 56;
    private const float PackHeight = 96;

    public Image icon { get; } = Ui.Icon();

    public Label count { get; } = Ui.Number();

    public CurrencyType currencyType { get; private set; }

    /// <summary>
    /// The first amount that is not zero wins, in the order coin, gem, energy, season points: 500
    /// coins with 3 gems shows only 500. A prize with none of these shows a count of 1, with the
    /// pack's picture if it names one.
    /// </summary>
    public void Init(EarnShopClass prize)
    {
        (currencyType, var address, var amount) = prize switch
        {
            { Coin: not 0 } => (CurrencyType.Coin, "coin", prize.Coin),
            { Gem: not 0 } => (CurrencyType.Gem, "gem", prize.Gem),
            { Energy: not 0 } => (CurrencyType.Energy, "energy", prize.Energy),
            { SeasonPoint: not 0 } => (CurrencyType.SeasonPoint, "seasonPoint", prize.SeasonPoint),
            _ => (CurrencyType.None, "UI[None]", 1),
        };
        count.Text = amount.ToAmount();
        if (currencyType == CurrencyType.None && prize.Pack is { Length: > 0 })
            icon.Sized(Length.Fit, PackHeight).Picture = PackPicture(prize.Pack);
        else
            icon.Sized(CurrencySize).Load(address);
    }

    public void SetDarkMood(bool isDark) => count.Color = isDark ? Theme.DarkText : Theme.Text;

    protected override Node Build() => Ui.Row(icon, count).Gapped(Theme.TinyGap);

    private static Picture PackPicture(string name)
    {
        // A last digit from 1 to 3 is the grade, so ShopSilver2 gives 2. Without one, ShopSilver
        // names get 1 and other names the player's league type.
        var grade = name switch
        {
            [.., >= '1' and <= '3' and var digit] => digit - '0',
            _ when name.StartsWith("ShopSilver", StringComparison.Ordinal) => 1,
            _ => ProfileHandler.Instance.Profile.LeagueClass.type,
        };
        // A name of no known pack type is drawn as Bronze.
        var type = PackNames.TypeOf(name) is not PackType.None and var named ? named : PackType.Bronze;
        return DataController.Instance.DSOUI.GetPackData(type).BackPack.GetValue(grade);
    }
}
