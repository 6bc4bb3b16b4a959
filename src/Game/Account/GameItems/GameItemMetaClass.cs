namespace Toranza.Game.Account;

/// <summary>One entry of the catalogue of logos, kits, balls and skins.</summary>
public sealed class GameItemMetaClass()
{
    /// <summary>An entry that knows only its identifier and price.</summary>
    public GameItemMetaClass(GameItemResponse item)
        : this() => (Item_id, Cost, Color) = (item.item_id, item.cost?.GetClass() ?? new(), Colors.None);

    public GameItemMetaClass(ShopItemClass pack)
        : this() => (Title, Type, IsActive, Cost) = (pack.Sku.ToString(), GameItemType.Pack, true, pack.Cost);

    public enum Colors
    {
        None,
        White,
        Red,
    }

    public string Title { get; set; } = "";
    public string Description { get; set; } = "";

    /// <summary>For a logo, its number as text.</summary>
    public string Item_id { get; set; } = "";

    public string AssetId { get; set; } = "";
    public string? ColorId { get; set; }
    public GameItemType Type { get; set; }
    public Colors Color { get; set; } = Colors.White;
    public bool IsActive { get; set; }
    public CostShopClass Cost { get; set; } = new();

    /// <summary>Copies all but the colour's identifier. The two entries then share one price.</summary>
    public bool Clone(GameItemMetaClass other)
    {
        (Title, Description, Item_id, AssetId) = (other.Title, other.Description, other.Item_id, other.AssetId);
        (Type, Color, IsActive, Cost) = (other.Type, other.Color, other.IsActive, other.Cost);
        return true;
    }

    /// <summary>Asks to buy the item. The server decides whether the player can pay; the caller applies the reply.</summary>
    public void Buy(Action<HttpResponse<GameItemAddResponse>> result)
    {
        GameItemAddRequest[] request = [new(Type, Item_id)];
        VelmoBackend.Instance.Post<GameItemAddResponse>("/api/inventories/add/", request, reply =>
        {
            if (!reply.IsBadRequest)
                result(reply);
            if (!reply.IsSuccess)
                RequestFailure.Show(reply);
        });
    }

    private sealed record GameItemAddRequest(GameItemType type, string item_id);
}

public sealed class GameItemAddResponse
{
    public ItemResponse? cost;

    [JsonRequired]
    public List<ItemResponse> earn = [];
}
