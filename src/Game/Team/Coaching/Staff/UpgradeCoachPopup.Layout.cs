/*
 * Builds the celebration as one button that fills the screen, so a tap on any part of it reaches
 * OnClick. Beside the enlarged card stands a panel with a row for each entry of slutCollection,
 * whose labels the counting methods fill.
 */
namespace Toranza.Game.Team;

public sealed partial class UpgradeCoachPopup
{
    private readonly CoachCard CoachCard = new();
    private readonly Label objContinue = Ui.Heading("CoachUpgradeContinue");
    /// <summary>
    /// The order matters: CountRows delays each row by its index and lets the last one end the
    /// sequence.
    /// </summary>
    private readonly KeyValueCollection<TaskType, Label> slutCollection = new()
    {
        { TaskType.fast, new Label(Typography.Title) },
        { TaskType.mid, new Label(Typography.Title) },
        { TaskType.deep, new Label(Typography.Title) },
    };

    protected override Node Build() => new Button(
        new Image(Backdrops.Celebration(Tone.Teal)).Stretched().Fill(),
        Ui.Column(
            Ui.Cheer("CoachUpgradeTitle"),
            Ui.Row(CoachCard.Zoomed(1.45f), Durations()).Gapped(2 * Theme.Gap),
            objContinue).Gapped(2 * Theme.Gap))
    {
        AnswersHover = false,
    }.OnTap(OnClick).Fill();

    private Box Durations() => Ui.Panel(Ui.Column(
    [
        Ui.Header(Ui.Heading("CoachUpgradeDurations"), Icons.Timer),
        .. slutCollection.Select(row => Ui.Well(
            Ui.Row(Ui.Icon(ItemSelectTypeTask.EmblemOf(row.Key), 104), Ui.Heading($"Spirit{row.Key}").FillX(), row.Value).FillX())
            .FillX().Tall(140)),
    ]).FillX()).Wide(860);
}
