namespace Toranza.Game.Team;

/// <summary>
/// A power template: the attributes of a card at the lowest rate. A card is shown only with its template, so without any the
/// club would come home with no card at all.
/// </summary>
[NeverEmpty]
public sealed class PlayerPowerResponse
{
    public string id { get; set; } = "";
    public PlayerPowerClass power { get; set; } = new();
}
