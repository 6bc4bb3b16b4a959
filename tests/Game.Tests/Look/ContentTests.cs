using System.Text.RegularExpressions;
using Toranza.Driver;

namespace Toranza.Game.Tests;

/// <summary>
/// Holds the texts to the code that asks for them, also on paths that no journey walks. Keys that are put together at run
/// time, pictures and sounds log an error when they are missing, which fails whichever test gets there.
/// </summary>
public partial class ContentTests
{
    private static readonly StringTables Strings = new(ContentFolder.Shipped);

    private static readonly string Code = string.Concat(Directory
        .EnumerateFiles(Path.Combine(HeadlessGame.Repository, "src", "Game"), "*.cs", SearchOption.AllDirectories)
        .Select(File.ReadAllText));

    [Fact]
    public void Every_key_written_in_the_code_has_a_text()
    {
        Assert.Empty(KeysOf(UiCall()).Except(KeysIn("UI")));
        Assert.Empty(KeysOf(MessageCall()).Except(KeysIn("Message")));
    }

    [Fact]
    public void A_text_that_is_given_no_arguments_asks_for_none() => Assert.Empty(
        Strings.Entries.Where(entry => entry.Text.Contains("{0") && BareKeysOf(entry.Table).Contains(entry.Key)).Select(entry => entry.Key));

    [Fact]
    public void Every_text_can_be_drawn_and_is_spelt_with_Persian_letters() => Assert.Empty(Strings.Entries
        .Where(entry => entry.Text.Length == 0 || GlyphCoverage.Missing(entry.Text).Any() || Misspelling().IsMatch(entry.Text))
        .Select(entry => entry.Key));

    private static IEnumerable<string> KeysIn(string table) =>
        Strings.Entries.Where(entry => entry.Table == table).Select(entry => entry.Key);

    private static IEnumerable<string> KeysOf(Regex call) =>
        call.Matches(Code).SelectMany(match => match.Groups["key"].Captures).Select(capture => capture.Value).Distinct();

    private static HashSet<string> BareKeysOf(string table) => table switch
    {
        "UI" => [.. UiCall().Matches(Code).Where(match => !match.Groups["withArguments"].Success).Select(match => match.Groups["key"].Value)],
        "Message" => [.. KeysOf(MessageCall())],
        _ => [],
    };

    [GeneratedRegex("""
        (?:Ui\.(?:Display|Title|Heading|Strong|Body|Caption|Small|Paragraph|Note|Empty|Page|Dialog|Field|Input|Tab|\w*Button)\(
          |(?<withArguments>Ui\.Clock\(|\.Say\((?="\w+",))|\.Say\()
        "(?<key>\w+)"
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex UiCall();

    [GeneratedRegex("""Box\.(?:Show|Ask)\(\s*(?:MSGActionType\.\w+,\s*)?"(?<key>\w+)"(?:,\s*"(?<key>\w+)")?""")]
    private static partial Regex MessageCall();

    // The Arabic yeh, kaf and teh marbuta, Arabic or Persian digits where the tables write 0 to 9, and a verb prefix or
    // plural ending set off by a full space.
    [GeneratedRegex(@"[\u064A\u0643\u0629\u0660-\u0669\u06F0-\u06F9]|(^|\s)ن?می\s|\sها(ی)?(\s|$)")]
    private static partial Regex Misspelling();
}
