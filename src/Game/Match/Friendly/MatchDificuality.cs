namespace Toranza.Game.Match;

/// <summary>How strong an opponent is, measured against the player's club.</summary>
public enum MatchDificuality
{
    None,
    VeryEasy,
    Easy,
    Normal,
    Hard,
    VeryHard,
}
