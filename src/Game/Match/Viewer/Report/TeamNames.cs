namespace Toranza.Game.Match;

/// <summary>The sides of a match: TeamA is at home and plays on the left.</summary>
public enum TeamNames
{
    TeamA,
    TeamB,
}
