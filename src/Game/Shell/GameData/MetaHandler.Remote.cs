namespace Toranza.Game.Shell;

public sealed partial class MetaHandler
{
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
        foreach (var read in ReadRules().Concat(ReadSwitches()).Append(CheckEnergyKeys))
            yield return () => IsRead(read);

        yield return () =>
        {
            SetRemoteAnalytics();
            DataController.Instance.DSOUI.SetData(this);
            SetABVisual();
            return true;
        };
    }

    private static bool IsRead(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception error)
        {
            // Well-formed JSON can still hold what no rule can use, such as an empty row. Whatever the fault, the start-up
            // shows the network box and fetches the configuration again.
            Log.Exception(error);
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
    private static void CheckEnergyKeys()
    {
        Config.GetKey<EnergyResponse>("energy");
        Config.GetKey<int>("maxEnergy");
    }

    private void SetABVisual()
    {
        foreach (var type in (PackType[])[PackType.GachaGold, PackType.GachaUltra, PackType.GachaElite])
        {
            var look = ShopVisual.VisualPackCollection.Contains(type) ? PackArt.Showy(type) : PackArt.Of(type);
            DataController.Instance.DSOUI.GetPackData(type).BackPack.GetParametr(0).Value = look;
        }
    }

    private IEnumerable<Action> ReadRules() =>
    [
        () => WinPackClass = new WinPackClass(Config.GetKey<List<WinPackPrizeResponse>>("winPack")),
        LoadPlayerPowerData,
        () => UnixTimeHandler.Instance.SetTimeData(Config.GetKey<TimeDataResponse>("time_data")),
        () => CraftingClass.Clone(Config.GetKey<CraftingResponse>("crafting")),
        () => CreditClass = new CreditClass(Config.GetKey<List<ItemCreditClassResponse>>("levelToCredit")),
        () => PackData = ReadOptional<PackClass>("packData", () => Log.Info("PackData")) ?? PackData,
        () => GameItemDataControl.SetLogoPrices(Config.GetKey<GameItemMeta>("gameItemData")),
        () => MatchPrize = Config.GetKey<MatchPrizeClass>("matchPrize"),
        () => VersionClass = Config.GetKey<VersionClass>("version"),
        () => SterategyClass = Config.GetKey<SterategyClass>("strategy"),
        () => CoachDataClass = new CoachDataClass(
            Config.GetKey<List<CoachDataResponse>>("coachList"), Config.GetKey<sssawrfaw>("coachLevelData")),
        () => DifficulityClass = Config.GetKey<DifficulityClass>("matchDificualities"),
        () => LeaguePrizeClass = new LeaguePrizeClass(Config.GetKey<List<LeaguePrizeItemResponse>>("leaguePrize")),
        () => LeagueConfigClass = Config.GetKey<LeagueConfigClass>("leagueConfig"),
        () => SellPlayerPriceClass = ReadOptional<SellPlayerPriceClass>("sellPlayerPrice") ?? SellPlayerPriceClass,
        () => PlayerResponseCollection.defaultPlayers = Config.GetKey<List<PlayerResponse>>("defaultPlayers"),
        () => DailyRewardClass.Clone(Config.GetKey<DailyRewardResponse>("DailyLogin")),
    ];

    private IEnumerable<Action> ReadSwitches() =>
    [
        () => ActiveHandler = ReadSwitch<ActiveClass>("ActiveHandlers") ?? ActiveHandler,
        () => Condition = ReadSwitch<ConditionClass>("Conditions") ?? Condition,
        () => LogoBuyClass = Config.GetKey<LogoBuyClass>("LogoBuy"),
        () => Season = Config.GetKey<SeasonClass>("Season"),
        () => SeasonPrizeClass = new SeasonPrizeClass(Config.GetKey<List<SeasonPrize>>("SeasonPrize")),
        () => WorldGameClass = Config.GetKey<WorldGameClass>("WorldGame"),
        () => ResetSeason = Config.GetKey<ResetSeason>("SeasonReset"),
        () => TutorialController = Config.GetKey<TutorialController>("TutorialController"),
        () => NotificationVisual = Config.GetKey<NotificationVisualManager>("NotificationVisualManager"),
        () => TopMenuVisual = Config.GetKey<TopMenuVisual>("TopMenuVisual"),
        () => ShopVisual = Config.GetKey<ShopVisual>("ShopVisual"),
        () => PlayerSetting = Config.GetKey<PlayerSetting>("Player"),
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
