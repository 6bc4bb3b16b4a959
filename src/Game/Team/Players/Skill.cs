namespace Toranza.Game.Team;

/// <summary>The twelve playing attributes, named by the short titles they travel under and show on a card.</summary>
public enum Skill
{
    srv,
    pas,
    rcv,
    spk,
    blk,
    com,
    agl,
    dig,
    jmp,
    brw,
    pos,
    spd,
}
