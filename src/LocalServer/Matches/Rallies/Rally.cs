/*
 * Plays a rally as a chain of random outcomes weighted by skill. Play settles the serve, then
 * Attack calls itself with the sides swapped until a kill, a block or a fault ends the ball. Land
 * closes those endings, and the serve's, with the landing and the winner's point. The report is
 * one flat list of words whose order carries the meaning, so each Add must keep its place.
 */
namespace Toranza.LocalServer.Matches;

internal enum PointKind
{
    Attack,
    Block,
    Serve,
    Error,
}

internal readonly record struct RallyEnd(CourtSide Winner, PointKind Kind);

/// <summary>Plays one ball from the serve to the floor, writing each touch to the report and to the players' counts.</summary>
internal sealed class Rally(CourtSide serving, CourtSide receiving, List<string> report, Random random)
{
    private const double SpikerWeight = 0.6;
    private const double SetterWeight = 0.25;
    /// <summary>
    /// What the other two weights leave, 0.15, so the three sum to 1 and force stays on the scale
    /// of the skills.
    /// </summary>
    private const double FirstTouchWeight = 1 - SpikerWeight - SetterWeight;
    private const double BlockerWeight = 0.6;
    private const double DiggerWeight = 1 - BlockerWeight;

    // Skill points that a defence gains by putting everything on the attacked lane instead of nothing.
    private const double CoverPoints = 45;

    private const double ShareOfKillsOffTheBlock = 0.25;
    private const double ShareOfFaultsFromTheSet = 0.08;

    public RallyEnd Play()
    {
        var server = serving.Server;
        var receiver = receiving.PickReceiver(random);
        report.Add(serving.Tokens.Attacker);
        report.Add(server.Pk);
        server.Statistics.Serves++;

        switch (Odds.Serve(server.Skills.Serve - receiver.Skills.Receive, random))
        {
            case ServeOutcome.Fault:
                server.Statistics.ServeErrors++;
                return Land(ReportTokens.Out, receiving, PointKind.Error);
            case ServeOutcome.Ace:
                server.Statistics.ServePoints++;
                // An ace counts as a failed reception, but the receiver's id stays out of the
                // report: "in" gives the point to the last player named, who must be the server.
                receiver.Statistics.Receptions++;
                receiver.Statistics.ReceptionErrors++;
                return Land(ReportTokens.In, serving, PointKind.Serve);
            default:
                receiver.Statistics.Receptions++;
                report.Add(receiver.Pk);
                return Attack(receiving, serving, receiver, isFirstAttack: true);
        }
    }

    private RallyEnd Attack(CourtSide attack, CourtSide defence, CourtPlayer firstTouch, bool isFirstAttack)
    {
        var lane = attack.Team.Attack.Draw(random);
        var setter = attack.SetterAfter(firstTouch);
        var spiker = attack.AttackerIn(lane);
        var blocker = defence.BlockerAgainst(lane);
        // Drawn before the outcome is known, because his digging is part of the resistance even if
        // the ball never reaches him.
        var digger = defence.PickDigger(random);
        report.Add(setter.Pk);
        report.Add(spiker.Pk);
        setter.Statistics.Passes++;
        spiker.Statistics.Spikes++;
        blocker.Statistics.Blocks++;

        // After a serve the first touch was a reception; in later attacks it was the dig that kept
        // the ball up.
        var control = isFirstAttack ? firstTouch.Skills.Receive : firstTouch.Skills.Dig;
        var force = SpikerWeight * spiker.Skills.Attack + SetterWeight * setter.Skills.Set + FirstTouchWeight * control;
        // Zero at an even share and negative below it: a lane held 0.1 above even adds 4.5 points,
        // one held 0.1 below takes 4.5 away.
        var cover = CoverPoints * (defence.Team.Defence[lane] - LaneShares.EvenShare);
        var resistance = BlockerWeight * blocker.Skills.Block + DiggerWeight * digger.Skills.Dig + cover;

        switch (Odds.Attack(force - resistance, isFirstAttack, random))
        {
            case AttackOutcome.Kill:
                return Kill(attack, spiker, blocker);
            case AttackOutcome.Blocked:
                blocker.Statistics.BlockPoints++;
                report.Add(blocker.Pk);
                return Land(ReportTokens.In, defence, PointKind.Block);
            case AttackOutcome.Fault:
                // The spiker is the last player named, so "out" counts against his side whichever
                // of the two takes the error.
                Blame(setter, spiker);
                return Land(ReportTokens.Out, defence, PointKind.Error);
            default:
                // The viewer shows a spike only when the very next word is an opponent, so the dig comes first.
                report.Add(digger.Pk);
                report.Add(defence.Tokens.Attacker);
                return Attack(defence, attack, digger, isFirstAttack: false);
        }
    }

    private RallyEnd Kill(CourtSide attack, CourtPlayer spiker, CourtPlayer blocker)
    {
        spiker.Statistics.SpikePoints++;
        if (random.NextDouble() >= ShareOfKillsOffTheBlock)
            return Land(ReportTokens.In, attack, PointKind.Attack);

        // A quarter of kills go out off the block. Naming the blocker last turns "out" against the
        // defence, so the attack still wins the point.
        blocker.Statistics.BlockErrors++;
        report.Add(blocker.Pk);
        return Land(ReportTokens.Out, attack, PointKind.Attack);
    }

    private void Blame(CourtPlayer setter, CourtPlayer spiker)
    {
        if (random.NextDouble() < ShareOfFaultsFromTheSet)
            setter.Statistics.PassErrors++;
        else
            spiker.Statistics.SpikeErrors++;
    }

    private RallyEnd Land(string landing, CourtSide winner, PointKind kind)
    {
        report.Add(landing);
        report.Add(winner.Tokens.Point);
        return new RallyEnd(winner, kind);
    }
}
