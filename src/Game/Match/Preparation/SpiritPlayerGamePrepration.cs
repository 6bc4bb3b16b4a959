/*
 * Done when no card in the team has less than full spirit, which also holds for a team without
 * cards. While some are low, showing the step stores their number in the device's prefs, once per
 * fixture.
 */
namespace Toranza.Game.Match;

public sealed class SpiritPlayerGamePrepration()
    : BaseItemGamePrepration("PrepareMorale", Emblems.Tile(Icons.Heartbeat, Tone.Rose))
{
    private const string CountKey = "GamePrepration_CheckSpirit";
    private const string MatchKey = "GamePrepration_MatchId";

    public static int GetCountLowSpiritPlayer() => Profile.Team.PlayerCollection.Count(card => !card.Spirit.IsFull);

    public override void Init()
    {
        if (!IsFinal())
            RecordFirstCount();

        base.Init();
    }

    public override bool IsFinal() => GetCountLowSpiritPlayer() == 0;

    public override void OnClick()
    {
        base.OnClick();
        UiHandler.ChangeMenu(NameMenu.CoachTask);
    }

    /// <summary>Stores how many cards were low when the step was first shown for a fixture.</summary>
    private static void RecordFirstCount()
    {
        var (prefs, count) = (App.Services.Prefs, GetCountLowSpiritPlayer());
        // The present count is the default, so a missing key compares as equal below and is
        // written even without a next match.
        var firstCountSpirit = prefs.GetInt(CountKey, count);
        var next = Profile.LeagueClass.GetNextMatch();
        // With 3 low cards before match 12, this stores 3 and 12; a later look with 2 low changes
        // nothing until another match is next.
        if (next is not null && prefs.GetInt(MatchKey, -1) != next.id)
        {
            prefs.SetInt(CountKey, count);
            prefs.SetInt(MatchKey, next.id);
        }
        else if (next is null && count == firstCountSpirit)
        {
            prefs.SetInt(CountKey, count);
        }
    }
}
