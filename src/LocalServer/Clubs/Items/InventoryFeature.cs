/*
 * Handles buying cosmetic items and choosing the club's logo. Buying takes the price from the
 * catalogue and lets the call's ledger move both the money and the item, while selecting a logo
 * only changes which owned one is worn. The remaining route adds the logo already worn to the
 * inventory.
 */
namespace Toranza.LocalServer.Clubs;

/// <summary>Buying cosmetic items and choosing the logo.</summary>
internal sealed class InventoryFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post<GameItem?[]>("/api/inventories/add/", Buy);
        routes.Patch<SelectRequest>("/api/inventories/select/", Select);
        routes.Post<GameItem>("/api/team/addlogoinventory/", KeepCurrentLogo);
    }

    private static object Buy(Call call, GameItem?[] items)
    {
        if (items is not [{ } item])
            throw new Refusal(Errors.BadRequest);

        var price = ItemCatalogue.PriceOf(call.Data, item);
        // Tested before the charge, because the ledger grants nothing for an item already owned
        // and the club would pay for nothing.
        Refusal.Unless(!call.Club.Inventory.Contains(item), Errors.Taken);
        call.Ledger.Charge(price);
        call.Ledger.Grant(item);

        // The game applies the one cost line unseen and expects it even for a free item.
        var cost = new ItemLine(price.Currency, price.Amount) { CurrentValue = call.Ledger.Balance(price.Currency) };
        return new { cost, call.Ledger.Earn };
    }

    private static object Select(Call call, SelectRequest request)
    {
        if (request.Items.Logo is not { } id)
            return Array.Empty<GameItem>();

        var logo = new GameItem(GameItemType.Logo, id);
        Refusal.Unless(call.Club.Inventory.Contains(logo), Errors.NotFound);
        call.Club.Logo = int.Parse(id, CultureInfo.InvariantCulture);
        return new[] { logo };
    }

    private static object KeepCurrentLogo(Call call, GameItem item)
    {
        // Records compare by value, so a club wearing logo 7 may keep only the Logo item whose id
        // is "7".
        Refusal.Unless(call.Club.Logo != Club.NoLogo && item == GameItem.Logo(call.Club.Logo), Errors.NotFound);
        call.Ledger.Grant(item);
        return item;
    }

    private sealed record SelectRequest(Choices Items);

    private sealed record Choices(string? Logo = null);
}
