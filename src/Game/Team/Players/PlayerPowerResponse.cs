namespace Toranza.Game.Team;

/// <summary>A power template: the attributes of a card at the lowest rate.</summary>
public sealed class PlayerPowerResponse
{
    public string id { get; set; } = "";
    public PlayerPowerClass power { get; set; } = new();
}
