namespace Toranza.Game.Economy;

public sealed class RemotePrizeClass
{
    public RemotePrizeClass()
    {
    }

    public RemotePrizeClass(RemotePrizeResponse response) =>
        (Id, Content, Type, Earn) = (response.id, response.content, response.type.ToEnum(RemotePrizeType.None), response.earn);

    public int Id { get; set; }

    /// <summary>For a leaderboard prize, the rank it was won for.</summary>
    public string Content { get; set; } = "";

    public RemotePrizeType Type { get; set; }
    public EarnShopMultiPackClass Earn { get; set; } = new();

    /// <summary>Asks for the prize. The caller applies what was granted, or shows the failure.</summary>
    public void Take(Action<HttpResponse<TakeRemotePrizeResponce>> callback) =>
        VelmoBackend.Instance.Post("/api/profile/takeremoteprize/", new TakeRemotePrizeRequest(Id), callback);
}

public enum RemotePrizeType
{
    None,
    TopCoach,
}

public sealed class RemotePrizeResponse
{
    public int id { get; set; }
    public string content { get; set; } = "";
    public string type { get; set; } = "";
    public EarnShopMultiPackClass earn { get; set; } = new();
}

public sealed record TakeRemotePrizeRequest(int id);

public sealed class TakeRemotePrizeResponce
{
    [JsonRequired]
    public List<ItemResponse> earn { get; set; } = [];
}
