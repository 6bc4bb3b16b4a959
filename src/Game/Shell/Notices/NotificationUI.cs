/*
 * Plays one notice from entrance to removal: NotificationManager adds it, calls AnimationShow and,
 * 2.5 seconds later, AnimationHide, which removes the node when its slide completes. Captions, the
 * counting bar and the reaction to a tap are filled in only for quest notices. A tap leads to the
 * quests popup, which is told which quest and task to jump to.
 */
namespace Toranza.Game.Shell;

/// <summary>One notice. It slides down, counts its progress up and turns gold when the goal is reached.</summary>
public sealed class NotificationUI(NotificationData data) : View
{
    private const float DurationShow = 1;
    private const float DurationHide = 0.5f;
    private const float DurationProgress = 0.5f;
    private const float PanelHeight = 112;
    private const float AwayY = PanelHeight + 30;

    /// <summary>The room a notice takes once it has come down.</summary>
    public static readonly Vector2 PanelSize = new(632, PanelHeight);

    private static readonly BoxStyle defaultBack = Surfaces.Tinted(Theme.Accent);
    private static readonly BoxStyle goldBack = Surfaces.Golden;

    private readonly QuestCaptions captions = new(Ui.Icon(size: 84), Ui.Text(Typography.StrongCaption), Ui.Small());
    private readonly ProgressBar progress = Ui.Progress(Theme.Good).Tall(12);
    private readonly Box backGround = new(defaultBack);

    public Label value { get; } = Ui.Number();

    public bool IsGold => backGround.Style == goldBack;

    /// <summary>
    /// Null for another category even when a quest payload is attached, so AnimationShow and
    /// OnClick both skip their quest part.
    /// </summary>
    private QuestNotificationPayload? Quest =>
        data.category == NotificationCategory.Quest ? data.extraData as QuestNotificationPayload : null;

    private static bool IsOverQuests => UiHandler.Instance.GetLastPopup() is QuestUI { IsOpen: true };

    public void AnimationShow()
    {
        ChangeMode(isWhite: true);
        if (Quest is { } quest)
            CategoryQuest(quest);

        this.MoveYTo(0, DurationShow).From(AwayY);
    }

    public Animation AnimationHide() => this.MoveYTo(AwayY, DurationHide).OnComplete(Remove);

    public void OnClick()
    {
        if (Quest is { } quest)
            QuestClick(quest);
    }

    // A notice that lingers over a match or another popup lets taps through: the quests must not open in the middle of those.
    protected override void OnFrame() => IgnoresPointer = !UiHandler.Instance.CanShowDisplaying && !IsOverQuests;

    protected override Node Build()
    {
        var heading = Ui.Row(captions.Name.FillX(), value).FillX().Tall(38);
        var texts = Ui.Lines(heading, captions.Description.FillX().Tall(32), progress).FillX().Spaced(bottom: 8);
        return Ui.Tappable(backGround.With(Ui.Row(captions.Icon, texts).Fill()).Padded(20, 0), OnClick).Sized(PanelSize.X, PanelSize.Y);
    }

    private static void QuestClick(QuestNotificationPayload quest)
    {
        // With the quests already open in front, that popup is reused rather than navigated to
        // again.
        var popup = IsOverQuests ? UiHandler.Instance.GetPopup<QuestUI>() : UiHandler.Instance.GoPopup<QuestUI>();
        popup.JumpToItem(quest.Collection.Id, quest.Class);
    }

    private void CategoryQuest(QuestNotificationPayload quest)
    {
        if (quest.Class is { } task)
            captions.Show(task);
        else
            captions.Show(quest.Collection);

        // The count below starts only after the slide, so the starting figures must be in place
        // while the notice comes down.
        SetProgress(data.startValue, quest.Goal);
        // Going from 3 to 5 with a goal of 5, it shows 3/5 for the first second, counts for half a
        // second and turns gold at 1.5, a second before it is hidden. A single task is judged by
        // the notice's own target value, a whole quest by its collection's state.
        this.Animate(data.startValue, data.targetValue, DurationProgress, count => SetProgress(count, quest.Goal), Ease.Linear)
            .Delay(DurationShow)
            .OnComplete(() => ChangeMode(isWhite: !(quest.HasClassData ? data.targetValue >= quest.Goal : quest.IsComplate())));
    }

    private void SetProgress(float count, int endValue)
    {
        // A goal of zero gives a full bar instead of a division by zero.
        progress.FillAmount = endValue > 0 ? count / endValue : 1;
        // The cast drops the fraction, so 4.9 still reads 4 and the goal appears only when
        // reached.
        value.Text = $"{((int)count).ToAmount()}/{endValue.ToAmount()}";
    }

    private void ChangeMode(bool isWhite)
    {
        captions.Name.Color = captions.Description.Color = value.Color = isWhite ? Theme.Text : Theme.DarkText;
        backGround.Style = isWhite ? defaultBack : goldBack;
    }
}
