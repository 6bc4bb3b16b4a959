/*
 * Plays the strategy page, where a preset is sent only on leaving and only if it differs from the
 * one that was there on opening.
 */
namespace Toranza.Journeys;

public class StrategyJourney : Journey
{
    private const string Path = "/api/team/strategy/";

    private static TypeSterategy Attack => Profile.Team.Strategy.Attack.GetPreset(TypeProgressSterategy.Attack);

    [Fact]
    public void A_changed_preset_is_sent_on_leaving_until_it_arrives_and_an_unchanged_one_never()
    {
        StartAtHome();
        var carousel = Open().AttackProgress.changeSystem;
        Assert.Equal(TypeSterategy.Plus, carousel.TypeSterategy);
        Game.Tap(carousel.RightArrow);
        // Right and then left returns to Plus, so leaving has nothing to send.
        Game.Tap(carousel.LeftArrow);
        Game.PressBack();
        Assert.Empty(Http.CallsTo(Path));

        Open();
        Game.Tap(carousel.RightArrow);
        Game.Settle();
        Game.Snapshot("team/strategy");
        // The first request gets no answer; answering the box sends the preset again, and the
        // restart shows that it arrived.
        Http.AnswerOnce(Path, 0);
        Game.PressBack();
        Answer("TitleConnecteNetwork");
        Game.Settle();
        Restart();

        Assert.Equal(TypeSterategy.Left, Attack);
        // -1 is the fallback passed here, so no pending preset is left in the local preferences.
        Assert.Equal(-1, Platform.Services.Prefs.GetInt("StrategyGamePrepration", -1));
    }

    private StrategyMenu Open()
    {
        OpenTab(NameMenu.MyTeam);
        Game.Tap<PreviewStrategyTeam>();
        return Game.WaitFor<StrategyMenu>();
    }
}
