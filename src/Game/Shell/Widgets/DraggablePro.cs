namespace Toranza.Game.Shell;

/// <summary>An item of a list whose ghost follows a sideways drag. A vertical drag is left to the list.</summary>
public sealed class DraggablePro(Func<Node> template) : View
{
    private const float GhostAlpha = 0.7f;

    public Node Ghost { get; } = template().Faded(GhostAlpha).Floating().Hidden();

    public bool isDragging { get; private set; }

    public bool isVerticalDrag { get; private set; }

    protected override Node Build()
    {
        TakesPointer = true;
        return Ui.Stack(template(), Ghost);
    }

    protected override bool OnDragStart(Drag drag)
    {
        isVerticalDrag = drag.IsVertical;
        return Ghost.IsShown = isDragging = !isVerticalDrag;
    }

    protected override void OnDrag(Drag drag) => Ghost.WorldPosition = drag.Position;

    protected override void OnDragEnd(Drag drag) => Ghost.IsShown = isDragging = false;
}
