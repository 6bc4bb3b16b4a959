namespace Toranza.Game.Match;

public sealed partial class GameHandler
{
    private const float BallSpeed = 0.58f;
    private const float DirectHitBall = 0.36f;
    private const float DurationSpack = 0.5f;
    private const float TossSeconds = DurationSpack / 1.25f;
    private const float LineUpSeconds = 0.4f;
    private const float ApproachSeconds = 0.3f;
    private const float LandingSeconds = 0.3f;
    private const float Breath = 0.1f;
    private const int TouchesPerAttack = 3;

    // Metres: where the hands are, seen from the feet, and how much higher they get in a jump.
    private const float HandsForward = 0.55f;
    private const float HandsHeight = 1.45f;
    private static readonly Vector3 IncSpack = new(0, 0, 1);

    // The furthest corner of the patch in which a ball comes down.
    private static readonly Vector2 InPatch = new(5, 1);
    private static readonly Vector2 OutPatch = new(11, 2);

    /// <summary>The ball was tossed and nobody has touched it since.</summary>
    private bool isServic;

    /// <summary>Only the receiver has touched the serve.</summary>
    private bool isServiced;

    /// <summary>The next flight to a player is an arc.</summary>
    private bool isJump;

    private static Vector3 HandsOf(PlayerHandler player) =>
        new(player.Position.X - player.myteam.Half * HandsForward, player.Position.Y, HandsHeight);

    /// <summary>When to leave the floor so as to meet the ball at the top of the jump.</summary>
    private static float DelayToSpack(float flightSeconds) => flightSeconds - DurationSpack / 2;

    private IEnumerable<Wait> Serve(string pk)
    {
        HandBallTo(GetPlayer(pk));
        var server = currentPlayer;
        yield return Wait.For(LineUpForServe(server));
        yield return Wait.Seconds(DurationSpack - TossSeconds + Breath);

        server?.Jump(DurationSpack, DelayToSpack(TossSeconds), powerJump: 1, countJump: 1);
        isServic = true;
        yield return Fly(Ball.Point + IncSpack, TossSeconds, isArc: true, SourceMusicType.Servis);
    }

    // The players run to their places, so that a rotation can be seen.
    private IEnumerable<Wait> LineUpForServe(PlayerHandler? server)
    {
        var serving = server?.myteam ?? TeamB;
        serving.MoveInto(State.Serve, LineUpSeconds);
        OpponentOf(serving).MoveInto(State.RSVServe, LineUpSeconds);
        Ball.IsShown = false;
        yield return Wait.Seconds(LineUpSeconds);

        serving.SetArrange(State.Serve, isSetPosition: true);
        OpponentOf(serving).SetArrange(State.RSVServe, isSetPosition: true);
        Ball.IsShown = true;
        if (server is not null)
            Ball.Point = HandsOf(server);
    }

    private IEnumerable<Wait> Touch(ReportToken[] tokens, int index)
    {
        HandBallTo(GetPlayer(tokens[index].Text));
        if (currentPlayer is not { myteam: var side } player)
            yield break;

        if (++side.ActionCount == (isFirstReset ? TouchesPerAttack - 1 : TouchesPerAttack))
            FormUp(side, ApproachSeconds);

        var isArc = isJump && !isServic;
        var seconds = isArc ? BallSpeed : DirectHitBall;
        var isSpike = index + 1 < tokens.Length && CanSpack(side, tokens[index + 1]);
        if (isSpike)
            player.Jump(DurationSpack, DelayToSpack(seconds), powerJump: 1, countJump: 1);

        (isServiced, isServic, isJump) = (isServic, false, !isSpike);
        var sound = side.ActionCount == TouchesPerAttack ? SourceMusicType.Spak : SourceMusicType.Pas;
        yield return Fly(isSpike ? HandsOf(player) + IncSpack : HandsOf(player), seconds, isArc, sound);
    }

    /// <summary>A touch is a spike when it sends the ball to the other side or to the floor.</summary>
    private bool CanSpack(TeamHandler side, ReportToken next) =>
        GetPlayer(next.Text) is { } player ? player.myteam != side : next.IsLanding;

    private IEnumerable<Wait> Land(bool isIn)
    {
        CheckFast();
        if (currentPlayer is null)
            yield break;

        var patch = isIn ? InPatch : OutPatch;
        var across = float.Lerp(-patch.Y, patch.Y, App.Services.Random.NextSingle());
        var spot = new Vector3(-currentPlayer.myteam.Half * patch.X, across, 0);
        Ball.Land(LandingSeconds, isIn ? Theme.Text : Theme.Bad);
        yield return Fly(spot, DirectHitBall, isArc: false, SourceMusicType.OnGround);

        var isFromServe = isServic || isServiced;
        var isAce = isIn && isFromServe && currentSpeed == 0;
        if (isAce)
            yield return Wait.Seconds(ShowACE());
        if (isAce || (isFromServe && !isIn))
            isServiced = !isServiced;
        yield return Wait.Seconds(Breath);
    }

    private Wait Fly(Vector3 target, float seconds, bool isArc, SourceMusicType arrival) =>
        Wait.For(Ball.Move(target, seconds, isArc).OnComplete(() => Sound.PlayOneShot(AudioHanlder.EffectsLayer, arrival)));

    /// <summary>Shows the ace banner and gives the seconds that its sound lasts.</summary>
    private float ShowACE()
    {
        Ace.Show();
        Sound.ChangeAudio(AudioHanlder.EffectsLayer, SourceMusicType.Ace);
        return Sound.GetLength(SourceMusicType.Ace);
    }
}
