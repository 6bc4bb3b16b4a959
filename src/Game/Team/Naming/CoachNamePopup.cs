/*
 * Asks for the coach's name in the form of a contract to sign, in a dialog without a close button.
 * Init empties the input, picks the new or the old wording by a flag of the tutorial and reports
 * the first step, while the base classes check and send the name.
 */
namespace Toranza.Game.Team;

/// <summary>Signs the player as the club's coach.</summary>
public sealed class CoachNamePopup : FirstNamePopup
{
    private readonly Label titleInfo = Ui.Title();
    private readonly Label txtinput = Ui.Caption();
    private readonly Label roleSign = Ui.Paragraph();

    public CoachNamePopup()
        : base(NameOf.Coach)
    {
        hideDuration = 0.3f;
    }

    /// <summary>
    /// After a failure other than a bad request, ShowFailure then hands OnClick to
    /// RequestFailure.Insist, so the name is sent again.
    /// </summary>
    protected override bool RepeatsUntilAnswered => true;

    public override void Init()
    {
        inputName.Text = "";
        OnUpdateInput();
        var isNewText = MetaHandler.Instance.TutorialController.IsTextPopup;
        titleInfo.Say(isNewText ? "TitleMsgInformationCapitan" : "OldTitleMsgInformationCapitan");
        txtinput.Say(isNewText ? "CoachNameTextInput" : "OldCoachNameTextInput");
        roleSign.Say(isNewText ? "RulsSignCoach" : "OldRulsSignCoach");
        ConfirmButton.Caption.Say(isNewText ? "CoachNameConfirm" : "SignContract");
        // Has to be set before ReportStep, which reads it to decide whether the tutorial still
        // wants reports.
        isEndTutorial = Profile.IsEndTutorial;
        ReportStep("0:Init");
    }

    public override void OnDeActive(bool isBack, bool isToNext) => uiHandler.ResetPopup();

    protected override Node Build() => Ui.Dialog(
        titleInfo,
        Ui.Row(
            Ui.Icon(Emblems.Tile(Icons.Megaphone, Tone.Teal), 260).Spaced(left: 20, right: 20),
            Ui.Column(roleSign, NameField(txtinput)).Gapped(Theme.Gap).FillX()).Gapped(Theme.Gap).FillX(),
        ConfirmButton.Large().Wide(520)).WithoutClose().Wide(PanelWidth);
}
