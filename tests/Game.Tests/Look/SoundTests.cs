/*
 * Renders the game's sounds to samples and measures their peak, loudness, edges and loop seam. The
 * clips are found by reflection over the static properties of SoundEffects and Music, so a clip
 * added there is tested without being listed here. Both theories load their clip through Render,
 * which scales it so that full scale is 1, and judge loudness with Decibels.
 */
namespace Toranza.Game.Tests;

public class SoundTests
{
    private const int Channels = AudioClip.Channels;

    public static TheoryData<string> Effects => [.. typeof(SoundEffects).GetProperties().Select(clip => clip.Name)];

    public static TheoryData<string> Pieces => [.. typeof(Music).GetProperties().Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Effects))]
    public async Task AnEffectIsAudibleUnclippedAndStartsAndEndsInSilence(string name)
    {
        var samples = await Render(typeof(SoundEffects), name);

        Assert.InRange(samples.Max(Math.Abs), 0.25f, 0.9f);
        Assert.InRange(Decibels(samples), -32, -12);
        // The first sample of each channel and the last 100 samples must be almost zero, since a
        // jump from or to silence is heard as a click.
        Assert.All([.. samples[..Channels], .. samples[^100..]], sample => Assert.InRange(sample, -0.001f, 0.001f));
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public async Task MusicKeepsAnEvenLevelAndLoopsWithoutAClick(string name)
    {
        const int second = AudioClip.SampleRate * Channels;
        var samples = await Render(typeof(Music), name);

        Assert.InRange(samples.Length / second, 25, 90);
        Assert.InRange(samples.Max(Math.Abs), 0.25f, 0.9f);
        // Loudness is measured in passages of two seconds, so a quiet stretch cannot hide behind a
        // loud one. The last passage may be shorter and has to pass too.
        Assert.All(samples.Chunk(2 * second), passage => Assert.InRange(Decibels(passage), -30, -16));

        // A click is a kink in the wave, sharper than any in the moments around it.
        float[] seam = [.. samples[^400..], .. samples[..400]];
        // The second difference of neighbouring samples in one channel is 0 on a straight line and
        // grows with a bend. The end meets the start at index 400, so 398 to 401 are the joint and
        // the rest is the yardstick. The outermost samples are left out because they lack a
        // neighbour.
        var kinks = Enumerable.Range(Channels, seam.Length - 2 * Channels)
            .ToLookup(i => i is >= 398 and < 402, i => Math.Abs(seam[i - Channels] - 2 * seam[i] + seam[i + Channels]));
        Assert.InRange(kinks[true].Max(), 0, kinks[false].Max());
        Assert.InRange(kinks[true].Max(), 0, 0.005f);
    }

    private static async Task<float[]> Render(Type owner, string name)
    {
        var samples = await ((AudioClip)owner.GetProperty(name)!.GetValue(null)!).LoadAsync();
        return Array.ConvertAll(samples, sample => sample / AudioClip.FullScale);
    }

    /// <summary>
    /// Mean power on a logarithmic scale: a constant 0.1 has a mean square of 0.01 and gives -20.
    /// Pure silence gives negative infinity and so fails the lower limits.
    /// </summary>
    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));
}
