namespace Toranza.Engine;

/// <summary>Makes whatever it holds tappable. It lightens under the pointer and greys while it is disabled.</summary>
public class Button : Node
{
    private const float HoverLight = 0.09f;
    private const float DisabledShade = -0.25f;

    private bool isHovered;

    public Button(params IEnumerable<Node?> children)
        : base(children)
    {
        TakesPointer = true;
    }

    public event Action? Clicked;

    /// <summary>A disabled button still stops the pointer, but does nothing.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Greyness = value ? 0 : 1;
            UpdateLight();
        }
    } = true;

    /// <summary>False for a tap catcher, like a backdrop, that should not look like a control.</summary>
    public bool AnswersHover { get; set; } = true;

    protected internal override PointerShape PointerShape => IsEnabled && AnswersHover ? PointerShape.Hand : PointerShape.Arrow;

    /// <summary>Does what a tap does, also while the button is hidden or disabled.</summary>
    public void Click() => Clicked?.Invoke();

    protected internal override void OnHover(bool isOver)
    {
        isHovered = isOver;
        UpdateLight();
    }

    protected internal override void OnRelease(bool isTap)
    {
        if (isTap && IsEnabled)
            Click();
    }

    private void UpdateLight() => Brightness = !IsEnabled ? DisabledShade : isHovered && AnswersHover ? HoverLight : 0;
}
