/*
 * Runs one slot of a coach's task list. Create makes the slots, and the static Init hands each its
 * index, task and open flag; the instance Init keeps these in fields that taps and drawing read
 * later, so a slot has to be filled before a tap can act on its task. A tap leads to the coach
 * card, to a paid early finish, or through two popups that pick a player and then a task type. The
 * replies to starting and to finishing a task both end in TakeMorale, which updates the player's
 * spirit and refreshes the last menu.
 */
namespace Toranza.Game.Team;

/// <summary>One task slot of the active coach: locked, free, or busy with a player.</summary>
public sealed partial class SlutCardCoach : View
{
    private const int SlotCount = 4;
    private const string MissingPlayer = "playerClass Is Null";

    private readonly bool isPreview;
    private int indexSlut;
    private bool isActive;
    private CoacheTask? coacheTask;

    private SlutCardCoach(bool isPreview) =>
        (this.isPreview, effect) = (isPreview, new ApplyMaterial(ShaderMT.LightMoving, holder));

    /// <summary>The player whose task is running here.</summary>
    public PlayerClass? Player => holder.PlayerClass;

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    private static UiHandler Navigator => UiHandler.Instance;

    /// <summary>
    /// A task that has ended counts as none, so its card is cleared and a tap on an open slot
    /// offers a new choice.
    /// </summary>
    private CoacheTask? RunningTask => coacheTask is { IsEnded: false } ? coacheTask : null;

    /// <param name="isPreview">The small form for a tile, which leaves its taps to the tile.</param>
    public static SlutCardCoach[] Create(bool isPreview) =>
        [.. Enumerable.Range(0, SlotCount).Select(_ => new SlutCardCoach(isPreview))];

    public static void Init(IEnumerable<SlutCardCoach> slots, CoachClass coach, bool isShowCoachOpening)
    {
        // The place in the sequence becomes the slot's index, which StartTask later sends, so the
        // order must match the one GetTask and IsSlotOpen use.
        foreach (var (index, slot) in slots.Index())
            slot.Init(index, coach.GetTask(index), coach.IsSlotOpen(index), isShowCoachOpening);
    }

    /// <summary>The players who need no task.</summary>
    public static List<PlayerClass> GetIgnore() => Profile.Team.PlayerCollection.FindAll(card => card.Spirit.IsFull);

    /// <summary>The players who wait for a gain already.</summary>
    public static List<PlayerClass> GetIgnoreInTask() => Profile.Team.PlayerCollection.FindAll(PlayerClass.IsRecovering);

    /// <summary>Shows the same slot without a task.</summary>
    public void Init() => Init(indexSlut, null, isActive, isShowCoachOpening: false);

    public void Init(int index, CoacheTask? task, bool isOpen, bool isShowCoachOpening)
    {
        (indexSlut, coacheTask, isActive) = (index, task, isOpen);
        // These calls read the fields assigned above, so the assignment has to stay first.
        SetPlayer();
        SetState();
        if (isShowCoachOpening)
            SetCoachHint();

        // A slot is filled many times. Without clearing the step method, one that has just become
        // free would go on pricing its former task.
        timer.SetActive(false);
        timer.SetStepMethod(null);
        if (RunningTask is { } running)
        {
            timer.SetEndMethod(_ => Navigator.RefreshLastMenu());

            // Finishing gets cheaper as the task runs, and the button asks what a tap would cost now.
            if (isActive)
                timer.SetStepMethod(() => ShowFinishPrice(running));
            timer.Init(running.unix);
        }
    }

    public void OnClick()
    {
        // The lock is tested first, so a closed slot that still holds a running task leads to the
        // coach card and not to a payment.
        if (!isActive)
            CoachCard.OnSelect();
        else if (RunningTask is { } running)
            FinishNow(running);
        else
            ChoosePlayer();
    }

    private static void FinishNow(CoacheTask task)
    {
        if (ProfileHandler.Instance.CheckCurrency(task.CulcPrice(), isShowMsg: true))
        {
            task.FinishTask(null, reply =>
            {
                // The amount taken comes from the reply, not from the price checked before the
                // request.
                ProfileHandler.Instance.ApplyItem(reply.SerializedBody?.cost);
                TakeMorale(reply);
            });
        }
    }

    private static void TakeMorale(HttpResponse<AddTaskResponse> reply)
    {
        // A reply without a body or a player changes no spirit, but the menu is still refreshed.
        if (reply.SerializedBody?.player is { } change)
            Profile.Team.ChangeSpirit(change.pk, change.spirit);

        Navigator.RefreshLastMenu();
    }

    private void ChoosePlayer()
    {
        var chooser = Navigator.GoPopup<SpiritPlayerPopup>();
        chooser.SetAction(ChooseTask);
        chooser.Init(Profile.Team.PlayerCollection, [.. GetIgnore(), .. GetIgnoreInTask()]);
    }

    private void ChooseTask(PlayerClass player)
    {
        var popup = Navigator.GoPopup<SelectTypeTaskPopup>();
        // The lambda holds on to the player from the first popup, so the type chosen here
        // completes the pair that StartTask needs.
        popup.SetAction(type => StartTask(player, type));
        popup.Init(player);
    }

    private void StartTask(PlayerClass player, TaskType type)
    {
        // The request needs a numeric key; a player without one gets the not-found message, and
        // with no active coach nothing is sent.
        if (player.NumericPk() is { } pk)
            Profile.Coache.ActiveCoach?.AddTack(pk, indexSlut, type.ToString(), TakeMorale);
        else
            MsgHandler.Instance.ShowNotFound();
    }

    private void SetPlayer()
    {
        var player = Profile.Team.GetPlayer(coacheTask?.CardPk);
        // No task at all is the normal empty slot. Just a task whose player isn't found in the
        // team is reported.
        if (coacheTask is not null && player is null)
        {
            AnalyticsHandler.SendError(ErrorSeverity.Info, MissingPlayer);
            Log.Info(MissingPlayer);
        }

        holder.ShowCard(RunningTask is null ? null : player);
        holder.SetActive(isActive);
        SetEffect();
    }

    /// <summary>A locked slot names the first coach who would open it.</summary>
    private void SetCoachHint()
    {
        // Slots count from zero: a coach with slutCount 2 opens index 1, as 2 > 1, but index 2
        // takes at least 3. If no coach has enough, the label isn't touched here.
        if (isActive)
            localizeOnCard.Say(RunningTask is { } running ? $"Spirit{running.type}" : "AddPlayer");
        else if (MetaHandler.Instance.CoachDataClass.data.Find(coach => coach.slutCount > indexSlut) is { } opener)
            localizeOnCard.Say($"{opener.job}CoachArguments", $"Coach{opener.id}".GetLocalizedString());
    }
}
