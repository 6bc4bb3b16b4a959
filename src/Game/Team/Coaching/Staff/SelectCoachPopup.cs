/*
 * Lists the catalogue's coaches whose job is Syco in a row that scrolls sideways, and animates the
 * panel in and out. Refresh runs Init again, so each row looks up afresh who is employed and who
 * is active.
 */
namespace Toranza.Game.Team;

/// <summary>The coaches that a club can employ. The panel slides in from the side.</summary>
public sealed class SelectCoachPopup : BasePopup
{
    /// <summary>
    /// The panel rests at 0, so this is where it starts when shown and ends when hidden.
    /// </summary>
    private const float AwayX = Canvas.Width / 2;

    public Rows<ItemSelectCoach> itemSelectCoachCollection { get; } =
        new(Ui.Row().Gapped(24).Padded(new Insets(Top: 24)), () => new());

    public void Init() => itemSelectCoachCollection.Show(
        MetaHandler.Instance.CoachDataClass.data.Where(coach => coach.job == CoachJob.Syco),
        (row, coach) => row.Init(coach));

    public override void Refresh(bool onBack) => Init();

    protected override Node Build() => Ui.Dialog(
        "SelectCoachTitle", new ScrollView(Axis.Horizontal, itemSelectCoachCollection.Parent).FillX().Tall(830)).Wide(1430);

    protected override void AnimationShow()
    {
        imgBack.FadeTo(1, showDuration).From(0).InRealTime();
        backPopup.ScaleTo(1, showDuration, Ease.OutCubic).From(0).InRealTime();
        backPopup.MoveXTo(0, showDuration, Ease.OutCubic).From(AwayX).InRealTime().OnComplete(EndAnimation);
    }

    protected override void AnimationHide(Action? onHidden)
    {
        imgBack.FadeTo(0, hideDuration, Ease.Linear).InRealTime();
        backPopup.ScaleTo(0, hideDuration, Ease.Linear).InRealTime();
        // Both callbacks hang on the move, which lasts as long as the fade and the scaling, so
        // they wait for the whole exit.
        backPopup.MoveXTo(AwayX, hideDuration, Ease.Linear).InRealTime().OnComplete(EndAnimation).OnComplete(onHidden);
    }
}
