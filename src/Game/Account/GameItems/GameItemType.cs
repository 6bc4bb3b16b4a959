namespace Toranza.Game.Account;

/// <summary>The kinds of things a club can own besides its cards.</summary>
public enum GameItemType
{
    None,
    Logo,
    Pack,
    Kit,
    Ball,
    Skin,
}
