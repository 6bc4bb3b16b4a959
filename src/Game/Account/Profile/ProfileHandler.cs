namespace Toranza.Game.Account;

/// <summary>Holds the player's own profile for the whole run and fills it from the server.</summary>
public sealed partial class ProfileHandler : Node
{
    public static ProfileHandler Instance => App.Scene.Single<ProfileHandler>();

    public ProfileClass Profile { get; } = new();

    /// <summary>False while <see cref="Profile"/> is still the empty one that the scene starts with.</summary>
    public bool IsLoaded { get; private set; }

    public List<PlayerClass> GetBestPlayer(bool isArrange, int count) => Profile.Team.GetBestPlayer(isArrange, count, 0, []);

    /// <summary>A failure shows the network box, which repeats the load. <paramref name="result"/> runs either way.</summary>
    public void GetProfile(Action<HttpResponse<GetProfileResponse>> result, bool withLoading) =>
        VelmoBackend.Instance.Get<GetProfileResponse>("/api/profile/get/", withLoading, reply =>
        {
            if (reply.IsOk)
                Load(reply.SerializedBody);
            else
                RequestFailure.Insist(reply, () => GetProfile(result, withLoading: true));

            result(reply);
        });

    private static void LoadAccount(UserClass user, GetProfileResponse reply)
    {
        user.UserId = reply.id;
        user.Username = reply.username;
        user.IsGuest = reply.is_guest;
        user.Links = [.. reply.links.Select(link => new LinkClass(link))];
    }

    private void Load(GetProfileResponse reply)
    {
        LoadAccount(VelmoBackend.Instance.CurrentUser, reply);
        Profile.LoadOwn(reply);
        IsLoaded = true;
        // The next load repairs it again, so a lost send costs nothing that the player should be told of.
        if (Profile.RepairArrange())
            Profile.Team.ChangeArrange(_ => { });

        FixedSeasonQuestItem();
        Profile.Quest.Set(reply.quests);
        TakePrizeLeaderBord();
    }

    /// <summary>Puts the season's point quests on the even places of its list.</summary>
    private void FixedSeasonQuestItem()
    {
        var quests = Profile.QuestsData.Find(group => group.Type == QuestType.Season)?.QuestsCollection ?? [];
        for (var place = 0; place < quests.Count; place += 2)
        {
            var found = quests.FindIndex(place, quest => quest.Condition == QuestCondition.TakeSeasonPoint);
            if (found > place)
                (quests[place], quests[found]) = (quests[found], quests[place]);
        }
    }

    private void TakePrizeLeaderBord()
    {
        if (Profile.RemotePrize.RemoteOfferCollection is not [var prize, ..])
            return;

        if (!int.TryParse(prize.Content, CultureInfo.InvariantCulture, out var rank))
            Log.Error($"The leaderboard prize names no rank: '{prize.Content}'.");

        UiHandler.Instance.GoPopup<ExitLeaguePopup>(isForceToNext: true).Init(rank, prize.Earn);
    }
}
