/*
 * Turns focus, pointer, wheel, text and key events into changes of the text, the caret and the
 * scroll. Typing, pasting and an Enter that starts a new line run through OnText, which cleans the
 * text, tells of what it leaves out and inserts the rest. Each change of the caret or text goes
 * through Edit, which clears leftOut, brings the caret into view and raises Changed only if the
 * text differs. OnText therefore sets leftOut after its own Edit, and any later move of the caret
 * ends it.
 */
namespace Toranza.Engine;

public partial class TextInput
{
    protected internal override bool TakesFocus => true;

    protected internal override PointerShape PointerShape => PointerShape.Text;

    protected internal override void OnFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        // Moving the caret to where it already stands runs Edit, which forgets leftOut and reveals
        // the caret before the listeners hear of the focus.
        MoveCaret(edit.Caret, selects: false);
        FocusChanged?.Invoke(hasFocus);
    }

    protected internal override void OnPress(Vector2 point) => MoveCaret(IndexAt(point), selects: false);

    // A single line has nothing to select up or down, so such a drag is left to the list around it.
    protected internal override bool OnDragStart(Drag drag) => IsMultiLine || !drag.IsVertical;

    protected internal override void OnDrag(Drag drag) => MoveCaret(IndexAt(drag.Position), selects: true);

    protected internal override bool OnWheel(Vector2 steps)
    {
        // The height that does not fit is the furthest scroll. Text 300 high in a box of 200 hides
        // 100, so with a first line ending at 40, one step of -1 takes a scroll of 80 to 100, not
        // 120.
        var hidden = Shaped.Height - Inner.Height;
        if (!IsMultiLine || hidden <= 0)
            return false;

        SetLook(ref scroll, scroll with { Y = Math.Clamp(scroll.Y - (steps.Y * Shaped.Lines[0].Bottom), 0, hidden) });
        return true;
    }

    protected internal override void OnText(string text)
    {
        // Tabs become spaces before the control characters are dropped, or the words around them
        // would run together. Without paragraphs, "\nab\ncd\n" becomes "ab cd", and a lone line
        // break becomes nothing.
        var lines = Bidi.Strip(text).ReplaceLineEndings("\n").Replace('\t', ' ');
        var typed = IsParagraphed ? lines : lines.Trim('\n').Replace('\n', ' ');
        typed = string.Concat(typed.Where(character => character == '\n' || !char.IsControl(character)));
        // A keyboard may send a mark or a skin tone apart from its letter or emoji. When that was left out, what joins
        // it goes with it, rather than onto the character before.
        if (leftOut is { } tell && edit.Joining(typed) is { Length: > 0 } joined)
        {
            // If the whole text joins what was left out, the return comes before leftOut is
            // cleared, so a further mark follows the same way.
            tell(joined);
            typed = typed[joined.Length..];
            if (typed.Length == 0)
                return;
        }

        leftOut = null;
        // A masked text is drawn as dots, so whatever it holds can be typed, as a password of other days may need.
        var characters = DrawnText.Characters(typed).ToLookup(character => IsMasked || DrawnText.IsDrawable(character));
        if (characters[false].Any())
            Refused?.Invoke(string.Concat(characters[false]));

        var drawn = string.Concat(characters[true]);
        // What fits is the start of the text: if "ab" of "abcd" is taken, "cd" goes to Crowded or
        // Full, whichever was the reason.
        var (taken, isCrowded) = edit.Fitting(drawn, MaxLength);
        var left = isCrowded ? Crowded : Full;
        if (taken.Length < drawn.Length)
            left?.Invoke(drawn[taken.Length..]);

        // This must precede the assignments below, since Edit clears leftOut.
        if (taken.Length > 0)
            Edit(() => edit.Insert(taken));

        // Only a character of its own that was left out takes what joins it; a mark too many leaves the letter as it was.
        if (taken.Length < drawn.Length && StartsCharacter(drawn[taken.Length..]))
            leftOut = joining => left?.Invoke(joining);
        else if (characters[false].LastOrDefault() is { } refused && typed.EndsWith(refused, StringComparison.Ordinal)
                 && StartsCharacter(refused))
            leftOut = joining => Refused?.Invoke(joining);
    }

    private bool IsParagraphed => IsMultiLine && TakesNewLines;

    /// <summary>
    /// True when at least some of the text would not join the character before the caret; false for
    /// empty text.
    /// </summary>
    private bool StartsCharacter(string text) => edit.Joining(text).Length < text.Length;

    protected internal override bool OnKey(KeyPress press)
    {
        // Steps by word would show where the words lie behind the dots, so a masked text moves and
        // erases without them.
        var byWord = press.Control && !IsMasked;
        switch (press.Key)
        {
            case Key.Left or Key.Right:
                // In right-to-left text, Left is the key that goes forward.
                MoveSideways(forward: press.Key == (Shaper.IsRightToLeft ? Key.Left : Key.Right), byWord, press.Shift);
                return true;
            case Key.Up or Key.Down:
                MoveCaret(IndexOnNextLine(press.Key == Key.Down ? 1 : -1), press.Shift);
                return true;
            case Key.Home or Key.End:
                // With Control the range is the whole text, otherwise only the line that the caret
                // is on.
                var (start, end) = press.Control ? (0, Text.Length) : Map.RangeOf(CaretPlace.Line, ShownText);
                MoveCaret(press.Key == Key.Home ? start : end, press.Shift);
                return true;
            case Key.Backspace or Key.Delete:
                Edit(() => edit.Erase(forward: press.Key == Key.Delete, byWord));
                return true;
            case Key.Enter:
                PressEnter();
                return true;
            default:
                return press.Control && RunShortcut(press.Key);
        }
    }

    private bool RunShortcut(Key key)
    {
        switch (key)
        {
            case Key.A:
                Edit(edit.SelectAll);
                return true;
            case Key.V:
                OnText(App.Services.Clipboard.Text);
                return true;
            // The condition holds for both keys: with nothing selected or a masked text, they fall
            // to the default and count as not handled.
            case Key.C or Key.X when edit.HasSelection && !IsMasked:
                App.Services.Clipboard.Text = edit.Selection;
                // The selection is copied first, because inserting the empty text then removes it.
                if (key == Key.X)
                    Edit(() => edit.Insert(""));

                return true;
            default:
                return false;
        }
    }

    private void PressEnter()
    {
        if (IsParagraphed)
            OnText("\n");
        else if (Submitted is not null)
            Submitted(Text);
        else
            App.Input.FocusNext();
    }

    private void MoveSideways(bool forward, bool byWord, bool selects)
    {
        // Without Shift, an arrow key leaves a selection at its edge instead of stepping: from a
        // selection of 2 to 5, forward goes to 5 and backward to 2.
        var selectionEdge = forward ? edit.SelectionEnd : edit.SelectionStart;
        MoveCaret(edit.HasSelection && !selects ? selectionEdge : edit.Step(forward, byWord), selects);
    }

    private void MoveCaret(int index, bool selects) => Edit(() => edit.MoveTo(index, selects));

    private int IndexOnNextLine(int direction)
    {
        var (line, x) = CaretPlace;
        line += direction;
        // Above the first line lies the start of the text and below the last its end, so in a
        // single line Up and Down act as jumps to either end. Elsewhere the caret keeps its x.
        return line < 0 ? 0 : line >= Shaped.Lines.Count ? Text.Length : Map.IndexAt(line, x, ShownText);
    }

    private int IndexAt(Vector2 point)
    {
        // Taking off Origin makes the point relative to the text, as the map's lines need; y then
        // picks the line and x the place in it.
        var inText = ToDrawing(point) - Origin;
        return Map.IndexAt(Map.LineAt(inText.Y), inText.X, ShownText);
    }
}
