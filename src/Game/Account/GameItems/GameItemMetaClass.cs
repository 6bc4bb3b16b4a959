namespace Toranza.Game.Account;

/// <summary>One entry of the catalogue of logos, kits, balls and skins.</summary>
public sealed class GameItemMetaClass
{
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
    public List<ItemResponse> earn = [];
}
