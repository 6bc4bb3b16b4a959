namespace Toranza.Game.Look;

/// <summary>
/// A clip's stereo samples while waves are laid onto them. In a loop, whatever rings past the end carries on at the
/// start, which is what leaves it without a seam.
/// </summary>
internal sealed class Track(float[] samples, bool loops)
{
    private const int Channels = AudioClip.Channels;
    private const double EchoSeconds = 1.5;
    private const double TailSeconds = 0.15;

    // The hall's echoes, in samples: primes, so that no two of them ever line up into a flutter.
    private static readonly int[][] echoDelays = [[1213, 1447, 1669, 1913, 2179, 2411], [1277, 1399, 1733, 1867, 2239, 2357]];

    private readonly int frames = samples.Length / Channels;

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(double time, float[] wave, double gain, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var start = (int)(time * AudioClip.SampleRate);
        var count = loops ? wave.Length : Math.Min(wave.Length, frames - start);
        for (var i = 0; i < count; i++)
        {
            var at = (start + i) % frames * Channels;
            samples[at] += (float)(wave[i] * gain * left);
            samples[at + 1] += (float)(wave[i] * gain * right);
        }
    }

    /// <summary>Puts the sound into a hall and brings its loudest sample to <paramref name="peak"/>.</summary>
    public void Finish(float hall, float peak)
    {
        var wet = new float[frames];
        for (var channel = 0; channel < Channels; channel++)
            Reverberate(channel, hall, wet);

        if (!loops)
            FadeTail();

        var scale = peak / Math.Max(samples.Max(), -samples.Min());
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= scale;
    }

    private void Reverberate(int channel, float amount, float[] wet)
    {
        const float damping = 0.35f;
        Array.Clear(wet);

        // A loop's hall is already ringing with the end of the piece when the piece begins.
        var leadIn = loops ? (int)(2 * EchoSeconds * AudioClip.SampleRate) : 0;
        foreach (var delay in echoDelays[channel])
        {
            var feedback = (float)Math.Pow(0.001, delay / (EchoSeconds * AudioClip.SampleRate));
            var line = new float[delay];
            var muffled = 0f;
            for (var i = -leadIn; i < frames; i++)
            {
                var slot = (i + leadIn) % delay;
                if (i >= 0)
                    wet[i] += line[slot];
                muffled += (line[slot] - muffled) * (1 - damping);
                line[slot] = samples[(i + frames) % frames * Channels + channel] + muffled * feedback;
            }
        }

        // Low notes stay dry: echoing them only muddies the rest.
        const float lowCut = 0.04f;
        var rumble = 0f;
        for (var i = -leadIn; i < frames; i++)
        {
            rumble += (wet[(i + frames) % frames] - rumble) * lowCut;
            if (i >= 0)
                samples[i * Channels + channel] += (wet[i] - rumble) * amount / echoDelays[channel].Length;
        }
    }

    private void FadeTail()
    {
        var length = (int)(TailSeconds * AudioClip.SampleRate) * Channels;
        for (var i = 0; i < length; i++)
            samples[^(i + 1)] *= (float)i / length;
    }
}
