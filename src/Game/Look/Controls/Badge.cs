namespace Toranza.Game.Look;

/// <summary>A red mark with a count or a sign, which hangs over the top left corner of its parent.</summary>
public sealed class Badge : Box
{
    private const float Diameter = 42;

    public Badge()
        : base(Surfaces.Round(Theme.Bad))
    {
        Add(Text);
        this.Tall(Diameter).Padded(10, 0).At(Anchors.TopLeft, -12, 12).Floating();
    }

    public Label Text { get; } = new Label(Typography.Number with { Size = 24 }).Centered();

    protected override Vector2 MeasureContent(Vector2 room) =>
        Vector2.Max(base.MeasureContent(room), new Vector2(Diameter - Padding.Total.X, 0));
}
