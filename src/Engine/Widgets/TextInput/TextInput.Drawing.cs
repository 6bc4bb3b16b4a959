/*
 * Draws the text or placeholder, the selection and the blinking caret, and scrolls to keep the
 * caret in view. RevealCaret only marks the scroll as due; the next OnDraw works it out before
 * Origin is read, then paints in the coordinates of the text's box. The shaper is kept until its
 * field is null again, and the glyph painter is replaced when the shaped text differs.
 */
namespace Toranza.Engine;

public partial class TextInput
{
    private const float CaretWidth = 3;
    private const float CaretInset = 0.1f;
    private const float BlinkSeconds = 0.55f;
    private const float PlaceholderOpacity = 0.45f;
    private const float SelectionOpacity = 0.4f;

    private TextShaper? shaper;
    private (ShapedText Text, TextPainter Painter)? glyphs;
    private Vector2 scroll;
    private float blinkTime;
    private bool isCaretLit;
    private bool isRevealDue;

    /// <summary>
    /// The mask has one character per char of the text, so caret and selection indices hold in
    /// both.
    /// </summary>
    private string ShownText => IsMasked ? new string(MaskCharacter, Text.Length) : Text;

    private TextShaper Shaper => shaper ??= Text.Length > 0
        ? new TextShaper(ShownText, TextStyle.Size, TextStyle.Weight, readsTags: false, IsLeftToRight)
        : new TextShaper(Placeholder, TextStyle.Size, TextStyle.Weight, readsTags: false);

    private ShapedText Shaped => IsMultiLine ? Shaper.Wrap(Inner.Width) : Shaper.Unbounded;

    private TextAlign Side => Align ?? (IsLeftToRight ? TextAlign.Left : TextAlign.Right);

    private SKRect Inner => new(Padding.Left, Padding.Top, LocalRect.Width - Padding.Right, LocalRect.Height - Padding.Bottom);

    private CaretMap Map => new(Shaped, Inner.Width, Side);

    /// <summary>
    /// Without text the shaped lines are the placeholder's, so x comes from the alignment alone.
    /// </summary>
    private (int Line, float X) CaretPlace =>
        Text.Length > 0 ? Map.Locate(edit.Caret, ShownText) : (0, Inner.Width * ShapedLine.ShareOf(Side));

    /// <summary>Where the top left of the text's box is drawn.</summary>
    private Vector2 Origin => new Vector2(Inner.Left, IsMultiLine ? Inner.Top : Inner.MidY - (Shaped.Height / 2)) - scroll;

    protected override void OnFrame()
    {
        blinkTime = (blinkTime + App.Clock.RealDelta) % (2 * BlinkSeconds);
        SetLook(ref isCaretLit, HasFocus && blinkTime < BlinkSeconds);
    }

    protected override void OnDraw(Painter painter, Vector2 size)
    {
        base.OnDraw(painter, size);
        if (isRevealDue)
        {
            isRevealDue = false;
            scroll = Text.Length > 0 ? ScrollThatShowsCaret() : Vector2.Zero;
        }

        var canvas = painter.Canvas;
        canvas.Save();
        // Wider than Inner, because a caret at its edge reaches 1.5 units past it.
        canvas.ClipRect(SKRect.Inflate(IsMultiLine ? Inner : Inner with { Top = 0, Bottom = size.Y }, CaretWidth, 0));
        canvas.Translate(Origin.X, Origin.Y);
        DrawSelection(painter);
        DrawText(painter);
        DrawCaret(painter);
        canvas.Restore();
    }

    private void RevealCaret()
    {
        (blinkTime, isCaretLit, isRevealDue) = (0, HasFocus, true);
        Invalidate();
    }

    private Vector2 ScrollThatShowsCaret()
    {
        var (number, x) = CaretPlace;
        var line = Shaped.Lines[number];
        if (IsMultiLine)
        {
            // Neither the line's top nor the text's end may be passed. With 100 of 300 units in
            // view, a line from 120 to 150 turns a scroll of 0 into 50 and one of 180 into 120.
            var furthest = Math.Min(line.Top, Math.Max(0, Shaped.Height - Inner.Height));
            return new Vector2(0, Math.Min(Math.Max(scroll.Y, line.Bottom - Inner.Height), furthest));
        }

        var left = line.LeftIn(Inner.Width, Side);
        var withinText = Math.Clamp(scroll.X, Math.Min(0, left), Math.Max(0, left + line.Width - Inner.Width));
        return new Vector2(Math.Min(Math.Max(withinText, x - Inner.Width), x), 0);
    }

    private void DrawSelection(Painter painter)
    {
        if (!edit.HasSelection)
            return;

        // One shape, because boxes painted one by one would show seams.
        using var builder = new SKPathBuilder();
        foreach (var box in Map.BoxesOf(edit.SelectionStart, edit.SelectionEnd))
            builder.AddRect(box);

        using var shape = builder.Detach();
        painter.Canvas.DrawPath(shape, painter.Fill(CaretColor.Faded(SelectionOpacity)));
    }

    private void DrawText(Painter painter)
    {
        if (glyphs?.Text != Shaped)
        {
            glyphs?.Painter.Dispose();
            glyphs = (Shaped, new TextPainter(Shaped, TextStyle.Weight));
        }

        // The glyphs are filled on the bare canvas, so the painter's alpha is multiplied in here.
        var color = TextStyle.Color.Faded(painter.Alpha * (Text.Length > 0 ? 1 : PlaceholderOpacity));
        glyphs!.Value.Painter.Fill(painter.Canvas, Inner.Width, Side, color);
    }

    private void DrawCaret(Painter painter)
    {
        if (isCaretLit)
        {
            var (number, x) = CaretPlace;
            var line = Shaped.Lines[number];
            var box = new SKRect(x, line.Top, x, line.Bottom);
            painter.Canvas.DrawRect(SKRect.Inflate(box, CaretWidth / 2, -box.Height * CaretInset), painter.Fill(CaretColor));
        }
    }
}
