namespace Toranza.Game.Match;

/// <summary>The action counts of a side's players, in the order in which each first acted.</summary>
public sealed class TeamStatistic
{
    private readonly List<PlayerStatistic> allplayer = [];

    public void AddStatistic(string playerId, PlayerStatisticType type, int count)
    {
        var player = allplayer.Find(known => known.PlayerId == playerId);
        if (player is null)
            allplayer.Add(player = new PlayerStatistic(playerId));
        player.AddStatistic(type, count);
    }

    public void LogStatistic() => allplayer.ForEach(player => Log.Info($"{player.PlayerId}  [{player.LogStatistic()}]"));
}
