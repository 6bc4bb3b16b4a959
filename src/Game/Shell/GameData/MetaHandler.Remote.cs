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
    public IEnumerable<Func<bool>> RemoteDataSteps() => KeyedRemoteDataSteps().Select(step => step.Read);

    /// <summary><see cref="RemoteDataSteps"/> with the keys that each step reads, so that a key can be read again alone.</summary>
    public IEnumerable<(string[] Keys, Func<bool> Read)> KeyedRemoteDataSteps()
    {
        foreach (var (key, read) in ReadRules().Concat(ReadSwitches()).Concat(EnergyKeys()))
            yield return (key == "coachList" ? [key, "coachLevelData"] : [key], () => IsRead(key, read));

        yield return (["TFakeLeague_Skip", "Player", "ShopVisual"], ReadLooks);
    }

    private bool ReadLooks()
    {
        // Each of these has a value of its own to fall back on, so what it cannot use costs no start-up.
        if (!IsRead("TFakeLeague_Skip", SetRemoteAnalytics))
            TutorialAndGamePlaySettings = new();
        IsRead("Player", () => DataController.Instance.DSOUI.SetData(this));
        IsRead("ShopVisual", SetABVisual);
        return true;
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

    /// <summary>
    /// Reads a value as <see cref="ConfigRules"/> checks it, so that what a later screen could not use is refused here, while
    /// the configuration can still be fetched again.
    /// </summary>
    private static T Read<T>(string key) => Config.GetKey<T>(key);

    /// <summary>Reads a value that the game can do without; null when it is unreadable.</summary>
    private static T? ReadOptional<T>(string key, Action? onFailure = null, bool isChecked = true)
        where T : class
    {
        try
        {
            return isChecked ? Read<T>(key) : Config.GetKeyUnchecked<T>(key);
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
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
        ("energy", () => Read<EnergyResponse>("energy")),
        ("maxEnergy", () => Read<int>("maxEnergy")),
    ];

    /// <summary>
    /// A pack's definition that is empty or that a screen cannot show is passed over, as a tier without one is, so that
    /// only its own tile is left out.
    /// </summary>
    private static PackClass? WithoutUnusableDefinitions(PackClass? packs)
    {
        foreach (var (name, definitions) in packs ?? [])
        {
            if (definitions.RemoveAll(definition => !IsUsable(definition)) > 0)
                Log.Warning($"The configuration's pack \"{name}\" holds a definition that cannot be shown, which is passed over.");
        }

        return packs;
    }

    private static bool IsUsable(PackDataClass? definition)
    {
        try
        {
            ConfigRules.Checked(definition);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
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
        ("winPack", () => WinPackClass = new WinPackClass(Read<List<WinPackPrizeResponse>>("winPack"))),
        ("playersPower", LoadPlayerPowerData),
        ("time_data", () => UnixTimeHandler.Instance.SetTimeData(Read<TimeDataResponse>("time_data"))),
        ("crafting", () => CraftingClass.Clone(Read<CraftingResponse>("crafting"))),
        ("levelToCredit", () => CreditClass = new CreditClass(Read<List<ItemCreditClassResponse>>("levelToCredit"))),
        // The packs are not checked as a whole: a pack that cannot be shown leaves only its own tile out.
        ("packData", () => PackData = WithoutUnusableDefinitions(ReadOptional<PackClass>("packData", () => Log.Info("PackData"), isChecked: false)) ?? PackData),
        ("gameItemData", () => GameItemDataControl.SetLogoPrices(Read<GameItemMeta>("gameItemData"))),
        ("matchPrize", () => MatchPrize = Read<MatchPrizeClass>("matchPrize")),
        ("version", () => VersionClass = Read<VersionClass>("version")),
        ("strategy", () => SterategyClass = Read<SterategyClass>("strategy")),
        ("coachList", () => CoachDataClass = new CoachDataClass(
            Read<List<CoachDataResponse>>("coachList"), Read<sssawrfaw>("coachLevelData"))),
        ("matchDificualities", () => DifficulityClass = Read<DifficulityClass>("matchDificualities")),
        ("leaguePrize", () => LeaguePrizeClass = new LeaguePrizeClass(Read<List<LeaguePrizeItemResponse>>("leaguePrize"))),
        ("leagueConfig", () => LeagueConfigClass = Read<LeagueConfigClass>("leagueConfig")),
        ("sellPlayerPrice", () =>
            SellPlayerPriceClass = ReadOptional<SellPlayerPriceClass>("sellPlayerPrice") ?? SellPlayerPriceClass),
        ("defaultPlayers", () => PlayerResponseCollection.defaultPlayers = Read<List<PlayerResponse>>("defaultPlayers")),
        ("DailyLogin", () => DailyRewardClass.Clone(Read<DailyRewardResponse>("DailyLogin"))),
    ];

    private IEnumerable<(string, Action)> ReadSwitches() =>
    [
        ("ActiveHandlers", () => ActiveHandler = ReadSwitch<ActiveClass>("ActiveHandlers") ?? ActiveHandler),
        ("Conditions", () => Condition = ReadSwitch<ConditionClass>("Conditions") ?? Condition),
        ("LogoBuy", () => LogoBuyClass = Read<LogoBuyClass>("LogoBuy")),
        ("Season", () => Season = Read<SeasonClass>("Season")),
        ("SeasonPrize", () => SeasonPrizeClass = new SeasonPrizeClass(Read<List<SeasonPrize>>("SeasonPrize"))),
        ("WorldGame", () => WorldGameClass = Read<WorldGameClass>("WorldGame")),
        ("SeasonReset", () => ResetSeason = Read<ResetSeason>("SeasonReset")),
        ("TutorialController", () => TutorialController = Read<TutorialController>("TutorialController")),
        ("NotificationVisualManager", () =>
            NotificationVisual = Read<NotificationVisualManager>("NotificationVisualManager")),
        ("TopMenuVisual", () => TopMenuVisual = Read<TopMenuVisual>("TopMenuVisual")),
        ("ShopVisual", () => ShopVisual = Read<ShopVisual>("ShopVisual")),
        ("Player", () => PlayerSetting = Read<PlayerSetting>("Player")),
    ];

    private void LoadPlayerPowerData()
    {
        playerPowerData = Read<List<PlayerPowerResponse>>("playersPower");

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
