namespace Toranza.LocalServer.Matches;

/// <summary>How well a card does each of the six things a rally asks for, on the scale of its attributes.</summary>
public readonly record struct Skills(double Serve, double Receive, double Set, double Attack, double Block, double Dig)
{
    public static Skills All(double level) => new(level, level, level, level, level, level);

    public Skills Plus(double points) =>
        new(Serve + points, Receive + points, Set + points, Attack + points, Block + points, Dig + points);
}
