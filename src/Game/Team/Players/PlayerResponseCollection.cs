namespace Toranza.Game.Team;

/// <summary>
/// What the configuration says of each catalogue player; a card shown in a pack or an offer takes its class here.
/// </summary>
public sealed class PlayerResponseCollection
{
    public List<PlayerResponse> defaultPlayers { get; set; } = [];

    public PlayerResponse? GetPlayer(string? id) => defaultPlayers.Find(player => player.player_id == id);
}
