namespace Toranza.Game.Look;

/// <summary>A raised button with a caption, an icon or both.</summary>
public sealed class TextButton : ButtonAnim
{
    private const float NarrowestWidth = 220;

    public TextButton(BoxStyle style, SKColor ink, string? key, Picture? icon)
        : this(
            new Box(style),
            Ui.Text(Typography.Heading with { Size = 32, Color = ink }, key).Centered(),
            Ui.Icon(icon, 38, ink))
    {
    }

    private TextButton(Box face, Label caption, Image icon)
        : base(face.With(Ui.Row(icon, caption).Gapped(14)).Padded(32, 0))
    {
        (Face, Caption, Icon) = (face, caption, icon);
        Icon.IsShown = icon.Picture is not null;
        Height = Theme.ControlHeight;
    }

    public Box Face { get; }

    public Label Caption { get; }

    public Image Icon { get; }

    /// <summary>The low form, for rows and tiles.</summary>
    public TextButton Compact()
    {
        (Height, Caption.FontSize, Face.Padding) = (62, Typography.Caption.Size, new Insets(20, 0, 20, 0));
        Icon.Size = new Vector2(30);
        return this;
    }

    /// <summary>The tall form, for the action that a whole screen leads to.</summary>
    public TextButton Large()
    {
        (Height, Caption.FontSize, Face.Padding) = (104, 40, new Insets(56, 0, 56, 0));
        return this;
    }

    /// <summary>Greys the button while there is nothing for it to do. It stays tappable, so that a tap can say why.</summary>
    public void ShowState(bool isActive) => (Face.Greyness, Face.Alpha) = isActive ? (0, 1f) : (1, 0.55f);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var narrowest = Math.Min(room.X, NarrowestWidth * Height.Value / Theme.ControlHeight);
        return Vector2.Max(base.MeasureContent(room), new Vector2(narrowest, 0));
    }
}
