namespace Toranza.Game.Shell;

/// <summary>Which parts of the top bar a menu shows.</summary>
public enum StateTopMenu
{
    None,
    All,
    Coin,
    Gem,
    Energy,
    Preview,
    NoPreview,
}
