/*
 * Chooses one of four prize lists by result and by league or not, then the row for the club's
 * level, where level 1 asks for index 0.
 */
namespace Toranza.LocalServer.Clubs;

/// <summary>What a match pays, one row per level from 1.</summary>
public sealed record MatchPrizes(List<Prize> Win, List<Prize> Lose, List<Prize> LeagueWin, List<Prize> LeagueLoss)
{
    public static Prize For(GameData data, Club club, bool won, bool inLeague)
    {
        var prizes = data.Config<MatchPrizes>("matchPrize");
        var rows = (won, inLeague) switch
        {
            (true, true) => prizes.LeagueWin,
            (true, false) => prizes.Win,
            (false, true) => prizes.LeagueLoss,
            (false, false) => prizes.Lose,
        };
        return rows.Nearest(club.Level - 1);
    }
}
