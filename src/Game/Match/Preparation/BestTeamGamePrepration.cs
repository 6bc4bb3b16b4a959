/*
 * Counts as done while the profile's team is its best team, and otherwise leads to the composition
 * menu.
 */
namespace Toranza.Game.Match;

public sealed class BestTeamGamePrepration() : BaseItemGamePrepration("PrepareLineUp", Emblems.Tile(Icons.UsersThree, Tone.Amber))
{
    public override bool IsFinal() => Profile.Team.IsBestTeam();

    public override void OnClick()
    {
        base.OnClick();
        UiHandler.ChangeMenu(NameMenu.Composition);
    }
}
