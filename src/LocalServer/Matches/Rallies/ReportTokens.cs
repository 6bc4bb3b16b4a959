namespace Toranza.LocalServer.Matches;

/// <summary>The words of a match report that name a side. Every other word is a card id or a landing.</summary>
internal sealed class ReportTokens(char side)
{
    public const char Separator = '|';

    /// <summary>The ball lands inside the other half: a point for whoever touched it last.</summary>
    public const string In = "in";

    /// <summary>The ball lands outside: a point against whoever touched it last.</summary>
    public const string Out = "out";

    public static ReportTokens Home { get; } = new('A');

    public static ReportTokens Away { get; } = new('B');

    public string Turn { get; } = $"{side}-turn";

    public string LiberoOut { get; } = $"{side}-L-Out";

    public string LiberoIn { get; } = $"{side}-L-In";

    public string Attacker { get; } = $"Attaker-TeamNames.Team{side}";

    public string Point { get; } = $"P-TeamNames.Team{side}";
}
