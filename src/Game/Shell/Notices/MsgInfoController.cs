namespace Toranza.Game.Shell;

/// <summary>A short notice in a bubble above the popups, which takes no input and goes by itself.</summary>
public sealed class MsgInfoController : View
{
    private const float TinyScale = 0.1f;

    private readonly Label txtDescription = Ui.Strong().Centered().Wrapped().FillX();
    private float durationOff = 1.5f;

    public MsgInfoController() => this.At(Anchors.Top, y: -Theme.SmallGap).Hidden();

    /// <summary>Shows a text. A duration other than 0 also holds for the notices that follow.</summary>
    public void Init(string text, float duration = 0)
    {
        durationOff = duration == 0 ? durationOff : duration;
        SetDescription(text);
        IsShown = true;
        this.StopAnimations();
        this.ScaleTo(1, 0.2f, Ease.OutBack).From(TinyScale).InRealTime();
        StopRoutines();
        StartRoutine(Wait.RealSeconds(durationOff).Then(Shrink));
    }

    public void SetDescription(string text) => txtDescription.Text = text;

    protected override Node Build() =>
        new Box(Surfaces.Tinted(Theme.Accent), Ui.Row(Ui.Icon(Icons.Info, 44, Theme.Accent), txtDescription).FillX())
            .Wide(820).Padded(Theme.Gap, 20);

    private void Shrink() => this.ScaleTo(TinyScale, 0.1f, Ease.Linear).InRealTime().OnComplete(() => IsShown = false);
}
