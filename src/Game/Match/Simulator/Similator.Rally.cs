/*
 * Plays one rally by random draws and returns the name of the team that wins the point.
 * SimilatePoint serves and receives, then AttackSimulate repeats pass, spike and block, and dig,
 * with the sides swapping roles each time the ball stays in play. Each step records statistics for
 * its player and adds to a shared text report through Act and Conclude. The steps rely on
 * AttakerTeam and DeffenderTeam being set for the serve beforehand.
 */
using System.Text;

namespace Toranza.Game.Match;

public sealed partial class Similator
{
    // Draws run from 0 to 99. A three-way draw has bands of 33, 33 and 34 numbers.
    private const int Chances = 100;
    /// <summary>
    /// Upper ends, not included: 0 to 32 is the first band, 33 to 65 the second, 66 to 99 the rest.
    /// </summary>
    private const int FirstBand = 33;
    private const int SecondBand = 66;
    private const int FailedReceptions = 50;

    private readonly StringBuilder PoinReport = new();

    /// <summary>
    /// Told from the side that acts: In wins it the point, Out loses it, and Action means the rally
    /// goes on.
    /// </summary>
    private enum SimulatePossibleAction
    {
        Out,
        In,
        Action,
    }

    // The defending side serves, and the side that receives attacks first.
    private TeamNames SimilatePoint() => SimilateSrv() switch
    {
        SimulatePossibleAction.In => DeffenderTeam.TeamName,
        SimulatePossibleAction.Out => AttakerTeam.TeamName,
        _ => SimilateRsv() ? AttackSimulate() : DeffenderTeam.TeamName,
    };

    /// <summary>
    /// Loops until a block or a spike decides the point. The swap of roles remains after the rally,
    /// so the winner is returned by name and not by role.
    /// </summary>
    private TeamNames AttackSimulate()
    {
        while (true)
        {
            SimilatePass();
            // Here the defenders act, so Out gives the point to the attackers; for the spike below
            // it is the other way round.
            if (SimilateSpackBlk() is not SimulatePossibleAction.Action and var block)
                return (block == SimulatePossibleAction.Out ? AttakerTeam : DeffenderTeam).TeamName;

            if (SimilateSpackRsv() is not SimulatePossibleAction.Action and var spike)
                return (spike == SimulatePossibleAction.In ? AttakerTeam : DeffenderTeam).TeamName;

            (DeffenderTeam, AttakerTeam) = (AttakerTeam, DeffenderTeam);
        }
    }

    private SimulatePossibleAction SimilateSrv()
    {
        // Picked before the serve, as SimilateRsv reads RsvPlayer afterwards.
        AttakerTeam.SelectRsvPlayer();
        Act(DeffenderTeam, DeffenderTeam.SelectSrvPlayer(), "[Srv  ", PlayerStatisticType.SrvAction);
        switch (random.Next(Chances))
        {
            case < FirstBand:
                Conclude(DeffenderTeam, DeffenderTeam.SrvPlayer, "[Ace", PlayerStatisticType.SrvPoint);
                return SimulatePossibleAction.In;
            case < SecondBand:
                Conclude(DeffenderTeam, DeffenderTeam.SrvPlayer, "[Out", PlayerStatisticType.SrvErr);
                return SimulatePossibleAction.Out;
            default:
                PoinReport.Append("[Rsv] ");
                return SimulatePossibleAction.Action;
        }
    }

    private bool SimilateRsv()
    {
        // Draws 0 to 49 fail, 50 to 99 succeed, an even chance.
        var isGood = random.Next(Chances) >= FailedReceptions;
        AttakerTeam.Record(AttakerTeam.RsvPlayer, isGood ? PlayerStatisticType.RsvAction : PlayerStatisticType.RsvErr);
        return isGood;
    }

    private void SimilatePass() => Act(AttakerTeam, AttakerTeam.SelectPasPlayer(), "[Pass  ", PlayerStatisticType.PasAction);

    private SimulatePossibleAction SimilateSpackBlk()
    {
        DeffenderTeam.SelectBlkPlayer();
        Act(AttakerTeam, AttakerTeam.SelectSpkPlayer(), "[Spk  ", PlayerStatisticType.SpkAction, gap: "");
        var draw = random.Next(Chances);
        // No block touches the ball: nothing is recorded for the blocker, and the dig decides.
        if (draw >= SecondBand)
            return SimulatePossibleAction.Action;

        // Counted as an action for a failed and a winning block alike, on top of the result
        // recorded below.
        Act(DeffenderTeam, DeffenderTeam.BlkPlayer, "[Blk  ", PlayerStatisticType.BlkAction);
        if (draw < FirstBand)
        {
            Conclude(DeffenderTeam, DeffenderTeam.BlkPlayer, "[Out  ", PlayerStatisticType.BlkErr);
            return SimulatePossibleAction.Out;
        }

        Conclude(DeffenderTeam, DeffenderTeam.BlkPlayer, "[MonsterBlk  ", PlayerStatisticType.BlkPoint);
        return SimulatePossibleAction.In;
    }

    private SimulatePossibleAction SimilateSpackRsv()
    {
        // The spike itself was already recorded in SimilateSpackBlk, so only its outcome is added
        // here.
        var (spiker, digger) = (AttakerTeam.SelectSpkPlayer(), DeffenderTeam.SelectRsvPlayer());
        switch (random.Next(Chances))
        {
            case < FirstBand:
                Conclude(AttakerTeam, spiker, "[Spack Out ", PlayerStatisticType.SpkcErr);
                return SimulatePossibleAction.Out;
            case < SecondBand:
                Conclude(AttakerTeam, spiker, "[GiantSpack  ", PlayerStatisticType.SpkPoint);
                return SimulatePossibleAction.In;
            // The ball is dug, and the caller swaps the roles so that the diggers attack next.
            default:
                Conclude(DeffenderTeam, digger, "[Rsv  ", PlayerStatisticType.RsvAction);
                return SimulatePossibleAction.Action;
        }
    }

    /// <summary>
    /// Writes a whole entry, such as "[Srv  p1 for  TeamA] ". The spike passes an empty gap, so the
    /// next entry follows it directly.
    /// </summary>
    private void Act(SimilatorTeam side, PlayerClass player, string action, PlayerStatisticType type, string gap = " ")
    {
        PoinReport.Append(CultureInfo.InvariantCulture, $"{action}{player.Id} for  {side.TeamName}]{gap}");
        side.Record(player, type);
    }

    /// <summary>
    /// Adds the closing bracket itself, so outcomes are passed without one: "[Ace" becomes "[Ace]
    /// ".
    /// </summary>
    private void Conclude(SimilatorTeam side, PlayerClass player, string outcome, PlayerStatisticType type)
    {
        PoinReport.Append(CultureInfo.InvariantCulture, $"{outcome}] ");
        side.Record(player, type);
    }
}
