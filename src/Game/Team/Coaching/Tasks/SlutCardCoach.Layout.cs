/*
 * Lays out a task slot and paints its state. The preview is just the card with a status pill; the
 * full slot adds a text and a button, and both the button and the slot itself lead to OnClick.
 * SetState tells locked, free and busy slots apart by isActive and RunningTask, and SetEffect
 * colours the slot by its player. Neither follows changes by itself, so they must run again after
 * these values change.
 */
namespace Toranza.Game.Team;

public sealed partial class SlutCardCoach
{
    private const float LockedAlpha = 0.6f;

    private readonly ItemParentCardCraft holder = new();
    private readonly ApplyMaterial effect;
    private readonly Box back = new(Surfaces.Well);
    private readonly Label localizeOnCard = Ui.Paragraph().Centered();
    private readonly Label txtState = Ui.Strong();
    private readonly ClockController timer = Ui.Clock().Hidden();

    public TextButton btnSelect { get; } = Ui.Button(null);

    protected override Node Build()
    {
        var status = Ui.Pill(timer, txtState);
        return isPreview
            ? back.With(Ui.Column(effect.Zoomed(1.1f), status)).Fill()
            : Ui.Tappable(
                back.With(Ui.Column(status, effect.Zoomed(1.2f), localizeOnCard.FillY(), btnSelect.OnTap(OnClick).FillX())
                    .Gapped(24).Fill()).Padded(20, 26).Fill(),
                OnClick).Fill();
    }

    private void SetState()
    {
        // Text and timer share the pill, so the text makes room while a task runs.
        txtState.IsShown = RunningTask is null;
        txtState.Say(isActive ? "SlotFree" : "SlotLocked");
        txtState.Color = isActive ? Theme.Good : Theme.Muted;

        var isBusy = isActive && RunningTask is not null;
        (btnSelect.Face.Style, btnSelect.Caption.Color) =
            isBusy ? (Surfaces.GoodButton, Theme.DarkText) : (Surfaces.PlainButton, Theme.Text);
        // A locked slot keeps its button, only dimmed, because its caption then points to the
        // coaches.
        btnSelect.Face.Alpha = isActive ? 1 : LockedAlpha;
        if (isActive && RunningTask is { } running)
            ShowFinishPrice(running);
        else
            btnSelect.Caption.Say(isActive ? "BTN_SelectPlayer" : "ShowCoaches");
    }

    /// <summary>
    /// The price is worked out at the moment of the call, so the caption needs another call to
    /// follow a price that changes.
    /// </summary>
    private void ShowFinishPrice(CoacheTask task) => btnSelect.Caption.Say("NeedGemArgomans", task.CulcPrice().price);

    /// <summary>A busy slot shines in the colour of the morale that its player will reach.</summary>
    private void SetEffect()
    {
        // Reset first, or a slot whose player has left would keep his coloured rim.
        back.Style = Surfaces.Well;
        effect.Init(Player is not null, true, 0);
        if (Player?.Spirit is { } spirit)
        {
            // The gain is added before the task is over, and Bounded keeps the sum within the
            // range of morale values.
            var colour = DataController.Instance.DSOUI.GetMorale((Morale)SpiritClass.Bounded(spirit.now + spirit.add)).Color;
            back.Style = Surfaces.Rimmed(colour);
            effect.SetColor(colour);
        }
    }
}
