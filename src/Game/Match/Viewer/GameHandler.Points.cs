/*
 * Plays one rally from its report text, token by token. PlayPoint shows it in full, waiting for
 * each serve, touch or exchange before it reads the next token, while PlayPointFast hides the ball
 * and shows only the score. Both send court changes through ChangeCourtOrder and finish a point
 * with EndRally and then Score, so the line-up and the score agree whichever way a rally was
 * played. The fields below carry the state of the rally from token to token.
 */
namespace Toranza.Game.Match;

public sealed partial class GameHandler
{
    private const float TurnoverSeconds = 0.2f;

    /// <summary>
    /// False until the first attack of a rally has been taken; from then on each attack makes both
    /// sides walk into formation.
    /// </summary>
    private bool hasAnim;
    private bool isFirstReset;
    private PlayerHandler? currentPlayer;
    private TeamNames LastScoredTeamName;

    private IEnumerable<Wait> PlayPoint(int setNum, string point)
    {
        var tokens = MatchReport.Read(point);
        for (var index = 0; index < tokens.Length; index++)
        {
            var (token, side) = (tokens[index], SideOf(tokens[index].Side));
            switch (token.Kind)
            {
                case TokenKind.Rotation or TokenKind.LiberoOut or TokenKind.LiberoIn:
                    // Waited for, so that the next token finds the new player in place.
                    yield return Wait.For(ChangeCourtOrder(token, isAnimated: true));
                    break;
                case TokenKind.Attacker:
                    TakeAttack(side);
                    break;
                case TokenKind.Point:
                    EndRally();
                    Score(setNum, token.Side);
                    side.Cheer();
                    break;
                case TokenKind.In or TokenKind.Out:
                    yield return Wait.For(Land(isIn: token.Kind == TokenKind.In));
                    break;
                default:
                    // With nobody holding the ball the token is read as a serve, and otherwise as
                    // a touch.
                    yield return Wait.For(currentPlayer is null ? Serve(token.Text) : Touch(tokens, index));
                    break;
            }
        }

        // Clears the holder, so that the next rally opens with a serve again.
        HandBallTo(null);
    }

    private IEnumerable<Wait> PlayPointFast(int setNum, string point)
    {
        if (!isPause && lastTimeScale != speedParametrCollection[currentSpeed].TimeScale)
            SetCurrentSpeed();

        Ball.IsShown = false;
        // Gets the scores as they stand before the point, since Score raises them only later in
        // the loop.
        yield return Wait.For(SpeedModeBoard.Init(SetBoard.TeamA, SetBoard.TeamB));
        foreach (var token in MatchReport.Read(point))
        {
            // The court keeps up unseen, or the rallies after fast mode would name players who are not on it.
            yield return Wait.For(ChangeCourtOrder(token, isAnimated: false));
            if (token.Kind == TokenKind.Point)
            {
                EndRally();
                yield return Wait.For(SpeedModeBoard.AddPoint(isHome: token.Side == TeamNames.TeamA));
                Score(setNum, token.Side);
            }
        }
    }

    /// <summary>
    /// The order and the roles change during the call itself; only the walk of an animated exchange
    /// is left to the returned steps. Tokens of other kinds change nothing and give no steps, so
    /// the fast path can pass every token through.
    /// </summary>
    private IEnumerable<Wait> ChangeCourtOrder(ReportToken token, bool isAnimated)
    {
        var side = SideOf(token.Side);
        if (token.Kind == TokenKind.Rotation)
            side.TurnPlayer();

        return token.Kind switch
        {
            TokenKind.LiberoOut => side.LiberoOut(isAnimated),
            TokenKind.LiberoIn => side.LiberoIn(isAnimated),
            _ => [],
        };
    }

    private void TakeAttack(TeamHandler attacker)
    {
        // Within a rally the attack changes sides after a dig, which is the first touch of the three.
        TeamA.ActionCount = TeamB.ActionCount = isFirstReset ? 0 : 1;
        isFirstReset = false;
        if (hasAnim)
            FormUp(attacker, TurnoverSeconds);

        hasAnim = true;
        // Only the targets change for the six, who stay where they are. Since the ball is sent to
        // Position, it can go to a player's new place before the player is there.
        attacker.SetArrange(State.Attack, isSetPosition: false);
        OpponentOf(attacker).SetArrange(State.Defence, isSetPosition: false);
    }

    private void FormUp(TeamHandler attacker, float seconds)
    {
        attacker.MoveInto(State.Attack, seconds);
        OpponentOf(attacker).MoveInto(State.Defence, seconds);
    }

    private void EndRally()
    {
        (hasAnim, isFirstReset) = (false, true);
        TeamA.ActionCount = TeamB.ActionCount = 0;
        CheckFast();
    }

    private void Score(int setNum, TeamNames scorer)
    {
        LastScoredTeamName = scorer;
        if (scorer == TeamNames.TeamA)
            SetBoard.TeamA++;
        else
            SetBoard.TeamB++;
        DrawScore(setNum);
    }

    private void HandBallTo(PlayerHandler? player)
    {
        // Both sides are cleared first, as the last holder may be on either. Null then leaves
        // nobody selected.
        TeamA.ResetSelectedCard();
        TeamB.ResetSelectedCard();
        currentPlayer = player;
        currentPlayer?.Select();
    }
}
