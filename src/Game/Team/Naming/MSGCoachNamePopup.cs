/*
 * Starts from the present coach name, or from an empty input if there is none. With isFirstClick
 * set in the constructor, a wrong length shows from the start.
 */
namespace Toranza.Game.Team;

/// <summary>Renames the coach.</summary>
public sealed class MSGCoachNamePopup : NamePopup
{
    public MSGCoachNamePopup()
        : base(NameOf.Coach)
    {
        ClosesBackwards = isFirstClick = true;
    }

    public override void Init()
    {
        inputName.Text = Profile.Team.IsNullCoachName ? "" : Profile.Team.CoachName;
        OnUpdateInput();
    }

    protected override Node Build() => Ui.Dialog(
        "RenameCoachTitle", NameField(Ui.Caption("CoachNameTextInput")), Ui.Buttons(ConfirmButton, Ui.Button("Cancel", Close)));
}
