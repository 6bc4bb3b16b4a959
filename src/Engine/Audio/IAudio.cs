namespace Toranza.Engine;

/// <summary>The sound output. Any number of voices sound together.</summary>
public interface IAudio
{
    /// <summary>Gets a clip ready in the background, so that its first playing starts on time.</summary>
    void Prepare(AudioClip clip);

    IVoice Play(AudioClip clip, float volume, bool loop);
}

/// <summary>One playing of a clip.</summary>
public interface IVoice
{
    float Volume { get; set; }

    void Stop();
}
