namespace Toranza.Game.Economy;

/// <summary>How often a quest starts afresh.</summary>
public enum QuestType
{
    None,
    Daily,
    Weekly,
    Season,
}
