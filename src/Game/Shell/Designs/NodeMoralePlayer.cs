/*
 * Links a morale level to a coach task type. The icons and the colour come from Morale alone and
 * are fetched again on each read.
 */
namespace Toranza.Game.Shell;

public enum Morale
{
    None,
    VeryLow,
    Low,
    Mid,
    Good,
    VeryGood,
}

public enum StateChange
{
    None,
    Up,
    Down,
    NoChange,
}

public sealed record NodeMoralePlayer(Morale Morale, TaskType TaskType)
{
    public Picture SmallIcon => MoraleArt.Face(Morale);

    public Picture LargeIcon => MoraleArt.Face(Morale);

    public SKColor Color => MoraleArt.Colour(Morale);

    /// <summary>The colour as "#RRGGBB", for a colour tag.</summary>
    public string HexColor => $"#{Color.Red:X2}{Color.Green:X2}{Color.Blue:X2}";
}
