/*
 * Flattens a TeamClass into plain settable properties: one constructor fills them from the team in
 * a single pass, and the empty one leaves defaults for a caller to set.
 */
namespace Toranza.Game.Team;

/// <summary>A team as it travels, and as the tutorial league stores it.</summary>
public sealed class TeamResponse
{
    public TeamResponse()
    {
    }

    /// <summary>
    /// When no coach name was chosen, coach gets the default name, because CoachName never returns
    /// an empty string.
    /// </summary>
    public TeamResponse(TeamClass team)
    {
        (id, name, coach, logo_id, capitan) = (team.Id, team.Name, team.CoachName, team.Logo, team.Capitan);
        arrange = team.Arrange.ToResponse();
        // Takes over the team's own Attack and Defence records instead of copying them, so a later
        // change to their shares shows on both sides.
        strategy.Clone(team.Strategy);
        playerCollection = [.. team.PlayerCollection.Select((card, index) => new PlayerResponse().Clone(card, index))];
    }

    public string id { get; set; } = "";
    public string name { get; set; } = "";
    public string? coach { get; set; }
    public int logo_id { get; set; } = 1;
    public string capitan { get; set; } = "";
    public ArrangeResponse arrange { get; set; } = new();
    public StrategyRequest strategy { get; set; } = new();
    public List<PlayerResponse> playerCollection { get; set; } = [];
}

public sealed class ArrangeResponse
{
    public string L { get; set; } = "";
    public string S { get; set; } = "";
    public string MB { get; set; } = "";
    public string OP { get; set; } = "";
    public string OH1 { get; set; } = "";
    public string OH2 { get; set; } = "";
    public string Out { get; set; } = "";
    public List<string> Bench { get; set; } = [];
}
