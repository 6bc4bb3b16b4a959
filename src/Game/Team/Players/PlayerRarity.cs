namespace Toranza.Game.Team;

/// <summary>The tiers of cards, weakest first.</summary>
public enum PlayerRarity
{
    None,
    Bronze,
    Silver,
    Gold,
    Ultra,
    Elite,
    SuperElite,
    Legendry,
}
