/*
 * Names the figures that a label can show, and pairs one with the title displayed for it.
 */
namespace Toranza.Game.Shell;

public enum TmpOvrType
{
    None,
    Ovr,
    Def,
    Atk,
    Power,
    OvrTeam,
    PowerTeam,
    OvrBench,
    PowerBench,
    PowerCard,
    OvrArrange,
    DefArrange,
    AtkArrange,
    PowerArrange,
    OvrCard,
    OppOvrTeam,
    OppPowerTeam,
    OppPower,
}

public sealed record TmpOvrTitle(TmpOvrType OvrType, string Title);
