/*
 * When started, builds a team of one player and lets it play itself, so every role on both sides
 * falls to that player. The simulation runs as a routine and hands each report to Show, which
 * takes the score from the MatchClass that the simulator was given.
 */
namespace Toranza.Game.Match;

/// <summary>A test bench: put into a scene, it plays one simulated match and shows the latest rally and the score.</summary>
public sealed class MatchSimilator : View
{
    private const string TestPlayer = "p1";

    public Label txt { get; } = Ui.Name(Typography.Body).Wrapped().Centered().FillX();

    public Label txt2 { get; } = Ui.LargeNumber().Wrapped().FillX();

    protected override void OnStarted()
    {
        var team = new TeamClass { Name = "IRI" };
        team.AddPlayer(new PlayerClass { Name = TestPlayer, Id = TestPlayer });
        // Three set wins end the match, so it lasts three to five sets.
        var match = new MatchClass(new MatchOption(setNumber: 3, setMaxPoint: 25, lastSetMaxPoint: 15));
        var similator = new Similator(match, team, team, App.Services.Random);
        StartRoutine(similator.Similate(report => Show(report, match)));
        similator.Home.Statistic.LogStatistic();
        similator.Away.Statistic.LogStatistic();
    }

    protected override Node Build() => Ui.Column(txt2, txt).FillX();

    private void Show(string report, MatchClass match)
    {
        var set = match.currentSet;
        txt.Text = report;
        // Points of the current set on the first line, sets won on the second, TeamA first in
        // both.
        txt2.Text = $"{set.teamAPoints}-{set.teamBPoints}\n{match.teamAWinSetNumber}-{match.teamBWinSetNumber}";
    }
}
