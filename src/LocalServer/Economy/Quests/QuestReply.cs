namespace Toranza.LocalServer.Economy;

/// <summary>An entry of the profile's "questsdata".</summary>
internal sealed record QuestReply(
    string Id,
    QuestType Type,
    [property: JsonPropertyName("startUnix")] long Starts,
    [property: JsonPropertyName("endUnix")] long Ends,
    QuestPrizeReply Earn,
    [property: JsonPropertyName("quests")] List<QuestTaskReply> Tasks);

internal sealed record QuestTaskReply(QuestCondition Condition, List<QuestStepReply> Steps);

internal sealed record QuestStepReply(string Id, int Target, QuestPrizeReply Earn);

/// <summary>Unlike a prize bundle, a quest's prize names its pack as one text.</summary>
internal sealed record QuestPrizeReply(int Coin, CoinReference CoinRef, int Gem, int Energy, int SeasonPoint, string? Pack)
{
    public static QuestPrizeReply From(Prize prize) =>
        new(prize.Coin, prize.CoinRef, prize.Gem, prize.Energy, prize.SeasonPoint, prize.Pack.SingleOrDefault());
}
