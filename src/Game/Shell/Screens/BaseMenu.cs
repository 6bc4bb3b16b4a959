namespace Toranza.Game.Shell;

/// <summary>A full screen. Exactly one is current: a side tab, or a menu pushed above one.</summary>
public abstract class BaseMenu : ActiveHandler
{
    private const float SlideSeconds = 0.35f;

    private Action? endAction;

    protected BaseMenu(NameMenu name, bool isSideTab = false)
    {
        nameMenu = name;
        isActiveSideMenu = isSideTab;

        // The pager slides the side tabs, and a pushed menu has its title where the profile card lies.
        isAnim = HideProfile = !isSideTab;
        this.Fill().Hidden();
    }

    public NameMenu nameMenu { get; }

    /// <summary>True for a side tab, a root of navigation.</summary>
    public bool isActiveSideMenu { get; }

    /// <summary>Whether the back key may leave this menu.</summary>
    public bool CanSkip { get; protected init; } = true;

    public StateTopMenu StatesTopMenu { get; protected init; } = StateTopMenu.All;

    /// <summary>A row of tabs along the top of the page, which a notice comes down below instead of covering.</summary>
    public virtual Node? TabStrip => null;

    /// <summary>
    /// What a notice must not cover besides the tabs, such as a countdown or tiles that are tapped: it comes down beside or
    /// below them, wherever that is the shorter way from its own place.
    /// </summary>
    public virtual IEnumerable<Node> NoticeKeepsClear => [];

    /// <summary>Whether the frame shows: top bar, and side menu or back button.</summary>
    protected bool IsActiveMenu { get; init; } = true;

    protected bool HideTopMenu { get; init; }

    protected bool HideProfile { get; init; }

    /// <summary>Whether the menu rises from below when it is shown.</summary>
    protected bool isAnim { get; init; }

    protected static UiHandler UiHandler => UiHandler.Instance;

    /// <summary>Fills the menu.</summary>
    public virtual void Init()
    {
    }

    public virtual void Refresh() => Init();

    /// <summary>
    /// Redraws what shows the level, the energy or the wallet, once they have changed. Unlike a refresh it asks the server
    /// for nothing, plays nothing again and leaves scroll positions and choices as they are.
    /// </summary>
    public virtual void OnProfileChanged()
    {
    }

    /// <summary>Shows the menu and sets the frame up for it. A click fills it anew; coming back to it doesn't.</summary>
    public virtual void Active(bool isClick)
    {
        var frame = UiHandler.MenuController;
        PlayShowAnimation();
        UiHandler.SetActiveMenu(IsActiveMenu);
        if (HideProfile)
            frame.ShowPreviewProfile(false);

        if (HideTopMenu)
            frame.ShowTopMenu(false);
        else
            frame.TopMenu.SetState(StatesTopMenu);

        if (IsActiveMenu)
            UiHandler.SetActiveSideMenu(isActiveSideMenu, nameMenu, isClick);

        if (isClick)
            Init();
    }

    /// <summary>Hides the menu; side tabs are left to the pager. A switch calls it on all other menus, shown or not.</summary>
    public virtual void DeActive()
    {
        if (isActiveSideMenu || !IsShown)
            return;

        if (HideTopMenu)
            UiHandler.MenuController.ShowTopMenu(true);

        if (HideProfile)
            UiHandler.MenuController.ShowPreviewProfile(true);

        HideImmediate();
        endAction?.Invoke();
    }

    public virtual void PlayShowAnimation(Action? onComplete = null)
    {
        SetActive(true);
        if (isAnim)
            this.MoveYTo(0, SlideSeconds).From(-Canvas.Height).InRealTime().OnComplete(onComplete);
    }

    public virtual void HideImmediate() => SetActive(false);

    public bool IsCheck(NameMenu name) => nameMenu == name;

    /// <summary>Sets what runs every time the menu hides itself.</summary>
    public void SetEndAction(Action? action) => endAction = action;
}
