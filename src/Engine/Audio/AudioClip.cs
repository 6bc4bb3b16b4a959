namespace Toranza.Engine;

/// <summary>
/// A sound of known length. Its samples are rendered once, off the main thread, when a device first wants them, and kept
/// in 16 bits as on a CD: a minute of music takes 10 MB, where floats would take twice that.
/// </summary>
/// <param name="render">Fills a silent buffer of interleaved left and right samples, each between -1 and 1.</param>
public sealed class AudioClip(string name, float length, Action<float[]> render, bool loops = false)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The stored sample that stands for 1.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<Task<short[]>> samples = new(() => Task.Run(() =>
    {
        var rendered = new float[(int)MathF.Round(length * SampleRate) * Channels];
        render(rendered);
        return Array.ConvertAll(rendered, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale));
    }));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Whether the clip is made to repeat without a seam.</summary>
    public bool Loops => loops;

    /// <summary>The interleaved samples, each between -<see cref="FullScale"/> and <see cref="FullScale"/>.</summary>
    public Task<short[]> LoadAsync() => samples.Value;

    public override string ToString() => name;
}
