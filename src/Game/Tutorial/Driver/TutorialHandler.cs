using System.Runtime.CompilerServices;

namespace Toranza.Game.Tutorials;

/// <summary>
/// Leads a newcomer over the real screens, one step at a time. A step shows a dialog, may leave one control free in a dark
/// mask, and waits for a tap, for the end of a popup or for the screen it drove to call the next step. Nothing is stored:
/// after a restart the steps skip what the profile shows as done.
/// </summary>
public sealed partial class TutorialHandler : View
{
    private const int MaxAttempts = 3;

    private readonly Node blockerTouch = new Node().Fill().Blocking().Hidden();
    private int indexStep;
    private int subindexStep;
    private Action? nextStep;
    private Action? action;
    private bool canOnClickDialog;
    private bool isNextStepDialog = true;
    private int failedAttempts;
    private Func<IEnumerable<Node>> named = () => [];

    public TutorialHandler()
    {
        dialogHandler = new DialogHandler(OnClick_Dialog);
        unMask = new TutorialHole(MouseDown, MouseUp).OnTap(OnClick_Mask);
        btnSkip = Ui.Button("TutorialSkipStep", OnClick_Mask, Icons.FastForward).Hidden();
    }

    public static TutorialHandler Instance => App.Scene.Single<TutorialHandler>();

    /// <summary>The name of the current step's method.</summary>
    public string nameStep { get; private set; } = nameof(Step1_0);

    public DialogHandler dialogHandler { get; }

    private static UiHandler UiHandler => UiHandler.Instance;

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public void Init()
    {
        IsTest = MetaHandler.Instance.TutorialTest.IsTest;
        if (IsTest)
            TStep1_0();
        else if (Profile.Team.Logo == TeamClass.NoLogo)
            Step1_0();
        else
            Step1_1();
    }

    /// <summary>Shows the dialog of the current step, if it has one, and replaces what the next tap does.</summary>
    public void SetTutorial(Action? action = null, params object?[] arguments)
    {
        if (DataController.Instance.DSOUI.GetTutorial(indexStep, subindexStep) is { } tutorial)
            SetDialog(tutorial, arguments);
        else
            DialogDeActive();
        this.action = action;
    }

    public void SetDialog(Tutorial tutorial, params object?[] arguments)
    {
        dialogHandler.Init(tutorial, arguments);
        (canOnClickDialog, isNextStepDialog) = (tutorial.canCloseDialog, tutorial.isNextStepDialog);
    }

    public void DialogDeActive() => dialogHandler.SetActive(false);

    public void SetTouchBlocker(bool isActive) => blockerTouch.IsShown = isActive;

    public void OnClick_Dialog()
    {
        if (!canOnClickDialog)
            return;

        DialogDeActive();
        if (!isNextStepDialog)
            return;

        var next = nextStep;
        action?.Invoke();
        if (next is not null)
            SpecialHandler.Instance.ToNextFrame(next);
    }

    public void ChangePreviewSideButton(NameMenu before, NameMenu affter)
    {
        UiHandler.MenuController.GetSideMenu(before).ChangeState(false);
        UiHandler.MenuController.GetSideMenu(affter).ChangeState(true);
    }

    /// <summary>Opens a menu, or refreshes it when it is the current one already.</summary>
    public T CheckMenu<T>()
        where T : BaseMenu => UiHandler.ChangeMenu<T>();

    protected override Node Build() => Ui.Stack(
        blockerTouch,
        objParentMask.With(unMask, Hand, btnSkip),
        dialogHandler).Fill();

    // The side tracks run when the back key works again, and it would take their screen away.
    protected override bool OnBackKey() => blockerTouch.IsShown;

    /// <summary>Makes the calling step the current one.</summary>
    private void Enter(int index, int subIndex, Action? next, [CallerMemberName] string name = "")
    {
        failedAttempts = name == nameStep ? failedAttempts : 0;
        (nameStep, indexStep, subindexStep, nextStep, named) = (name, index, subIndex, next, () => []);
    }

    /// <summary>Names what the current step speaks of besides its hole, which the dialog then leaves in sight.</summary>
    private void Mention(Func<IEnumerable<Node>> nodes) => named = nodes;

    /// <summary>Sends a step's request. Only success leads on, so after a failure's message the step starts again.</summary>
    private void Attempt(Action request, Action step)
    {
        var name = nameStep;
        request();
        StartRoutine(Wait.Until(() => !UiHandler.Loading.IsRun && !UiHandler.MsgBox.IsShown).Then(RepeatUnlessDone));

        void RepeatUnlessDone()
        {
            if (nameStep != name || Profile.IsEndTutorial)
                return;

            // A server that keeps refusing has probably done the work already, and its answer was lost. A fresh start sees that.
            if (++failedAttempts < MaxAttempts)
                step();
            else
                App.Stage.Reload();
        }
    }
}
