/*
 * Runs short explanations apart from the main track, and points at a match's skip button. Each
 * explaining step goes through Explain, which raises the touch blocker, makes the step current and
 * shows its dialog, from which a tap can lead to the next step. The last one hands its key to
 * EndSideTrack, which stores the preference that IsDue reads and lifts the blocker, and with it
 * the hold on the back key.
 */
using System.Runtime.CompilerServices;

namespace Toranza.Game.Tutorials;

// Two screens explain themselves on the first visit. A preference that holds "False" says that this has happened.
public sealed partial class TutorialHandler
{
    private const float SkipHintDelay = 1;

    private static TextButton SkipGame => GameHandler.instance.Skip;

    private static CompositionMenu LineUp => UiHandler.GetMenu<CompositionMenu>();

    private static ItemInMyComposition Setters =>
        LineUp.MyPlayerInComposition.GetItemPost(PlayerPost.S)
        ?? throw new InvalidOperationException("No row lists the setters.");

    /// <summary>
    /// A missing key reads as "True" and so is due; a stored value that is no Boolean is not.
    /// </summary>
    public static bool IsDue(string key) => bool.TryParse(App.Services.Prefs.GetString(key, bool.TrueString), out var due) && due;

    public void CoachTaskStep200_0()
    {
        DeActiveMask();
        Explain(200, 0, EndedCoachTaskTutorial, control: null);
    }

    public void EndedCoachTaskTutorial() => EndSideTrack(CoachTaskMenu.TutorialKey);

    public void ArrangeTeamStep300_0() => Explain(300, 0, ArrangeTeamStep300_1, Setters.cardCharecterCollection.Parent);

    public void ArrangeTeamStep300_1() => Explain(300, 1, ArrangeTeamStep300_2, Setters.Controller2?.Parent);

    public void ArrangeTeamStep300_2() => Explain(300, 2, ArrangeTeamStep300_3, LineUp.MyPlayerInComposition.Ratings);

    public void ArrangeTeamStep300_3() => Explain(300, 3, EndedArrangeTeamTutorial, LineUp.AutoButton);

    public void EndedArrangeTeamTutorial() => EndSideTrack(CompositionMenu.TutorialKey);

    public void EndedCraftTutorial() => EndSideTrack("HasTutorialCrafting");

    /// <summary>Points at the skip button of the match on screen. The tap does what was pending, and then skips.</summary>
    public void MaskSkipGamePlay()
    {
        IsShown = true;
        SetTouchBlocker(true);
        // The addition lasts until SetTutorial replaces the action, so a repeated call before that
        // adds OnEnd again.
        action += GameHandler.instance.OnEnd;
        SpecialHandler.Instance.ToNextTime(() =>
        {
            SetTouchBlocker(false);
            SetMask(SkipGame);
        }, SkipHintDelay);
    }

    private void Explain(int index, int subIndex, Action next, Node? control, [CallerMemberName] string name = "")
    {
        IsShown = true;
        // Comes before SetTutorial, which finds the dialog by the indexes set here, such as 300
        // and 1.
        Enter(index, subIndex, next, name);
        SetTouchBlocker(true);
        SetTutorial();
        if (control is not null)
            SetMask(control);
    }

    private void EndSideTrack(string key)
    {
        App.Services.Prefs.SetString(key, bool.FalseString);
        SetTouchBlocker(false);
        EndDeActive();
        IsShown = false;
    }
}
