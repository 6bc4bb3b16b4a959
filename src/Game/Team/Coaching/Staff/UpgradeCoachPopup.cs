/*
 * Celebrates in two stages: the card steps up a level, then each task's duration appears and its
 * saving counts up. Init starts both at once, with the rows delayed until the card is nearly done.
 * isEndCard and isEndSlutTime record the progress: a tap during the card skips it, one during the
 * rows shows their final values, and one after that closes the popup.
 */
namespace Toranza.Game.Team;

/// <summary>Celebrates a coach's new level: first the card, then how much shorter each task gets. Taps skip ahead.</summary>
public sealed partial class UpgradeCoachPopup : BasePopup
{
    /// <summary>
    /// The card takes 3 seconds until its bar is full, so the first row starts shortly before that.
    /// </summary>
    private const float CardSeconds = 2.75f;
    /// <summary>
    /// After an unskipped card the three rows start at 2.75, 3.25 and 3.75 seconds.
    /// </summary>
    private const float delayStep = 0.5f;

    /// <summary>
    /// Filled by Clone, so the popup compares levels on an object of its own and not on the club's
    /// coach.
    /// </summary>
    private readonly CoachClass coach = new();
    private bool isEndCard;
    private bool isEndSlutTime;

    /// <summary>Call it while the coach still has its old level.</summary>
    public void Init(CoachType type)
    {
        if (ProfileHandler.Instance.Profile.Coache.CoachCollection.Find(owned => owned.CoachType == type) is { } promoted)
            coach.Clone(promoted);

        isEndCard = isEndSlutTime = false;
        objContinue.Alpha = 0;
        CoachCard.Init(coach);
        CoachCard.Anim_ShowNextLvl(isSkip: false);
        CountRows(CardSeconds);
    }

    /// <summary>
    /// Does nothing, so a refresh of the UI neither restarts the celebration nor disturbs the
    /// running count.
    /// </summary>
    public override void Refresh(bool onBack)
    {
    }

    public void OnClick()
    {
        if (!isEndCard)
        {
            // Set here as well as in OnStart, so a quick second tap already counts as one during
            // the rows.
            isEndCard = true;
            CoachCard.Anim_ShowNextLvl(isSkip: true);
            CountRows(firstDelay: 0);
        }
        else if (isEndSlutTime)
        {
            SettleAndDeActive(isBack: true);
        }
        else
        {
            EndRows();
        }
    }

    private static void ShowSaving(Label row, int seconds, int saved) =>
        row.Text = $"{seconds.ToTime()} <color=red>- {saved.ToTime()}";

    /// <summary>How long a task took, and by how much the new level shortens it.</summary>
    private (int Seconds, int Saved) DurationOf(TaskType task)
    {
        var levels = MetaHandler.Instance.CoachDataClass.Lvldata.syco;
        var before = levels.GetTaskData(task, coach.ShowLvl).unixLength;
        // If the task took 3600 seconds and takes 3240 at the next level, the result is (3600,
        // 360).
        return (before, before - levels.GetTaskData(task, coach.ShowLvl + 1).unixLength);
    }

    private void CountRows(float firstDelay)
    {
        foreach (var (index, (task, row)) in slutCollection.Index())
        {
            var (seconds, saved) = DurationOf(task);
            var isLast = index == slutCollection.Count - 1;
            // After a skip the delayed animations of the first call are still waiting, and would
            // start the rows a second time.
            row.StopAnimations();
            (row.Text, row.Scale) = (seconds.ToTime(), Vector2.Zero);
            // The first row to appear ends the card stage, even without a tap.
            row.ScaleTo(1, 0.5f).Delay(firstDelay + (delayStep * index)).OnStart(() => isEndCard = true).OnComplete(() =>
                row.Animate(0, saved, 1, count => ShowSaving(row, seconds, (int)count))
                    .Delay(0.25f).OnComplete(isLast ? EndRows : null));
        }
    }

    private void EndRows()
    {
        foreach (var (task, row) in slutCollection)
        {
            var (seconds, saved) = DurationOf(task);
            // Comes before the final text, which a count still running would overwrite.
            row.StopAnimations();
            row.Scale = Vector2.One;
            ShowSaving(row, seconds, saved);
        }

        (isEndSlutTime, objContinue.Alpha) = (true, 1);
    }
}
