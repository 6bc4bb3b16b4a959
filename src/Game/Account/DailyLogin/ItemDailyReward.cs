namespace Toranza.Game.Account;

/// <summary>One day of the ladder.</summary>
public sealed class ItemDailyReward : View
{
    private const float TakenAlpha = 0.35f;

    private static readonly BoxStyle Waiting = Surfaces.Rimmed(Theme.Gold) with { EdgeWidth = 5 };

    private readonly Box back = new(Surfaces.Well);
    private readonly Label txtDay = Ui.Heading();
    private readonly Label txtTurn = Ui.Strong();

    public ItemDailyReward() => AcctiveStep = Ui.Tag(txtTurn, Theme.Gold);

    public ItemPrizeFinal itemPrize { get; } = new();

    public Image Taked { get; } = Ui.Icon(Icons.CheckCircle, 64, Theme.Good);

    /// <summary>Marks the day whose prize is the next to be taken.</summary>
    public Box AcctiveStep { get; }

    /// <summary>Shows one day; <paramref name="offersPrize"/> says whether the ladder around it can take the waiting prize.</summary>
    public void Init(ItemDailyRewardClass entry, bool offersPrize)
    {
        var ladder = ProfileHandler.Instance.Profile.DailyLogin;
        itemPrize.Init(entry.Prize);
        txtDay.Say("DailyDay", entry.Day.ToString("00", CultureInfo.InvariantCulture));
        // The ladder opened from the top bar only shows the days, so a waiting prize is promised for the next start.
        txtTurn.Say(!ladder.HasPrize() ? "DailyTomorrow" : offersPrize ? "DailyReady" : "DailyNextVisit");
        Taked.IsShown = ladder.IsTake(entry.Day);
        itemPrize.Alpha = Taked.IsShown ? TakenAlpha : 1;
        SetCanTake(entry.Day == ladder.take_step + 1);
    }

    public void SetCanTake(bool canTake)
    {
        AcctiveStep.IsShown = canTake;
        back.Style = canTake ? Waiting : Taked.IsShown ? Surfaces.Well : Surfaces.Raised;
        txtDay.Color = canTake ? Theme.Gold : Taked.IsShown ? Theme.Muted : Theme.Text;
    }

    protected override Node Build() => back.Sized(220, 400).With(
        txtDay.At(Anchors.Top, y: -18),
        itemPrize,
        Ui.Stack(Taked, AcctiveStep).Tall(76).At(Anchors.Bottom, y: 8));
}
