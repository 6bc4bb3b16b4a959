/*
 * Carries a team as plain data; TeamClass.GetSimulateResponse fills it but leaves coach null and
 * strategy at its default.
 */
namespace Toranza.Game.Team;

/// <summary>A team as it is handed to the server's stand-alone match simulation.</summary>
public sealed class SimulateTeamResponse
{
    public string id { get; set; } = "";
    public string name { get; set; } = "";
    public string? coach { get; set; }
    public int logo_id { get; set; } = 1;
    public string capitan { get; set; } = "";
    public ArrangeResponse arrange { get; set; } = new();
    public StrategyRequest strategy { get; set; } = new();
    public List<SimulatePlayerResponse> playerCollection { get; set; } = [];

    /// <summary>
    /// Passes the same factor to each player's own UpPower; with no players it does nothing.
    /// </summary>
    public void UpPower(float factor)
    {
        foreach (var player in playerCollection)
            player.UpPower(factor);
    }
}
