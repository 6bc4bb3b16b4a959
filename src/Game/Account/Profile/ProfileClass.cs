namespace Toranza.Game.Account;

/// <summary>
/// The whole state of one club: the player's own, or an opponent's. A load replaces the parts, so views read them afresh
/// instead of keeping them. World-game opponents are stored in this form as JSON.
/// </summary>
public sealed partial class ProfileClass()
{
    /// <summary>How many level prizes have been taken.</summary>
    [JsonProperty]
    private int topLvl;

    public float Credit { get; set; }
    public int Coin { get; set; }
    public int Gem { get; set; }

    /// <summary>The id of the club's league.</summary>
    public int League { get; set; }

    public bool IsEndTutorial { get; set; }

    /// <summary>The test group that the server has put the account in.</summary>
    public string ActiveTest { get; set; } = "";

    public TeamClass Team { get; set; } = new();
    public CoachProfile Coache { get; set; } = new();
    public AnalystProfile Analyst { get; set; } = new();

    public LeagueClass LeagueClass { get; set; } = new();
    public LeagueRecordHandler LeagueRecord { get; set; } = new();
    public LeaderBoardProfile LeaderBoard { get; set; } = new();
    public SeasonItemLeaderBord BestSeason { get; set; } = new();
    public SeasonItemLeaderBord LastSeason { get; set; } = new();
    public WorldGameProfile WorldGame { get; set; } = new();

    public UserMetaData UserMetaData { get; set; } = new();
    public AchievmentProfile Achievement { get; set; } = new();
    public EnergyFill EnergyFill { get; set; } = new();
    public CurrencyPostProfile CurrencyPost { get; set; } = new();
    public GameItemProfile GameItem { get; set; } = new();
    public DailyLoginProfile DailyLogin { get; set; } = new();
    public TemporaryData TemporaryData { get; set; } = new();

    public PurchaseProfile Purchase { get; set; } = new();
    public OfferProfile Offer { get; set; } = new();
    public RemotePrizeProfile RemotePrize { get; set; } = new();
    public WinPackProfile WinPackProfile { get; set; } = new();
    public QuestProfile Quest { get; set; } = new();
    public List<QuestCollection> QuestsData { get; set; } = [];

    /// <summary>The highest level whose prize has been taken; level 1 has none to take.</summary>
    [JsonIgnore]
    public int TopLvl => topLvl + 1;

    [JsonIgnore]
    public int ShowCredit => Credit.CreditShower();

    /// <summary>The count as last computed; see <see cref="EnergyFill.ReCalc"/>.</summary>
    [JsonIgnore]
    public int Energy => EnergyFill.count;

    public bool HasCost(CostShopClass cost) => Holds(cost.Currency, cost.Price);

    public bool HasCost(CostShopResponse cost) => HasCost(cost.GetClass());

    internal bool Holds(CurrencyType currency, int amount) => currency switch
    {
        CurrencyType.Coin => Coin >= amount,
        CurrencyType.Gem => Gem >= amount,
        CurrencyType.Credit => Credit >= amount,
        CurrencyType.Energy => Energy >= amount,
        _ => true,
    };
}
