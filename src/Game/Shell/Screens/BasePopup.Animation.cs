namespace Toranza.Game.Shell;

public abstract partial class BasePopup
{
    private const float AwayY = -Canvas.Height / 2;

    private bool isHiding;
    private double durationAnimToEnd;

    public bool IsRunAnim { get; protected set; }

    /// <summary>Shown or still coming in, and not on its way out.</summary>
    public bool IsOpen => IsShown && !isHiding;

    /// <summary>The real seconds until the running animation ends.</summary>
    public float GetDurationTimeToEndAnim => (float)Math.Max(0, durationAnimToEnd - App.Clock.RealTime);

    protected bool IsAnim { get; init; } = true;

    protected float showDuration { get; init; } = 0.35f;

    protected float hideDuration { get; init; } = 0.25f;

    /// <summary>The veil over the screen. It takes the taps beside the panel.</summary>
    protected Box imgBack { get; } = new Box(Theme.Veil).Fill().Blocking();

    /// <summary>What moves and scales: a canvas-sized node around the popup's content.</summary>
    protected Node backPopup { get; } = new Node().Fill();

    /// <summary>Starts an animation; <paramref name="onState"/> hears of a show at once and of a hide at its end.</summary>
    protected virtual void Animation(bool isShow, Action<bool>? onState)
    {
        if (!IsAnim)
        {
            onState?.Invoke(isShow);
            return;
        }

        IsRunAnim = true;
        imgBack.StopAnimations();
        backPopup.StopAnimations();
        backPopup.IgnoresPointer = isHiding = !isShow;
        if (isShow)
        {
            AnimationShow();
            onState?.Invoke(true);
        }
        else
        {
            AnimationHide(() => onState?.Invoke(false));
        }
    }

    protected virtual void AnimationShow()
    {
        durationAnimToEnd = App.Clock.RealTime + showDuration;
        imgBack.FadeTo(1, showDuration).From(IsShown ? imgBack.Alpha : 0).InRealTime();
        backPopup.ScaleTo(1, showDuration, Ease.OutCubic).From(0).InRealTime();
        backPopup.MoveYTo(0, showDuration, Ease.OutCubic).From(AwayY).InRealTime().OnComplete(EndAnimation);
    }

    protected virtual void AnimationHide(Action? onHidden)
    {
        durationAnimToEnd = App.Clock.RealTime + hideDuration;
        imgBack.FadeTo(0, hideDuration, Ease.Linear).InRealTime();
        backPopup.ScaleTo(0, hideDuration, Ease.Linear).InRealTime();
        backPopup.MoveYTo(AwayY, hideDuration, Ease.Linear).InRealTime().OnComplete(EndAnimation).OnComplete(onHidden);
    }

    /// <summary>An animation of a popup's own must call this when it is over.</summary>
    protected void EndAnimation() => (IsRunAnim, isHiding, durationAnimToEnd) = (false, false, 0);

    protected sealed override Node Wrap(Node content) => Ui.Stack(imgBack, backPopup.With(content));
}
