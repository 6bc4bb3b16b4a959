/*
 * Shows what one kind of task takes and brings: its duration, the player's morale afterwards and
 * the coach's experience. Task type and callback are fixed when the row is made, while Init works
 * out the figures from the given player and the active coach's level, so it must run again when
 * either changes. Confirm only reports the type; starting the task is up to the receiver.
 */
namespace Toranza.Game.Team;

/// <summary>One kind of task, with what it would give a player and the coach.</summary>
public sealed class ItemSelectTypeTask(TaskType taskType, Action<TaskType> onConfirm) : View
{
    private readonly Image iconMorale = Ui.Icon(size: 84);
    private readonly Label localizeLvl = Ui.Small();
    private readonly Label localizeImproveMood = Ui.Strong();
    private readonly Label localizeTimer = Ui.Body();
    private readonly Label countXp = Ui.Number();

    public TextButton Confirm { get; } = Ui.GoodButton("StartTask", () => onConfirm(taskType));

    /// <summary>
    /// A type without an arm of its own, None included, shares the emblem of deep.
    /// </summary>
    public static Picture EmblemOf(TaskType type) => type switch
    {
        TaskType.fast => Emblems.Tile(Icons.Lightning, Tone.Amber),
        TaskType.mid => Emblems.Tile(Icons.Heartbeat, Tone.Rose),
        _ => Emblems.Tile(Icons.Brain, Tone.Violet),
    };

    public void Init(PlayerClass player)
    {
        // At level 0 no level shortens the task, so without an active coach the full duration
        // shows.
        var level = ProfileHandler.Instance.Profile.Coache.ActiveCoach?.ShowLvl ?? 0;
        var data = MetaHandler.Instance.CoachDataClass.Lvldata.syco.GetTaskData(taskType, level);
        // MoraleAfter bounds the sum, so the icon shows the morale really reached, while the text
        // below names the full gain.
        var look = DataController.Instance.DSOUI.GetMorale((Morale)data.MoraleAfter(player));
        countXp.Text = "×" + data.xp.ToAmount();
        iconMorale.Picture = look.LargeIcon;
        // The enum's order supplies the number: fast gives 1, mid 2 and deep 3, so reordering
        // TaskType would change the tags.
        localizeLvl.Say("LvlPlus", (int)taskType);
        localizeImproveMood.Say("ImproveMood", look.HexColor, data.add);
        localizeTimer.Say("TimeArguments", data.unixLength.ToTime().Trim());
    }

    protected override Node Build() => Ui.Well(Ui.Row(
        Ui.Icon(EmblemOf(taskType), 124),
        Ui.Lines(
            Ui.Row(Ui.Heading($"Spirit{taskType}"), Ui.Tag(localizeLvl, Theme.Accent)),
            Ui.Row(Ui.Icon(Icons.Timer, 32, Theme.Accent), localizeTimer).Gapped(10),
            Ui.Row(Ui.Icon(Currencies.CoachPoint, 34), Ui.Caption("CoachXp"), countXp).Gapped(10)).AlignRight().Gapped(4).FillX(),
        Ui.Lines(iconMorale, localizeImproveMood).Wide(190),
        Confirm).Gapped(24).FillX()).FillX().Tall(190);
}
