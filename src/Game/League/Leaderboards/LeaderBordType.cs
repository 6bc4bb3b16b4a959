namespace Toranza.Game.Leagues;

/// <summary>The leaderboards. All but the season's are asked for by these names.</summary>
public enum LeaderBordType
{
    None,
    CreditLeaderBoard,
    TeamRateLeaderBoard,
    ChampionLeaderBoard,
    WeeklyCoach,
    SeasonLeaderBoard,
}
