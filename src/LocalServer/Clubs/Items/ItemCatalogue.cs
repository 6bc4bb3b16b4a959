namespace Toranza.LocalServer.Clubs;

/// <summary>The cosmetic items that exist, and their prices.</summary>
internal static class ItemCatalogue
{
    public static IReadOnlyList<CatalogueItem> Logos(GameData data) => OfType(data, GameItemType.Logo);

    /// <summary>Refuses an item that is not on sale. For logos the configuration's price holds over the shipped one.</summary>
    public static Price PriceOf(GameData data, GameItem item)
    {
        var shipped = OfType(data, item.Type).Find(entry => entry.ItemId == item.ItemId);
        Refusal.Unless(shipped is { IsActive: true }, Errors.NotFound);
        var repriced = item.Type == GameItemType.Logo
            ? data.Config<Prices>("gameItemData").Logo.Find(entry => entry.ItemId == item.ItemId)
            : null;
        return (repriced ?? shipped).Cost;
    }

    private static List<CatalogueItem> OfType(GameData data, GameItemType type) =>
        data.File<ItemFile>("game-items.json").Data.Find(type) ?? [];

    private sealed record ItemFile(KeyedTable<GameItemType, List<CatalogueItem>> Data);

    private sealed record Prices(List<CatalogueItem> Logo);
}

internal sealed record CatalogueItem(string ItemId, Price Cost, [property: JsonPropertyName("IsActive")] bool IsActive);
