/*
 * Tallies one player's actions by kind for TeamStatistic, which makes an instance at the player's
 * first action and adds later counts to it.
 */
namespace Toranza.Game.Match;

public enum PlayerStatisticType
{
    SrvAction,
    SrvPoint,
    SrvErr,
    SpkAction,
    SpkPoint,
    SpkcErr,
    BlkAction,
    BlkPoint,
    BlkErr,
    PasAction,
    PasGood,
    PasErr,
    RsvAction,
    RsvGood,
    RsvErr,
}

/// <summary>One player's action counts, in the order in which each kind first happened.</summary>
public sealed class PlayerStatistic(string playerId)
{
    private readonly OrderedDictionary<PlayerStatisticType, int> Statistic = [];

    public string PlayerId => playerId;

    /// <summary>
    /// An unseen kind reads as 0 and is appended; a later count updates it in place.
    /// </summary>
    public void AddStatistic(PlayerStatisticType type, int count) => Statistic[type] = Statistic.GetValueOrDefault(type) + count;

    public string LogStatistic() => string.Concat(Statistic.Select(entry => $"{entry.Key}:{entry.Value}, "));
}
