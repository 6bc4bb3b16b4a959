/*
 * Turns a card's skills into its mean rating, its match powers and the skill lists for each post.
 * PlayerClass.SetPower fills it in two steps: Clone lays the template's skills over the present
 * ones, then Up raises them by the card's rate above the minimum. Zero stands for a missing skill
 * throughout, so the mean, Up, Clone and the lists all pass over it.
 */
namespace Toranza.Game.Team;

/// <summary>A card's attributes; also the form of the power templates in the configuration.</summary>
public sealed class PlayerPowerClass : SkillSet
{
    public const int maxPower = 130;

    /// <summary>
    /// Indexed by the numeric value of Skill, so the order must follow that enum: Skill.rcv is 2
    /// and gives "Recieve".
    /// </summary>
    private static readonly string[] LongTitles =
        ["Service", "Pass", "Recieve", "Spike", "Block", "Com", "Agility", "Digging", "Jump", "BrokenWrist", "Position", "Speed"];

    /// <summary>The mean of the skills the card has; not a number when it has none.</summary>
    public float rate
    {
        get
        {
            float sum = 0;
            var count = 0;
            foreach (var value in Values)
            {
                sum += value;
                // Only skills above or below zero enter the divisor: 60, 70, 80 and nine zeros
                // give 210 / 3 = 70.
                count += value == 0 ? 0 : 1;
            }

            // The float sum makes this a float division, so a card without skills yields NaN
            // instead of an exception; TmpItemOVR tests for it.
            return sum / count;
        }
    }

    /// <summary>
    /// The long names reach the same values as the inherited short ones, but clamp what is set; the
    /// short ones store it as given.
    /// </summary>
    public int Serve { get => srv; set => srv = Bounded(value); }
    public int Pass { get => pas; set => pas = Bounded(value); }
    public int Recieve { get => rcv; set => rcv = Bounded(value); }
    public int Spike { get => spk; set => spk = Bounded(value); }
    public int Block { get => blk; set => blk = Bounded(value); }
    public int Com { get => com; set => com = Bounded(value); }
    public int Agility { get => agl; set => agl = Bounded(value); }
    public int Digging { get => dig; set => dig = Bounded(value); }
    public int Jump { get => jmp; set => jmp = Bounded(value); }
    public int BrokenWrist { get => brw; set => brw = Bounded(value); }
    public int Position { get => pos; set => pos = Bounded(value); }
    public int Speed { get => spd; set => spd = Bounded(value); }

    public float BlockPower => WithJump(blk);
    public float SpikePower => WithJump(spk);
    public float RecievePower => rcv;
    public float ServePower => srv;

    /// <summary>Raises every skill the card has; it gains no new ones.</summary>
    public void Up(int diff)
    {
        // A card of rate 50 arrives here with 6, so 60 becomes 66, while 128 stops at 130.
        foreach (var skill in Skills.Where(skill => this[skill] > 0))
            this[skill] = Bounded(this[skill] + diff);
    }

    /// <summary>Takes over the skills the source has and keeps the others.</summary>
    public bool Clone(PlayerPowerClass source)
    {
        // Overwriting resets the template's skills before each raise, so repeating SetPower with
        // the same template does not pile up the gain on them.
        foreach (var skill in source.Present())
            this[skill] = Bounded(source[skill]);
        return true;
    }

    /// <summary>The skills that matter most for a post.</summary>
    public List<ParametrItemValue> GetOrginal(PlayerPost post, bool isFull) => Describe(isFull, post switch
    {
        PlayerPost.S => [Skill.srv, Skill.pas, Skill.blk, Skill.rcv],
        PlayerPost.OH => [Skill.srv, Skill.rcv, Skill.blk, Skill.spk],
        PlayerPost.MB => [Skill.srv, Skill.blk, Skill.spk, Skill.rcv],
        PlayerPost.OP => [Skill.srv, Skill.spk, Skill.rcv, Skill.blk],
        PlayerPost.L => [Skill.rcv, Skill.dig, Skill.pas],
        _ => [Skill.srv, Skill.blk, Skill.spk, Skill.rcv, Skill.pas, Skill.dig],
    });

    /// <summary>The secondary skills of a post.</summary>
    public List<ParametrItemValue> GetSubsidiary(PlayerPost post, bool isFull) => Describe(isFull, post switch
    {
        PlayerPost.S => [Skill.com, Skill.spd, Skill.jmp],
        PlayerPost.OH => [Skill.dig, Skill.spd, Skill.jmp],
        PlayerPost.MB => [Skill.pos, Skill.spd, Skill.jmp],
        PlayerPost.OP => [Skill.brw, Skill.spd, Skill.jmp],
        PlayerPost.L => [Skill.pos, Skill.spd, Skill.agl],
        _ => [Skill.pos, Skill.jmp, Skill.brw, Skill.com, Skill.spd, Skill.agl],
    });

    /// <summary>
    /// Keeps the order the post lists its skills in and drops missing ones, so the result may be
    /// shorter than that list or empty.
    /// </summary>
    private List<ParametrItemValue> Describe(bool isFull, Skill[] skills) =>
    [
        .. skills
            .Where(skill => this[skill] != 0)
            .Select(skill => new ParametrItemValue(isFull ? LongTitles[(int)skill] : skill.ToString(), this[skill])),
    ];

    /// <summary>
    /// Averages the skill with the jump: a block of 80 and a jump of 90 give 85. Without a jump the
    /// skill counts alone, as averaging with 0 would halve it.
    /// </summary>
    private float WithJump(int value) => jmp == 0 ? value : (jmp + value) * 0.5f;

    private static int Bounded(int value) => Math.Clamp(value, 0, maxPower);
}
