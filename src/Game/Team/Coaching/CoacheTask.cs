namespace Toranza.Game.Team;

/// <summary>A player's stay in one of a coach's task slots.</summary>
public sealed class CoacheTask
{
    public int slut { get; set; }
    public int pk { get; set; }

    /// <summary>The server time at which the task ends.</summary>
    public int unix { get; set; }

    /// <summary>The name of a <see cref="TaskType"/>.</summary>
    public string type { get; set; } = "";

    /// <summary>The player's key in the form the roster uses.</summary>
    [JsonIgnore]
    public string CardPk => pk.ToString(CultureInfo.InvariantCulture);

    [JsonIgnore]
    public bool IsEnded => UnixTimeHandler.Instance.Now_unix >= unix;

    /// <summary>The price of finishing now.</summary>
    public CostShopResponse CulcPrice() => CostShopResponse.ToSkip(
        unix - UnixTimeHandler.Instance.Now_unix, MetaHandler.Instance.CoachDataClass.Lvldata.analyst.finishNowCost);

    /// <summary>
    /// Ends the task of a coach (the active one by default) at once. The callback runs only on success, and has the
    /// player's new morale and the charge to apply.
    /// </summary>
    public void FinishTask(CoachClass? coach, Action<HttpResponse<AddTaskResponse>>? callback)
    {
        coach ??= ProfileHandler.Instance.Profile.Coache.ActiveCoach
            ?? throw new InvalidOperationException("No coach is active.");
        VelmoBackend.Instance.Patch<AddTaskResponse>("/api/coach/finishtask/", new TaskRequest(coach.Id, pk, slut, type), reply =>
        {
            if (!reply.IsOk)
            {
                RequestFailure.Show(reply);
                return;
            }

            coach.RemoveTask(slut);
            callback?.Invoke(reply);
        });
    }
}
