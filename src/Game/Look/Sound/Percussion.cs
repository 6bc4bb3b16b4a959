using static Toranza.Game.Look.Wave;

namespace Toranza.Game.Look;

internal static class Percussion
{
    public static float[] Kick() => Render(0.3, t => Slide(t, 140, 52, 0.025) * Decay(t, 0.08));

    public static float[] Snare() => Hit(from: 260, to: 190, ring: 0.03, slapCentre: 2400, slap: 0.9, slapRing: 0.045);

    public static float[] Shaker()
    {
        var beads = new Noise(2, 0.6);
        return Render(0.1, t => beads.Next(6800) * Envelope(t, 0.1, 0.008, 0.02) * Decay(t, 0.025));
    }

    /// <summary>The goblet drum struck in the middle.</summary>
    public static float[] TombakLow() => Hit(from: 150, to: 92, ring: 0.12, slapCentre: 500, slap: 0.2, slapRing: 0.015);

    /// <summary>The goblet drum struck on the rim.</summary>
    public static float[] TombakHigh() => Hit(from: 640, to: 520, ring: 0.025, slapCentre: 2600, slap: 0.7, slapRing: 0.012);

    public static float[] Cymbal()
    {
        var metal = new Noise(3, 0.8);
        return Render(2, t => metal.Next(6200) * Decay(t, 0.42));
    }

    /// <summary>Something hollow being struck: a falling tone for its body and a burst of noise for the slap.</summary>
    public static float[] Hit(double from, double to, double ring, double slapCentre, double slap, double slapRing)
    {
        var skin = new Noise(1);
        return Render(6 * Math.Max(ring, slapRing), t =>
            Slide(t, from, to, 0.02) * Decay(t, ring)
            + 0.3 * Sine(2.3 * to * t) * Decay(t, ring / 2)
            + slap * skin.Next(slapCentre) * Decay(t, slapRing));
    }
}
