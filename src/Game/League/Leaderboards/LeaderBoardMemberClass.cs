/*
 * Brings the differently shaped rows of several leaderboard replies into one row type, so that
 * lists, medals and previews can read every board alike. Each converting constructor copies the
 * values its source supplies and leaves the other properties at their defaults. The profile's
 * refresh also reads this type straight from a reply, which is why the properties can be set.
 */
namespace Toranza.Game.Leagues;

/// <summary>A row of any leaderboard.</summary>
public sealed class LeaderBoardMemberClass
{
    public LeaderBoardMemberClass()
    {
    }

    /// <summary>
    /// TakePrize is set to true whatever the row holds; Prize is not filled.
    /// </summary>
    public LeaderBoardMemberClass(LeaderBoardResponse row)
    {
        (Name, UserId, Level) = (row.name, row.member, row.level);
        (TeamName, Coach, TeamLogo) = (row.team_name, row.team_coach, row.team_logo);
        (Score, Rank, TakePrize) = (row.score, row.rank, true);
    }

    /// <summary>
    /// The place comes from calculated_rank, and Level stays 0.
    /// </summary>
    public LeaderBoardMemberClass(SeasonItemLeaderBord row)
    {
        (Name, UserId) = (row.name, row.user);
        (TeamName, Coach, TeamLogo) = (row.team_name, row.team_coach, row.team_logo);
        (Score, Rank, TakePrize) = (row.score, row.calculated_rank, row.take_prize);
    }

    /// <summary>
    /// Name is not filled, so these rows have to be told apart by UserId.
    /// </summary>
    public LeaderBoardMemberClass(PastLeadersResponse row)
    {
        (UserId, Level) = (row.member, row.level);
        (TeamName, Coach, TeamLogo) = (row.team_name, row.team_coach, row.team_logo);
        (Score, Rank, Prize, TakePrize) = (row.score, row.rank, row.prize, row.take_prize);
    }

    /// <summary>The name of the board.</summary>
    public string Name { get; set; } = "";

    public string UserId { get; set; } = "";
    public int Level { get; set; }
    public string TeamName { get; set; } = "";

    /// <summary>
    /// The JSON key differs from the property's name, so a change to this string alters the stored
    /// and received format.
    /// </summary>
    [JsonProperty("teamCoach")]
    public string Coach { get; set; } = "";

    public int TeamLogo { get; set; }
    public float Score { get; set; }
    public int Rank { get; set; }

    /// <summary>What a past leader won.</summary>
    public string Prize { get; set; } = "";

    public bool TakePrize { get; set; }
}

public sealed class LeaderBoardResponse
{
    public string name { get; set; } = "";

    /// <summary>The user id.</summary>
    public string member { get; set; } = "";

    public int level { get; set; }
    public string team_name { get; set; } = "";
    public string team_coach { get; set; } = "";
    public int team_logo { get; set; }
    public float score { get; set; }
    public int rank { get; set; }
}
