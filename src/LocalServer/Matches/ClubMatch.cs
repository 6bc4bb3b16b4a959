using Toranza.LocalServer.Economy;
using Toranza.LocalServer.Leagues;

namespace Toranza.LocalServer.Matches;

/// <summary>What every kind of match between two clubs has in common. A player who starts a match is its home side.</summary>
public static class ClubMatch
{
    private const int CoachPointsPerSet = 2;
    private const int CoachPointsPerWin = 4;

    public static PlayedMatch Play(World world, Club home, Club away)
    {
        var match = MatchEngine.Play(
            MatchTeam.Of(world.Data, home, world.Now), MatchTeam.Of(world.Data, away, world.Now), world.Random);
        NoteMorale(home, match.Statistics.HomeTeam);
        NoteMorale(away, match.Statistics.AwayTeam);
        return match;
    }

    /// <summary>Counts a match that the caller started and pays for it. The factor multiplies the coins of a win.</summary>
    public static void Reward(Call call, PlayedMatch match, bool inLeague, double winFactor = 1)
    {
        var won = match.IsHomeWin;
        var prize = MatchPrizes.For(call.Data, call.Club, won, inLeague);
        call.Ledger.Grant(won ? prize with { Coin = (int)(prize.Coin * winFactor) } : prize);
        call.Club.Stats.PlayCount++;
        call.Count(QuestCondition.PlayMatch);
        Entrants.AddPoints(call, coachPoints: match.HomeSets * CoachPointsPerSet + (won ? CoachPointsPerWin : 0));
        if (won)
        {
            call.Club.Stats.WinCount++;
            call.Count(inLeague ? QuestCondition.WinLeague : QuestCondition.WinSupplies);
        }
    }

    /// <summary>The reply to a match that the caller started; made last, because it carries the balances.</summary>
    public static object EndReply(Call call, MatchReply match, bool inLeague) => new
    {
        match,
        call.Ledger.Cost,
        call.Ledger.Earn,
        quest = call.Quests,
        win_pack = WinPackProgress.Of(call.World, call.Club),
        meta_data = call.Club.Stats,
        leaderboards = new Boards(call.World).RowsOf(call.Club.Id).Select(BoardMember.From),

        // The game knows a league match by the absence of this list. No other match moves morale.
        player_spirit = inLeague ? null : Array.Empty<MoraleChange>(),
    };

    private static void NoteMorale(Club club, List<PlayerStatistics> players)
    {
        foreach (var player in players)
            player.Spirit = club.Card(player.Pk).Morale;
    }
}
