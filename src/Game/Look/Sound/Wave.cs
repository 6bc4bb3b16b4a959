namespace Toranza.Game.Look;

/// <summary>The raw material of every sound: mono samples made from a formula of the time in seconds.</summary>
internal static class Wave
{
    private const double FadeIn = 0.001;
    private const double FadeOut = 0.02;

    /// <summary>Samples a formula. Both ends are faded, so a wave never starts or stops with a click.</summary>
    public static float[] Render(double seconds, Func<double, double> formula)
    {
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / AudioClip.SampleRate;
            samples[i] = (float)(formula(t) * Envelope(t, seconds, FadeIn, FadeOut));
        }

        return samples;
    }

    public static double Frequency(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>Falls from 1 to about a third in <paramref name="seconds"/>.</summary>
    public static double Decay(double t, double seconds) => Math.Exp(-t / seconds);

    public static double Envelope(double t, double length, double attack, double release) =>
        Math.Clamp(Math.Min(t / attack, (length - t) / release), 0, 1);

    /// <summary>A tone that slides from one frequency to another, as a struck skin or ball does.</summary>
    public static double Slide(double t, double from, double to, double seconds) =>
        Sine(to * t + (from - to) * seconds * (1 - Decay(t, seconds)));
}
