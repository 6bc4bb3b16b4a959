/*
 * Describes the JSON of a whole club, with lower-case names that match its keys. Initial values
 * stand in for keys that are absent, so most readers meet empty lists and objects and not null.
 * SetDataToProfile goes the other way round: it gathers separately received parts into one such
 * reply and loads it through the same LoadOwn path.
 */
namespace Toranza.Game.Account;

/// <summary>A whole club as the server sends it: the player's own, another's, or an opponent that was found.</summary>
public sealed class GetProfileResponse
{
    public string id = "";
    public string pk = "";
    public string username = "";
    /// <summary>
    /// A reply that does not say counts as a guest.
    /// </summary>
    public bool is_guest = true;
    public List<LinkResponse> links = [];
    public ProfileResponse profile = new();
    public List<GameItemResponse> inventory = [];
    public List<LeaderBoardResponse> leaderboard = [];

    /// <summary>
    /// A reply without a team fails to deserialize, where a default would pass for an empty club.
    /// </summary>
    [JsonRequired]
    public TeamResponse team = new();

    public List<PlayerResponse> players = [];
    public List<PurchaseResponse> purchases = [];
    public SeasonItemLeaderBord last_season = new();
    public SeasonItemLeaderBord best_season = new();
    public List<AchievementClass> achievements = [];
    public List<CoachResponse> coaches = [];
    public MetaDataResponse meta_data = new();
    public List<UserQuestClass> quests = [];
    public List<QuestCollection> questsdata = [];
    public TemporaryData temporary_data = new();
}

public sealed class ProfileResponse
{
    public int credit = 1;
    public int coin;
    public int gem;
    public bool is_end_tutorial;
    public int top_lvl;
    public string active_test = "";
    public List<LeagueRecord> league_record = [];
    public List<OfferClass> offer = [];
    public WinPackProfileResponse win_pack = new();
    public int league;
    public int active_coach;
    /// <summary>
    /// Null when the reply has no analyst, unlike the objects around it, so check it before use.
    /// </summary>
    public AnalystResponse? analyst;
    public EnergyFill energy_fill = new();
    public DailyLoginResponse daily_login = new();
    public List<RemotePrizeResponse> remote_prize = [];
    public WorldGameResponse world_game = new();
    public CurrencyPostProfile currency_post = new();

    /// <summary>Loads a club that came in parts. Its standings, medals and quests are not among them, and stay.</summary>
    public void SetDataToProfile(
        ProfileClass club, MetaDataResponse statistics, TeamResponse team, List<PlayerResponse> players,
        GameItemResponse item, List<PurchaseResponse> purchases, List<CoachResponse> coaches)
    {
        // The reply built below carries an empty leaderboard, so the standings are held here and
        // put back after loading.
        var ranks = club.LeaderBoard;
        // Seasons, medals and quest data are copied from the club itself, so that loading does not
        // replace them with empty defaults. The single item becomes an inventory of one.
        club.LoadOwn(new GetProfileResponse
        {
            id = club.Team.Id,
            profile = this,
            meta_data = statistics,
            team = team,
            players = players,
            inventory = [item],
            purchases = purchases,
            coaches = coaches,
            last_season = club.LastSeason,
            best_season = club.BestSeason,
            achievements = club.Achievement.AchievementCollection,
            questsdata = club.QuestsData,
        });
        club.LeaderBoard = ranks;
        // Comes last, when the new team and players are loaded.
        club.RepairArrange();
    }
}

public sealed class TemporaryData
{
    /// <summary>
    /// Named explicitly because Json.NET ignores case when matching names but not the underscore.
    /// </summary>
    [JsonProperty("quest_data")]
    public TemporaryDataQuest QuestData { get; set; } = new();
}
