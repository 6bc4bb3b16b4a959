namespace Toranza.Game.Team;

/// <summary>What a coach does: lifts the players' morale, or studies opponents.</summary>
public enum CoachJob
{
    None,
    Syco,
    Analyst,
}
