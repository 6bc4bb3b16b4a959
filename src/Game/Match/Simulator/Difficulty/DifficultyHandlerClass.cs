/*
 * Adjast is called with the score after a point and looks for an unused milestone at the leading
 * side's points, in the list chosen by the target. That milestone is marked as used, and the first
 * of its bands that holds the robot's lead sets the level. The level otherwise stays as it was,
 * starting at the enum's first value.
 */
namespace Toranza.Game.Match;

public enum DifficultyTarget
{
    Win,
    Loss,
}

/// <summary>Picks the robot's level from its lead at the milestones of a set. Without milestones it changes nothing.</summary>
public sealed class DifficultyHandlerClass
{
    public bool DEBUGMODE { get; set; }

    public DifficultyTarget difficultyTarget { get; set; }

    public DifficultyLevel difficultyLevel { get; private set; }

    public List<DiffHandler> LossCondition { get; } = [];

    public List<DiffHandler> WinCondition { get; } = [];

    public void Adjast(int robotPoint, int playerPoint)
    {
        Trace($"Adjast {robotPoint}-{playerPoint}");
        if (FindCondition(Math.Max(robotPoint, playerPoint)) is not { } milestone)
        {
            Trace("No Condition");
            return;
        }

        // Marked before the bands are tried, so a milestone is used up even when none of them
        // holds.
        milestone.Checked = true;
        Trace("Has Condition");
        foreach (var step in milestone.Steps)
        {
            // The lead is negative when the player is ahead: 8 to 5 gives 3, and 5 to 8 gives -3,
            // both at the milestone for 8 points.
            var holds = step.Holds(robotPoint - playerPoint);
            Trace($"Chekc: {step.Log()}    Can:{holds}");
            if (holds)
            {
                SetDifficultyLevel(step.Level);
                // Where bands overlap, the earlier one in the list wins.
                return;
            }
        }
    }

    private DiffHandler? FindCondition(int leadingScore) =>
        (difficultyTarget == DifficultyTarget.Win ? WinCondition : LossCondition)
            .Find(milestone => milestone.Point == leadingScore && !milestone.Checked);

    private void SetDifficultyLevel(DifficultyLevel level)
    {
        Trace($"Set {difficultyLevel} {level}");
        difficultyLevel = level;
    }

    private void Trace(string line)
    {
        if (DEBUGMODE)
            Log.Info(line);
    }
}
