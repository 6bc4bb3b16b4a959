namespace Toranza.Game.Economy;

/// <summary>A club's league records, counted as cups.</summary>
public sealed class LeagueAchivment(LeagueRecordHandler leagueRecord)
{
    public const int PodiumPlaces = 3;

    /// <summary>For each place on the podium, the number of leagues of a tier that ended there.</summary>
    public Dictionary<int, int> Get(int tier) =>
        Enumerable.Range(1, PodiumPlaces).ToDictionary(rank => rank, rank => leagueRecord.ChampionCount(tier, rank));
}
