namespace Toranza.Game.Team;

/// <summary>A card's class: amateur, semi-professional or professional.</summary>
public enum PlayerType
{
    None,
    AMT,
    SEM,
    PRO,
}
