namespace Toranza.Game.Team;

public sealed partial class SlutCardCoach
{
    private readonly CardCharecters card = new();
    private readonly ApplyMaterial effect;
    private readonly Image placeholder = new Image(CardArt.Slot).Sized(CardArt.Width, CardArt.Height);
    private readonly Image sign = Ui.Icon(size: 84);
    private readonly Box back = new(Surfaces.Well);
    private readonly Label localizeOnCard = Ui.Paragraph().Centered();
    private readonly Label txtState = Ui.Strong();
    private readonly ClockController timer = Ui.Clock().Hidden();

    public TextButton btnSelect { get; } = Ui.Button(null);

    protected override Node Build()
    {
        var status = Ui.Pill(timer, txtState);
        var holder = Ui.Stack(placeholder.With(sign.Moved(0, 14)), effect);
        return isPreview
            ? back.With(Ui.Column(holder.Zoomed(1.1f), status)).Fill()
            : Ui.Tappable(
                back.With(Ui.Column(status, holder.Zoomed(1.2f), localizeOnCard.FillY(), btnSelect.OnTap(OnClick).FillX())
                    .Gapped(24).Fill()).Padded(20, 26).Fill(),
                OnClick).Fill();
    }

    private void SetState()
    {
        txtState.IsShown = RunningTask is null;
        txtState.Say(isActive ? "SlotFree" : "SlotLocked");
        txtState.Color = isActive ? Theme.Good : Theme.Muted;
        (sign.Picture, sign.Color) = isActive ? (Icons.PlusCircle, Theme.Good) : (Icons.Lock, Theme.Muted);
        placeholder.Alpha = isActive ? 1 : 0.5f;

        var isBusy = isActive && RunningTask is not null;
        btnSelect.Face.Style = isBusy ? Surfaces.GoodButton : isActive ? Surfaces.PlainButton : Surfaces.Raised;
        btnSelect.Caption.Color = isBusy ? Theme.DarkText : isActive ? Theme.Text : Theme.Muted;
        if (isActive && RunningTask is { } running)
        {
            btnSelect.Caption.Say("NeedGemArgomans", running.CulcPrice().price);
        }
        else
        {
            btnSelect.Caption.Say(isActive ? "BTN_SelectPlayer" : "ShowCoaches");
        }
    }

    /// <summary>A busy slot shines in the colour of the morale that its player will reach.</summary>
    private void SetEffect()
    {
        back.Style = Surfaces.Well;
        effect.Init(Player is not null, true, 0);
        if (Player?.Spirit is { } spirit)
        {
            var colour = DataController.Instance.DSOUI.GetMorale((Morale)SpiritClass.Bounded(spirit.now + spirit.add)).Color;
            back.Style = Surfaces.Rimmed(colour);
            effect.SetColor(colour);
        }
    }
}
