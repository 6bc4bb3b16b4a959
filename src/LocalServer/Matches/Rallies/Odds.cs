namespace Toranza.LocalServer.Matches;

internal enum ServeOutcome
{
    Received,
    Ace,
    Fault,
}

internal enum AttackOutcome
{
    Dug,
    Kill,
    Blocked,
    Fault,
}

/// <summary>
/// The chances of a serve and of an attack. The weights are those of equal players in men's volleyball; a lead in skill
/// tilts them only gently, because a few points of side-out already decide a match.
/// </summary>
internal static class Odds
{
    private const double Ace = 0.06;
    private const double ServeFault = 0.175;
    private const double ServeReceived = 1 - Ace - ServeFault;

    private const double TiltPerSkillPoint = 0.0125;

    // Beyond this a lead adds next to nothing, so even a hopeless side wins the odd rally.
    private const double MaxTilt = 1.2;

    private static readonly AttackWeights AfterReception = new(Kill: 0.515, Blocked: 0.08, Fault: 0.095);
    private static readonly AttackWeights AfterDig = new(Kill: 0.45, Blocked: 0.09, Fault: 0.11);

    /// <param name="lead">The server's skill less the receiver's.</param>
    public static ServeOutcome Serve(double lead, Random random)
    {
        var favour = Favour(lead);
        var ace = Ace * favour * favour;
        var fault = ServeFault / favour;
        var roll = random.NextDouble() * (ace + fault + ServeReceived);
        return roll < ace ? ServeOutcome.Ace : roll < ace + fault ? ServeOutcome.Fault : ServeOutcome.Received;
    }

    /// <param name="lead">The skill of the attack less that of the block and the back court.</param>
    public static AttackOutcome Attack(double lead, bool isFirstAttack, Random random)
    {
        var weights = isFirstAttack ? AfterReception : AfterDig;
        var favour = Favour(lead);
        var kill = weights.Kill * favour;
        var blocked = weights.Blocked / favour;
        var fault = weights.Fault / favour;
        var roll = random.NextDouble() * (kill + blocked + fault + weights.Dug);
        if (roll < kill)
            return AttackOutcome.Kill;

        roll -= kill;
        return roll < blocked ? AttackOutcome.Blocked : roll < blocked + fault ? AttackOutcome.Fault : AttackOutcome.Dug;
    }

    private static double Favour(double lead) => Math.Exp(MaxTilt * Math.Tanh(lead * TiltPerSkillPoint / MaxTilt));

    private readonly record struct AttackWeights(double Kill, double Blocked, double Fault)
    {
        public double Dug => 1 - Kill - Blocked - Fault;
    }
}
