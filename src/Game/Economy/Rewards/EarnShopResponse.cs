/*
 * Holds a content under its wire names until the EarnShopClass constructor copies the amounts out.
 */
namespace Toranza.Game.Economy;

/// <summary>A content as it travels.</summary>
public sealed class EarnShopResponse
{
    public int coin { get; set; }
    /// <summary>
    /// Any value but None makes coin a percentage: 50 with WinSupplies pays half the win prize, and
    /// 0 pays the whole.
    /// </summary>
    public CurrentRefrence coin_ref { get; set; }
    public int gem { get; set; }
    public CurrentRefrence gem_ref { get; set; }
    public int energy { get; set; }
    public CurrentRefrence energy_ref { get; set; }
    public int season_point { get; set; }
    public CurrentRefrence season_point_ref { get; set; }
    public string pack { get; set; } = "";
    public List<EarnShopGameItemResponse> game_item_data { get; set; } = [];
    public CurrencyPost currency_post { get; set; } = new();
}
