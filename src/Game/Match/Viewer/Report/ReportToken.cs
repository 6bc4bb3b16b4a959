/*
 * Turns one word of a rally's report into a typed token and back into the word for the other side.
 * Read tries the keywords first, then the attacker and point words, then the exact landings;
 * whatever is left is a player's card. ForOtherSide relies on Keywords holding both sides of each
 * kind it looks up.
 */
namespace Toranza.Game.Match;

public enum TokenKind
{
    Player,
    Rotation,
    LiberoOut,
    LiberoIn,
    Attacker,
    Point,
    Out,
    In,
}

/// <summary>One word of a rally's report. Landings and players name no side, so theirs means nothing.</summary>
public readonly record struct ReportToken(string Text, TokenKind Kind, TeamNames Side = TeamNames.TeamA)
{
    // A keyword counts wherever it stands in a word, and the first one that matches decides.
    private static readonly ReportToken[] Keywords =
    [
        new("A-turn", TokenKind.Rotation, TeamNames.TeamA),
        new("B-turn", TokenKind.Rotation, TeamNames.TeamB),
        new("A-L-Out", TokenKind.LiberoOut, TeamNames.TeamA),
        new("B-L-Out", TokenKind.LiberoOut, TeamNames.TeamB),
        new("A-L-In", TokenKind.LiberoIn, TeamNames.TeamA),
        new("B-L-In", TokenKind.LiberoIn, TeamNames.TeamB),
    ];

    private const string AttackerWord = "Attaker-TeamNames";
    private const string PointWord = "P-TeamNames";

    public bool IsLanding => Kind is TokenKind.In or TokenKind.Out;

    public static ReportToken Read(string text)
    {
        foreach (var keyword in Keywords)
        {
            // The token takes its kind and side from the keyword but keeps the whole word as its
            // text.
            if (text.Contains(keyword.Text, StringComparison.Ordinal))
                return keyword with { Text = text };
        }

        // A word without TeamA counts as TeamB; the attacker and point tokens alone use this.
        var side = text.Contains(nameof(TeamNames.TeamA), StringComparison.Ordinal) ? TeamNames.TeamA : TeamNames.TeamB;
        return text switch
        {
            _ when text.Contains(AttackerWord, StringComparison.Ordinal) => new(text, TokenKind.Attacker, side),
            _ when text.Contains(PointWord, StringComparison.Ordinal) => new(text, TokenKind.Point, side),
            "out" => new(text, TokenKind.Out),
            "in" => new(text, TokenKind.In),
            _ => new(text, TokenKind.Player),
        };
    }

    /// <summary>The word that says the same of the other side.</summary>
    public string ForOtherSide()
    {
        // Attacker, point and keyword tokens are written anew, so extra characters around them are
        // lost: "P-TeamNames.TeamA" becomes "P-TeamNames.TeamB", and "A-turn" becomes "B-turn".
        var (kind, other) = (Kind, Side == TeamNames.TeamA ? TeamNames.TeamB : TeamNames.TeamA);
        return kind switch
        {
            TokenKind.Attacker => $"{AttackerWord}.{other}",
            TokenKind.Point => $"{PointWord}.{other}",
            TokenKind.Player or TokenKind.In or TokenKind.Out => Text,
            _ => Array.Find(Keywords, keyword => keyword.Kind == kind && keyword.Side == other).Text,
        };
    }
}
