namespace Toranza.Game.Look;

/// <summary>A part of a column that unrolls from nothing to the height of its content. It starts closed.</summary>
public sealed class Foldout : Node
{
    public Foldout(params IEnumerable<Node?> content)
        : base(Ui.Column(content).FillX().At(Anchors.Top))
    {
        this.FillX().Clipped().Hidden();
    }

    private float Openness { get; set => SetLayout(ref field, value); }

    public void SetOpen(bool isOpen, float seconds = 0)
    {
        this.StopAnimations();
        if (seconds <= 0)
        {
            (Openness, IsShown) = (isOpen ? 1 : 0, isOpen);
            return;
        }

        IsShown = true;
        this.Animate(Openness, isOpen ? 1 : 0, seconds, value => Openness = value).OnComplete(() => IsShown = isOpen);
    }

    protected override Vector2 MeasureContent(Vector2 room) => base.MeasureContent(room) * new Vector2(1, Openness);
}
