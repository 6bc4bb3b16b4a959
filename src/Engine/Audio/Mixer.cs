/*
 * Sums the playing clips into a device's buffer. Play lists a voice at once, even while its clip
 * is still being rendered, and each Read adds every listed voice, drops those that have ended and
 * limits the sum. The lock keeps the two from changing the list together; Stop and Volume only set
 * what the voice's gain glides towards in later reads.
 */
namespace Toranza.Engine;

/// <summary>Adds the playing voices together for a device that calls <see cref="Read"/> from its own thread.</summary>
public sealed class Mixer : IAudio
{
    // Changes of volume, stops included, glide over 15 ms: a jump would click.
    private const float GlidePerSample = 1 / (0.015f * AudioClip.SampleRate * AudioClip.Channels);
    private const float LimiterKnee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    public void Prepare(AudioClip clip) => clip.LoadAsync();

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        var voice = new Voice(clip.LoadAsync(), loop, volume);
        lock (gate)
        {
            voices.Add(voice);
        }

        return voice;
    }

    /// <summary>Fills <paramref name="output"/> with the next interleaved left and right samples.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    private static float Limit(float sample)
    {
        // Bends what exceeds the knee so that the sum stays within 1: a sample of 1.0 has an
        // excess of 0.2 and comes out near 0.95.
        const float headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }

    private sealed class Voice(Task<short[]> rendering, bool loop, float volume) : IVoice
    {
        private volatile bool isStopped;
        private float gain = volume;
        private int position;

        public float Volume { get; set; } = volume;

        public void Stop() => isStopped = true;

        /// <summary>False once the voice has ended.</summary>
        public bool AddTo(Span<float> output)
        {
            if (rendering.Exception is { } failure)
            {
                Log.Exception(failure);
                return false;
            }

            // The position stands still until the samples are there, so a late clip still plays
            // from its first one.
            if (!rendering.IsCompleted)
                return !isStopped;

            var samples = rendering.GetAwaiter().GetResult();
            var target = isStopped ? 0 : Volume;
            foreach (ref var sample in output)
            {
                if (position == samples.Length)
                {
                    // Position 0 here means an empty clip, which would be read past its end if it
                    // looped.
                    if (!loop || position == 0)
                        return false;
                    position = 0;
                }

                gain += Math.Clamp(target - gain, -GlidePerSample, GlidePerSample);
                sample += samples[position++] * gain / AudioClip.FullScale;
            }

            // A stopped voice stays listed until its gain has reached 0, or the glide would be cut
            // off.
            return !isStopped || gain > 0;
        }
    }
}
