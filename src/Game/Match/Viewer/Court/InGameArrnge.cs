namespace Toranza.Game.Match;

/// <summary>Who plays which role. While the libero is off, the middle blocker at the back holds that role.</summary>
public sealed class InGameArrnge(IReadOnlyList<PlayerHandler> court, PlayerHandler outPlayer)
{
    public PlayerHandler S { get; } = court[0];
    public PlayerHandler OH1 { get; } = court[1];
    public PlayerHandler MB { get; set; } = court[2];
    public PlayerHandler Op { get; } = court[3];
    public PlayerHandler Oh2 { get; } = court[4];
    public PlayerHandler L { get; set; } = court[5];
    public PlayerHandler Out { get; set; } = outPlayer;

    public PlayerPost RoleOf(PlayerHandler player) =>
        player == S ? PlayerPost.S
        : player == OH1 || player == Oh2 ? PlayerPost.OH
        : player == MB ? PlayerPost.MB
        : player == Op ? PlayerPost.OP
        : PlayerPost.L;
}
