namespace Toranza.Game.Shell;

/// <summary>Queues the notices and drops them in one at a time, while nothing else claims the screen.</summary>
public sealed class NotificationManager : Node
{
    private const float DisplayDuration = 2.5f;

    private readonly Queue<NotificationData> notificationQueue = new();
    private bool isDisplaying;

    // Beneath the top bar, out of whose lower edge it slides, so that the bar's figures stay in sight.
    public NotificationManager() =>
        this.At(Anchors.TopLeft).Spaced(left: Theme.SideMenuWidth + Theme.Gap, top: Theme.TopBarHeight).Clipped();

    public static NotificationManager Instance => App.Scene.Single<NotificationManager>();

    /// <summary>Whether the next notice waits until the last one has slid away.</summary>
    public bool WaitForHide { get; set; } = true;

    public void AddNotification(params NotificationData[] notices)
    {
        Array.ForEach(notices, notificationQueue.Enqueue);
        UiHandler.Instance.CheckDisplaying();
    }

    public void ShowDisplaying()
    {
        if (!isDisplaying && notificationQueue.Count > 0)
        {
            isDisplaying = true;
            StartRoutine(ShowQueue());
        }
    }

    /// <summary>Removes the notice on screen. Those behind it stay queued until the screen is next at rest.</summary>
    public void Pause()
    {
        StopRoutines();
        Clear();
        isDisplaying = false;
    }

    /// <summary>Keeps the page's tabs in sight and in reach: the notice then slides out from beneath them.</summary>
    private void DropBelowTabs()
    {
        var tabs = UiHandler.Instance.LastMenu?.TabStrip;
        var top = tabs is { IsShownInTree: true } ? Canvas.Bounds.Top - tabs.WorldRect.Bottom : Theme.TopBarHeight;
        Margin = Margin with { Top = Math.Max(top, Theme.TopBarHeight) };
    }

    private IEnumerable<Wait> ShowQueue()
    {
        // The reply that brought the news may go on to open a reward, or a match whose result this would give away.
        yield return Wait.EndOfFrame;

        while (UiHandler.Instance.CanShowDisplaying && notificationQueue.TryDequeue(out var data))
        {
            if (!data.CanShow())
                continue;

            DropBelowTabs();
            var notice = new NotificationUI(data);
            Add(notice);
            notice.AnimationShow();
            yield return Wait.Seconds(DisplayDuration);
            var exit = notice.AnimationHide();
            if (WaitForHide)
                yield return Wait.For(exit);
        }

        isDisplaying = false;
    }
}
