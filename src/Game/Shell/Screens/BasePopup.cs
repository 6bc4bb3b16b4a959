namespace Toranza.Game.Shell;

/// <summary>A dialog above the menu. The base owns the backdrop, the animation and the hand-over to the popup sequence.</summary>
public abstract partial class BasePopup : BaseItemOnSrollerMenu
{
    private int timesShown;

    /// <summary>Whether the back key acts on this popup. It skips the end action, so a popup with a flow says no.</summary>
    public bool CanSkip { get; protected set; } = true;

    /// <summary>Whether closing backwards walks the sequence back, and whether the walk shows this popup again.</summary>
    public bool CanBack { get; protected set; } = true;

    /// <summary>Whether a walk back may stop here. A popup that had to be answered is spent once it has closed.</summary>
    public bool CanReturn => CanBack && (CanSkip || (IsShown && !isHiding));

    /// <summary>Whether the popup shows its dialog's close button now.</summary>
    public bool HasCloseButton => IsOpen && Find<Dialog>()?.CloseButton is { IsShownInTree: true };

    /// <summary>Makes the dialog's close button return to the popup that opened this one, instead of moving on.</summary>
    protected bool ClosesBackwards { get; init; }

    /// <summary>The end action, which runs once after a forward close.</summary>
    protected Action? action { get; set; }

    protected static UiHandler uiHandler => UiHandler.Instance;

    /// <summary>Fills the popup again; <paramref name="onBack"/> is true when the sequence walked back to it.</summary>
    public abstract void Refresh(bool onBack);

    public virtual void Active()
    {
        timesShown++;
        SetDefult();
        Animation(isShow: true, SetActive);
    }

    /// <summary>Shows the popup again when the sequence walks back. One that was only covered stays as it is.</summary>
    public virtual void ActiveWithoutAnimation()
    {
        timesShown++;
        SetActive(true);
        SetAsLastPopup();
        if (IsAnim && (backPopup.Offset.Y != 0 || backPopup.IgnoresPointer))
            Animation(isShow: true, null);
    }

    /// <summary>What the dialog's close button does.</summary>
    public virtual void Close() => DeActive(ClosesBackwards);

    /// <summary>Closes the popup and tells the sequence, unless it is animating. The popup may never have been filled.</summary>
    public virtual void DeActive(bool isBack)
    {
        if (IsRunAnim && IsAnim)
            return;

        // The sequence may answer by showing this very popup again, or by closing it itself.
        var shownBefore = timesShown;
        OnDeActive(isBack, isToNext: true);
        if (timesShown == shownBefore)
            Hide();
    }

    /// <summary>Closes the popup from a server reply, which may come while it is still animating in.</summary>
    public void SettleAndDeActive(bool isBack = false)
    {
        if (!isHiding)
        {
            backPopup.FinishAnimations();
            DeActive(isBack);
        }
    }

    /// <summary>Closes the popup without telling the sequence and without its end action.</summary>
    public void ForceDeActive() => Hide();

    /// <summary>Decides what the sequence does when the popup closes.</summary>
    public virtual void OnDeActive(bool isBack, bool isToNext)
    {
        if (CanBack && isBack)
        {
            uiHandler.OnBackPopup();
        }
        else if (isToNext && action is not null)
        {
            SpecialHandler.Instance.ToNextFrame(RunEndAction);
            uiHandler.MoveOnIfLeftAt(this);
        }
        else if (isToNext)
        {
            uiHandler.OnNextPopup();
        }
    }

    /// <summary>Adds to what runs after the next forward close, in place of moving the sequence on.</summary>
    public virtual void SetEndAction(Action? endAction) => action += endAction;

    public virtual void SetDefult() => SetAsLastPopup();

    public void SetAsLastPopup() => BringToFront();

    /// <summary>Runs whenever the shown popup starts to close, also by the back key: the place for cleaning up.</summary>
    protected virtual void OnClosing()
    {
    }

    /// <summary>Takes the end action and runs it; it may set a new one.</summary>
    protected void RunEndAction()
    {
        var ending = action;
        action = null;
        ending?.Invoke();
    }

    private void Hide()
    {
        if (IsShown && !isHiding)
        {
            OnClosing();
            Animation(isShow: false, SetActive);
        }
    }
}
