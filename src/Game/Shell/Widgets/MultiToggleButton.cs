namespace Toranza.Game.Shell;

/// <summary>A check box, with an optional caption, that reports its new state.</summary>
public sealed class MultiToggleButton(Node? caption = null) : View
{
    private readonly Image checkMark = Ui.Icon(Icons.Check, 34, Theme.Good).Hidden();

    public event Action<bool>? OnValueChanged;

    public bool IsSelected => checkMark.IsShown;

    /// <summary>Sets the state without reporting it.</summary>
    public void Init(bool isSelected) => checkMark.IsShown = isSelected;

    public void Toggle()
    {
        Init(!IsSelected);
        OnValueChanged?.Invoke(IsSelected);
    }

    protected override Node Build() =>
        Ui.Tappable(Ui.Row(new Box(Surfaces.Field with { Radius = 14 }, checkMark).Sized(52), caption), Toggle);
}
