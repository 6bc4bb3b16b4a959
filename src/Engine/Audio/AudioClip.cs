namespace Toranza.Engine;

/// <summary>
/// A sound of known length. Its samples are rendered once, off the main thread, when a device first wants them.
/// </summary>
/// <param name="render">Fills a silent buffer of interleaved left and right samples, each between -1 and 1.</param>
public sealed class AudioClip(string name, float length, Action<float[]> render, bool loops = false)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(() =>
    {
        var buffer = new float[(int)MathF.Round(length * SampleRate) * Channels];
        render(buffer);
        return buffer;
    }));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Whether the clip is made to repeat without a seam.</summary>
    public bool Loops => loops;

    public Task<float[]> LoadAsync() => samples.Value;

    public override string ToString() => name;
}
