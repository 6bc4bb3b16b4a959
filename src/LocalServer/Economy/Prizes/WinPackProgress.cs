namespace Toranza.LocalServer.Economy;

/// <summary>A club's place on the ladder of win packs: the "win_pack" member of a reply.</summary>
public sealed record WinPackProgress(int Count, IReadOnlyList<int> TakenPrize)
{
    public static WinPackProgress Of(World world, Club club) =>
        new(club.Stats.WinCount, world.Store.Find<TakenWinPacks>(club.Id)?.Rungs ?? []);
}

[Document("win-packs")]
internal sealed class TakenWinPacks
{
    public List<int> Rungs { get; init; } = [];
}
