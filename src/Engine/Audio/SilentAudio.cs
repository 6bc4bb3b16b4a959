namespace Toranza.Engine;

/// <summary>The output of a machine without a sound device. It renders nothing.</summary>
public sealed class SilentAudio : IAudio
{
    public void Prepare(AudioClip clip)
    {
    }

    public IVoice Play(AudioClip clip, float volume, bool loop) => new Voice { Volume = volume };

    private sealed class Voice : IVoice
    {
        public float Volume { get; set; }

        public void Stop()
        {
        }
    }
}
