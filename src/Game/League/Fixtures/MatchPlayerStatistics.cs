namespace Toranza.Game.Leagues;

/// <summary>What each player of both sides did in a fixture.</summary>
public sealed class MatchPlayerStatistics
{
    public List<PlayerStatistics> home_team { get; set; } = [];
    public List<PlayerStatistics> away_team { get; set; } = [];

    public List<ChangeSpirit> GetHomeTeamPlayerSpirit() => [.. Spirits(home_team)];

    public List<ChangeSpirit> GetAwayTeamPlayerSpirit() => [.. Spirits(away_team)];

    public PlayerStatistics? GetHomeTeamBestPlayer() => home_team.MaxBy(player => player.Point);

    public PlayerStatistics? GetAwayTeamBestPlayer() => away_team.MaxBy(player => player.Point);

    public void SwapHomeAway() => (home_team, away_team) = (away_team, home_team);

    private static IEnumerable<ChangeSpirit> Spirits(List<PlayerStatistics> side)
    {
        foreach (var player in side)
        {
            if (player.spirit is { } spirit)
                yield return new ChangeSpirit(player.pk, spirit);
        }
    }
}

/// <summary>One player's attempts, points and errors at the serve, the spike, the block, the pass and the reception.</summary>
public sealed class PlayerStatistics
{
    public string pk { get; set; } = "";

    /// <summary>The morale after the match; absent when the match was played on the device.</summary>
    public SpiritClass? spirit { get; set; }

    public int srv_action { get; set; }
    public int srv_point { get; set; }
    public int srv_err { get; set; }
    public int spk_action { get; set; }
    public int spk_point { get; set; }
    public int spk_err { get; set; }
    public int blk_action { get; set; }
    public int blk_point { get; set; }
    public int blk_err { get; set; }
    public int pas_action { get; set; }
    public int Ppas_err { get; set; }
    public int rsv_action { get; set; }
    public int rsv_err { get; set; }

    public int Point => srv_point + spk_point + blk_point;
}
