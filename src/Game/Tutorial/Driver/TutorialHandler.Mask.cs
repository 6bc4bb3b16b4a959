namespace Toranza.Game.Tutorials;

public sealed partial class TutorialHandler
{
    private const float incSpaceMask = 28;
    private const Ease EaseMask = Ease.OutCubic;
    private const float MaskDelay = 0.5f;
    private const float MaskSeconds = 0.3f;
    private const float HandDelay = 3;

    // The hand comes from below, except where the canvas's edge would cut it off.
    private const float HandLength = 160;
    private const float HandFromAbove = 110;

    private readonly CutOutMask objParentMask = new CutOutMask(Theme.Shade).Fill().Hidden();
    private Node? target;
    private float margin;
    private ButtonAnim? currentButtonAnim;
    private Routine? skipTimer;

    /// <summary>How far the hole has shrunk from the whole screen, at 0, onto its target, at 1.</summary>
    private float closing;

    public TutorialHole unMask { get; }

    public TestAnimationCard Hand { get; } = new TestAnimationCard { IgnoresPointer = true }.Hidden();

    /// <summary>Does what a tap on the hole does, for a player who doesn't find that.</summary>
    public TextButton btnSkip { get; }

    /// <summary>True from the hole's arrival on its target until a tap is taken.</summary>
    public bool canClickOnMask { get; private set; }

    /// <summary>Darkens all but one control. A given action replaces what the next tap does.</summary>
    public void SetMask(Node target, Action? action = null, float margin = incSpaceMask)
    {
        DeActiveMask();
        (this.target, this.margin, this.action, closing) = (target, margin, action ?? this.action, 0);
        objParentMask.IsShown = true;
        FollowTarget();
        unMask.Animate(0, 1, MaskSeconds, share => closing = share, EaseMask)
            .Delay(MaskDelay)
            .OnComplete(() => OnArrived(target));
    }

    public void DeActiveMask()
    {
        unMask.StopAnimations();
        EndDeActive();
        objParentMask.IsShown = Hand.IsShown = btnSkip.IsShown = canClickOnMask = false;
    }

    public void EndDeActive() => skipTimer?.Stop();

    public void OnClick_Mask()
    {
        if (!canClickOnMask)
            return;

        DeActiveMask();
        DialogDeActive();

        // Taken first, because the action may start another step, which must then wait for a tap of its own. A step that
        // points at a button without an action of its own lets the tap press it, as the player was asked to.
        var next = nextStep;
        if (action is not null)
            RunReported(action, "0:OnClick Mask action", "0:OnClick Mask action OK");
        else
            PressOf(target)?.Invoke();
        if (next is not null)
            SpecialHandler.Instance.ToNextFrame(() => RunReported(next, "0:OnClick Mask nextStep", "0:OnClick Mask nextStep Ok"));
    }

    public void MouseDown()
    {
        if (canClickOnMask)
            currentButtonAnim?.AnimDown();
    }

    public void MouseUp()
    {
        if (canClickOnMask)
            currentButtonAnim?.AnimUp();
    }

    protected override void OnFrame()
    {
        if (objParentMask.IsShown)
            FollowTarget();
        dialogHandler.KeepClearOf([.. SpokenOf(), .. Heading(), .. Skip()], Hole());
    }

    private static Action? PressOf(Node? control) =>
        control?.FindAll<Button>().Find(button => button.Size == control.Size) is { IsEnabled: true } button ? button.Click : null;

    private void FollowTarget()
    {
        if (target is null)
            return;

        var (screen, place) = (Canvas.Bounds, target.WorldRect);
        var size = Vector2.Lerp(screen.Size, place.Size + new Vector2(margin), closing);
        var center = Vector2.Lerp(screen.Center, place.Center, closing);
        (objParentMask.Hole, objParentMask.HoleRadius) = (new Rect(center - (size / 2), size), TutorialHole.Radius * closing);
        (unMask.Size, unMask.Offset, unMask.Alpha, Hand.Offset) = (size, center, closing, center);
    }

    /// <summary>What the dialog must not cover: whatever the step speaks of.</summary>
    private List<Rect> SpokenOf() =>
        [.. named().Where(node => node.IsShownInTree).Select(node => node.WorldRect.Inset(-Theme.TinyGap))];

