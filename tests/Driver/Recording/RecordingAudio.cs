using Toranza.Engine;

namespace Toranza.Driver;

/// <summary>Notes what is played without rendering a sample.</summary>
public sealed class RecordingAudio : IAudio
{
    public List<RecordedVoice> Voices { get; } = [];

    /// <summary>The names of the clips started so far, in order.</summary>
    public IEnumerable<string> Played => Voices.Select(voice => voice.Clip.Name);

    /// <summary>The names of the repeating clips that sound now.</summary>
    public IEnumerable<string> Looping => Voices.Where(voice => voice.Loop && !voice.IsStopped).Select(voice => voice.Clip.Name);

    public void Prepare(AudioClip clip)
    {
    }

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        Voices.Add(new RecordedVoice(clip, loop) { Volume = volume });
        return Voices[^1];
    }
}

public sealed record RecordedVoice(AudioClip Clip, bool Loop) : IVoice
{
    public float Volume { get; set; }

    public bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;
}
