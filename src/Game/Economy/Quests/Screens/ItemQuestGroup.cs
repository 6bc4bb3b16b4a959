/*
 * Shows one quest as a head row for its overall progress and prize, with a masked list of task
 * rows below. QuestUI calls Init for each quest it lists; Init fills the task rows first, then the
 * head, and ends by starting the unroll. A tap on the head claims the quest's own prize once every
 * task is completed, under the root step id.
 */
namespace Toranza.Game.Economy;

/// <summary>A quest's own row, with the rows of its tasks folding out beneath it.</summary>
public sealed class ItemQuestGroup : ItemQuestUI
{
    private const float HeadHeight = 132;
    /// <summary>
    /// In units per second: 138 in 0.15 s is 920, so a list 460 high takes half a second.
    /// </summary>
    private const float UnrollSpeed = 138 / 0.15f;
    private const float RolledUp = 2000;

    private readonly Rows<ItemQuestTask> SubCollection = new(Ui.Lines().FillX(), () => new ItemQuestTask());
    private readonly ClockController clock = Ui.Clock();
    private readonly Node deadline = new();
    private readonly Node mask = new Node().FillX().Clipped();
    private readonly Button Content = new();

    public ItemQuestGroup()
        : base(Surfaces.Tinted(Theme.Accent), new QuestCaptions(Ui.Icon(size: 104), Ui.Heading(), Ui.Caption())) => this.FillX();

    public QuestCollection questCollection { get; private set; } = new();

    public IReadOnlyList<ItemQuestTask> Tasks => SubCollection;

    public void Init(QuestCollection quest)
    {
        questCollection = quest;
        // Each task row gets the head button as its expander, so the head is what folds the tasks.
        SubCollection.Show(quest.QuestsCollection, (row, task) => row.Init(Content, quest.Id, task));
        Captions.Show(quest);
        progressBar.Init(quest.GetCountEnd(), quest.QuestsCollection.Count);
        rewardUI.Init(quest.Earn);
        CheckCanTake(quest.IsCompleted, quest.IsTaked);
        clock.Init(quest.EndUnix);
        // The clock goes away once the quest is completed or its end has passed; the very second
        // of the end still counts as open.
        deadline.IsShown = !quest.IsCompleted && quest.EndUnix >= UnixTimeHandler.Instance.Now_unix;
        Unroll();
    }

    /// <summary>
    /// Matches by step id and not by object, so a task from another copy of the quest data finds
    /// its row; null when none matches.
    /// </summary>
    public ItemQuestTask? GetItem(QuestClass task) => SubCollection.FirstOrDefault(row => row.QuestClass.Step.Id == task.Step.Id);

    protected override void TakePrize() =>
        QuestHandler.instance.TakePrize(questCollection.Id, QuestCollection.RootStep, isUserData: true, prize =>
        {
            UiHandler.RefreshPopupLast();
            Grant(prize, questCollection.Earn);
        });

    protected override Node Build() => Ui.Lines(
        Content.OnTap(OnClick).With(Face(null, deadline.With(Ui.Pill(clock)))).FillX().Tall(HeadHeight),
        mask.With(SubCollection.Parent)).FillX();

    private void Unroll()
    {
        // Init may run again while an earlier unroll is still going, and both would then move the
        // same mask.
        mask.StopAnimations();
        // Hides the rows until their height can be read in the callback below, which then starts
        // the real movement from that height.
        Cover(RolledUp);
        this.FixedLayout(() =>
        {
            var height = mask.Size.Y;
            mask.Animate(height, 0, height / UnrollSpeed, Cover, Ease.Linear);
        });
    }

    // The mask moves up and the rows back down, so the layout and the scroll position stay as they are.
    private void Cover(float height) =>
        (mask.Offset, SubCollection.Parent.Offset) = (new Vector2(0, height), new Vector2(0, -height));
}
