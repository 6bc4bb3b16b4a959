namespace Toranza.Game.Shell;

/// <summary>One member of the nearest radio group above it.</summary>
public sealed class ToggleGroup : ButtonAnim
{
    public ToggleGroup(Node look)
        : base(look)
    {
        Clicked += () => FindParent<RadioButtonHandler>()?.OnClick(this);
    }

    public bool isActive { get; private set; }

    public void Init(bool isActive)
    {
        this.isActive = isActive;
        FindAll<ChangeStateUi>().ForEach(look => look.Init(isActive));
    }
}
