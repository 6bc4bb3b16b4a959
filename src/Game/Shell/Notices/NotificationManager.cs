namespace Toranza.Game.Shell;

/// <summary>Queues the notices and drops them in one at a time, while nothing else claims the screen.</summary>
public sealed class NotificationManager : Node
{
    private const float DisplayDuration = 2.5f;

    private readonly Queue<NotificationData> notificationQueue = new();

    // What the notice keeps clear of, as it stood when its place was last looked for, and as it stands in this frame.
    private readonly List<Rect> kept = [];
    private readonly List<Rect> keptNow = [];
    private bool isDisplaying;

    // Its own place: beneath the top bar, out of whose lower edge it slides, so that the bar's figures stay in sight.
    private const float HomeLeft = Theme.SideMenuWidth + Theme.Gap;
    private const float HomeTop = Theme.TopBarHeight;

    public NotificationManager() => this.At(Anchors.TopLeft).Spaced(left: HomeLeft, top: HomeTop).Clipped();

    public static NotificationManager Instance => App.Scene.Single<NotificationManager>();

    /// <summary>Whether a notice is on screen, sliding in, resting or sliding away.</summary>
    public bool IsShowing => Children.Count > 0;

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

    // The page may change or move while a notice shows, so it is looked at in every frame that shows one.
    protected override void OnFrame()
    {
        if (Children.Count > 0)
            KeepClearOfThePage();
    }

    /// <summary>
    /// Keeps the page's tabs, and whatever else it asks for, and the title of a popup that came up after it, in sight and in reach: the notice then slides out from beneath
    /// them, or beside them, at the place nearest its own where it covers none of them.
    /// </summary>
    private void KeepClearOfThePage()
    {
        keptNow.Clear();
        if (UiHandler.Instance.LastMenu is { } menu)
        {
            if (menu.TabStrip is { IsShownInTree: true } tabs)
                keptNow.Add(tabs.WorldRect);
            foreach (var part in menu.NoticeKeepsClear)
            {
                if (part.IsShownInTree)
                    keptNow.Add(part is Label words ? words.TextRect() : part.WorldRect);
            }
        }

        // A notice that was on its way when a popup came up lingers over it for its time, clear of the popup's title.
        foreach (var dialog in UiHandler.Instance.GetCurrentPopup() is { IsShownInTree: true } popup ? popup.FindAll<Dialog>() : [])
        {
            if (dialog.IsShownInTree)
                keptNow.AddRange([dialog.Title.TextRect(), .. dialog.CloseButton.IsShownInTree ? [dialog.CloseButton.WorldRect] : Array.Empty<Rect>()]);
        }

        // The place stays where it is for as long as the page is still, which is nearly always.
        if (keptNow.SequenceEqual(kept))
            return;

        kept.Clear();
        kept.AddRange(keptNow);
        var (bounds, size) = (Canvas.Bounds, NotificationUI.PanelSize);
        var lefts = kept.Select(part => part.Right - bounds.Left + Theme.SmallGap).Prepend(HomeLeft);
        var tops = kept.Select(part => bounds.Top - part.Bottom).Prepend(HomeTop);
        var place = (from left in lefts
                     from top in tops
                     where left >= HomeLeft && top >= HomeTop && left + size.X <= bounds.Width && top + size.Y <= bounds.Height
                     let box = new Rect(new Vector2(bounds.Left + left, bounds.Top - top - size.Y), size)
                     where kept.TrueForAll(part => box.Intersect(part).Area == 0)
                     orderby ((left - HomeLeft) * (left - HomeLeft)) + ((top - HomeTop) * (top - HomeTop))
                     select (Left: left, Top: top)).FirstOrDefault((Left: HomeLeft, Top: HomeTop));
        if (Margin.Left != place.Left || Margin.Top != place.Top)
            Margin = Margin with { Left = place.Left, Top = place.Top };
    }

    private IEnumerable<Wait> ShowQueue()
    {
        // The reply that brought the news may go on to open a reward, or a match whose result this would give away.
        yield return Wait.EndOfFrame;

        while (UiHandler.Instance.CanShowDisplaying && notificationQueue.TryDequeue(out var data))
        {
            if (!data.CanShow())
                continue;

            var notice = new NotificationUI(data);
            Add(notice);
            KeepClearOfThePage();
            notice.AnimationShow();
            yield return Wait.Seconds(DisplayDuration);
            var exit = notice.AnimationHide();
            if (WaitForHide)
                yield return Wait.For(exit);
        }

        isDisplaying = false;
    }
}
