/*
 * Shows a player's card beside one row for each task and reports the row that was confirmed. The
 * caller uses SetAction to say who hears of the choice and Init to say whom it concerns; without
 * an action, a choice merely closes the popup.
 */
namespace Toranza.Game.Team;

/// <summary>Asks which task a player is sent on. Closing it returns to the choice of player.</summary>
public sealed class SelectTypeTaskPopup : BasePopup
{
    private readonly CardCharecters TmpCardCharecter = new();
    private Action<TaskType>? onChosen;

    public SelectTypeTaskPopup()
    {
        ClosesBackwards = true;
        itemSelectTypeTasks = [new(TaskType.fast, Choose), new(TaskType.mid, Choose), new(TaskType.deep, Choose)];
    }

    public IReadOnlyList<ItemSelectTypeTask> itemSelectTypeTasks { get; }

    public void SetAction(Action<TaskType> chosen) => onChosen = chosen;

    public void Init(PlayerClass player)
    {
        TmpCardCharecter.Init(player, isOther: false, canClick: false, setActive: true);
        foreach (var row in itemSelectTypeTasks)
            row.Init(player);
    }

    public override void Refresh(bool onBack)
    {
        // The card remembers the player, so the rows are worked out again for him. Before the
        // first Init there is none, and nothing happens.
        if (TmpCardCharecter.PlayerClass is { } player)
            Init(player);
    }

    protected override Node Build() => Ui.Dialog(
        "SelectTaskTitle",
        Ui.Row(TmpCardCharecter.Zoomed(1.6f), Ui.Column(itemSelectTypeTasks).FillX()).Gapped(48).FillX()).Wide(1500);

    private void Choose(TaskType type)
    {
        // Closing starts before the callback, so whatever that opens comes after this popup has
        // been told to go.
        SettleAndDeActive();
        onChosen?.Invoke(type);
    }
}
