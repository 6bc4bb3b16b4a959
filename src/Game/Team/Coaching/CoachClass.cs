namespace Toranza.Game.Team;

/// <summary>An employed coach, or the preview of one from the catalogue.</summary>
public sealed partial class CoachClass
{
    public CoachClass()
    {
    }

    public CoachClass(CoachResponse response)
    {
        (Id, CoachId, CoachType) = (response.id, response.coach_id, response.coach_type);
        (Level, Xp) = (response.level, response.xp);
        Tasks = response.tasks.FindAll(task => !task.IsEnded);
    }

    public CoachClass(CoachDataResponse catalogueCoach) =>
        (CoachId, CoachType, Level, Xp) = (catalogueCoach.id, catalogueCoach.type, 1, 1);

    /// <summary>The server's id of the employment; 0 on a preview.</summary>
    public int Id { get; set; }

    /// <summary>The id in the catalogue.</summary>
    public string CoachId { get; set; } = "";

    public CoachType CoachType { get; set; }

    /// <summary>The level within the coach's type, from 1.</summary>
    public int Level { get; set; }

    public int Xp { get; set; }
    public List<CoacheTask> Tasks { get; set; } = [];

    [JsonIgnore]
    public string name => App.Strings.Get("UI", "Coach" + CoachId);

    /// <summary>The level the player sees: the better types carry on where the lesser ones stop.</summary>
    [JsonIgnore]
    public int ShowLvl => LevelsBelow(CoachType) + Level;

    public static int LevelsBelow(CoachType type) => type switch
    {
        CoachType.sem => 4,
        CoachType.pro => 8,
        _ => 0,
    };

    /// <summary>Becomes a copy that shares the other's task list, from which the ended tasks are dropped.</summary>
    public bool Clone(CoachClass other)
    {
        (Id, CoachId, CoachType) = (other.Id, other.CoachId, other.CoachType);
        (Level, Xp, Tasks) = (other.Level, other.Xp, other.Tasks);
        Tasks.RemoveAll(task => task.IsEnded);
        return true;
    }

    /// <summary>Whether the coins and the experience suffice; <paramref name="showMsg"/> tells the player which do not.</summary>
    public bool CanLevelUp(bool showMsg)
    {
        if (MetaHandler.Instance.CoachDataClass.GetCoachLvlData(this) is not { } level)
            return false;

        var hasCoins = ProfileHandler.Instance.Profile.Coin >= level.coin;
        var hasXp = Xp >= level.xp;
        if (showMsg && !hasCoins)
            MsgHandler.Instance.ShowEnoughCoin();
        else if (showMsg && !hasXp)
            MsgHandler.Instance.ShowEnoughCoachXp();
        return hasCoins && hasXp;
    }

    /// <summary>The callback runs only on success.</summary>
    public void LevelUp(Action<HttpResponse<CoachLevelUpResponse>>? callback) =>
        VelmoBackend.Instance.Patch<CoachLevelUpResponse>("/api/coach/levelup/", new CoachLevelUpRequest(Id), reply =>
        {
            if (!reply.IsOk)
            {
                RequestFailure.Show(reply);
                return;
            }

            // The popup compares the old level with the new one, so it is filled before the coach changes.
            var upgraded = reply.SerializedBody.coach;
            UiHandler.Instance.GoPopup<UpgradeCoachPopup>().Init(upgraded.coach_type);
            (Level, Xp) = (upgraded.level, upgraded.xp);
            ProfileHandler.Instance.ApplyItem(reply.SerializedBody.cost);
            ProfileHandler.Instance.Profile.Quest.Update(reply.SerializedBody.quest);
            callback?.Invoke(reply);
        });
}

/// <summary>Names an employed coach, to level it up or to make it the active one.</summary>
public sealed record CoachLevelUpRequest(int id);

public sealed class CoachLevelUpResponse
{
    [JsonRequired]
    public List<ItemResponse> cost { get; set; } = [];

    [JsonRequired]
    public CoachResponse coach { get; set; } = new();

    public List<UserQuestClass>? quest { get; set; }
}
