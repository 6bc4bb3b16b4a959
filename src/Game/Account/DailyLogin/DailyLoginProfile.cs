namespace Toranza.Game.Account;

/// <summary>The player's place on the daily ladder. Only the server moves it.</summary>
public sealed class DailyLoginProfile : IClonable<DailyLoginResponse>
{
    public int last;

    /// <summary>The day reached.</summary>
    public int step;

    /// <summary>The last day whose prize was taken.</summary>
    public int take_step;

    public bool HasPrize() => step != take_step;

    public bool IsTake(int day) => take_step >= day;

    public IClonable<DailyLoginResponse> Clone(DailyLoginResponse source)
    {
        last = source.last;
        step = source.step;
        take_step = source.take_step;
        return this;
    }

    /// <summary>
    /// Takes the next prize. <paramref name="result"/> runs only on success, and applies what was earned. When the server has
    /// paid already, an earlier reply was lost: <paramref name="caughtUp"/> then gets what that reply would have brought.
    /// </summary>
    public void Taken(Action<HttpResponse<DailyTakeResponse>> result, Action<List<ItemResponse>> caughtUp) =>
        VelmoBackend.Instance.Post<DailyTakeResponse>("/api/profile/dailylogin/", null, reply =>
        {
            if (reply.ErrorCode == MsgHandler.Error_Taken)
            {
                ProfileHandler.Instance.CatchUp(caughtUp);
                return;
            }

            if (!reply.IsSuccess)
            {
                RequestFailure.Show(reply);
                return;
            }

            Clone(reply.SerializedBody.daily_login);
            result(reply);
        });
}

public sealed class DailyLoginResponse
{
    public int last;
    public int step;
    public int take_step;
}

public sealed class DailyTakeResponse
{
    [JsonRequired]
    public List<ItemResponse> earn = [];

    [JsonRequired]
    public DailyLoginResponse daily_login = new();
}
