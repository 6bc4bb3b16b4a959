namespace Toranza.Game.Shell;

/// <summary>The navigator. Screens reach one another only through it.</summary>
public sealed partial class UiHandler : Node
{
    private const float MaxPauseDuration = 300;

    private readonly Queue<ItemParticale> ItemParticaleCollection = new();
    private DateTimeOffset? pausedAt;

    public static UiHandler Instance => App.Scene.Single<UiHandler>();

    /// <summary>The parent of all menus and of the frame; hidden while a match is watched.</summary>
    public required Node MenuRoot { get; init; }

    /// <summary>What the card reveal hides to have the screen to itself.</summary>
    public required IReadOnlyList<Node> objs { get; init; }

    public MenuController MenuController => App.Scene.Single<MenuController>();

    public CancelerController CancelerController => App.Scene.Single<CancelerController>();

    public BasicMsgBox MsgBox => App.Scene.Single<BasicMsgBox>();

    public MsgInfoController msg_InfoController => App.Scene.Single<MsgInfoController>();

    public Loading Loading => App.Scene.Single<Loading>();

    /// <summary>True when notices, fly-ins and the daily reward would interrupt nothing.</summary>
    public bool CanShowDisplaying => currentIndex == DefaultCountPopup && !isRunGamePlay && !CantShowOnMenu && !isSettlingSeason;

    // Before the start-up is over there is no home screen for them to appear on.
    private bool CantShowOnMenu => IsLastMenu<PreMatchMenu>() || IsLastMenu<SplashMenu>();

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    /// <summary>Releases what has waited for the screen to come to rest.</summary>
    public void CheckDisplaying()
    {
        if (CanShowDisplaying)
        {
            CheckDaily();
            NotificationManager.Instance.ShowDisplaying();
            while (ItemParticaleCollection.TryDequeue(out var gain))
                App.Scene.Single<CurrencyFlights>().ShowParticle(gain);
        }
    }

    /// <summary>Queues currency fly-ins; with <paramref name="isCheck"/> they start at once if the screen is at rest.</summary>
    public void AddParticale(bool isCheck, params ItemParticale[] gains)
    {
        Array.ForEach(gains, ItemParticaleCollection.Enqueue);
        if (isCheck)
            CheckDisplaying();
    }

    public void ChangeActiveUi(bool isActive)
    {
        foreach (var node in objs)
            node.IsShown = isActive;
    }

    protected override void OnCreated()
    {
        menuCollection = App.Scene.FindAll<BaseMenu>();
        popupCollection = App.Scene.FindAll<BasePopup>();
    }

    protected override void OnStarted() =>
        VelmoBackend.Instance.LoadingChanged += isOn => (isOn ? (Action)Loading.StartLoading : Loading.EndLoading)();

    protected override bool OnBackKey()
    {
        if (Loading.IsRun)
            return true;

        // Before anybody is signed in there is no menu to walk back through, but the sign-in forms and their boxes close
        // as their close buttons do.
        if (Profile.IsEndTutorial)
            GoBack();
        else if (!ProfileHandler.Instance.IsLoaded)
            CloseFrontmost();

        return true;
    }

    // The wall clock, because a machine that sleeps stops the game's own.
    protected override void OnPaused() => pausedAt = App.Services.Time.GetUtcNow();

    protected override void OnResumed()
    {
        if ((App.Services.Time.GetUtcNow() - pausedAt)?.TotalSeconds > MaxPauseDuration)
            App.Stage.Reload();

        pausedAt = null;
    }

    private void GoBack()
    {
        if (CloseFrontmost())
            return;

        // Something begun on the menu, such as a card picked for a swap, is given up before the menu is left.
        if (CancelerController.IsShown)
        {
            CancelerController.OnClick();
            return;
        }

        if (lastMenu is not { CanSkip: true })
            return;

        if (MenuController.HasBack)
            MenuController.OnClickBack();
        else if (IsLastMenu(NameMenu.League))
            ExitGame();
        else
            MenuController.GetSideMenu(NameMenu.League).Click();
    }

    /// <summary>
    /// Closes the message box, the blocker or the popup in front, and tells whether that used up the key; during a match
    /// it is used up even where nothing closes.
    /// </summary>
    private bool CloseFrontmost()
    {
        // A question without a close button may start something with its No, such as a match: the player answers it with a
        // button, and the key meaning "back" leaves it alone.
        if (MsgBox.IsShown)
        {
            if (MsgBox.IsExit)
                MsgBox.Cloce();
            return true;
        }

        if (BlockerHandler.Instance.IsShown)
        {
            BlockerHandler.Instance.DeActive();
            return true;
        }

        if (GetCurrentPopup() is NewUpdatePopup update)
        {
            update.Close();
            return true;
        }

        // While a match is on screen a walk back would drop the results still to come, so a popup there that the key may
        // act on and that has a close button closes as that button does. One that the key may not act on stays.
        if (IsMatchOnScreen && GetCurrentPopup() is { CanSkip: true, HasCloseButton: true } closable)
        {
            closable.Close();
            return true;
        }

        return IsMatchOnScreen || GetCurrentPopup() is { CanSkip: false } || OnBackPopup();
    }

    private void ExitGame() => MsgBox.Ask("ExitTitle", "ExitDescription", App.Stage.Quit);
}
