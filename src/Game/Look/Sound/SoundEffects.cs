/*
 * Builds the short one-shot sounds by layering synthesised waves at set times. Each property gives
 * Effect a length, a peak and a lambda that adds waves to a Track; Effect then has the Track add
 * the hall, fade the tail and scale to the peak. Blast and Rush return single waves, while Cheer
 * and Run add several to the track themselves. Waves that outlast the clip are cut off at its end,
 * so lengths and start times must be changed together.
 */
using static Toranza.Game.Look.Instruments;
using static Toranza.Game.Look.Percussion;
using static Toranza.Game.Look.Wave;

namespace Toranza.Game.Look;

/// <summary>The sounds of the court and of the card reveal.</summary>
public static class SoundEffects
{
    public static AudioClip Whistle { get; } = Effect(nameof(Whistle), seconds: 1.1f, peak: 0.3f, track =>
    {
        track.Add(0, Blast(0.13), 0.8);
        // The first blast ends at 0.13, which leaves a gap of 0.06 seconds. This one ends at 0.69,
        // and the rest of the clip is room for the hall to ring out.
        track.Add(0.19, Blast(0.5), 1);
    });

    public static AudioClip Serve { get; } = Effect(nameof(Serve), seconds: 0.6f, peak: 0.65f, track =>
    {
        track.Add(0, Hit(from: 330, to: 185, ring: 0.035, slapCentre: 1500, slap: 0.9, slapRing: 0.014), 1);
        track.Add(0.02, Rush(0.25, from: 1300, to: 600), 0.08);
    });

    public static AudioClip Pass { get; } = Effect(nameof(Pass), seconds: 0.5f, peak: 0.5f, track =>
        track.Add(0, Hit(from: 280, to: 200, ring: 0.03, slapCentre: 800, slap: 0.45, slapRing: 0.01), 1));

    public static AudioClip Spike { get; } = Effect(nameof(Spike), seconds: 0.7f, peak: 0.85f, track =>
    {
        track.Add(0, Hit(from: 420, to: 160, ring: 0.045, slapCentre: 2300, slap: 1.5, slapRing: 0.02), 1);
        track.Add(0.01, Rush(0.22, from: 2600, to: 700), 0.16);
    });

    public static AudioClip Block { get; } = Effect(nameof(Block), seconds: 0.55f, peak: 0.65f, track =>
    {
        track.Add(0, Hit(from: 340, to: 230, ring: 0.02, slapCentre: 1700, slap: 1.1, slapRing: 0.012), 1, pan: -0.2);
        // A second hit 22 ms later on the other side, softer and lower, makes the contact sound
        // wide and double instead of like one thud.
        track.Add(0.022, Hit(from: 300, to: 200, ring: 0.03, slapCentre: 1200, slap: 0.9, slapRing: 0.014), 0.8, pan: 0.2);
    });

    /// <summary>The ball on the floor, and two smaller bounces.</summary>
    public static AudioClip Landing { get; } = Effect(nameof(Landing), seconds: 1f, peak: 0.7f, track =>
    {
        // Rendered once and laid down three times, as Add only reads the wave. The gaps shrink
        // from 0.33 to 0.22 seconds and the gains fall, as with a ball losing height.
        var bounce = Hit(from: 210, to: 110, ring: 0.055, slapCentre: 900, slap: 0.6, slapRing: 0.016);
        track.Add(0, bounce, 1);
        track.Add(0.33, bounce, 0.3);
        track.Add(0.55, bounce, 0.1);
    });

    /// <summary>The match waits for this one to end, so it stays short.</summary>
    public static AudioClip Ace { get; } = Effect(nameof(Ace), seconds: 1.7f, peak: 0.7f, track =>
    {
        Run(track, Brass, "G4 C5 E5", start: 0, interval: 0.1, hold: 0.06, gain: 0.4);
        Run(track, Brass, "C4 C5 E5 G5", start: 0.3, interval: 0, hold: 0.6, gain: 0.24);
        track.Add(0.3, Kick(), 0.6);
        // The cymbal lasts 2 seconds but only 1.4 are left here, so the track cuts it and the tail
        // fade hides the cut.
        track.Add(0.3, Cymbal(), 0.14);
        Cheer(track, start: 0.1, seconds: 1.5, gain: 0.14);
    });

