/*
 * Holds the ladder of daily prizes as converted from a response, for lookup by day and for display
 * in the order received.
 */
namespace Toranza.Game.Account;

/// <summary>The ladder of prizes for logging in day after day.</summary>
public sealed class DailyRewardClass : IClonable<DailyRewardResponse>
{
    public List<ItemDailyRewardClass> PrizeCollection { get; } = [];

    /// <summary>
    /// Null when the ladder has no such day; of two entries for one day, the first is found.
    /// </summary>
    public ItemDailyRewardClass? GetDayReward(int day) => PrizeCollection.Find(entry => entry.Day == day);

    public IClonable<DailyRewardResponse> Clone(DailyRewardResponse source)
    {
        // Without clearing, a second response would be appended to the first.
        PrizeCollection.Clear();
        PrizeCollection.AddRange(source.prizes.Select(entry => new ItemDailyRewardClass(entry.day, entry.prize)));
        return this;
    }
}

public sealed record ItemDailyRewardClass(int Day, EarnShopMultiPackClass Prize);

public sealed class DailyRewardResponse
{
    public List<ItemDailyRewardResponse> prizes = [];
}

[NeverEmpty]
public sealed class ItemDailyRewardResponse
{
    public int day;
    public EarnShopMultiPackClass prize = new();
}
