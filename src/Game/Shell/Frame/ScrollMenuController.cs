namespace Toranza.Game.Shell;

/// <summary>
/// Holds the side tabs as pages above one another, page 0 lowest, and changes them by swipe or wheel. Only the current
/// page and the one sliding out are shown.
/// </summary>
public sealed class ScrollMenuController : Node
{
    private const float MinSwipeDistance = 0.05f;
    private const float SnapSeconds = 0.5f;
    private const float DragResistance = 0.3f;

    private static readonly NameMenu[] PageOrder =
    [
        NameMenu.Shop, NameMenu.PlayerExchange, NameMenu.LeaderBord, NameMenu.Training,
        NameMenu.MyTeam, NameMenu.Main, NameMenu.League,
    ];

    private readonly List<BaseMenu> menuItems;
    private readonly Node strip;
    private Animation? slide;

    public ScrollMenuController(IEnumerable<BaseMenu> pages)
    {
        menuItems = [.. pages];
        Add(strip = new Node(menuItems).Fill());

        // The pages slide beneath the top bar's edge instead of through it.
        this.Fill().Blocking().Clipped().Spaced(top: PageTop);
        strip.Margin = new Insets(Top: -PageTop);
    }

    public static ScrollMenuController Instance => App.Scene.Single<ScrollMenuController>();

    public int lastIndex { get; private set; } = PageOrder.Length - 1;

    /// <summary>
    /// True once the pages have slid to rest on one other than the shop; offers wait for that before they pop up, so that
    /// none comes before the player has turned a page.
    /// </summary>
    public bool CanShowPopup { get; private set; }

    private static float PageTop => Theme.TopBarHeight - 16;

    private static bool CanScrolle =>
        ProfileHandler.Instance.Profile.IsEndTutorial
        && App.Scene.FindAll<BaseItemOnSrollerMenu>().TrueForAll(item => item.CanScrolle);

    private bool IsSliding => slide is { IsRunning: true };

    /// <summary>Opens a page as a tap on its tab would; -1 is the current page.</summary>
    public void ScrollToSpecificPage(int index)
    {
        index = index == -1 ? lastIndex : index;
        if (index < 0 || index >= PageOrder.Length)
            return;

        if (UiHandler.Instance.IsLastMenu(PageOrder[index]))
            SnapToLastIndex();
        else
            UiHandler.Instance.MenuController.OnButtonMenu(PageOrder[index]);
    }

    /// <summary>Brings in the page of a side tab that became current.</summary>
    public void Follow(NameMenu name, bool slides)
    {
        var (from, to) = (lastIndex, Array.IndexOf(PageOrder, name));
        lastIndex = to;
        if (from != to)
        {
            var entry = Math.Sign(to - from) * Canvas.Height;
            menuItems.ForEach(page => page.Offset = new Vector2(0, page.IsCheck(name) ? 0 : -entry));
            strip.Offset = new Vector2(0, slides ? strip.Offset.Y % Canvas.Height + entry : 0);
        }

        ChangePosition(alsoShown: slides ? PageOrder[from] : NameMenu.None);
        SnapToLastIndex();
    }

    public void SnapToLastIndex()
    {
        slide?.Stop();

        // A page that is already in place is not a turn.
        var slides = strip.Offset.Y != 0;
        slide = strip.MoveYTo(0, slides ? SnapSeconds : 0, Ease.OutCubic).InRealTime().OnComplete(() =>
        {
            ChangePosition();
            CanShowPopup |= slides && lastIndex != 0;
        });
    }

    protected override bool OnWheel(Vector2 steps)
    {
        if (steps.Y != 0 && !IsSliding && CanScrolle)
            Turn(Math.Sign(steps.Y));

        return true;
    }

    protected override bool OnDragStart(Drag drag) => drag.IsVertical && !IsSliding && CanScrolle;

    protected override void OnDrag(Drag drag) => strip.Offset = new Vector2(0, drag.Travel.Y * DragResistance);

    protected override void OnDragEnd(Drag drag)
    {
        SnapToLastIndex();
        if (Math.Abs(drag.Travel.Y) / Canvas.Height > MinSwipeDistance && CanScrolle)
            Turn(-Math.Sign(drag.Travel.Y));
    }

    private void Turn(int pages)
    {
        if (lastIndex + pages >= 0)
            ScrollToSpecificPage(lastIndex + pages);
    }

    private void ChangePosition(NameMenu alsoShown = NameMenu.None) =>
        menuItems.ForEach(page => page.IsShown = page.IsCheck(PageOrder[lastIndex]) || (page.IsCheck(alsoShown) && page.IsShown));
}
