/*
 * Drives a text input as a player would, with typing, keys, the pointer and the clipboard, and
 * reads the outcome from its text and events. The constructor puts two inputs in a column and taps
 * the first, so that one has the focus when a test begins, and the second is there for keys that
 * move on. The caret is not read directly: a test types a mark and looks where it lands in the
 * text.
 */
using Toranza.Driver;

namespace Toranza.Engine.Tests;

public sealed class TextInputTests : IDisposable
{
    private readonly TextInput input = new();
    private readonly TextInput next = new();
    private readonly HeadlessGame game;

    public TextInputTests()
    {
        game = new HeadlessGame(() => new Column(input, next));
        game.Tap(input);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Arrows follow the screen: in Persian, Right goes back towards the start, and with Control it
    /// goes by a word. The ball is two UTF-16 units but is passed and erased as one. Delete at the
    /// end and keys in an empty text change nothing.
    /// </summary>
    [Theory]
    [InlineData("سلام", Key.Right, false, "سلا|م")]
    [InlineData("abc", Key.Left, false, "ab|c")]
    [InlineData("تیم من", Key.Right, true, "تیم |من")]
    [InlineData("سلام", Key.Home, false, "|سلام")]
    [InlineData("a🏐", Key.Left, false, "a|🏐")]
    [InlineData("a🏐", Key.Backspace, false, "a|")]
    [InlineData("تیم من ", Key.Backspace, true, "تیم |")]
    [InlineData("سلام", Key.Delete, false, "سلام|")]
    [InlineData("", Key.Backspace, false, "|")]
    [InlineData("", Key.End, false, "|")]
    public void KeysMoveAndEraseInTheTextsDirection(string typed, Key key, bool control, string expected)
    {
        game.Type(typed);
        game.Press(new KeyPress(key, Control: control));
        game.Type("|");

        Assert.Equal(expected, input.Text);
    }

    [Fact]
    public void ThePointerPlacesTheCaretAndSelects()
    {
        // The word is measured in a label, so the drag covers it only while labels and inputs
        // share their default text style.
        var firstWord = new Label("شاهین").Size.X;
        game.Type("شاهین البرز");
        var start = input.WorldRect.PointAt(Anchors.Right) - Vector2.UnitX;

        // Persian starts at the right edge, so dragging left by the width of the first word
        // selects it and typing replaces it. The left edge is then the end of the text, where "!"
        // goes.
        game.Drag(start, new Vector2(-firstWord, 0));
        game.Type("عقاب");
        game.TapAt(input.WorldRect.PointAt(Anchors.Left) + Vector2.UnitX);
        game.Type("!");

        Assert.Equal("عقاب البرز!", input.Text);
    }

    [Fact]
    public void ALongTextScrollsToKeepTheCaretInView()
    {
        game.Type(new string('8', 100));
        game.Press(new KeyPress(Key.Home));
        // The picture itself is not needed; taking it has the field drawn with its caret at the
        // start before the tap lands.
        game.Capture().Dispose();

        game.TapAt(input.WorldRect.PointAt(Anchors.Left) + Vector2.UnitX);
        game.Type("|");

        // Had the text stayed scrolled to its end, the tap at the left edge would have hit a later
        // digit.
        Assert.StartsWith("|8", input.Text);
    }

    [Fact]
    public void PastingKeepsToOneLineAndToTheLimit()
    {
        List<string> changes = [];
        input.Changed += changes.Add;
        input.MaxLength = 8;
        game.Platform.Clipboard.Text = "ab\r\ncd🏐e";

        game.Press(new KeyPress(Key.V, Control: true));
        game.Type("12");
        game.Type("3");

        // The pasted line break counts as one blank, so the paste makes 7 characters although it
        // has 8 UTF-16 units. Thus 1 still fits, 2 does not, and typing 3 raises no change.
        Assert.Equal(["ab cd🏐e", "ab cd🏐e1"], changes);
    }

    // A text that wraps but takes no new line is one paragraph: a line break typed or pasted is a blank, and Enter moves on.
    [Fact]
    public void AWrappedTextThatTakesNoNewLineStaysOneParagraph()
    {
        (input.IsMultiLine, input.TakesNewLines) = (true, false);
        // Breaks at the two ends of the pasted text leave no blank behind; the one before the
        // third word is the blank typed earlier.
        game.Platform.Clipboard.Text = "\nسه\r\nچهار\n";

        game.Type("یک\nدو ");
        game.Press(new KeyPress(Key.V, Control: true));
        game.Press(new KeyPress(Key.Enter));

        Assert.Equal(("یک دو سه چهار", true), (input.Text, next.HasFocus));
    }

    // The limit counts what is drawn: an emoji with its modifier is one character, a letter with its vowel mark one, a
    // half-space none.
    [Theory]
    [InlineData("ab👍🏽cd", "ab👍🏽")]
    [InlineData("بَبِبُب", "بَبِبُ")]
    [InlineData("می\u200Cروم", "می\u200Cر")]
    [InlineData("\u200F\u200Cabcd", "\u200Cabc")]
    public void TheLimitCountsCharactersAsTheyAreDrawn(string typed, string kept)
    {
        // In the last case the right-to-left mark is dropped altogether, while the half-space is
        // kept without using up the limit.
        input.MaxLength = 3;

        game.Type(typed);

        Assert.Equal(kept, input.Text);
    }

    // Typed a piece at a time, as a keyboard may send them: at the limit a mark or a skin tone still completes the last
    // character, up to what one character needs, and nothing else goes in, which the input tells. One skin tone completes
    // one emoji, and an emoji joined to another still counts on its own. What joins a character that was left out goes
    // with it. "_" is a half-space.
    [Theory]
    [InlineData("ab|👍|🏽|c", "ab👍🏽", "full c")]
    [InlineData("ab👍|👍|🏽|c", "ab👍", "full 👍|full 🏽|full c")]
    [InlineData("ab👍|👍|\u200D|🏐", "ab👍", "full 👍|full \u200D|full 🏐")]
    [InlineData("ab👍|\u200D|🏐", "ab👍\u200D", "full 🏐")]
    [InlineData("a👍🏽|🏽|🏽", "a👍🏽", "crowded 🏽|crowded 🏽")]
    [InlineData("a|🏽|b", "ab", "crowded 🏽")]
    [InlineData("ab|中|\u0301|c", "abc", "refused 中|refused \u0301")]
    [InlineData("abc|\u064E|\u0651|\u0670|\u064E|d", "abc\u064E\u0651\u0670", "crowded \u064E|full d")]
    [InlineData("ab|c\u0301\u0301\u0301\u0301d", "ab", "crowded c\u0301\u0301\u0301\u0301d")]
    [InlineData("abc|\u064F|\u064F|\u0651|d", "abc\u064F\u0651", "crowded \u064F|full d")]
    [InlineData("abc|_________|_", "abc_________", "full _")]
    public void AtTheLimitOnlyWholeCharactersAreTakenAndTheRestIsTold(string steps, string kept, string told)
    {
        // One list takes all three events, so their order is checked too. Full tells of text
        // beyond the limit, Crowded of marks or tones that their character cannot take, and
        // Refused of a character without a glyph, along with a mark that follows it.
        List<string> left = [];
        input.Full += text => left.Add($"full {text}");
        input.Crowded += text => left.Add($"crowded {text}");
        input.Refused += text => left.Add($"refused {text}");
        input.MaxLength = 3;

        // Each piece is a separate call. For ab|👍|🏽|c the thumb takes the third place, the tone
        // joins it without needing another, and c alone is told as full.
        foreach (var typed in steps.Replace('_', '\u200C').Split('|'))
            game.Type(typed);

        Assert.Equal((kept.Replace('_', '\u200C'), told.Replace('_', '\u200C')), (input.Text, string.Join('|', left)));
    }

    [Fact]
    public void ACharacterThatNoFontHasIsRefusedWhetherTypedOrPasted()
    {
        List<string> refused = [];
        input.Refused += refused.Add;
        game.Platform.Clipboard.Text = "中b";

        game.Type("a😀");
        game.Press(new KeyPress(Key.V, Control: true));
        game.Type("🏐");

        Assert.Equal(("ab🏐", "😀|中"), (input.Text, string.Join('|', refused)));

        // A masked field does not draw its characters, so a missing glyph is no reason to refuse
        // one, and the count of refusals stays at 2.
        input.IsMasked = true;
        game.Type("中");
        Assert.Equal(("ab🏐中", 2), (input.Text, refused.Count));
    }

    [Fact]
    public void ASelectionIsCutUnlessTheTextIsMasked()
    {
        game.Type("secret");
        game.Press(new KeyPress(Key.Left, Shift: true));
        game.Press(new KeyPress(Key.X, Control: true));
        Assert.Equal(("secre", "t"), (input.Text, game.Platform.Clipboard.Text));

        // With masking on, a cut must change neither the text nor the clipboard, or the hidden
        // text could be read by pasting it elsewhere.
        input.IsMasked = true;
        game.Press(new KeyPress(Key.A, Control: true));
        game.Press(new KeyPress(Key.X, Control: true));
        Assert.Equal(("secre", "t"), (input.Text, game.Platform.Clipboard.Text));
    }

    [Fact]
    public void EnterSubmitsOrMovesOnAndTabMovesOn()
    {
        string? submitted = null;
        next.Submitted += text => submitted = text;

        // Nobody listens to Submitted on the first input, so Enter moves on to the second. That
        // one has a listener, so Enter submits there and keeps the focus, and Tab goes round to
        // the first.
        game.Press(new KeyPress(Key.Enter));
        game.Type("رمز");
        game.Press(new KeyPress(Key.Enter));
        game.Press(new KeyPress(Key.Tab));

        Assert.Equal("رمز", submitted);
        Assert.True(input.HasFocus);
    }

    [Fact]
    public void SeveralLinesAreWalkedUpAndDown()
    {
        input.IsMultiLine = true;
        game.Type("یک\n\nسه");
        game.Press(new KeyPress(Key.Enter));
        // The caret begins on the empty fourth line. Up and "ا" put a letter before the third
        // line, Up fills the empty second, Down returns, End and "ب" close the third, and Down
        // reaches the fourth for "پ".
        foreach (var (key, typed) in new[] { (Key.Up, "ا"), (Key.Up, "دو"), (Key.Down, ""), (Key.End, "ب"), (Key.Down, "پ") })
        {
            game.Press(new KeyPress(key));
            game.Type(typed);
        }

        Assert.Equal("یک\nدو\nاسهب\nپ", input.Text);
    }
}
