/*
 * Keeps a switch's state, its stored value, the sound and the drawing in step. Load reads the
 * preference and puts the knob in place at once, while taps, ToggleOn and ToggleOff go through
 * Slide, which applies the state and then moves the knob.
 */
namespace Toranza.Game.Shell;

/// <summary>A stored sound switch with a sliding knob.</summary>
public sealed class ToggleUI : BaseLoadHandler
{
    private const float SlideSeconds = 0.2f;
    private const float Travel = 28;

    private readonly Box toggleBackground = new Box(Surfaces.Pill).Sized(120, 64);
    private readonly Box handle = new Box(Surfaces.Round(Theme.Text)).Sized(50);
    private readonly Image onMark = Ui.Icon(Icons.Check, 28, Theme.DarkText).Moved(Travel, 0);
    private readonly Image offMark = Ui.Icon(Icons.Close, 24, Theme.Muted).Moved(-Travel, 0);

    public ToggleUI(string key)
        : base(key)
    {
        Add(Ui.Tappable(toggleBackground.With(onMark, offMark, handle), Click));
    }

    /// <summary>Runs after each tap.</summary>
    public Action? OnAction { get; set; }

    /// <summary>
    /// The knob takes the place of the hidden mark: when on it sits at -28 and leaves the check at
    /// 28 in view.
    /// </summary>
    private float KnobX => IsActive ? -Travel : Travel;

    public override void Load()
    {
        base.Load();
        handle.Offset = new Vector2(KnobX, 0);
        Init();
    }

    /// <summary>Draws and applies the present state again.</summary>
    public void Init() => SetActive(IsActive);

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        // Load passes through here too, so a switch that was never stored is written as "True"
        // when first loaded.
        SetData();
        AudioHanlder.Instance.ApplySwitches();
        toggleBackground.Style = isActive ? Surfaces.Round(Theme.Good) : Surfaces.Pill;
        (onMark.IsShown, offMark.IsShown) = (isActive, !isActive);
    }

    public void Click()
    {
        Slide(!IsActive);
        OnAction?.Invoke();
    }

    public void ToggleOn() => Slide(true);

    public void ToggleOff() => Slide(false);

    private void Slide(bool isActive)
    {
        SetActive(isActive);
        // KnobX reads IsActive, so SetActive has to come first.
        handle.MoveXTo(KnobX, SlideSeconds).InRealTime();
    }
}