    /// <summary>Follows the reveal: a rise to the flag at 0.9 s, suspense, a second rise, and the card at 4.2 s.</summary>
    public static AudioClip CardReveal { get; } = Effect(nameof(CardReveal), seconds: 6.8f, peak: 0.75f, track =>
    {
        const double flag = 0.9, glow = 3, card = 4.2;
        // A rising rush is loudest at 85% of its length. This one lasts 1 second, so it peaks at
        // 0.85, just before the flag, and dies away across it.
        track.Add(0, Rush(flag + 0.1, from: 300, to: 3000), 0.14);
        track.Add(flag, Kick(), 0.6);
        Run(track, Bell, "A4 E5 A5 C6", flag, interval: 0.06, hold: 0.4, gain: 0.2);
        // A pad starts to fade when its hold ends and rings on for half a second. This hold ends
        // at 1.9, just as the next chord swells in, so the two blend; the second meets the third
        // at the glow in the same way.
        Run(track, Pad, "A2 A3 C4 E4", start: 0.2, interval: 0, hold: 1.7, gain: 0.14);
        Run(track, Pad, "F2 A3 C4 F4", start: 1.9, interval: 0, hold: glow - 1.9, gain: 0.16);
        // Letting go 0.3 seconds early has the pad down to 40% when the card lands, which leaves
        // room for the hit.
        Run(track, Pad, "G2 B3 D4 G4", glow, interval: 0, hold: card - glow - 0.3, gain: 0.18);
        foreach (var heartbeat in new[] { 1.5, 1.7, 2.25, 2.45 })
            track.Add(heartbeat, TombakLow(), 0.3);

        // Twelve notes 0.1 seconds apart start from 3.0 to 4.1, so the last comes one interval
        // before the card. Adding notes would run the climb past it.
        Run(track, Santur, "G3 B3 D4 G4 B4 D5 G4 B4 D5 G5 B5 D6", glow, interval: 0.1, hold: 0.1, gain: 0.22);
        track.Add(glow, Rush(card - glow + 0.1, from: 400, to: 5000), 0.16);

        track.Add(card, Kick(), 0.8);
        track.Add(card, Cymbal(), 0.2);
        track.Add(card, Bass(Pitch.Of("C2"), 1.8), 0.3);
        Run(track, Brass, "C4 G4 C5 E5", card, interval: 0, hold: 1.2, gain: 0.2);
        Run(track, Bell, "C6 E6 G6 C7 G6 E6 G6 C7", card + 0.1, interval: 0.11, hold: 0.1, gain: 0.1);
        Cheer(track, card, seconds: 2.4, gain: 0.11);
    });

    /// <summary>
    /// The peak is the clip's final loudness, so gains inside a lambda matter only relative to each
    /// other. Finish must follow all the adding, because it reverberates and rescales what is
    /// there.
    /// </summary>
    private static AudioClip Effect(string name, float seconds, float peak, Action<Track> perform) =>
        new(name, seconds, samples =>
        {
            var track = new Track(samples, loops: false);
            perform(track);
            track.Finish(hall: 0.4f, peak);
        });

    /// <summary>A pea whistle: the rattling pea shakes both its pitch and its loudness.</summary>
    private static float[] Blast(double seconds)
    {
        var breath = new Noise(4, 0.3);
        return Render(seconds, t =>
        {
            // Sine counts in cycles, so the 0.45 below shifts the phase by up to 0.45 of a cycle,
            // 36 times a second. That swings the 2650 Hz tone by about 100 Hz either way, while
            // the loudness moves between half and full.
            var rattle = Sine(36 * t);
            var tone = Sine(2650 * t + 0.45 * rattle) + 0.35 * Sine(2870 * t + 0.4 * rattle) + 0.25 * breath.Next(2750);
            return tone * (0.75 + 0.25 * rattle) * Envelope(t, seconds, 0.015, 0.04);
        });
    }

    /// <summary>Moving air. A rising rush swells towards its end; a falling one dies away.</summary>
    private static float[] Rush(double seconds, double from, double to)
    {
        var air = new Noise(5, 0.5);
        return Render(seconds, t =>
        {
            var attack = seconds * (to > from ? 0.85 : 0.15);
            // Attack and release add up to the whole length, so the swell is a triangle that
            // touches 1 at a single moment. Squaring it below makes the rise and fall steeper near
            // the top.
            var swell = Envelope(t, seconds, attack, seconds - attack);
            // The centre moves by equal ratios, as pitch is heard: from 400 to 5000 it is near
            // 1414 halfway. Both ends must be above zero.
            return air.Next(from * Math.Pow(to / from, t / seconds)) * swell * swell;
        });
    }

    /// <summary>The stands: noise shaped like an open vowel, a different crowd in each ear.</summary>
    private static void Cheer(Track track, double start, double seconds, double gain)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // The sides give seeds 9 and 11 here and 19 and 21 below, so the four noises differ
            // and the ears do not merge into one central crowd.
            var throat = new Noise(10 + side, 0.4);
            var mouth = new Noise(20 + side, 0.4);
            track.Add(start, Render(seconds, t =>
            {
                var swell = Envelope(t, seconds, 0.3, seconds * 0.6);
                // Both bands rise as the crowd swells, from 620 to 800 and from 1150 to 1400, so
                // it seems to open its mouth as it gets louder.
                return (throat.Next(620 + 180 * swell) + 0.6 * mouth.Next(1150 + 250 * swell)) * swell;
            }), gain, pan: side * 0.8);
        }
    }

    /// <summary>Notes one after another, alternating between the ears; with no interval they are a chord.</summary>
    private static void Run(
        Track track, Instrument instrument, string notes, double start, double interval, double hold, double gain)
    {
        // Names must be parted by exactly one space, since a double space would yield an empty
        // name that Pitch.Of cannot read.
        foreach (var (index, note) in notes.Split(' ').Index())
            track.Add(start + index * interval, instrument(Pitch.Of(note), hold), gain, pan: index % 2 == 0 ? -0.25 : 0.25);
    }
}
