using System.Text.RegularExpressions;

namespace Toranza.Engine;

/// <summary>Keeps mixed right-to-left and left-to-right text in reading order.</summary>
public static partial class Bidi
{
    internal const char LeftToRightIsolate = '\u2066';
    internal const char RightToLeftIsolate = '\u2067';
    internal const char FirstStrongIsolate = '\u2068';
    internal const char EndIsolate = '\u2069';

    private const string Latin = @"A-Za-z\u00C0-\u00D6\u00D8-\u00F6\u00F8-\u024F";
    private const string Word = $@"[{Latin}\d]+";
    private const string Sign = @"(?<![\p{L}\d])[-+−#%×@]";
    private const string Joint = @"[-+−–_/:.,×@'=&٫٬]+|\ /\ ";
    private const string Token = $"(?:{Sign})?{Word}(?:(?:{Joint}){Word})*[%٪+]?";
    private const string BlankBesideLatin = $@"(?<=[{Latin}][.,:!?]?)\ +|\ +(?=\d*[{Latin}])";
    private const string Persian = @"\u0590-\u065F\u066A-\u06EF\u06FA-\u08FF\uFB1D-\uFDFF\uFE70-\uFEFC";
    private const string HalfSpaces = @"\u200C\u200D";

    /// <summary>Wraps a text so that it keeps its own direction and leaves the sentence around it in order.</summary>
    public static string Isolate(string text) => $"{FirstStrongIsolate}{text}{EndIsolate}";

    /// <summary>The text without its direction controls.</summary>
    public static string Strip(string text) => text.Any(IsControl) ? string.Concat(text.Where(c => !IsControl(c))) : text;

    internal static bool IsRightToLeft(char c) =>
        c is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFEFC') && !char.IsDigit(c) && c is not ('٪' or '٫' or '٬');

    /// <summary>
    /// Isolates every number and Latin phrase together with its signs. Left to the Unicode rules alone, "3-1" after a
    /// Persian word is shown as "1-3" and "-2" as "2-".
    /// </summary>
    internal static List<Letter> IsolateLeftToRightPhrases(List<Letter> letters) =>
        IsolatePhrases(letters, LeftToRightPhrase(), LeftToRightIsolate);

    /// <summary>
    /// Isolates every Persian phrase of a text that reads from the left, such as a folder's name in a path. The text
    /// library ends a right-to-left run at a half-space, which would show «کتاب‌ها» as «هاکتاب», and a separator between a
    /// Persian name and a number would be drawn into the name. Numbers stay outside the phrase: the text library orders
    /// them wrongly within a right-to-left run of a text that reads from the left.
    /// </summary>
    internal static List<Letter> IsolateRightToLeftPhrases(List<Letter> letters) =>
        IsolatePhrases(letters, RightToLeftPhrase(), RightToLeftIsolate);

    private static List<Letter> IsolatePhrases(List<Letter> letters, Regex phrases, char opening)
    {
        var isolated = new List<Letter>(letters.Count);
        var copied = 0;
        foreach (var phrase in phrases.EnumerateMatches(string.Concat(letters.Select(letter => letter.Character))))
        {
            isolated.AddRange(letters[copied..phrase.Index]);
            copied = phrase.Index + phrase.Length;
            isolated.Add(new Letter(opening, -1, letters[phrase.Index].Style));
            isolated.AddRange(letters[phrase.Index..copied]);
            isolated.Add(new Letter(EndIsolate, -1, letters[copied - 1].Style));
        }

        isolated.AddRange(letters[copied..]);
        return isolated;
    }

    private static bool IsControl(char c) =>
        c is '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= LeftToRightIsolate and <= EndIsolate);

    [GeneratedRegex($"{Token}(?:(?:[.,:!?]?(?:{BlankBesideLatin})){Token})*")]
    private static partial Regex LeftToRightPhrase();

    [GeneratedRegex($@"[{Persian}](?:[{Persian}{HalfSpaces} ]*[{Persian}])?")]
    private static partial Regex RightToLeftPhrase();
}
