using static System.FormattableString;

namespace Toranza.Game.Tutorials;

// What analytics hears of a newcomer's progress. A title that begins with "0:" is an event within a step.
public sealed partial class TutorialHandler
{
    private const int NoStep = -1;

    /// <summary>The number of the last step that was reported.</summary>
    public int lastStep { get; private set; } = NoStep;

    public bool IsTest { get; private set; }

    public void ChangeStep(int currentIndexStep, string title = "", bool changeLastStep = true)
    {
        if (changeLastStep)
            lastStep = currentIndexStep;
        AnalyticsHandler.SendEvent(Invariant($"{(IsTest ? "TOnBoarding" : "OnBoarding")}:{currentIndexStep}-{title}"));
    }

    public void SetOtherStep(int currentIndexStep, string title) => ChangeStep(currentIndexStep, title, changeLastStep: false);

    public void SetOtherStep(string title)
    {
        if (lastStep != NoStep)
            SetOtherStep(lastStep, title);
    }

    public void SendStepError(string error) =>
        AnalyticsHandler.SendError(ErrorSeverity.Info, Invariant($"Tutorial-BugHandler:{lastStep}-{error}"));

    public void SendStepInfo(string error) => SendStepError(error);

    /// <summary>Reports a skipped step as taken, so that the player doesn't count as lost there.</summary>
    private void ReportSkipped(int step, string title, params string[] within)
    {
        ChangeStep(step, title);
        Array.ForEach(within, SetOtherStep);
    }

    private void RunReported(Action work, string before, string after)
    {
        SetOtherStep(before);
        work();
        SetOtherStep(after);
    }

    private void CheckSize(Node control)
    {
        var (hole, size) = (unMask.Size, control.Size);
        var equalSides = (hole.X == size.X ? Invariant($"| X => {hole.X},{size.X} ") : "")
            + (hole.Y == size.Y ? Invariant($"| Y => {hole.Y},{size.Y}") : "");
        if (equalSides.Length > 0)
            SendStepError("unMask SizeDelta!" + equalSides);
        if (!unMask.IsVision(0, 0))
            AnalyticsHandler.SendError(ErrorSeverity.Info, "Tutorial: Problem CheckSize");
    }
}
