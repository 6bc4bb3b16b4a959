/*
 * Reduces the differing server shapes of an item to one pair of type and identifier, so that
 * owned, earned and catalogue items can be compared by value. A logo can also be sent to the
 * server from here as the club's choice, and the team then takes the number found in the reply.
 */
namespace Toranza.Game.Account;

/// <summary>One owned item. Two are the same item when type and identifier match exactly.</summary>
[method: JsonConstructor]
public sealed record GameItemUserClass(GameItemType Type = GameItemType.None, string ItemId = "")
{
    public GameItemUserClass(GameItemResponse item)
        : this(item.type, item.item_id)
    {
    }

    public GameItemUserClass(GameItemProfileResponse item)
        : this(item.type, item.item_id)
    {
    }

    public GameItemUserClass(EarnShopGameItemResponse item)
        : this(item.type, item.itemId)
    {
    }

    public GameItemUserClass(GameItemMetaClass item)
        : this(item.Type, item.Item_id)
    {
    }

    /// <summary>Makes this logo the team's badge. <paramref name="result"/> runs whatever the answer.</summary>
    public void Select(Action<HttpResponse<List<GameItemProfileResponse>, ErrorResponse>> result)
    {
        // Held before the request goes out, so the reply is written to this team object even if
        // the profile has another one by then.
        var team = ProfileHandler.Instance.Profile.Team;
        var request = new GameItemSelectRequest(new GameItemSelectItemsRequest(Type == GameItemType.Logo ? ItemId : null));
        VelmoBackend.Instance.Patch<List<GameItemProfileResponse>, ErrorResponse>("/api/inventories/select/", request, reply =>
        {
            // The last logo in the reply wins, and a reply without one leaves the team's number
            // alone.
            if (!reply.IsOk)
                RequestFailure.ShowNetwork(reply);
            else if (reply.SerializedBody.FindLast(item => item.type == GameItemType.Logo) is { } logo)
                team.Logo = int.Parse(logo.item_id, CultureInfo.InvariantCulture);

            result(reply);
        });
    }

    private sealed record GameItemSelectRequest(GameItemSelectItemsRequest items);

    private sealed record GameItemSelectItemsRequest(string? Logo);
}
