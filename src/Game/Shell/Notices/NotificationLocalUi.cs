/*
 * Each queued quest name gets its own slide in and out of the one panel, and the panel is hidden
 * once the queue runs dry.
 */
namespace Toranza.Game.Shell;

/// <summary>A banner with a queue of its own that names finished quests, whatever else is on screen.</summary>
public sealed class NotificationLocalUi : View
{
    private const float DisplayTime = 2.5f;
    private const float AnimationDuration = 0.4f;
    private const float ShowPosition = -50;
    private const float HidePosition = 200;

    private readonly Label questText = Ui.Strong().Centered().Colored(Theme.DarkText);
    private readonly Box panel = new Box(Surfaces.Golden).Padded(Theme.Gap, 20).Hidden();
    private readonly Queue<string> names = new();

    public NotificationLocalUi() => this.At(Anchors.Top);

    public void EnqueueNotification(string questName)
    {
        names.Enqueue(questName);
        // A panel in view means ShowQueue is still looping and will pick this name up itself.
        if (!panel.IsShown)
            StartRoutine(ShowQueue());
    }

    protected override Node Build() => panel.With(questText);

    private IEnumerable<Wait> ShowQueue()
    {
        panel.IsShown = true;
        while (names.TryDequeue(out var name))
        {
            questText.Say("QuestFinishedBanner", name);
            panel.MoveYTo(ShowPosition, AnimationDuration, Ease.OutCubic).From(HidePosition);
            // The entrance is not awaited, so its 0.4 seconds count towards these 2.5 and the
            // banner rests for about 2.1.
            yield return Wait.Seconds(DisplayTime);
            yield return Wait.For(panel.MoveYTo(HidePosition, AnimationDuration, Ease.InCubic));
        }

        panel.IsShown = false;
    }
}
