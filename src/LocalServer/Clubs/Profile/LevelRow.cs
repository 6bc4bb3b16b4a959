namespace Toranza.LocalServer.Clubs;

/// <summary>The credit at which a level begins, and the prize for reaching it.</summary>
public sealed record LevelRow(int Credit, int Lvl, Prize Earn)
{
    public static IReadOnlyList<LevelRow> All(GameData data) => data.Config<List<LevelRow>>("levelToCredit");
}
