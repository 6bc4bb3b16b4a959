using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Toranza.Game.Account;

/// <summary>An item of the inventory in a profile reply.</summary>
public sealed class GameItemResponse
{
    public GameItemType type;
    public string item_id = "";
    public bool is_active = true;
    public CostShopResponse? cost;
}

/// <summary>An owned item in a reward line or a request about the team's logo.</summary>
public sealed class GameItemProfileResponse : TolerantGameItem
{
    public string item_id = "";
}

/// <summary>An item in the content of a shop entry or a prize.</summary>
public sealed class EarnShopGameItemResponse : TolerantGameItem
{
    public string itemId = "";
}

/// <summary>A kind of item that only a newer server knows reads as none, so the reward around it is not lost.</summary>
public abstract class TolerantGameItem
{
    [JsonProperty(Order = -2)]
    public GameItemType type;

    [OnError]
    internal void OnError(StreamingContext context, ErrorContext error) => error.Handled = true;
}
