namespace Toranza.Game.Shell;

public sealed partial class MetaHandler
{
    /// <summary>Begins the log line of a configuration value that the game could not use.</summary>
    public const string UnusableMarker = "Unusable configuration";

    /// <summary>
    /// Turns the fetched configuration into game data. False, with the reason in the log, when a value that the game cannot
    /// do without is missing or unreadable; the pass may then be run again.
    /// </summary>
    public bool SetRemoteData() => RemoteDataSteps().All(step => step());

    /// <summary>
    /// <see cref="SetRemoteData"/> in steps of a key or two, in the order in which they are read, for a caller that spreads
    /// them over frames. A step is false when the pass has failed, and then none of the later steps may run.
    /// </summary>
    public IEnumerable<Func<bool>> RemoteDataSteps()
    {
        foreach (var (key, read) in ReadRules().Concat(ReadSwitches()).Concat(EnergyKeys()))
            yield return () => IsRead(key, read);

        yield return () =>
        {
            // Each of these has a value of its own to fall back on, so what it cannot use costs no start-up.
            if (!IsRead("TFakeLeague_Skip", SetRemoteAnalytics))
                TutorialAndGamePlaySettings = new();
            IsRead("Player", () => DataController.Instance.DSOUI.SetData(this));
            IsRead("ShopVisual", SetABVisual);
            return true;
        };
    }

