/*
 * Shows one task with its progress and prize, inside a fold driven by the head button of its
 * quest. Init stores the quest id along with the task, because progress and claims are looked up
 * by both. Depending on the task's state, a tap claims the prize, leaves for the screen where the
 * task is done, or does nothing.
 */
namespace Toranza.Game.Economy;

/// <summary>The row of one task. A tap claims its prize, or leads to where the task is done.</summary>
public sealed class ItemQuestTask : ItemQuestUI
{
    private const float RowHeight = 124;
    private const float RowGap = 12;
    private const float GoToDelay = 0.05f;

    private readonly Label valueSeasonPoint = Ui.Number();
    private readonly Row seasonPoints = Ui.Row().Gapped(Theme.TinyGap);
    private readonly UIExpandableMenuItem fold;
    private string questId = "";

    public ItemQuestTask()
        : base(Surfaces.Raised, new QuestCaptions(Ui.Icon(size: 88), Ui.Strong(), Ui.Caption()))
    {
        GoTo = Ui.Button("QuestGoTo", OnClick).Compact().FillX();
        seasonPoints.Add(Ui.Icon(Currencies.SeasonPoint, 40), valueSeasonPoint);
        var row = new Button(Face(seasonPoints, GoTo)).OnTap(OnClick).Fill().Spaced(top: RowGap);
        fold = new UIExpandableMenuItem(Ui.Stack(row), RowHeight);
        this.FillX();
    }

    public QuestClass QuestClass { get; private set; } = new();

    public TextButton GoTo { get; }

    public void Init(Button expander, string ownerId, QuestClass task)
    {
        (questId, QuestClass) = (ownerId, task);
        fold.Init(expander);
        Captions.Show(task);
        ShowPrize(task.Step.Earn);
        progressBar.Init(task.GetProgress(questId), task.Step.Target);
        // Season points have their own bar colour; it is set either way, since the row can be
        // given another task later.
        progressBar.fillImage.Color = task.Condition == QuestCondition.TakeSeasonPoint ? Theme.Pink : Theme.Good;
        CheckCanTake(task.IsCompleted(questId), task.IsTaked(questId));
        GoTo.IsShown = task.CanShowGoTo && !task.IsCompleted(questId) && !task.IsTaked(questId);
    }

    public override void OnClick()
    {
        // The claim comes first. A completed task then stops at the check below, so one tap cannot
        // both claim and leave the screen.
        base.OnClick();
        if (!QuestClass.CanShowGoTo || QuestClass.IsCompleted(questId))
            return;

        // Copied out of the property, so the delayed call keeps this condition even if the row has
        // been given another task by then.
        var condition = QuestClass.Condition;
        UiHandler.ResetPopup();
        SpecialHandler.Instance.ToNextTime(() => QuestRoutes.ClickTask(condition), GoToDelay);
    }

    /// <summary>
    /// The quest popup is settled and put away before the grant shows the reward; the end action
    /// set on the reward popup then brings the quests back, refreshed.
    /// </summary>
    protected override void TakePrize() => QuestHandler.instance.TakePrize(questId, QuestClass.Step.Id, isUserData: true, prize =>
    {
        UiHandler.GetPopup<QuestUI>().SettleAndDeActive();
        Grant(prize, QuestClass.Step.Earn);
        UiHandler.GetPopup<ShowReward>().SetEndAction(() => UiHandler.GoPopup<QuestUI>().Refresh(onBack: false));
    });

    protected override void DarkMode(bool isDark)
    {
        // The base sets the name's colour, which the next line copies.
        base.DarkMode(isDark);
        valueSeasonPoint.Color = Captions.Name.Color;
    }

    protected override Node Build() => fold.FillX();

    private void ShowPrize(EarnShopClass prize)
    {
        rewardUI.Init(prize);
        valueSeasonPoint.Text = "+" + prize.SeasonPoint.ToAmount();
        // Needs rewardUI filled first. A prize of 500 coins and 20 season points shows the coins
        // there and "+20" here; with season points alone, rewardUI already shows them and this
        // part stays hidden.
        seasonPoints.IsShown = prize.SeasonPoint != 0 && rewardUI.currencyType != CurrencyType.SeasonPoint;
    }
}
