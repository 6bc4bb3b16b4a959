namespace Toranza.Game.Economy;

/// <summary>The match prize that an amount is a percentage of: a friendly win or a league win.</summary>
public enum CurrentRefrence
{
    None,
    WinSupplies,
    WinLeague,
}
