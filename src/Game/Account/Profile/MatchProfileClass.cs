/*
 * Gathers the credit, ladder, statistics and squad of one club for a match. Both public fillers go
 * through Take, which puts the ladder list and the statistics in by reference, so they stay shared
 * with the source, and fills a newly made team.
 */
namespace Toranza.Game.Account;

/// <summary>As much of a profile as a match needs, with a team of its own to play with.</summary>
public sealed class MatchProfileClass
{
    public float Credit { get; private set; }
    public List<LeaderBoardMemberClass> RankCollection { get; private set; } = [];
    public UserMetaData UserMetaData { get; private set; } = new();
    public TeamClass Team { get; private set; } = new();

    /// <summary>
    /// Worked out on each read by a throwaway LeaderBoardProfile, so it follows whatever
    /// RankCollection now holds.
    /// </summary>
    public float Cup => new LeaderBoardProfile { RankCollection = RankCollection }.Cup;

    public bool SetMatchProfile(ProfileClass profile) =>
        Take(profile.Credit, profile.LeaderBoard.RankCollection, profile.UserMetaData, profile.Team);

    public bool Clone(MatchProfileClass other) => Take(other.Credit, other.RankCollection, other.UserMetaData, other.Team);

    private bool Take(float credit, List<LeaderBoardMemberClass> ranks, UserMetaData statistics, TeamClass team)
    {
        Credit = credit;
        RankCollection = ranks;
        UserMetaData = statistics;
        // A new object, so that a team handed out before this call is not overwritten by the
        // clone.
        Team = new TeamClass();
        return Team.Clone(team);
    }
}
