namespace Toranza.Game.Match;

/// <summary>The clubs with their sets and points. Like the court it has the home side on the left.</summary>
public sealed class ScoreBoard : View
{
    public ScoreBoardTeam TeamA { get; } = new(isLeft: true);

    public ScoreBoardTeam TeamB { get; } = new(isLeft: false);

    public void Init(TeamClass teamA, TeamClass teamB)
    {
        TeamA.Init(teamA);
        TeamB.Init(teamB);
    }

    public void ChangePoints(int teamA, int teamB)
    {
        TeamA.ChangePoint(teamA);
        TeamB.ChangePoint(teamB);
    }

    protected override Node Build() => new Box(
        Surfaces.Panel,
        new Box(Theme.Well).Wide(2 * ScoreBoardTeam.PointsWidth).FillY().Spaced(top: 2, bottom: 2),
        new Box(Theme.Edge).Sized(3, 72),
        Ui.Row(TeamA, TeamB).LeftToRight().Gapped(0).Fill()).Sized(1280, 130).Cached().Set(board => board.Bleed = 10);
}
