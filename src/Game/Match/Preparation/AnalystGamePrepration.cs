/*
 * Counts the analysis as done when the analyst's match is the next playable league match, and
 * opens the analysis menu on a tap.
 */
namespace Toranza.Game.Match;

public sealed class AnalystGamePrepration()
    : BaseItemGamePrepration("PrepareAnalysis", Emblems.Tile(Icons.Binoculars, Tone.Ultra))
{
    public override bool IsFinal()
    {
        Profile.Analyst.Refresh();
        // Without a next match, the id compared is -1.
        return Profile.Analyst.MatchId == (Profile.LeagueClass.GetNextMatch(canPlay: true)?.id ?? -1);
    }

    public override void OnClick()
    {
        base.OnClick();
        UiHandler.ChangeMenu(NameMenu.CoachAnalyz);
    }
}
