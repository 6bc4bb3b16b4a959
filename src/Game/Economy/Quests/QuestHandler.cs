namespace Toranza.Game.Economy;

/// <summary>Gives the screens their quests and claims the prizes.</summary>
public sealed class QuestHandler : Node
{
    private const string TakePath = "/api/quest/take/";

    public static QuestHandler instance => App.Scene.Single<QuestHandler>();

    public IReadOnlyList<QuestCollection> QuestCollections => Profile.QuestsData;

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    /// <summary>Claims a prize and records it as taken. A failure is only shown; the caller applies the grant.</summary>
    public void TakePrize(string questId, string stepId, bool isUserData, Action<QuestPrizeResponse> onTaken) =>
        VelmoBackend.Instance.Post<QuestPrizeResponse>(TakePath, new QuestPrizeRequest(questId, stepId, isUserData), reply =>
        {
            if (!reply.IsSuccess)
            {
                RequestFailure.Show(reply);
                return;
            }

            Profile.Quest.Update(reply.SerializedBody.quest);
            CheckAddSeasonPoint(questId, reply.SerializedBody.earn);
            onTaken(reply.SerializedBody);
        });

    // The reply carries the record of the claimed quest only, so the season quest would not hear of points won in another.
    private void CheckAddSeasonPoint(string claimedId, List<ItemResponse> lines)
    {
        var seasonId = QuestCollections.FirstOrDefault(quest => quest.Type == QuestType.Season)?.Id;
        if (seasonId == claimedId || lines.Find(line => line.type == CurrencyType.SeasonPoint) is not { } points)
            return;

        Profile.Quest.Get(seasonId)?.AddProgress(QuestCondition.TakeSeasonPoint, (int)points.amount);
        Profile.Quest.CH_RefreshInUi();
    }
}

public sealed record QuestPrizeRequest(string quest_id, string step_id, bool is_user_data);

public sealed class QuestPrizeResponse
{
    [JsonRequired]
    public UserQuestClass quest { get; set; } = new();

    [JsonRequired]
    public List<ItemResponse> earn { get; set; } = [];
}
