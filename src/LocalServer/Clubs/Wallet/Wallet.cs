namespace Toranza.LocalServer.Clubs;

public sealed class Wallet
{
    private const long NotRefilling = -1;

    public int Coins { get; set; }

    public int Gems { get; set; }

    /// <summary>Experience: it only grows, and decides the level.</summary>
    public int Credit { get; set; }

    public int Energy { get; set; }

    /// <summary>When the point of energy now refilling began to; -1 while the energy is full.</summary>
    public long LastRefill { get; set; } = NotRefilling;

    /// <summary>The currency that steers a craft towards a post.</summary>
    public Dictionary<PlayerPost, int> PostPoints { get; init; } = LineUp.Posts.Distinct().ToDictionary(post => post, _ => 0);

    public static int MaxEnergy(GameData data) => data.Config<EnergyRules>("energy").Max;

    /// <summary>Catches up, and starts or stops the refill after a change. Bought energy may exceed the limit.</summary>
    public void RefillEnergy(GameData data, long now)
    {
        var (max, secondsPerPoint) = data.Config<EnergyRules>("energy");
        if (Energy < max)
        {
            // The second test covers a clock that has been set back.
            if (LastRefill == NotRefilling || LastRefill > now)
                LastRefill = now;

            var points = (int)Math.Min((now - LastRefill) / secondsPerPoint, max - Energy);
            Energy += points;
            LastRefill += points * secondsPerPoint;
        }

        if (Energy >= max)
            LastRefill = NotRefilling;
    }

    private sealed record EnergyRules(int Max, int Len);
}
