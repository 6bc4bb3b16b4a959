namespace Toranza.Game.Match;

public enum DifficultyLevel
{
    Noob,
    Easy,
    Normall,
    Hard,
    Pro,
}

/// <summary>The level for a band of the robot's lead; both ends belong to the band.</summary>
public sealed record DiffCondition(DifficultyLevel Level, int Min, int Max)
{
    public bool Holds(int lead) => lead >= Min && lead <= Max;

    public string Log() => FormattableString.Invariant($"level:{Level} min:{Min} max:{Max}");
}

/// <summary>A milestone, which fires once in a match: when the leading side has its score.</summary>
public sealed class DiffHandler(int point, params IReadOnlyList<DiffCondition> steps)
{
    public int Point => point;

    public IReadOnlyList<DiffCondition> Steps => steps;

    public bool Checked { get; set; }
}
