/*
 * Draws a BoxStyle and keeps Bleed at least as large as the style's lip, which is painted below
 * the box's own size.
 */
namespace Toranza.Engine;

/// <summary>A rounded, coloured box behind its children.</summary>
public class Box : Node, IColored
{
    private BoxStyle style;

    public Box(BoxStyle style, params IEnumerable<Node?> children)
        : base(children)
    {
        this.style = style;
        Bleed = Math.Max(Bleed, style.LipHeight);
    }

    public Box(SKColor color, params IEnumerable<Node?> children)
        : this(new BoxStyle(color), children)
    {
    }

    public BoxStyle Style
    {
        get => style;
        set
        {
            SetLook(ref style, value);
            // Bleed only grows here: after a lip of 8, a style without one leaves it as it was.
            Bleed = Math.Max(Bleed, value.LipHeight);
        }
    }

    /// <summary>The box's colour. Setting it makes the box flat.</summary>
    public SKColor Color
    {
        get => style.Color;
        // Radius, edge and lip carry over from the old style.
        set => Style = style with { Color = value, BottomColor = null };
    }

    protected override void OnDraw(Painter painter, Vector2 size) => style.Draw(painter, size);
}
