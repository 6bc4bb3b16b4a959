/*
 * Looks rewards up in tables built with the object. Cups, win backdrops and points cover ranks 1
 * to 3, while achievements cover ranges of ranks down to 50. The overloads that take a
 * LeagueRecord only unpack its type and rank and pass them on.
 */
namespace Toranza.Game.Shell;

public enum AchievementType
{
    /// <summary>
    /// Has no row in either achievement table.
    /// </summary>
    None,
    ST1,
    ST2,
    ST3,
    ST4To10,
    ST11To50,
}

/// <summary>The cups, medals and champion points that a final rank earns.</summary>
public sealed class LeagueData
{
    /// <summary>By league tier, then by rank.</summary>
    public KeyValueCollection<int, KeyValueCollection<int, Picture>> CupCollection { get; } = new()
    {
        { 1, ByPodium(rank => Trophies.Cup(1, rank)) },
        { 2, ByPodium(rank => Trophies.Cup(2, rank)) },
        { 3, ByPodium(rank => Trophies.Cup(3, rank)) },
    };

    public KeyValueCollection<int, Picture> BackWinPopupCollection { get; } =
        ByPodium(rank => Backdrops.Celebration(Tone.OfPodium(rank)));

    /// <summary>By league tier, then by rank.</summary>
    public KeyValueCollection<int, KeyValueCollection<int, int>> PointCollection { get; } = new()
    {
        { 1, new() { { 1, 5 }, { 2, 3 }, { 3, 1 } } },
        { 2, new() { { 1, 10 }, { 2, 6 }, { 3, 2 } } },
        { 3, new() { { 1, 15 }, { 2, 9 }, { 3, 3 } } },
    };

    /// <summary>
    /// Both ends are inclusive and the ranges do not overlap, so a rank matches one at most: 10
    /// belongs to ST4To10 and 11 to ST11To50.
    /// </summary>
    public KeyValueCollection<AchievementType, (int Best, int Worst)> Achievement { get; } = new()
    {
        { AchievementType.ST1, (1, 1) },
        { AchievementType.ST2, (2, 2) },
        { AchievementType.ST3, (3, 3) },
        { AchievementType.ST4To10, (4, 10) },
        { AchievementType.ST11To50, (11, 50) },
    };

    /// <summary>
    /// Needs a row for each key of Achievement, because GetAchievement finds the key there and its
    /// medal here.
    /// </summary>
    public KeyValueCollection<AchievementType, Picture> AchievementSprite { get; } = new()
    {
        { AchievementType.ST1, Trophies.Medal(1) },
        { AchievementType.ST2, Trophies.Medal(2) },
        { AchievementType.ST3, Trophies.Medal(3) },
        { AchievementType.ST4To10, Trophies.Medal(10) },
        { AchievementType.ST11To50, Trophies.Medal(50) },
    };

    public Picture AchievementNull { get; } = Trophies.NoMedal;

    public Picture GetCup(int typeLeague, int rank) => CupCollection.GetValue(typeLeague).GetValue(rank);

    public Picture GetCup(LeagueRecord record) => GetCup(record.type, record.rank);

    public Picture GetBackWinPopup(LeagueRecord record) => GetBackWinPopup(record.rank);

    public Picture GetBackWinPopup(int rank) => BackWinPopupCollection.GetValue(rank);

    public int GetPoint(LeagueRecord record) => GetPoint(record.type, record.rank);

    /// <summary>
    /// A rank off the podium earns nothing: in tier 2, rank 2 gives 6 points and rank 4 gives 0.
    /// </summary>
    public int GetPoint(int typeLeague, int rank) =>
        PointCollection.GetValue(typeLeague).TryGetValue(rank, out var points) ? points : 0;

    /// <summary>
    /// Rank 7 lies in 4 to 10 and earns that medal; rank 51 lies in no range and gets
    /// AchievementNull.
    /// </summary>
    public Picture GetAchievement(int rank) =>
        Achievement.FirstOrDefault(row => row.Value.Best <= rank && rank <= row.Value.Worst) is { } earned
            ? AchievementSprite.GetData(earned.Key)
            : AchievementNull;

    /// <summary>
    /// Calls the function at once for ranks 1, 2 and 3 and stores the pictures, so later lookups do
    /// not call it again.
    /// </summary>
    internal static KeyValueCollection<int, Picture> ByPodium(Func<int, Picture> picture) =>
        DSOUI.Table(Enumerable.Range(1, 3).Select(rank => (rank, picture(rank))));
}
