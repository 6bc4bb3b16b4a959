/*
 * Checks how a label orders, sizes and colours mixed Persian and Latin text, mostly by reading
 * back the boxes of its characters. Show adds a label to the root that the headless game serves as
 * its scene, and LeftToRight turns the boxes into a string in screen order, so an expected value
 * is what the eye meets from left to right. Sizes are compared between labels, so no font metric
 * is written down. xUnit builds a new instance for each case, which gives it its own root and
 * game.
 */
using SkiaSharp;
using Toranza.Driver;

namespace Toranza.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private const string Sentence = "تیم شما بازی امروز را با یک آبشار دیدنی به پایان رساند";

    private readonly Node root = new();
    private readonly HeadlessGame game;

    public LabelTests() => game = new HeadlessGame(() => root);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("3/5")]
    [InlineData("25_20")]
    [InlineData("3-1")]
    [InlineData("-2")]
    [InlineData("+1.4")]
    [InlineData("#12")]
    [InlineData("75%")]
    [InlineData("x2")]
    [InlineData("1h 5m")]
    [InlineData("Team 5")]
    [InlineData("-1,500")]
    public void NumbersReadFromTheLeftAloneAndInsidePersian(string number)
    {
        Assert.Equal(number, LeftToRight(Show(number)));
        // Persian runs from the right, so the two letters swap sides and the full stop ends up
        // leftmost, while 3/5 between them must not turn into 5/3.
        Assert.Equal($".ب {number} ا", LeftToRight(Show($"ا {number} ب.")));
    }

    /// <summary>
    /// The blank after the colon makes these two numbers, so 3 stands right of 500, yet the digits
    /// of 500 keep their order.
    /// </summary>
    [Fact]
    public void SeparateNumbersFollowThePersianSentence() => Assert.Equal("ب 500 :3 ا", LeftToRight(Show("ا 3: 500 ب")));

    [Fact]
    public void WithTooLittleRoomItShrinksAndThenIsCut()
    {
        var label = Show(Sentence);
        var needed = label.Size.X;
        Assert.Equal((1, false), (label.FitScale, label.IsOverflowing));

        label.Width = needed * 0.7f;
        Assert.Equal(0.7f, label.FitScale, 0.01f);
        Assert.False(label.IsOverflowing);

        // At 40% of the needed width shrinking alone no longer suffices, and what is still laid
        // out must have its centre inside the label.
        label.Width = needed * 0.4f;
        Assert.True(label.IsOverflowing);
        Assert.All(label.CharacterBoxes(), character => Assert.InRange(character.Box.MidX, 0, label.Size.X));
    }

    [Fact]
    public void AWrappingLabelGrowsByLinesAndShrinksToKeepItsLimit()
    {
        var line = Show(Sentence).Size;
        var label = Show(Sentence).Wrapped().Wide(line.X * 0.45f);
        // The sentence fills 1 / 0.45 = 2.2 lines of this width, hence three.
        Assert.Equal(3 * line.Y, label.Size.Y, 0.1f);

        // Two lines offer 0.9 of the needed width, which a little shrinking makes up for; one line
        // offers 0.45, which is too little.
        label.MaxLines = 2;
        Assert.Equal(2, label.CharacterBoxes().DistinctBy(character => character.Box.Top).Count());
        Assert.False(label.IsOverflowing);

        label.MaxLines = 1;
        Assert.True(label.IsOverflowing);
    }

    [Fact]
    public void AnOpenTagHoldsToTheEndOfItsTextOrArgument()
    {
        // With a digit as the unit, an unclosed tag gives 1 + 0.5 + 0.5 = 2, and a closed one 1 +
        // 0.5 + 1 = 2.5. The end of an isolate closes a tag as well.
        var digit = Show("8").Size.X;

        Assert.Equal(digit * 2, Show("8<size=50%>88").Size.X, 0.1f);
        Assert.Equal(digit * 2.5f, Show("8<size=50%>8</size>8").Size.X, 0.1f);
        Assert.Equal(digit * 2.5f, Show($"8{Bidi.Isolate("<size=50%>8")}8").Size.X, 0.1f);
    }

    [Fact]
    public void WhatAPlayerTypedIsNeverReadAsMarkup()
    {
        const string Typed = "<size=900%>a<sprite=7>";
        var verbatim = Show(Typed).Verbatim();

        Assert.Equal(Typed, LeftToRight(verbatim));
        // The right-to-left override in front must add no width, and the escaped tags must take
        // the room of their plain characters.
        Assert.Equal(verbatim.Size.X, Show(Markup.Escape("\u202E" + Typed)).Size.X, 1f);
    }

    [Fact]
    public void ALeftToRightLabelKeepsTheOrderOfRawDataAroundPersian()
    {
        const string Frame = "{\"name\":\"ب ا\",\"id\":1}";
        Assert.Equal("{\"name\":\"ا ب\",\"id\":1}", LeftToRight(Show(Frame).LeftToRight()));
    }

    // A path reads from the left, and each Persian name in it from the right, whole across its half-spaces and blanks.
    [Theory]
    [InlineData("/home/کتاب‌ها/Toranza", "/home/اه‌باتک/Toranza")]
    [InlineData("/home/بازی‌های من/toranza.log", "/home/نم یاه‌یزاب/toranza.log")]
    [InlineData("C:\\بازی‌ها\\۲ پوشهٔ من", "C:\\اه‌یزاب\\۲ نم ٔهشوپ")]
    [InlineData("/media/فلش ۲/Toranza", "/media/شلف ۲/Toranza")]
    public void ALeftToRightLabelKeepsPersianWordsWholeAcrossHalfSpaces(string path, string shown) =>
        Assert.Equal(shown, LeftToRight(Show(path).Verbatim().LeftToRight()));

    /// <summary>
    /// Persian letters change shape with their neighbours, so a word shaped in separate pieces at
    /// each tag would differ in width.
    /// </summary>
    [Fact]
    public void ColourTagsLeavePersianLettersJoined() =>
        Assert.Equal(Show("سلیم").Size, Show("<color=red>س</color><alpha=#80>ل<voffset=4>یم").Size);

    [Fact]
    public void TagsColourTheirTextAndPicturesStandInIt()
    {
        var blue = new Picture(1, 1, canvas => canvas.Clear(SKColors.Blue));
        App.Pictures.AddSheet("Sprite", _ => blue);
        Show("<sprite=1> <color=#FF0000FF>8</color>8").Set(label => label.FontSize = 120).Colored(SKColors.Lime);

        using var screen = game.Capture();
        SKColor[] order = [SKColors.Blue, SKColors.Red, SKColors.Lime];
        // Blended edge pixels match none of the three colours, and Distinct keeps first
        // appearances, so the row yields the colours in order from the left.
        var middleRow = screen.Pixels.Skip(screen.Width * screen.Height / 2).Take(screen.Width);
        Assert.Equal(order, middleRow.Where(order.Contains).Distinct());
    }

    [Fact]
    public void EmojiHaveIconsAndOtherStrangersAreReported()
    {
        Assert.Empty(GlyphCoverage.Missing("بازیکن‌ها «۱۲» …•×\n🚀💰🏅🔥🏆🔋💪🏐🌟❤️"));
        Assert.Equal("中", Assert.Single(GlyphCoverage.Missing("a中")).ToString());
    }

    private static string LeftToRight(Label label) =>
        string.Concat(label.CharacterBoxes().OrderBy(it => it.Box.MidX).Select(it => label.Text[it.Index]));

    private Label Show(string text)
    {
        var label = new Label(text);
        root.Add(label);
        return label;
    }
}
