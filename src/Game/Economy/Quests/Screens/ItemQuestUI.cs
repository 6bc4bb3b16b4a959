namespace Toranza.Game.Economy;

/// <summary>What the rows of a quest and of its tasks share: texts, progress, a prize and its claim.</summary>
public abstract class ItemQuestUI : View
{
    protected const float PrizeWidth = 250;
    protected const float ActionWidth = 210;

    private readonly BoxStyle defback;
    private readonly Box back;
    private readonly Box deem = new Box(Surfaces.Well).Fill().Floating().Hidden();
    private readonly Node complete = Ui.Row(
        Ui.Icon(Icons.CheckCircle, 40, Theme.Good),
        Ui.Strong("QuestTaken").Colored(Theme.Good)).Gapped(Theme.TinyGap).Hidden();

    protected ItemQuestUI(BoxStyle restingBack, QuestCaptions captions)
    {
        (defback, back, Captions) = (restingBack, new Box(restingBack), captions);
        btnTakePrize = Ui.GoodButton("Take", OnClick, Icons.Gift).Compact().FillX().Hidden();
    }

    public TextButton btnTakePrize { get; }

    public ProgressBarUI progressBar { get; } = new();

    public RewardUI rewardUI { get; } = new();

    public bool isReadyForTake { get; private set; }

    public bool IsTaked { get; private set; }

    protected static UiHandler UiHandler => UiHandler.Instance;

    protected QuestCaptions Captions { get; }

    public virtual void OnClick()
    {
        if (isReadyForTake)
            TakePrize();
    }

    /// <param name="claimed">The prize the row shows, which from now on shows what was paid.</param>
    protected static void Grant(QuestPrizeResponse prize, EarnShopClass claimed)
    {
        claimed.HoldCoins((int)prize.earn.Where(line => line.type == CurrencyType.Coin).Sum(line => line.amount));
        ProfileHandler.Instance.ApplyItem(
            prize.earn, isShowReward: true, isShowDetaile: true, isShowPopup: true, isShowInCurrent: true);
    }

    protected abstract void TakePrize();

    protected void CheckCanTake(bool isComplete, bool isTaken)
    {
        IsTaked = complete.IsShown = deem.IsShown = isComplete && isTaken;
        isReadyForTake = btnTakePrize.IsShown = isComplete && !isTaken;
        back.Style = isReadyForTake ? Surfaces.Golden : defback;
        DarkMode(isReadyForTake);
    }

    protected virtual void DarkMode(bool isDark)
    {
        rewardUI.SetDarkMood(isDark);
        Captions.Name.Color = isDark ? Theme.DarkText : Theme.Text;
        Captions.Description.Color = isDark ? Theme.DarkText : Theme.Muted;
    }

    /// <summary>The row in the columns that both kinds keep to.</summary>
    /// <param name="besidePrize">Follows the prize.</param>
    /// <param name="pending">Takes the claim button's place while there is nothing to claim.</param>
    protected Box Face(Node? besidePrize, Node pending) => back.Fill().With(
        Ui.Row(
            Ui.Stack(Captions.Icon).Wide(104),
            Ui.Lines(Captions.Name.FillX(), Captions.Description.FillX()).FillX(),
            progressBar.Wide(270),
            Ui.Row(rewardUI, besidePrize).Gapped(12).Wide(PrizeWidth).Spaced(right: Theme.SmallGap))
            .Fill().Spaced(left: ActionWidth + Theme.Gap, right: Theme.SmallGap),
        deem,
        Ui.Stack(pending, btnTakePrize, complete).Wide(ActionWidth).At(Anchors.Left).Spaced(left: 24));
}
