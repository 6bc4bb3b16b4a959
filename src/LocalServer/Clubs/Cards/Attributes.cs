namespace Toranza.LocalServer.Clubs;

/// <summary>A player's twelve abilities. Zero means that the player's post has no such ability.</summary>
public sealed record Attributes(
    int Srv = 0, int Pas = 0, int Rcv = 0, int Spk = 0, int Blk = 0, int Com = 0,
    int Agl = 0, int Dig = 0, int Jmp = 0, int Brw = 0, int Pos = 0, int Spd = 0)
{
    private const int Highest = 130;

    /// <summary>The mean of the abilities that the player has.</summary>
    [JsonIgnore]
    public float Power => (float)Values().Sum() / Values().Count(value => value != 0);

    public Attributes RaisedBy(int gain) => From(Values().Select(value => value == 0 ? 0 : Math.Clamp(value + gain, 0, Highest)));

    /// <summary>Takes every ability that the template has and keeps the others.</summary>
    public Attributes OverlaidWith(Attributes? template) =>
        template is null ? this : From(Values().Zip(template.Values(), (own, given) => given == 0 ? own : given));

    public int[] Values() => [Srv, Pas, Rcv, Spk, Blk, Com, Agl, Dig, Jmp, Brw, Pos, Spd];

    private static Attributes From(IEnumerable<int> values)
    {
        var v = values.ToArray();
        return new Attributes(v[0], v[1], v[2], v[3], v[4], v[5], v[6], v[7], v[8], v[9], v[10], v[11]);
    }
}
