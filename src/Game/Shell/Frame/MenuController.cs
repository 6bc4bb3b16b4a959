namespace Toranza.Game.Shell;

/// <summary>The frame around the current menu, and the stack of menus that were pushed above a side tab.</summary>
public sealed partial class MenuController(IEnumerable<BaseMenu> sideTabs) : View
{
    private const float SlideSeconds = 0.25f;
    private const float BarSlideSeconds = 0.2f;
    private const float TopBarTravel = 90;
    private const float SideMenuTravel = Theme.SideMenuWidth + SideMenuOverhang;
    private const float BackTravel = 160;

    private readonly List<NameMenu> nameMenuCollection = [];
    private NameMenu nameMenu = NameMenu.League;
    private bool areAlertsFresh;

    public TopMenu TopMenu { get; } = new();

    public PreviewProfile PreviewProfile { get; } = new();

    public ButtonAnim Back { get; } = Ui.IconButton(Icons.Back, null).Sized(96, 72);

    public bool HasBack => nameMenuCollection.Count > 0;

    /// <summary>Draws the frame from the profile; with <paramref name="isDefault"/> it also opens the default tab.</summary>
    public void Init(bool isDefault)
    {
        areAlertsFresh = false;
        if (isDefault)
        {
            // A redraw must not bring the frame back over a menu that has put it away.
            tabs.DefultButton?.OnClick();
            Active(true);
        }

        PreviewProfile.Init();
        TopMenu.Init();

        // Opening the default tab refreshes every badge as it goes, and one of them sorts the whole squad.
        if (!areAlertsFresh)
            RefreshAlert();
    }

    public void Active(bool isActive) => IsShown = isActive;

    /// <summary>Follows a menu that is being shown: a side tab when <paramref name="isActive"/>, else one above it.</summary>
    public void SetActiveSideMenu(bool isActive, NameMenu name, bool isClick)
    {
        RefreshAlert();
        if (isActive)
        {
            tabs.ChangeTab(GetSideMenu(name));
            contentMenu.Follow(name, slides: contentMenu.IsShown);
        }

        if (isClick && isActive)
        {
            nameMenu = name;
            RefreshLastMenu();
        }
        else if (isClick)
        {
            CheckCleanMenus(name);
            nameMenuCollection.Add(name);
        }

        SetSideMenu(isActive);
        SetBack(!isActive);
    }

    public void OnButtonMenu(NameMenu name) => GetSideMenu(name).OnClick();

    public ButtonSideMenu GetSideMenu(NameMenu name) => buttonSideMenu.Find(tab => tab.nameMenu == name) ?? buttonSideMenu[0];

    /// <summary>Returns to the menu beneath as it was left, or to the side tab, which is filled again.</summary>
    public void OnClickBack()
    {
        RemoveLastMenu();
        UiHandler.Instance.ChangeMenu(HasBack ? GetLastMenu() : nameMenu, isClick: !HasBack);
    }

    public NameMenu GetLastMenu() => nameMenuCollection.LastOrDefault();

    public void RemoveLastMenu() => CheckCleanMenus(GetLastMenu());

    /// <summary>Empties the back stack.</summary>
    public void RefreshLastMenu() => nameMenuCollection.Clear();

    public void CheckCleanMenus(NameMenu name) => nameMenuCollection.RemoveAll(entry => entry == name);

    public void SetSideMenu(bool isShow)
    {
        contentMenu.IsShown = isShow;
        sideMenu.MoveXTo(isShow ? 0 : -SideMenuTravel, SlideSeconds, isShow ? Ease.OutBack : Ease.OutCirc).InRealTime();
    }

    public void SetBack(bool isShow)
    {
        Back.FinishAnimations();
        if (isShow && !Back.IsShown)
        {
            Back.IsShown = true;
            Back.MoveXTo(0, SlideSeconds, Ease.OutBack).From(-BackTravel).InRealTime();
        }
        else if (!isShow && Back.IsShown)
        {
            Back.MoveXTo(-BackTravel, SlideSeconds, Ease.OutBack).InRealTime().OnComplete(() => Back.IsShown = false);
        }
    }

    public void ShowPreviewProfile(bool isActive)
    {
        PreviewProfile.IgnoresPointer = !isActive;
        PreviewProfile.MoveXTo(isActive ? 0 : -PreviewProfile.CardWidth, BarSlideSeconds, Ease.OutCubic).InRealTime();
        PreviewProfile.FadeTo(isActive ? 1 : 0, BarSlideSeconds, Ease.OutCubic).InRealTime();
    }

    public void ShowTopMenu(bool isActive) =>
        TopMenu.MoveYTo(isActive ? 0 : TopBarTravel, BarSlideSeconds, Ease.OutCubic).InRealTime();

    public void RefreshAlert()
    {
        App.Scene.FindAll<AlertController>().ForEach(alert => alert.Init());
        areAlertsFresh = true;
    }
}
