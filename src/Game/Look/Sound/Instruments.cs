using static Toranza.Game.Look.Wave;

namespace Toranza.Game.Look;

/// <summary>Plays one note, held for some seconds; it may ring on after them. Pitch 60 is middle C.</summary>
internal delegate float[] Instrument(int pitch, double seconds);

internal static class Instruments
{
    /// <summary>A mellow electric piano: one sine bends another, less and less as the note fades.</summary>
    public static float[] Piano(int pitch, double seconds)
    {
        const double release = 0.25;
        var hertz = Frequency(pitch);
        return Render(seconds + release, t =>
        {
            var bend = (0.06 + 0.16 * Decay(t, 0.18)) * Sine(hertz * t);
            return Sine(hertz * t + bend) * Decay(t, 0.8) * Envelope(t, seconds + release, 0.004, release);
        });
    }

    public static float[] Marimba(int pitch, double seconds)
    {
        var hertz = Frequency(pitch);
        return Render(seconds + 0.6, t =>
            Sine(hertz * t) * Decay(t, 0.16 + seconds / 5) + 0.25 * Sine(4 * hertz * t) * Decay(t, 0.04));
    }

    /// <summary>Two hammered strings, a shade apart, whose higher overtones die first.</summary>
    public static float[] Santur(int pitch, double seconds)
    {
        const int overtones = 6;
        var hertz = Frequency(pitch);
        return Render(seconds + 1, t =>
        {
            var sum = 0.0;
            for (var n = 1; n <= overtones; n++)
            {
                var strings = Sine(n * hertz * 0.999 * t) + Sine(n * hertz * 1.001 * t);
                sum += strings * Decay(t, 0.5 / Math.Sqrt(n)) / Math.Pow(n, 1.3);
            }

            return sum / 3 * Envelope(t, seconds + 1, 0.002, 0.5);
        });
    }

    /// <summary>A breathy reed flute whose vibrato grows as the note is held.</summary>
    public static float[] Ney(int pitch, double seconds)
    {
        const double release = 0.14;
        var hertz = Frequency(pitch);
        var breath = new Noise(pitch, 0.3);
        return Render(seconds + release / 2, t =>
        {
            var cycles = hertz * (t + 0.00016 * Math.Min(1, t / 0.5) * Sine(5.2 * t));
            var tone = Sine(cycles) + 0.25 * Sine(2 * cycles) + 0.12 * Sine(3 * cycles) + 0.07 * breath.Next(2 * hertz);
            return 0.7 * tone * Envelope(t, seconds + release / 2, 0.06, release);
        });
    }

    public static float[] Bell(int pitch, double seconds)
    {
        var hertz = Frequency(pitch);
        return Render(seconds + 1.2, t =>
            (Sine(hertz * t) * Decay(t, 0.45) + 0.3 * Sine(2 * hertz * t) * Decay(t, 0.25)
                + 0.12 * Sine(4.2 * hertz * t) * Decay(t, 0.08)) * Envelope(t, seconds + 1.2, 0.002, 0.5));
    }

    public static float[] Brass(int pitch, double seconds)
    {
        const double release = 0.2;
        var hertz = Frequency(pitch);
        return Render(seconds + release, t =>
        {
            var swell = Envelope(t, seconds + release, 0.03, release) * (0.6 + 0.4 * Decay(t, 0.3));
            return swell * Sine(hertz * t + 0.36 * swell * Sine(hertz * t));
        });
    }

    /// <summary>A soft bed of sound that swells in and overlaps the next chord.</summary>
    public static float[] Pad(int pitch, double seconds)
    {
        const double release = 0.5;
        var hertz = Frequency(pitch);
        return Render(seconds + release, t =>
            (0.5 * Sine(hertz * t) + 0.25 * Sine(hertz * 1.004 * t) + 0.16 * Sine(hertz * 1.997 * t) + 0.06 * Sine(hertz * 3 * t))
            * Envelope(t, seconds + release, 0.35, release));
    }

    /// <summary>Its overtones keep it audible on small speakers.</summary>
    public static float[] Bass(int pitch, double seconds)
    {
        var hertz = Frequency(pitch);
        return Render(seconds, t =>
            (Sine(hertz * t) + 0.45 * Sine(2 * hertz * t) * Decay(t, 0.4) + 0.2 * Sine(3 * hertz * t) * Decay(t, 0.15))
            * Decay(t, 0.9) * Envelope(t, seconds, 0.008, 0.06));
    }
}
