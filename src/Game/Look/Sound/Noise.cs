namespace Toranza.Game.Look;

/// <summary>Band-filtered noise. It is seeded, so a sound is the same on every run.</summary>
/// <param name="width">From about 0.1, which almost sings, to 1.2, a broad hiss.</param>
internal sealed class Noise(int seed, double width = 1)
{
#pragma warning disable RS0030 // A sound is made from its own seed, apart from the numbers that were handed in.
    private readonly Random random = new(seed);
#pragma warning restore RS0030
    private double low;
    private double band;

    /// <summary>The next sample. The filter is stable for centres up to about 7 kHz.</summary>
    public double Next(double centre)
    {
        var tuning = 2 * Math.Sin(Math.PI * centre / AudioClip.SampleRate);
        low += tuning * band;
        band += tuning * (random.NextDouble() * 2 - 1 - low - width * band);

        // A narrow or low band lets less through; this keeps all of them about equally loud.
        return band * Math.Sqrt(width / tuning);
    }
}
