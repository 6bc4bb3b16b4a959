namespace Toranza.Game.Match;

/// <summary>A finished match and everything it changed.</summary>
public sealed class MatchEndResponse
{
    public List<ItemResponse>? cost { get; set; }
    public List<ItemResponse>? earn { get; set; }
    public List<LeaderBoardMemberClass>? leaderboards { get; set; }

    [JsonRequired]
    public LeagueMatchClass match { get; set; } = new();

    public WinPackProfileResponse? win_pack { get; set; }

    /// <summary>Absent after a league match, whose morale changes are in the player statistics.</summary>
    public List<ChangeSpirit>? player_spirit { get; set; }

    public MetaDataResponse? meta_data { get; set; }
    public List<UserQuestClass>? quest { get; set; }
}
