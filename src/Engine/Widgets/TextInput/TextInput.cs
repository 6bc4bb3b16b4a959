using System.Diagnostics.CodeAnalysis;

namespace Toranza.Engine;

/// <summary>A box to type into. The text stays inside the padding and scrolls to keep the caret in view.</summary>
public partial class TextInput : Box
{
    private const char MaskCharacter = '•';
    private const float UsualWidth = 400;
    private const int UsualLineCount = 4;

    private readonly EditableText edit = new();

    /// <summary>Tells of what joins the last character typed, which was left out, until anything else happens.</summary>
    private Action<string>? leftOut;

    public TextInput(BoxStyle? background = null, TextStyle? textStyle = null)
        : base(background ?? new BoxStyle(SKColors.Transparent))
    {
        TextStyle = textStyle ?? TextStyle.Default;
        TakesPointer = true;
    }

    /// <summary>The text became another, by typing or from code.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a single-line input. While nobody listens, Enter moves on to the next input.</summary>
    public event Action<string>? Submitted;

    /// <summary>Characters that no shipped font can draw were left out of what was typed or pasted into a text that shows.</summary>
    public event Action<string>? Refused;

    /// <summary>What was typed or pasted beyond <see cref="MaxLength"/> was left out.</summary>
    public event Action<string>? Full;

    /// <summary>What was typed or pasted was left out, since it would give a character more marks than one needs.</summary>
    public event Action<string>? Crowded;

    /// <summary>The input got or lost the keyboard.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>The text. Setting it puts the caret at its end; null stands for the empty text.</summary>
    [AllowNull]
    public string Text
    {
        get => edit.Text;
        set => Edit(() => edit.Reset(value ?? ""));
    }

    /// <summary>What is shown, faded, while the input is empty.</summary>
    public string Placeholder { get; set => SetShape(ref field, value); } = "";

    public TextStyle TextStyle { get; set => SetShape(ref field, value); }

    /// <summary>The colour of the caret and, faded, of the selection.</summary>
    public SKColor CaretColor { get; set => SetLook(ref field, value); } = SKColors.DeepSkyBlue;

    /// <summary>Shows dots in place of the text, and refuses to copy it.</summary>
    public bool IsMasked { get; set => SetShape(ref field, value); }

    /// <summary>Wraps the text and, while it <see cref="TakesNewLines"/>, lets Enter start a new line.</summary>
    public bool IsMultiLine { get; set => SetShape(ref field, value); }

    /// <summary>
    /// Whether a multi-line input takes a new line. Without, Enter and a line break typed or pasted do what they do in a
    /// single line, and the text only wraps.
    /// </summary>
    public bool TakesNewLines { get; set; } = true;

    /// <summary>For addresses, codes and passwords: the text runs from the left whatever it holds.</summary>
    public bool IsLeftToRight { get; set => SetShape(ref field, value); }

    /// <summary>The side that the text stands on; without it, the side that the text runs from.</summary>
    public TextAlign? Align { get; set => SetShape(ref field, value); }

    /// <summary>
    /// The most characters that can be typed or pasted, counted as they are drawn. Within it a character takes no more
    /// marks and UTF-16 units than one needs.
    /// </summary>
    public int? MaxLength { get; set; }

    public bool HasFocus { get; private set; }

    /// <summary>Gives the input the keyboard.</summary>
    public void Focus() => App.Input.Focus = this;

    /// <summary>Takes the keyboard with the caret behind the last character.</summary>
    public void FocusAtEnd()
    {
        Focus();
        MoveCaret(Text.Length, selects: false);
    }

    protected override Vector2 MeasureContent(Vector2 room) =>
        new(Math.Min(UsualWidth, room.X), TextStyle.Size * ShapedLine.Spacing * (IsMultiLine ? UsualLineCount : 1));

    /// <summary>Makes a change to the text, the caret or the selection, and shows it.</summary>
    private void Edit(Action change)
    {
        leftOut = null;
        var before = edit.Text;
        change();
        RevealCaret();
        if (edit.Text != before)
        {
            shaper = null;
            Changed?.Invoke(edit.Text);
        }
    }

    private void SetShape<T>(ref T field, T value)
    {
        if (SetLook(ref field, value))
        {
            shaper = null;
            RevealCaret();
            InvalidateLayout();
        }
    }
}
