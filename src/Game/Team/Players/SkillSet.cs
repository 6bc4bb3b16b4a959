/*
 * Keeps the skill values in one array addressed by Skill, with the short-named properties as the
 * JSON view of the same cells. No bound is applied here: PlayerPowerClass clamps in its own
 * members, while SimulatePlayerPowerClass lets values grow.
 */
namespace Toranza.Game.Team;

/// <summary>A value for each <see cref="Skill"/>. Zero means that the card does not have the skill at all.</summary>
public abstract class SkillSet
{
    // The short names are written ahead of whatever a derived record adds.
    private const int First = -2;

    /// <summary>
    /// Also sets the array length, so the members of Skill must stay numbered from 0 without gaps,
    /// or the indexer would run past the end.
    /// </summary>
    protected static readonly IReadOnlyList<Skill> Skills = Enum.GetValues<Skill>();

    private readonly int[] values = new int[Skills.Count];

    /// <summary>
    /// Json.NET treats a member without an Order as -1, so -2 puts these first.
    /// </summary>
    [JsonProperty(Order = First)] public int srv { get => this[Skill.srv]; set => this[Skill.srv] = value; }
    [JsonProperty(Order = First)] public int pas { get => this[Skill.pas]; set => this[Skill.pas] = value; }
    [JsonProperty(Order = First)] public int rcv { get => this[Skill.rcv]; set => this[Skill.rcv] = value; }
    [JsonProperty(Order = First)] public int spk { get => this[Skill.spk]; set => this[Skill.spk] = value; }
    [JsonProperty(Order = First)] public int blk { get => this[Skill.blk]; set => this[Skill.blk] = value; }
    [JsonProperty(Order = First)] public int com { get => this[Skill.com]; set => this[Skill.com] = value; }
    [JsonProperty(Order = First)] public int agl { get => this[Skill.agl]; set => this[Skill.agl] = value; }
    [JsonProperty(Order = First)] public int dig { get => this[Skill.dig]; set => this[Skill.dig] = value; }
    [JsonProperty(Order = First)] public int jmp { get => this[Skill.jmp]; set => this[Skill.jmp] = value; }
    [JsonProperty(Order = First)] public int brw { get => this[Skill.brw]; set => this[Skill.brw] = value; }
    [JsonProperty(Order = First)] public int pos { get => this[Skill.pos]; set => this[Skill.pos] = value; }
    [JsonProperty(Order = First)] public int spd { get => this[Skill.spd]; set => this[Skill.spd] = value; }

    /// <summary>
    /// Stores the value unchecked; a caller that needs a range must clamp before writing.
    /// </summary>
    public int this[Skill skill]
    {
        get => values[(int)skill];
        set => values[(int)skill] = value;
    }

    /// <summary>
    /// A read-only view of the live array in Skill order, not a copy, so later writes show through
    /// it.
    /// </summary>
    protected ReadOnlySpan<int> Values => values;

    /// <summary>The skills that are not zero.</summary>
    public IEnumerable<Skill> Present() => Skills.Where(skill => this[skill] != 0);
}
