/*
 * Starts from the present team name and sends the new one with the logo unchanged.
 */
namespace Toranza.Game.Team;

/// <summary>Renames the team.</summary>
public sealed class MSGTeamNamePopup : NamePopup
{
    public MSGTeamNamePopup()
        : base(NameOf.Team)
    {
        ClosesBackwards = true;
    }

    public override void Init()
    {
        inputName.Text = Profile.Team.Name;
        OnUpdateInput();
        // Set after the check above, so on the first opening that check doesn't yet show a wrong
        // length.
        isFirstClick = true;
    }

    protected override Node Build() => Ui.Dialog(
        "RenameTeamTitle", NameField(Ui.Caption("TeamNameInput")), Ui.Buttons(ConfirmButton, Ui.Button("Cancel", Close)));
}
