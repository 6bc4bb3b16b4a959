namespace Toranza.Game.Match;

/// <summary>
/// Where a side stands: metres back from the net, and metres to the players' left. The three at the net and the three
/// at the back change over to their special places after the serve, as real teams do.
/// </summary>
internal static class Formations
{
    /// <summary>On the floor beside the end line, away from the server and below the boards.</summary>
    public static readonly Vector2 Bench = new(10.4f, 1.5f);

    // By court index, which is the volleyball position less one.
    public static readonly Vector2[] StartPosition =
        [new(6.6f, -3), new(2.8f, -3), new(2.8f, 0), new(2.8f, 3), new(6.6f, 3), new(6.6f, 0)];

    public static readonly Vector2[] ServePositions =
        [new(9.7f, -2.6f), new(2.3f, -3), new(1.3f, 0), new(2.3f, 3), new(6, 2.8f), new(6.6f, -0.6f)];

    public static Vector2 RSVServePositions(PlayerPost role, bool isAtNet) => role switch
    {
        PlayerPost.S => new(1.3f, -1.1f),
        PlayerPost.OH => isAtNet ? new(5.8f, 3.2f) : new(6.5f, -3),
        PlayerPost.MB => new(2.5f, 1.6f),
        PlayerPost.OP => new(3.4f, -3.7f),
        _ => new(7.2f, 0.1f),
    };

    public static Vector2 AttackPositions(PlayerPost role, bool isAtNet) => role switch
    {
        PlayerPost.S => new(1.2f, -1.2f),
        PlayerPost.OH => isAtNet ? new(1.5f, 3.9f) : new(6.8f, -2),
        PlayerPost.MB => new(1.9f, 1.3f),
        PlayerPost.OP => isAtNet ? new(1.7f, -3.8f) : new(3.4f, -3.6f),
        _ => new(6.6f, 2.2f),
    };

    public static Vector2 DefencePositions(PlayerPost role, bool isAtNet) => role switch
    {
        PlayerPost.S or PlayerPost.OP => isAtNet ? new(1.25f, -3) : new(5.8f, -3.4f),
        PlayerPost.OH => isAtNet ? new(1.25f, 3) : new(7.6f, 0),
        PlayerPost.MB => new(1.25f, 0),
        _ => new(5.8f, 3.4f),
    };
}
