namespace Toranza.Game.Look;

/// <summary>A rounded bar that fills from the right.</summary>
public sealed class ProgressBar : Node, IFilled, IColored
{
    private const float ShadeBeneathText = 0.4f;

    public float FillAmount { get; set => SetLook(ref field, value); }

    public SKColor Color { get; set => SetLook(ref field, value); } = Theme.Accent;

    /// <summary>Light text lies on the bar, so the filled part is a deeper shade and has no gloss.</summary>
    public bool BearsText { get; init; }

    protected override void OnDraw(Painter painter, Vector2 size)
    {
        var radius = size.Y / 2;
        painter.Canvas.DrawRoundRect(0, 0, size.X, size.Y, radius, radius, painter.Fill(Theme.Well));
        if (FillAmount > 0)
        {
            var width = Math.Max(Math.Min(size.X, size.Y), size.X * Math.Min(1, FillAmount));
            var gloss = SKRect.Create(size.X - width + (radius * 0.8f), size.Y * 0.16f, width - (radius * 1.6f), size.Y * 0.22f);
            var color = BearsText ? Color.Mix(Theme.Well, ShadeBeneathText) : Color;
            painter.Canvas.DrawRoundRect(size.X - width, 0, width, size.Y, radius, radius, painter.Fill(color));
            if (!BearsText)
                painter.Canvas.DrawRoundRect(gloss, radius / 4, radius / 4, painter.Fill(Theme.Text.Faded(0.28f)));
        }
    }
}
