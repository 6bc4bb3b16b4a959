namespace Toranza.Game.Economy;

/// <summary>The ladder of packs that reward a number of wins.</summary>
public sealed class WinPackClass(IEnumerable<WinPackPrizeResponse> rungs)
{
    public List<WinPackItemClass> Data { get; } =
        [.. rungs.Select(rung => new WinPackItemClass(rung.lvl, rung.win, rung.earn ?? []))];
}

/// <summary>A rung: the number it is claimed by, the wins it takes and its packs.</summary>
public sealed record WinPackItemClass(int Lvl, int Win, List<EarnShopClass> Earn)
{
    /// <summary>The packs of the catalogue that the rung gives; a name the catalogue lacks is left out.</summary>
    public IEnumerable<PackDataClass> Packs => Earn.Select(prize => MetaHandler.Instance.PackData.GetPack(prize.Pack)).OfType<PackDataClass>();
}

public sealed record WinPackPrizeResponse(int lvl, int win, List<EarnShopClass>? earn);