    /// <summary>
    /// Runs a step of reading the configuration. False, with the failure and its stack in the log, when it cannot use what
    /// <paramref name="key"/> holds.
    /// </summary>
    public static bool IsRead(string key, Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception error)
        {
            // Well-formed JSON can still hold what no rule can use, such as an empty row, and a step can meet that in any way.
            // Whatever the fault, the start-up shows the network box and fetches the configuration again.
            var reason = $"{UnusableMarker} \"{key}\" ({error.GetType().Name}): {error.Message}";
            Log.Exception(new InvalidDataException(reason, error));
            return false;
        }
    }

    /// <summary>Reads a value that the game can do without; null when it is unreadable.</summary>
    private static T? ReadOptional<T>(string key, Action? onFailure = null)
        where T : class
    {
        try
        {
            return Config.GetKey<T>(key);
        }
        catch (JsonException error)
        {
            // The caller keeps the value it has.
            Log.Warning($"The configuration's \"{key}\" is unreadable: {error.Message}");
            onFailure?.Invoke();
            return null;
        }
    }

    private static T? ReadSwitch<T>(string key)
        where T : class => ReadOptional<T>(key, () => AnalyticsHandler.SendError(ErrorSeverity.Info, "Handler: Remote " + key));

    /// <summary>These are read once the club has loaded, when it is too late to ask for the configuration again.</summary>
    private static IEnumerable<(string, Action)> EnergyKeys() =>
    [
        ("energy", () => Config.GetKey<EnergyResponse>("energy")),
        ("maxEnergy", () => Config.GetKey<int>("maxEnergy")),
    ];

    /// <summary>
    /// A list whose rows only later screens read, so an empty row is refused here, while the configuration can still be
    /// fetched again. The pass itself reads the rows of the other lists.
    /// </summary>
    private static List<T> Rows<T>(string key)
        where T : class => Config.GetKey<List<T>>(key) is var rows && rows.Contains(null!)
        ? throw new InvalidDataException("A row is empty.")
        : rows;

    /// <summary>
    /// A list from which a later screen picks by level or by day, which it cannot do in an empty one, so it is refused here,
    /// while the configuration can still be fetched again.
    /// </summary>
    private static void Filled<T>(List<T> rows)
        where T : class
    {
        if (rows is [] || rows.Contains(null!))
            throw new InvalidDataException("A list is empty or has an empty row.");
    }

    private void SetABVisual()
    {
        foreach (var type in (PackType[])[PackType.GachaGold, PackType.GachaUltra, PackType.GachaElite])
        {
            var look = ShopVisual.VisualPackCollection.Contains(type) ? PackArt.Showy(type) : PackArt.Of(type);
            DataController.Instance.DSOUI.GetPackData(type).BackPack.GetParametr(0).Value = look;
        }
    }

    private IEnumerable<(string, Action)> ReadRules() =>
    [
        ("winPack", () => WinPackClass = new WinPackClass(Config.GetKey<List<WinPackPrizeResponse>>("winPack"))),
        ("playersPower", LoadPlayerPowerData),
        ("time_data", () => UnixTimeHandler.Instance.SetTimeData(Config.GetKey<TimeDataResponse>("time_data"))),
        ("crafting", () => CraftingClass.Clone(Config.GetKey<CraftingResponse>("crafting").Checked())),
        ("levelToCredit", () => CreditClass = new CreditClass(Config.GetKey<List<ItemCreditClassResponse>>("levelToCredit"))),
        ("packData", () => PackData = ReadOptional<PackClass>("packData", () => Log.Info("PackData")) ?? PackData),
        ("gameItemData", () => GameItemDataControl.SetLogoPrices(Config.GetKey<GameItemMeta>("gameItemData"))),
        ("matchPrize", () => MatchPrize = Config.GetKey<MatchPrizeClass>("matchPrize")),
        ("version", () => VersionClass = Config.GetKey<VersionClass>("version")),
        ("strategy", () => SterategyClass = Config.GetKey<SterategyClass>("strategy")),
        ("coachList", () => CoachDataClass = new CoachDataClass(
            Rows<CoachDataResponse>("coachList"), Config.GetKey<sssawrfaw>("coachLevelData"))),
        ("matchDificualities", () => DifficulityClass = Config.GetKey<DifficulityClass>("matchDificualities")),
        ("leaguePrize", () =>
        {
            var tiers = Config.GetKey<List<LeaguePrizeItemResponse>>("leaguePrize");
            tiers.SelectMany(tier => tier.prize).ToList().ForEach(rank => Filled(rank.earn));
            LeaguePrizeClass = new LeaguePrizeClass(tiers);
        }),
        ("leagueConfig", () => LeagueConfigClass = Config.GetKey<LeagueConfigClass>("leagueConfig").Checked()),
        ("sellPlayerPrice", () =>
            SellPlayerPriceClass = ReadOptional<SellPlayerPriceClass>("sellPlayerPrice") ?? SellPlayerPriceClass),
        ("defaultPlayers", () => PlayerResponseCollection.defaultPlayers = Rows<PlayerResponse>("defaultPlayers")),
        ("DailyLogin", () =>
        {
            var ladder = Config.GetKey<DailyRewardResponse>("DailyLogin");
            Filled(ladder.prizes);
            DailyRewardClass.Clone(ladder);
        }),
    ];

    private IEnumerable<(string, Action)> ReadSwitches() =>
    [
        ("ActiveHandlers", () => ActiveHandler = ReadSwitch<ActiveClass>("ActiveHandlers") ?? ActiveHandler),
        ("Conditions", () => Condition = ReadSwitch<ConditionClass>("Conditions") ?? Condition),
        ("LogoBuy", () => LogoBuyClass = Config.GetKey<LogoBuyClass>("LogoBuy")),
        ("Season", () => Season = Config.GetKey<SeasonClass>("Season")),
        ("SeasonPrize", () => SeasonPrizeClass = new SeasonPrizeClass(Rows<SeasonPrize>("SeasonPrize"))),
        ("WorldGame", () => WorldGameClass = Config.GetKey<WorldGameClass>("WorldGame")),
        ("SeasonReset", () => ResetSeason = Config.GetKey<ResetSeason>("SeasonReset")),
        ("TutorialController", () => TutorialController = Config.GetKey<TutorialController>("TutorialController")),
        ("NotificationVisualManager", () =>
            NotificationVisual = Config.GetKey<NotificationVisualManager>("NotificationVisualManager")),
        ("TopMenuVisual", () => TopMenuVisual = Config.GetKey<TopMenuVisual>("TopMenuVisual")),
        ("ShopVisual", () => ShopVisual = Config.GetKey<ShopVisual>("ShopVisual")),
        ("Player", () => PlayerSetting = Config.GetKey<PlayerSetting>("Player")),
    ];

    private void LoadPlayerPowerData()
    {
        playerPowerData = Config.GetKey<List<PlayerPowerResponse>>("playersPower");

        // Powers are raised in place, so a second pass starts from a fresh catalogue.
        if (hasCataloguePowers)
            LoadPlayer();
        PlayerDataControl.SetPower();
        hasCataloguePowers = true;
    }

    private void SetRemoteAnalytics()
    {
        var settings = ReadOptional<TutorialAndGamePlaySettings>("TFakeLeague_Skip");
        TutorialAndGamePlaySettings = settings ?? new();
        if (settings is not null)
            TutorialTest = new TutorialTest { IsTest = ActiveHandler.IsTutorialTest };
    }
}
