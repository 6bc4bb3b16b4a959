/*
 * Holds the tables that DSOUI's lookups search, filled when the object is constructed. Many rows
 * are generated from enums and art catalogues, so a new enum value can gain a row by itself, while
 * titles, posts and morale levels are listed by hand. Several lookups fall back to a table's first
 * or last row, so reordering rows changes what a missing key gets. The rating bands can change
 * later, through SetSetting.
 */
namespace Toranza.Game.Shell;

public sealed partial class DSOUI
{
    private const int LeagueTiers = 3;

    private static readonly string[] CoachIds = ["a", "b", "c", "d"];

    /// <summary>
    /// Keeps the order of Crests.All, which GetLogoDataWithIndex exposes as an index; the first
    /// crest also stands in for an unknown logo id.
    /// </summary>
    public TpmNodeTeam[] Data { get; } =
        [.. Crests.All.Select(crest => new TpmNodeTeam(crest.Picture, crest.Colour, crest.IsFree, crest.IsVip))];

    /// <summary>The bands in force until the configuration brings its own.</summary>
    public NodePlayerSetting[] DataOvr { get; } =
    [
        new(PlayerRarity.Bronze, 0, 55),
        new(PlayerRarity.Silver, 55, 65),
        new(PlayerRarity.Gold, 65, 75),
        new(PlayerRarity.Ultra, 75, 85),
        new(PlayerRarity.Elite, 85, 95),
        new(PlayerRarity.SuperElite, 95, 105),
        new(PlayerRarity.Legendry, 105, 200),
    ];

    /// <summary>
    /// The first row also answers for a type without a row, such as None.
    /// </summary>
    public TmpOvrTitle[] DataOvrTtile { get; } =
    [
        new(TmpOvrType.Ovr, "امتیاز"),
        new(TmpOvrType.Def, "دفاع"),
        new(TmpOvrType.Atk, "حمله"),
        new(TmpOvrType.Power, "قدرت"),
        new(TmpOvrType.OvrTeam, "امتیاز تیم"),
        new(TmpOvrType.PowerTeam, "قدرت تیم"),
        new(TmpOvrType.OvrBench, "امتیاز نیمکت"),
        new(TmpOvrType.PowerBench, "قدرت نیمکت"),
        new(TmpOvrType.PowerCard, "قدرت کارت"),
        new(TmpOvrType.OvrArrange, "امتیاز ترکیب"),
        new(TmpOvrType.DefArrange, "دفاع ترکیب"),
        new(TmpOvrType.AtkArrange, "حملهٔ ترکیب"),
        new(TmpOvrType.PowerArrange, "قدرت ترکیب"),
        new(TmpOvrType.OvrCard, "امتیاز کارت"),
        new(TmpOvrType.OppOvrTeam, "امتیاز حریف"),
        new(TmpOvrType.OppPowerTeam, "قدرت تیم حریف"),
        new(TmpOvrType.OppPower, "قدرت حریف"),
    ];

    /// <summary>
    /// Pairs each type with each rarity, None left out of both. All rarities of the first type come
    /// first, so that type wins when GetCardData searches by rarity alone.
    /// </summary>
    public TmpNodeCard[] NodeCard { get; } =
        [.. Named<PlayerType>().SelectMany(_ => Named<PlayerRarity>(), (type, rarity) => new TmpNodeCard(type, rarity))];

    /// <summary>
    /// Zip stops at the shorter list: 18 types and 5 names give five rows, from T1_1 with Test1 to
    /// T5_1 with Test5.
    /// </summary>
    public TmpNodeCharecter[] NodeCharecter { get; } =
        [.. Named<TmpTypeCharecter>().Zip(Named<TmpCardName>(), (type, name) => new TmpNodeCharecter(type, name))];

    public SOPackData[] PackData { get; } = [.. Named<PackType>().Select(PackLook)];

    /// <summary>
    /// The last row, VeryGood, also answers for a morale or task that has no row.
    /// </summary>
    public NodeMoralePlayer[] NodeMoralePlayer { get; } =
    [
        new(Morale.VeryLow, TaskType.None),
        new(Morale.Low, TaskType.None),
        new(Morale.Mid, TaskType.fast),
        new(Morale.Good, TaskType.mid),
        new(Morale.VeryGood, TaskType.deep),
    ];

    /// <summary>
    /// The last coach also stands in for an unknown id.
    /// </summary>
    public NodeCoachData[] NodeCoachData { get; } = [.. CoachIds.Select(id => new NodeCoachData(id, Portraits.Coach(id)))];

    public NodePostData[] NodePostData { get; } =
    [
        new(PlayerPost.S, "پاسور"),
        new(PlayerPost.OH, "دریافت‌کننده"),
        new(PlayerPost.MB, "مدافع میانی"),
        new(PlayerPost.OP, "پشت‌خط‌زن"),
        new(PlayerPost.L, "لیبرو"),
    ];

    public KeyValueCollection<int, Picture> RankLeaderbord { get; } = LeagueData.ByPodium(Trophies.Rank);

    public KeyValueCollection<string, Picture> FlagNationality { get; } = Table(Flags.All.Select(flag => (flag.Name, flag)));

    public LeagueData LeagueData { get; } = new();

    public MatchData MatchData { get; } = new();

    /// <summary>
    /// StateChange.None has no row; GetStateMorale asks only for the three listed here.
    /// </summary>
    public KeyValueCollection<StateChange, Picture> StateChangeSpirit { get; } = new()
    {
        { StateChange.NoChange, MoraleArt.Steady },
        { StateChange.Up, MoraleArt.Rise },
        { StateChange.Down, MoraleArt.Fall },
    };

    /// <summary>
    /// Adds the rows in the order given. LeagueData builds its podium tables with it too.
    /// </summary>
    internal static KeyValueCollection<TKey, TValue> Table<TKey, TValue>(IEnumerable<(TKey Key, TValue Value)> rows) =>
        [.. rows.Select(row => new CustomKeyValuePair<TKey, TValue>(row.Key, row.Value))];

    /// <summary>Every value but the first, which is None.</summary>
    private static IEnumerable<T> Named<T>() where T : struct, Enum => Enum.GetValues<T>().Skip(1);

    private static SOPackData PackLook(PackType type)
    {
        var isGraded = type is PackType.Bronze or PackType.Silver or PackType.LeagueBronze or PackType.LeagueSilver
            or PackType.LeagueGold;
        // Graded packs get keys 0 to 3, one more than the league tiers, and the others only key 0.
        // Key 0 comes first, which makes it the row that serves unlisted keys.
        var grades = Enumerable.Range(0, isGraded ? LeagueTiers + 1 : 1);
        return new(type, Table(grades.Select(grade => (grade, PackArt.Of(type, grade)))), LowestCraftedRate(type));
    }

    /// <summary>
    /// Each rate lies in the default band of the same name: Silver's 57 is within 55 to 65. The
    /// rates are fixed, so they do not follow bands that SetData changes. Packs that are no
    /// crafting tier get 0.
    /// </summary>
    private static int LowestCraftedRate(PackType tier) => tier switch
    {
        PackType.Bronze => 52,
        PackType.Silver => 57,
        PackType.Gold => 67,
        PackType.Ultra => 77,
        PackType.Elite => 87,
        PackType.SuperElite => 97,
        PackType.Legendry => 105,
        _ => 0,
    };
}
