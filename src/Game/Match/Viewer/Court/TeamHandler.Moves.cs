/*
 * Turns a formation into movement for one side. SetPositons writes the targets, and the players
 * then reach them by walking, by hopping in or by being placed at once, so the targets must be set
 * before any walk begins. The formation tables are written for one side, and the sign of Half
 * turns them to fit either end. The waiting player gets a target as well but does not walk with
 * the six; only an exchange with the libero brings that player on.
 */
namespace Toranza.Game.Match;

public sealed partial class TeamHandler
{
    private const float durationMove = 0.75f;
    private const float WalkOnDistance = 12;
    private const float WalkOnSeconds = 2.9f;
    private const float WalkOnWait = 3.5f;
    private const int WalkOnHops = 8;
    private const float HopHeight = 0.5f;
    private const float HopStagger = 0.08f;
    private const float CheerSeconds = 0.44f;
    private const float FootwardBend = 0.4f;

    /// <summary>
    /// Turned in the same way as the six places: (10.4, 1.5) becomes (-10.4, 1.5) for TeamA and
    /// (10.4, -1.5) for the other side.
    /// </summary>
    private Vector2 OutPlayerPosition => Formations.Bench * Half * new Vector2(1, -1);

    /// <summary>Gives the players their targets. Only for the start do they move, to their places behind the scenes.</summary>
    public void SetPositons(State state)
    {
        OutPlayer.Position = OutPlayerPosition;
        foreach (var (place, player) in court.Index())
        {
            // Half flips both axes and the last factor flips y again, so a left-hand place stays
            // on the players' left at either end: (9.7, -2.6) becomes (-9.7, -2.6) for TeamA and
            // (9.7, 2.6) for TeamB.
            player.Position = SpotOf(state, place) * Half * new Vector2(1, -1);
            if (state == State.StartGame)
                player.Offset = player.Position + new Vector2(WalkOnDistance * Half, 0);
        }
    }

    /// <summary>Gives the players their targets and, when asked to, puts them there at once.</summary>
    public void SetArrange(State state, bool isSetPosition)
    {
        SetPositons(state);
        // The waiting player is put back on the bench whatever isSetPosition says.
        OutPlayer.Place(OutPlayerPosition);
        if (isSetPosition)
            court.ForEach(player => player.Place(player.Position));
    }

    public void MoveInto(State state, float seconds)
    {
        SetPositons(state);
        AnimationMoveToPosition(seconds, isJump: false);
    }

    /// <summary>The walk-on.</summary>
    public IEnumerable<Wait> SetDefault()
    {
        SetPositons(State.StartGame);
        AnimationMoveToPosition(WalkOnSeconds, isJump: true);
        OutPlayer.IsShown = false;
        // Longer than the walk with its latest hop, 2.9 + 0.16 seconds, so nobody is cut short
        // when all are stopped. The waiting player stays hidden until ResetOut.
        yield return Wait.Seconds(WalkOnWait);
        court.ForEach(player => player.SetDefault());
    }

    public void Cheer() => Hop(CheerSeconds, hops: 2);

    private static IEnumerable<Wait> AnimationMovePlayer(PlayerHandler first, PlayerHandler second)
    {
        // They pass each other on opposite curves; the one towards the foot of the court bends less, so that it keeps clear
        // of the buttons there.
        var swerve = Math.Abs(first.Offset.X - second.Offset.X) < 1 ? 2 : 3;
        // Both places are read before either player sets off, so that each gets the spot the other
        // is leaving.
        var (firstSpot, secondSpot) = (first.Offset, second.Offset);
        first.Swerve(secondSpot, swerve, durationMove);
        second.Swerve(firstSpot, -swerve * FootwardBend, durationMove);
        yield return Wait.Seconds(durationMove);
    }

    private void AnimationMoveToPosition(float seconds, bool isJump)
    {
        court.ForEach(player => player.Walk(seconds));
        if (isJump)
            Hop(seconds, WalkOnHops);
    }

    private void Hop(float seconds, int hops)
    {
        // Neighbours in the order hop 0, 0.08 and 0.16 seconds late, and places 3 to 5 repeat
        // those delays.
        foreach (var (place, player) in court.Index())
            player.Jump(seconds, place % 3 * HopStagger, HopHeight, hops);
    }

    /// <summary>
    /// Serve and start places go by court index; the rest go by role, so players keep their special
    /// places however far the side has rotated.
    /// </summary>
    private Vector2 SpotOf(State state, int place)
    {
        var (role, isAtNet) = (arrange.RoleOf(court[place]), place is >= FirstNetPlace and <= LastNetPlace);
        return state switch
        {
            State.Serve => Formations.ServePositions[place],
            State.RSVServe => Formations.RSVServePositions(role, isAtNet),
            State.Defence => Formations.DefencePositions(role, isAtNet),
            State.Attack => Formations.AttackPositions(role, isAtNet),
            _ => Formations.StartPosition[place],
        };
    }
}
