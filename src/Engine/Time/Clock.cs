namespace Toranza.Engine;

/// <summary>Seconds since the scene was loaded: real ones, and game ones that follow the time scale.</summary>
public sealed class Clock
{
    // After a stall the game goes on from where it was instead of leaping ahead.
    private const float LongestGameStep = 1 / 3f;

    public double RealTime { get; private set; }

    public double GameTime { get; private set; }

    /// <summary>The real seconds that the present frame lasts.</summary>
    public float RealDelta { get; private set; }

    /// <summary>The game seconds that the present frame lasts.</summary>
    public float Delta { get; private set; }

    /// <summary>Game seconds per real second; 0 holds every game-time wait and animation.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The number of the present frame. Input that arrives between two frames belongs to the later one.</summary>
    public long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        RealDelta = seconds;
        Delta = Math.Min(seconds, LongestGameStep) * TimeScale;
        RealTime += RealDelta;
        GameTime += Delta;
    }

    internal void EndFrame() => Frame++;
}
