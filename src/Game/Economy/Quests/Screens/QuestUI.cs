/*
 * Lists the quests of one type at a time, with an alert count on each tab. Tab taps, Refresh and
 * JumpToItem all go through Init, which switches the tab if needed and then rebuilds the rows from
 * the profile's quests. lastSelect holds the current type and decides which quests are listed.
 */
namespace Toranza.Game.Economy;

/// <summary>The quests, with a tab for each type.</summary>
public sealed class QuestUI : BasePopup
{
    private readonly Rows<ItemQuestGroup> conditionCollection = new(Ui.Column().FillX(), () => new ItemQuestGroup());
    private readonly Node empty = Ui.Empty("QuestsEmpty", Icons.ListChecks);
    private readonly TabHandler tabs;
    private readonly ScrollView list;

    public QuestUI()
    {
        list = Ui.Scroll(conditionCollection.Parent);
        tabs = Ui.Tabs(
            Tab(QuestType.Daily, Alert.CountCompleteQuestDaily),
            Tab(QuestType.Weekly, Alert.CountCompleteQuestWeekly),
            Tab(QuestType.Season, Alert.CountCompleteQuestSeason));
        tabs.IsShowDefult = false;
    }

    public QuestType lastSelect { get; private set; }

    public IReadOnlyList<ItemQuestGroup> Quests => conditionCollection;

    public void Init(QuestType type)
    {
        // The scroll position is reset only when the type changes, so a refresh after a claim
        // leaves the list where it was. None never switches the tab; the last one stays.
        if (type != lastSelect && type != QuestType.None)
        {
            // Set ahead of ChangeTab, so an Init for the same type coming from the tab would not
            // enter this block again.
            lastSelect = type;
            // The difference is the tab's index: Daily gives 0, Weekly 1 and Season 2. The tabs in
            // the constructor must keep the order of the enum.
            tabs.ChangeTab(type - QuestType.Daily);
            list.StopMoving();
            list.Position = 0;
        }

        ResetContent();
    }

    public override void Refresh(bool onBack) => Init(lastSelect);

    /// <summary>Shows the tab of a quest, with the row of one of its tasks in the middle.</summary>
    public void JumpToItem(string questId, QuestClass? task)
    {
        if (QuestHandler.instance.QuestCollections.FirstOrDefault(quest => quest.Id == questId) is not { } wanted)
            return;

        // A quest of no known type has no tab, so its row may be missing.
        Init(wanted.Type);
        // The quest is matched by reference, which works because the rows were just filled from
        // the same collection.
        if (task is not null && Quests.FirstOrDefault(row => row.questCollection == wanted)?.GetItem(task) is { } taskRow)
            ScrollTo(taskRow);
    }

    protected override Node Build() => Ui.Dialog("QuestsTitle", tabs.Wide(960), Ui.Stack(list, empty).Fill()).Sized(1560, 1030);

    private ButtonTab Tab(QuestType type, Alert alert) =>
        Ui.Tab($"QuestTab_{type}").OnTap(() => Init(type)).With(new AlertController(alert).Moved(52, -17));

    /// <summary>
    /// The rows have only just been filled, so the position is worked out in the layout callback
    /// and not at once.
    /// </summary>
    private void ScrollTo(Node row) => this.FixedLayout(() => list.Position = list.PositionOf(row));

    private IEnumerable<QuestCollection> TakeQuestCollection() =>
        QuestHandler.instance.QuestCollections.Where(quest => quest.Type == lastSelect);

    private void ResetContent()
    {
        conditionCollection.Show(TakeQuestCollection(), (row, quest) => row.Init(quest));
        empty.IsShown = conditionCollection.Count == 0;
        // A claim changes the counts on the tabs too, so they are renewed with the rows.
        FindAll<AlertController>().ForEach(alert => alert.Init());
    }
}
