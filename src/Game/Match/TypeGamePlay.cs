namespace Toranza.Game.Match;

/// <summary>The competition a match belongs to.</summary>
public enum TypeGamePlay
{
    None,
    League,
    Friendly,
    WorldGame,
}