    /// <summary>The skip button once it shows, which the guide then stands clear of.</summary>
    private IEnumerable<Rect> Skip() => btnSkip.IsShownInTree ? [btnSkip.WorldRect] : [];

    /// <summary>
    /// What tells the player where he is: the back button and the title of a pushed menu, or else the side tab of the page,
    /// while no popup stands over it.
    /// </summary>
    private IEnumerable<Rect> Heading() => UiHandler.MenuController switch
    {
        { HasBack: true } => [Ui.PageHeading],
        { IsShownInTree: true } frame when UiHandler.GetCurrentPopup() is not { IsShownInTree: true } && UiHandler.LastMenu is { isActiveSideMenu: true } page =>
            [frame.GetSideMenu(page.nameMenu).WorldRect],
        _ => [],
    };

    /// <summary>The controls of the popup on top, which fill so much of it that a corner of the page is rarely free of them.</summary>
    private static IEnumerable<Rect> PopupControls() => UiHandler.GetCurrentPopup() is { IsShownInTree: true } popup
        ? popup.FindAll<Button>().Where(control => control.IsShownInTree).Select(control => control.WorldRect)
        : [];

    /// <summary>The hole once it closes on its target; until it starts to close, its target may still be sliding across.</summary>
    private Rect? Hole() => objParentMask.IsShown && closing > 0 && target is not null ? target.WorldRect.Inset(-margin) : null;

    private void OnArrived(Node control)
    {
        FollowTarget();
        canClickOnMask = true;
        currentButtonAnim = control.FindAll<ButtonAnim>().Find(button => button.Size == control.Size);
        CheckSize(control);
        Hand.Rotation = control.WorldRect.Center.Y - HandLength < Canvas.Bounds.Bottom ? HandFromAbove : 0;
        unMask.After(HandDelay, () => Hand.IsShown = true);
        if (MetaHandler.Instance.ActiveHandler is { IsActiveSkipButtonInTutorial: true } switches)
            skipTimer = StartRoutine(Wait.Seconds(switches.DurationShowSkipButtonInTutorial).Then(ShowSkip));
    }

    /// <summary>
    /// Puts the skip button into the first corner of the page where it covers neither the hole, nor the guide and what he
    /// speaks of, nor a control of the popup on top, nor the bar or the heading along the screen's top; where no corner leaves them all, on the guide's bubble
    /// at its end away from him, and where that covers any of them too, wherever it covers the least of them.
    /// </summary>
    private void ShowSkip()
    {
        if (!canClickOnMask)
            return;

        var (screen, size) = (Canvas.Bounds, btnSkip.Measure(new Vector2(float.PositiveInfinity)));
        var top = new Rect(screen.Left, screen.Top - Theme.TopBarHeight, screen.Width, Theme.TopBarHeight);
        List<Rect> kept = [top, .. SpokenOf(), .. Heading(), .. PopupControls(), .. Hole() is { } hole ? [hole] : Array.Empty<Rect>()];
        if (dialogHandler.IsShownInTree)
            kept.AddRange(dialogHandler.Figure);

        var (left, below) = (Theme.SideMenuWidth + Theme.Gap, -(Theme.TopBarHeight + Theme.SmallGap));
        (Vector2 Anchor, Vector2 Offset)[] corners =
        [
            (Anchors.BottomLeft, new(left, Theme.Gap)), (Anchors.BottomRight, new(-Theme.Gap, Theme.Gap)),
            (Anchors.TopLeft, new(left, below)), (Anchors.TopRight, new(-Theme.Gap, below)),
        ];
        List<Rect> places = [.. corners.Select(corner => new Rect(screen.PointAt(corner.Anchor) + corner.Offset - (size * corner.Anchor), size))];
        if (dialogHandler.IsShownInTree)
            places.Insert(corners.Length, dialogHandler.RoomOnTop(size, Theme.SmallGap));

        var place = places.MinBy(place => kept.Sum(part => place.Intersect(part).Area));
        (btnSkip.Anchor, btnSkip.Offset, btnSkip.IsShown) = (Anchors.BottomLeft, place.PointAt(Anchors.BottomLeft) - screen.PointAt(Anchors.BottomLeft), true);
    }
}
