namespace Toranza.Engine;

/// <summary>
/// Plays one clip, and any number of one-shots over it. It is silent while hidden and stops when its scene ends.
/// </summary>
public sealed class AudioSource : Node
{
    private readonly List<Playing> oneShots = [];
    private Playing? current;

    /// <summary>Changing the clip stops the one before. A clip made to loop repeats until it is stopped.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    /// <summary>Starts the clip each time the source comes into view.</summary>
    public bool PlaysWhenShown { get; init; }

    /// <summary>From 0 to 1; it also applies to what is already sounding.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            current?.Voice.Volume = field;
            oneShots.ForEach(shot => shot.Voice.Volume = Volume);
        }
    } = 1;

    /// <summary>Whether the clip is playing. It goes by the clock, so it is the same with or without a sound device.</summary>
    public bool IsPlaying => current is { HasEnded: false };

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        StopClip();
        if (Clip != null && IsShownInTree)
            current = Begin(Clip, Clip.Loops);
    }

    public void PlayOneShot(AudioClip clip)
    {
        oneShots.RemoveAll(shot => shot.HasEnded);
        if (IsShownInTree)
            oneShots.Add(Begin(clip, loop: false));
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        oneShots.ForEach(shot => shot.Voice.Stop());
        oneShots.Clear();
    }

    protected override void OnCreated() => App.Scene.Lifetime.Register(Stop);

    protected override void OnShown()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnHidden() => Stop();

    private Playing Begin(AudioClip clip, bool loop) =>
        new(App.Services.Audio.Play(clip, Volume, loop), loop ? double.PositiveInfinity : App.Clock.RealTime + clip.Length);

    private void StopClip()
    {
        current?.Voice.Stop();
        current = null;
    }

    private sealed record Playing(IVoice Voice, double EndTime)
    {
        public bool HasEnded => App.Clock.RealTime >= EndTime;
    }
}
