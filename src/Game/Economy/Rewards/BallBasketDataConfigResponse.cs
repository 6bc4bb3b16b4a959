/*
 * Turns a running basket number into a pack name and its ShopSku by wrapping round packCycle,
 * which must not be empty.
 */
namespace Toranza.Game.Economy;

/// <summary>The settings of ball baskets, whose packs come round in a cycle.</summary>
public sealed class BallBasketDataConfigResponse
{
    public BonusDataConfigResponse? bonus { get; set; }
    public int capacity { get; set; }
    public int dayLimit { get; set; }
    public List<string> packCycle { get; set; } = [];

    /// <summary>
    /// With three packs, basket 5 takes index 5 % 3 = 2.
    /// </summary>
    public string GetpackCycle(int basket) => packCycle[basket % packCycle.Count];

    /// <summary>
    /// A name that matches no ShopSku gives the enum's zero value.
    /// </summary>
    public ShopSku GetSku(int basket) => Array.Find(
        Enum.GetValues<ShopSku>(), sku => sku.ToString().Equals(GetpackCycle(basket), StringComparison.OrdinalIgnoreCase));
}

public sealed record BonusDataConfigResponse(int Pro, int Str);
