namespace Toranza.LocalServer.Clubs;

/// <summary>How far a club is in one quest, as stored and as sent.</summary>
public sealed class QuestProgress
{
    public required string QuestId { get; init; }

    public Dictionary<QuestCondition, int> Progress { get; init; } = [];

    /// <summary>The steps whose prize has been taken.</summary>
    public List<string> Take { get; init; } = [];
}
