/*
 * Holds the game's static tables, first from shipped JSON and then from the server's
 * configuration. The constructor loads teams and items, LoadPlayer loads the players, and a pass
 * of SetRemoteData puts values read through Config in place of the empty defaults below. A pass
 * that fails midway keeps what its earlier steps have stored, and a new pass overwrites it. The
 * player levels stay outside the pass and are read when first asked for.
 */
namespace Toranza.Game.Shell;

/// <summary>The game's static data: the tables it ships with and everything read from the server's configuration.</summary>
public sealed partial class MetaHandler : Node
{
    private List<PlayerPowerResponse> playerPowerData = [];
    private GetPlayerLevelDataResponse? playerLevelData;
    /// <summary>
    /// True once SetPower has run on the current catalogue. LoadPlayerPowerData then reloads the
    /// players first, so that a repeated pass does not raise the powers twice.
    /// </summary>
    private bool hasCataloguePowers;

    public MetaHandler()
    {
        TeamDataControl = Json.ReadLenient<TeamDataControl>(App.Services.Content.ReadText("data/teams.json"));
        GameItemDataControl = Json.ReadLenient<GameItemDataControl>(App.Services.Content.ReadText("data/game-items.json"));
        RateUs.Init();
    }

    public static MetaHandler Instance => App.Scene.Single<MetaHandler>();

    public string SupportMail => VelmoBackend.Instance.Settings.SupportMail;

    public RateUs RateUs { get; } = new();

    /// <summary>
    /// LoadPlayer replaces the whole object, also during a repeated pass, so a reference kept from
    /// before points at the old catalogue.
    /// </summary>
    public PlayerDataControl PlayerDataControl { get; private set; } = new();
    public TeamDataControl TeamDataControl { get; }
    public GameItemDataControl GameItemDataControl { get; }

    // Players and coaches
    public PlayerSetting PlayerSetting { get; private set; } = new();
    public PlayerResponseCollection PlayerResponseCollection { get; } = new();
    public SellPlayerPriceClass SellPlayerPriceClass { get; private set; } = new();
    public SterategyClass SterategyClass { get; private set; } = new();
    public CoachDataClass CoachDataClass { get; private set; } = new([], new());

    // Matches, leagues and seasons
    public DifficulityClass DifficulityClass { get; private set; } = new();
    public WorldGameClass WorldGameClass { get; private set; } = new();
    public LeagueConfigClass LeagueConfigClass { get; private set; } = new();
    public LeaguePrizeClass LeaguePrizeClass { get; private set; } = new([]);
    public SeasonClass Season { get; private set; } = new();
    public SeasonPrizeClass SeasonPrizeClass { get; private set; } = new([]);
    public ResetSeason ResetSeason { get; private set; } = new();

    // Prizes and packs
    public CreditClass CreditClass { get; private set; } = new([]);
    public DailyRewardClass DailyRewardClass { get; } = new();
    public MatchPrizeClass MatchPrize { get; private set; } = new();
    public WinPackClass WinPackClass { get; private set; } = new([]);
    /// <summary>
    /// An unreadable "packData" leaves the present value in place.
    /// </summary>
    public PackClass PackData { get; private set; } = new();
    public CraftingClass CraftingClass { get; } = new();

    // Switches
    public VersionClass VersionClass { get; private set; } = new();
    public ActiveClass ActiveHandler { get; private set; } = new();
    public ConditionClass Condition { get; private set; } = new();
    public LogoBuyClass LogoBuyClass { get; private set; } = new();
    public NotificationVisualManager NotificationVisual { get; private set; } = new();
    public TopMenuVisual TopMenuVisual { get; private set; } = new();
    public ShopVisual ShopVisual { get; private set; } = new();
    public TutorialController TutorialController { get; private set; } = new();
    public TutorialAndGamePlaySettings TutorialAndGamePlaySettings { get; private set; } = new();
    /// <summary>
    /// Set only when "TFakeLeague_Skip" is readable, from ActiveHandler.IsTutorialTest, so
    /// "ActiveHandlers" has to be read earlier in the pass.
    /// </summary>
    public TutorialTest TutorialTest { get; private set; } = new();

    private static ConfigClass Config => VelmoBackend.Instance.RemoteConfig;

    /// <summary>Reads the shipped player catalogue. It comes before <see cref="SetRemoteData"/>, which adds the powers.</summary>
    public void LoadPlayer()
    {
        PlayerDataControl = Json.ReadLenient<PlayerDataControl>(App.Services.Content.ReadText("data/players.json"));
        // The catalogue just read has not been through SetPower, so the next pass can use it
        // without another reload.
        hasCataloguePowers = false;
        PlayerDataControl.SetTranslateName();
    }

    public ItemCrafting GetCraftingClass(PackType packType) => CraftingClass.GetItemCrafting(packType);

    /// <summary>
    /// Gives the first row with this id, or null when none matches, as before "playersPower" has
    /// been read.
    /// </summary>
    public PlayerPowerResponse? GetplayerPowerData(string playerId) => playerPowerData.Find(template => template.id == playerId);

    /// <summary>
    /// The table is kept after the first successful read, so a later configuration pass does not
    /// refresh it. If the read throws, the field stays null and the next call tries again.
    /// </summary>
    public PlayerLevelData? GetPlayerLevelData(PlayerRarity rarity, int level) =>
        (playerLevelData ??= Config.GetKey<GetPlayerLevelDataResponse>("playerLevelData")).GetData(rarity, level);
}
