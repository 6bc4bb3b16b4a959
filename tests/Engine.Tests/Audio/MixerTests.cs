/*
 * Plays clips of one constant level through a mixer, so that each expected output is plain
 * arithmetic. Every read takes exactly the length of one clip.
 */
namespace Toranza.Engine.Tests;

public class MixerTests
{
    /// <summary>
    /// A tenth of a second over all channels, which matches the 0.1 s of the clips.
    /// </summary>
    private const int ClipSamples = AudioClip.SampleRate / 10 * AudioClip.Channels;

    private readonly Mixer mixer = new();

    [Fact]
    public async Task AOneShotSoundsOverALoopAndThenEnds()
    {
        mixer.Play(await Steady(0.2f), 1, loop: true);
        mixer.Play(await Steady(0.6f), 0.5f, loop: false);

        // The loop gives 0.2 and the one-shot 0.6 at half volume gives 0.3, 0.5 together. The next
        // read finds only the loop.
        Assert.All(Read(), sample => Assert.Equal(0.5f, sample, 0.001f));
        Assert.All(Read(), sample => Assert.Equal(0.2f, sample, 0.001f));
    }

    [Fact]
    public async Task StoppingFadesOutInsteadOfClicking()
    {
        var voice = mixer.Play(await Steady(0.5f), 1, loop: true);

        voice.Stop();

        var output = Read();
        Assert.Equal(0.5f, output[0], 0.01f);
        Assert.Equal(0, output[^1]);
    }

    [Fact]
    public async Task ManyLoudVoicesStayWithinFullScale()
    {
        for (var i = 0; i < 5; i++)
            mixer.Play(await Steady(-0.9f), 1, loop: false);

        // Five voices add up to -4.5, which has to be held at full scale without getting quieter
        // than a single voice.
        Assert.All(Read(), sample => Assert.InRange(sample, -1, -0.9f));
    }

    /// <summary>
    /// The scale is 32767 on both sides, so -1 does not become -32768. A quarter is 8191.75, which
    /// is rounded to 8192 and not cut to 8191.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 8192)]
    [InlineData(-1, -32767)]
    [InlineData(1.5f, 32767)]
    [InlineData(-1.5f, -32767)]
    public async Task ASampleIsKeptInSixteenBitsAndClippedRatherThanWrapped(float rendered, short kept)
    {
        var clip = new AudioClip("loud", 0.1f, samples => Array.Fill(samples, rendered));

        Assert.Equal([kept], (await clip.LoadAsync()).Distinct());
    }

    private static async Task<AudioClip> Steady(float level)
    {
        var clip = new AudioClip("steady", 0.1f, samples => Array.Fill(samples, level));
        // Loaded up front, so the samples are ready before the mixer plays the clip.
        await clip.LoadAsync();
        return clip;
    }

    private float[] Read()
    {
        var output = new float[ClipSamples];
        mixer.Read(output);
        return output;
    }
}
