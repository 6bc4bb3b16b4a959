namespace Toranza.Game.Shell;

public sealed partial class UiHandler
{
    private List<BaseMenu> menuCollection = [];
    private BaseMenu? lastMenu;
    private bool isProfileRefreshDue;

    /// <summary>Switches to the last menu of a class. The menu that is already showing is only refreshed.</summary>
    public T ChangeMenu<T>(bool isShow = true, bool isClick = true, bool isOnSide = false, bool lastMenuRefresh = false)
        where T : BaseMenu
    {
        if (lastMenu is T { IsShown: true } current && !lastMenuRefresh)
        {
            current.Refresh();
            return current;
        }

        var target = GetMenu<T>();
        if (isShow)
            Show(target, isClick);

        lastMenu = isShow ? lastMenu : target;
        if (target.isActiveSideMenu && lastMenu == target)
            SetActiveSideMenu(true, target.nameMenu, isClick: false);

        if (isOnSide)
            MenuController.OnButtonMenu(target.nameMenu);

        return target;
    }

    /// <summary>Switches to the menu of a name. The menu that is already showing is only refreshed.</summary>
    public BaseMenu? ChangeMenu(NameMenu name, bool isClick = true, bool isOnSide = false)
    {
        if (lastMenu is { IsShown: true } current && current.IsCheck(name))
        {
            current.Refresh();
            return current;
        }

        if (isOnSide)
            MenuController.OnButtonMenu(name);

        var target = menuCollection.FindLast(menu => menu.IsCheck(name));
        try
        {
            Show(target, isClick);
        }
        catch (Exception exception)
        {
            // The switch stands, so that the player can still leave a menu that failed to fill itself.
            Log.Exception(exception);
        }

        return target;
    }

    /// <summary>The last menu of a class; with <paramref name="isShow"/> it is also shown, even when it is current.</summary>
    public T GetMenu<T>(bool isShow = false, bool isClick = true)
        where T : BaseMenu
    {
        var target = menuCollection.OfType<T>().LastOrDefault() ?? throw Missing<T>("Menu(T) is not a scene");
        if (isShow)
            Show(target, isClick);

        return target;
    }

    /// <summary>The menu that is current, if any.</summary>
    public BaseMenu? LastMenu => lastMenu;

    public T? GetLastMenu<T>()
        where T : BaseMenu => lastMenu as T;

    public bool IsLastMenu(NameMenu name) => lastMenu?.IsCheck(name) == true;

    public bool IsLastMenu<T>()
        where T : BaseMenu => lastMenu is T;

    public void RefreshLastMenu() => lastMenu?.Refresh();

    /// <summary>
    /// Redraws what the current menu shows of the level, the energy and the wallet, and the badges of the frame, at the end
    /// of the frame in which the profile changed, so that they follow at once. However many changes a frame brings, they are
    /// redrawn once, on whichever menu is current by then.
    /// </summary>
    public void RefreshAfterProfileChange()
    {
        if (isProfileRefreshDue)
            return;

        isProfileRefreshDue = true;
        SpecialHandler.Instance.ToNextFrame(() =>
        {
            isProfileRefreshDue = false;
            if (lastMenu is not { IsShown: true } current)
                return;

            current.OnProfileChanged();
            MenuController.RefreshAlert();
        });
    }

    /// <summary>Redraws the current menu and the topmost popup, or all shown popups.</summary>
    public void Refresher(bool refreshFullPopup = false)
    {
        RefreshLastMenu();
        if (refreshFullPopup)
            RefreshPopups();
        else
            RefreshPopupLast();
    }

    public void SetActiveMenu(bool isActive) => MenuController.Active(isActive);

    public void SetActiveSideMenu(bool isActive, NameMenu name, bool isClick) =>
        MenuController.SetActiveSideMenu(isActive, name, isClick);

    private static InvalidOperationException Missing<T>(string report)
    {
        AnalyticsHandler.SendError(ErrorSeverity.Info, report);
        return new InvalidOperationException($"{typeof(T).Name} is in no list of screens.");
    }

    private static void Leave(BaseMenu menu)
    {
        try
        {
            menu.DeActive();
        }
        catch (Exception exception)
        {
            // It must not stay on top of the next menu.
            Log.Exception(exception);
            menu.IsShown = false;
        }
    }

    // The target is current before it fills itself, so that a switch made from inside its Init has the last word.
    private void Show(BaseMenu? target, bool isClick)
    {
        menuCollection.FindAll(menu => menu != target).ForEach(Leave);
        lastMenu = target;
        target?.Active(isClick);
    }
}
