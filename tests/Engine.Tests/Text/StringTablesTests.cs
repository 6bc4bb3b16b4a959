/*
 * Checks string tables as they are read from JSON files on disk. Load writes its texts as 0.json,
 * 1.json and so on into strings/UI of a temporary folder and builds a StringTables on that folder,
 * which is deleted with the test instance.
 */
using Toranza.Driver;

namespace Toranza.Engine.Tests;

public sealed class StringTablesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ATableJoinsItsFilesAndTellsKeysApartByCase()
    {
        var strings = Load("""{ "Yes": "بله" }""", """{ "YES": "آره" }""");

        Assert.Equal(("بله", "آره"), (strings.Get("UI", "Yes"), strings.Get("UI", "YES")));
        Assert.False(strings.Has("UI", "yes"));
        Assert.False(strings.Has("Message", "Yes"));
    }

    [Fact]
    public void AKeyGivenTwiceIsRefusedWithItsFile()
    {
        var error = Assert.Throws<InvalidDataException>(() => Load("""{ "Yes": "بله" }""", """{ "Yes": "آره" }"""));

        // The second file is named, since the key was still free when the first one gave it.
        Assert.Contains("UI/1.json", error.Message);
    }

    /// <summary>
    /// An argument that reads {0} comes out as it is, so filled-in text is not searched for places
    /// again. Ali is wrapped in the isolates U+2068 and U+2069, but numbers and the colour inside a
    /// tag are not.
    /// </summary>
    [Theory]
    [InlineData("{0}/{1:F1}", 3, 1.25, "3/1.2")]
    [InlineData("{1} و {0}", "Ali", "{0}", "{0} و \u2068Ali\u2069")]
    [InlineData("<color={0}>{1}", "green", 5, "<color=green>5")]
    [InlineData("{0}/{1}", 1200, -25_000L, "1,200/-25,000")]
    [InlineData("{0:D}-{1:F0}", 1200, 1400.4, "1200-1400")]
    public void ArgumentsAreFilledInAndWordsIsolated(string text, object first, object second, string expected) =>
        Assert.Equal(expected, Load($$"""{ "Key": "{{text}}" }""").Get("UI", "Key", first, second));

    [Fact]
    public void AMissingKeyOrArgumentIsLoggedAndNeverShown()
    {
        using var game = new HeadlessGame(() => new Node());
        game.ExpectError("string table");
        var strings = Load("""{ "Level": "سطح {0}" }""");

        // Level is asked for without its argument, so its place stays empty; each of the two
        // lookups logs one failure.
        Assert.Equal(("", "سطح "), (strings.Get("UI", "Other"), strings.Get("UI", "Level")));
        Assert.Equal(2, game.LogLines.Count(line => line.IsFailure));
    }

    private StringTables Load(params string[] files)
    {
        var table = folder.CreateSubdirectory("strings/UI");
        foreach (var (index, json) in files.Index())
            File.WriteAllText(Path.Combine(table.FullName, $"{index}.json"), json);

        return new StringTables(new ContentFolder(folder.FullName));
    }
}
