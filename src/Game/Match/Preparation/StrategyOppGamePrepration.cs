/*
 * Remembers in the device's prefs that the opponent's strategy was viewed, under the league's id
 * and the next match's id. Save writes both, Forget deletes both, and IsFinal compares them with
 * the present league and fixture, so the step reopens by itself when the next match changes.
 * OnClick lets the player through only after the steps it depends on.
 */
namespace Toranza.Game.Match;

/// <summary>Looking at the opponent's strategy. It leaves no trace in the profile, so the device remembers it.</summary>
/// <param name="dependent">The steps that must be done first.</param>
public sealed class StrategyOppGamePrepration(params BaseItemGamePrepration[] dependent)
    : BaseItemGamePrepration("PrepareStrategy", Emblems.Tile(Icons.Strategy, Tone.Violet))
{
    private const string KEY_ISFINAL = "StrategyGamePrepration";
    private const string KEY_ISFINAL_MATCH = "MatchStrategyGamePrepration";
    private const int NoMatch = -1;

    /// <summary>Marks the step as done for the next fixture.</summary>
    public static void Save()
    {
        App.Services.Prefs.SetInt(KEY_ISFINAL, Profile.LeagueClass.id);
        App.Services.Prefs.SetInt(KEY_ISFINAL_MATCH, Profile.LeagueClass.GetNextMatch()?.id ?? NoMatch);
    }

    public static void Forget()
    {
        App.Services.Prefs.Delete(KEY_ISFINAL);
        App.Services.Prefs.Delete(KEY_ISFINAL_MATCH);
    }

    public override bool IsFinal()
    {
        var (prefs, league) = (App.Services.Prefs, Profile.LeagueClass);
        // After a save for match 12 the step is done until match 13 is next. Without a next match
        // the left side is null, which equals no number, so the step is not done.
        return prefs.GetInt(KEY_ISFINAL, league.id) == league.id
            && league.GetNextMatch()?.id == prefs.GetInt(KEY_ISFINAL_MATCH, NoMatch);
    }

    public override void Init()
    {
        base.Init();
        hint.Say(dependent.All(step => step.IsFinal()) ? "PrepareStrategyHint" : "PrepareStrategyAfterAnalysis");
    }

    public override void OnClick()
    {
        var firstStep = dependent.FirstOrDefault(step => !step.IsFinal());
        // The running analysis is asked about only once no dependent step is open.
        var obstacle = firstStep is not null ? "PrepareNotAnalysed"
            : Profile.Analyst.UnixToEnd > 0 ? "PrepareStillAnalysing"
            : null;
        if (obstacle is not null)
        {
            UiHandler.msg_InfoController.Init(obstacle.GetLocalizedString());
            // Null while the analysis is still running, as there is then no step to point at.
            firstStep?.Beckon();
            return;
        }

        base.OnClick();
        UiHandler.GetMenu<ShowAnalyzMenu>(isShow: true).ShowStrategy();
        Save();
    }
}
