namespace Toranza.LocalServer.Economy;

/// <summary>Prizes that a club has won outside any request of its own, waiting to be taken.</summary>
[Document("remote-prizes")]
public sealed class RemotePrizes
{
    private const string TopCoach = "TopCoach";

    public List<RemotePrize> Waiting { get; init; } = [];

    /// <summary>Pays for a final rank on the weekly board of coaches, if that rank has a prize.</summary>
    public static void AwardTopCoach(World world, string clubId, int rank)
    {
        var bands = world.Data.File<List<RankBand>>("server/weekly-prizes.json");
        if (bands.Find(band => band.Rank[0] <= rank && rank <= band.Rank[^1]) is not { } won)
            return;

        var place = rank.ToString(CultureInfo.InvariantCulture);
        var prize = new RemotePrize(world.Store.NextId("remote-prize"), TopCoach, place, won.Earn);
        world.Store.GetOrCreate<RemotePrizes>(clubId).Waiting.Add(prize);
    }

    private sealed record RankBand(List<int> Rank, Prize Earn);
}

/// <summary>A waiting prize, as stored and as sent. The game shows its content as the rank.</summary>
public sealed record RemotePrize(int Id, string Type, string Content, Prize Earn);
