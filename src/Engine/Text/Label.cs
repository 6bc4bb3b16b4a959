using System.Diagnostics.CodeAnalysis;

namespace Toranza.Engine;

/// <summary>
/// Shows a text, centred vertically in its box. It asks for the room that the text needs; given less, it shrinks the text
/// and in the end cuts it off with an ellipsis. The tag <c>sprite=N</c> shows the picture at the address "Sprite[N]".
/// </summary>
public partial class Label : Node, IColored
{
    private string text = "";
    private TextShaper? shaper;

    public Label(string? text = null)
        : this(TextStyle.Default, text)
    {
    }

    public Label(TextStyle style, string? text = null)
    {
        Style = style;
        Text = text;
    }

    /// <summary>The text, with its tags. Null stands for the empty text.</summary>
    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            BoundKey = null;
            SetShape(ref text, value ?? "");
        }
    }

    /// <summary>The text as a reader sees it, without tags and direction controls.</summary>
    public string PlainText => UsesMarkup ? Markup.Strip(text) : Bidi.Strip(text);

    /// <summary>The key that the text came from; null for a text that was set directly.</summary>
    public string? BoundKey { get; private set; }

    public TextStyle Style
    {
        get => new(FontSize, Weight, Color);
        set => (FontSize, Weight, Color) = value;
    }

    public float FontSize { get; set => SetShape(ref field, value); }

    public FontWeight Weight { get; set => SetShape(ref field, value); }

    /// <summary>The colour of all text outside colour tags. Its opacity holds for everything.</summary>
    public SKColor Color { get; set => SetLook(ref field, value); }

    public TextAlign Align { get; set => SetLook(ref field, value); }

    /// <summary>Whether lines break at the box's width, and not only at the text's own line breaks.</summary>
    public bool Wraps { get; set => SetShape(ref field, value); }

    /// <summary>The most lines that a wrapping text may take.</summary>
    public int? MaxLines { get; set => SetShape(ref field, value); }

    /// <summary>Turn this off for anything that a player typed.</summary>
    public bool UsesMarkup { get; set => SetShape(ref field, value); } = true;

    /// <summary>For raw data such as a server's frames: the text runs from the left whatever it holds.</summary>
    public bool IsLeftToRight { get; set => SetShape(ref field, value); }

    /// <summary>A rim around the letters that keeps them readable over a picture.</summary>
    public (SKColor Color, float Thickness)? Outline { get; set => SetShape(ref field, value); }

    /// <summary>
    /// Bends the text: gives how far to raise a character from where its middle lies in the box, 0 being the left edge and 1
    /// the right. It is asked again only when the label changes.
    /// </summary>
    public Func<float, float>? Bend { get; set => SetShape(ref field, value); }

    /// <summary>True when the text, shrunk as far as it may, is cut off or still too large for the box.</summary>
    public bool IsOverflowing => FitInto(Size).Overflows;

    /// <summary>The share of its font size at which the text is drawn, below 1 where it had to shrink.</summary>
    public float FitScale => FitInto(Size).Scale;

    private TextShaper Shaper => shaper ??= new TextShaper(text, FontSize, Weight, UsesMarkup, IsLeftToRight);

    /// <summary>Shows a text of the string tables. See <see cref="StringTables.Get"/> for the arguments.</summary>
    public void Bind(string table, string key, params object?[]? arguments)
    {
        Text = App.Strings.Get(table, key, arguments);
        BoundKey = key;
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (Wraps)
        {
            var (wrapped, scale, _) = FittedText.Into(Shaper, room, wraps: true, MaxLines);
            return new Vector2(wrapped.Width, wrapped.Height) * scale;
        }

        var whole = Shaper.Unbounded;
        var height = Math.Clamp(room.Y, whole.Height * FittedText.SmallestScale, whole.Height);
        return new Vector2(Math.Min(whole.Width, room.X), height);
    }

    private void SetShape<T>(ref T field, T value)
    {
        if (SetLook(ref field, value))
        {
            (shaper, fitted) = (null, null);
            Bleed = InkReach();
            InvalidateLayout();
        }
    }
}
