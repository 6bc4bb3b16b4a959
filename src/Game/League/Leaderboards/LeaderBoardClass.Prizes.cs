namespace Toranza.Game.Leagues;

public sealed partial class LeaderBoardClass
{
    /// <summary>Lists the prizes that the player has won on any board.</summary>
    public static void CheckPrize(Action<HttpResponse<List<PrizeResponse>>> callback) =>
        VelmoBackend.Instance.Get("/api/leaderboard/prize/", withLoading: false, callback);

    /// <summary>Claims one of them. The caller applies what was granted, or shows the failure.</summary>
    public static void TakePrize(int id, Action<HttpResponse<TakePrizeResponse>> callback) =>
        VelmoBackend.Instance.Patch("/api/leaderboard/take/", new TakeLeaderBoardPrizeRequest(id), callback);
}

public enum PrizeType
{
    Top,
    InviteFriend,
}

public sealed record PrizeResponse(
    int id, PrizeType type, List<PrizeEarnResponse>? earn, LeaderBoardPrizeDataResponse? data, bool take_prize);

public sealed record PrizeEarnResponse(string pack);

/// <summary>What a prize was won for.</summary>
public sealed record LeaderBoardPrizeDataResponse(string leaderboard_name, int rank, int score);

public sealed record TakeLeaderBoardPrizeRequest(int id);

public sealed class TakePrizeResponse
{
    public List<ItemResponse> pack { get; set; } = [];
}
