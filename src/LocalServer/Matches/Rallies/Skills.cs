namespace Toranza.LocalServer.Matches;

/// <summary>How well a card does each of the six things a rally asks for, on the scale of its attributes.</summary>
public readonly record struct Skills(double Serve, double Receive, double Set, double Attack, double Block, double Dig)
{
    private const double MainWeight = 0.65;

    // A player asked for something outside his post does it a little worse than he does the rest.
    private const double UntrainedHandicap = 6;

    /// <summary>Each skill rests on one ability and is rounded out by those of its helpers that the player has.</summary>
    public static Skills Of(Attributes card)
    {
        return new Skills(
            Serve: Blend(card.Srv, card.Jmp),
            Receive: Blend(card.Rcv, card.Pos, card.Agl, card.Spd),
            Set: Blend(card.Pas, card.Com, card.Spd),
            Attack: Blend(card.Spk, card.Jmp, card.Brw),
            Block: Blend(card.Blk, card.Jmp, card.Pos),
            Dig: Blend(card.Dig, card.Agl, card.Spd));

        double Blend(int main, params int[] helpers)
        {
            var basis = main > 0 ? main : card.Power - UntrainedHandicap;
            var help = helpers.Where(value => value > 0).Select(value => (double)value).DefaultIfEmpty(basis).Average();
            return MainWeight * basis + (1 - MainWeight) * help;
        }
    }

    public static Skills All(double level) => new(level, level, level, level, level, level);

    public Skills Plus(double points) =>
        new(Serve + points, Receive + points, Set + points, Attack + points, Block + points, Dig + points);
}
