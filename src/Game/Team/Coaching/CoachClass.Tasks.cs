namespace Toranza.Game.Team;

// An ended task stays listed until the server sends the list again; its slot is free meanwhile.
public sealed partial class CoachClass
{
    private static TeamClass OwnTeam => ProfileHandler.Instance.Profile.Team;

    public bool IsSlotOpen(int slot) => slot < MetaHandler.Instance.CoachDataClass.GetCoach(this)?.slutCount;

    public bool IsSlotBusy(int slot) => GetTask(slot) is { IsEnded: false };

    public CoacheTask? GetTask(int slot) => Tasks.Find(task => task.slut == slot);

    public void RemoveTask(int slot)
    {
        if (GetTask(slot) is { } task)
            Tasks.Remove(task);
    }

    public bool HasPkTask(string pk) => Tasks.Exists(task => task.CardPk == pk);

    public List<PlayerClass> GetPlayerInTaskCollection() =>
        [.. Tasks.Select(task => OwnTeam.GetPlayer(task.CardPk)).OfType<PlayerClass>()];

    /// <summary>One entry per running task; null where the card has left the club.</summary>
    public List<PlayerClass?> GetPlayerInTaskActiveCollection() =>
        [.. Tasks.Where(task => !task.IsEnded).Select(task => OwnTeam.GetPlayer(task.CardPk))];

    /// <summary>False while a starter or a substitute is away on a task.</summary>
    public bool IsCanPlayMatch(bool showMsg, Action<bool>? action = null)
    {
        var isAnyoneAway = Tasks.Exists(task => !task.IsEnded && OwnTeam.HasPlayerInTeam(task.CardPk));
        if (isAnyoneAway && showMsg)
            MsgHandler.Instance.ShowHasTask(action);
        return !isAnyoneAway;
    }

    /// <summary>Sends a player on a task. The callback runs only on success, and has the player's new morale to apply.</summary>
    public void AddTack(int playerPk, int slut, string type, Action<HttpResponse<AddTaskResponse>>? callback) =>
        VelmoBackend.Instance.Patch<AddTaskResponse>("/api/coach/addtask/", new TaskRequest(Id, playerPk, slut, type), reply =>
        {
            if (!reply.IsOk)
            {
                RequestFailure.Show(reply);
                return;
            }

            // Refilled in place: the coach cards on screen hold copies that share this list.
            Tasks.Clear();
            Tasks.AddRange(reply.SerializedBody.coach.tasks);
            Xp = reply.SerializedBody.coach.xp;
            ProfileHandler.Instance.Profile.Quest.Update(reply.SerializedBody.quest);
            callback?.Invoke(reply);
        });
}

/// <summary>Starts or finishes a task: the coach's id, the card's key, the slot and the task type.</summary>
public sealed record TaskRequest(int id, int pk, int slut, string type);

public sealed class AddTaskResponse
{
    [JsonRequired]
    public CoachResponse coach { get; set; } = new();

    public ChangeSpirit player { get; set; } = new();
    public List<ItemResponse> cost { get; set; } = [];
    public List<UserQuestClass> quest { get; set; } = [];
}
