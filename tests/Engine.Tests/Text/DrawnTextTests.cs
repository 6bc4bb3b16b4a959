namespace Toranza.Engine.Tests;

public class DrawnTextTests
{
    [Theory]
    [InlineData("  شاهین  ", "شاهین", 5)]
    [InlineData("\u200F\u00A0عقاب\u200Cها\u200C\u2009", "عقاب\u200Cها", 6)]
    [InlineData("تیم من", "تیم من", 6)]
    [InlineData("a👍🏽 b", "a👍🏽 b", 4)]
    [InlineData(" \u200C\u00A0\u200E\u2066\u2069\u200B\t", "", 0)]
    [InlineData("", "", 0)]
    public void BlanksAndInvisibleMarksAreTrimmedAndOnlyWhatIsDrawnCounts(string text, string trimmed, int length)
    {
        Assert.Equal(trimmed, DrawnText.Trim(text));
        Assert.Equal(length, DrawnText.Length(trimmed));
    }
}
