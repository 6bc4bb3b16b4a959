namespace Toranza.Game.Team;

/// <summary>The line-up editor. Nothing is sent until it is left.</summary>
public sealed class CompositionMenu : BaseMenu
{
    public const string TutorialKey = "HasTutorialArrangeTeam";

    private const float TutorialDelay = 0.45f;

    private readonly TabHandler TabHandler;
    private bool isUpdate;

    public CompositionMenu()
        : base(NameMenu.Composition)
    {
        // Any other state than All, so that the next menu brings the energy back.
        StatesTopMenu = StateTopMenu.NoPreview;
        ButtonTabTarkib = Ui.Tab("TabLineUp", MyCompositionInComposition);
        TabHandler = Ui.Tabs(Ui.Tab("TabPlayers", MyPlayerInComposition), ButtonTabTarkib);
        AutoButton = Ui.MainButton("AutoArrange", AutoMakeArrange, Icons.Sparkle);
    }

    public MyCompositionInComposition MyCompositionInComposition { get; } = new(isOther: false);

    public MyPlayerInComposition MyPlayerInComposition { get; } = new();

    public ButtonTab ButtonTabTarkib { get; }

    public TextButton AutoButton { get; }

    /// <summary>Dims what lies around the tabs while a card waits for a partner.</summary>
    public Box deemButton { get; } = new Box(Theme.Veil).Fill().Hidden();

    /// <summary>The tab in which a card waits for a partner.</summary>
    public CompositionTab? ChoosingTab => Array.Find(Tabs, tab => tab is { IsShownInTree: true, Player1: not null });

    public bool HasUnsentChanges => isUpdate || Tabs.Any(tab => tab.NeedUpdateArrange);

    private CompositionTab[] Tabs => [MyPlayerInComposition, MyCompositionInComposition];

    private static TopMenu TopMenu => UiHandler.MenuController.TopMenu;

    /// <summary>Sends the line-up; a failure is shown, and the network box offers to try again.</summary>
    public static void SendArrange(Action onSaved) => ProfileHandler.Instance.Profile.Team.ChangeArrange(reply =>
    {
        if (reply.IsOk)
            onSaved();
        else
            RequestFailure.ShowWish(reply, retry: () => SendArrange(onSaved));
    });

    public static bool HasToturial() => TutorialHandler.IsDue(TutorialKey);

    public override void Init()
    {
        TopMenu.SetHorizontal(isLeft: true);
        TopMenu.Energy.IsShown = false;
        SpecialHandler.Instance.ToNextTime(CheckTutorial, TutorialDelay);
    }

    /// <summary>Stays on the players tab, or with false goes to the line-up tab.</summary>
    public void Init(bool isDefault)
    {
        if (!isDefault)
            ButtonTabTarkib.OnClick();
    }

    public override void Refresh() => TabHandler.Refresh();

    public void AutoMakeArrange()
    {
        ProfileHandler.Instance.Profile.Team.MakeArrange();
        Refresh();
        isUpdate = true;
    }

    public override void DeActive()
    {
        if (IsShown)
        {
            foreach (var tab in Tabs)
            {
                if (!tab.IsUpdateArrange())
                    tab.DeActive();
            }

            CheckUpdateArrange();
            TopMenu.SetHorizontal(isLeft: false);
        }

        base.DeActive();
    }

    public void CheckUpdateArrange()
    {
        if (isUpdate)
            SendArrange(() => isUpdate = false);
    }

    protected override Node Build() => Ui.Stack(
        AutoButton.Tall(72).At(Anchors.TopRight, -Theme.PageMargin, -18),
        Ui.Page(Ui.Row(Ui.Help(TypeInfo.TeamArrang), TabHandler.Wide(520)), new Node()),
        deemButton,
        Ui.Page(new Node(), Ui.Stack(Tabs))).Fill();

    private void CheckTutorial()
    {
        if (HasToturial() && MyPlayerInComposition.IsShownInTree)
            TutorialHandler.Instance.ArrangeTeamStep300_0();
    }
}
