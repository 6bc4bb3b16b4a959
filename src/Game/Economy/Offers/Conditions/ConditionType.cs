namespace Toranza.Game.Economy;

/// <summary>What raises a conditional offer. Each value is also the league tier in which it counts.</summary>
public enum ConditionType
{
    None,
    FailedCraftSilver,
    FailedCraftGold,
    FailedCraftUltra,
}
