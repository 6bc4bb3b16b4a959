namespace Toranza.Game.Shell;

/// <summary>Music and sound effects. The menus' music has a layer to itself; everything else shares the next.</summary>
public sealed class AudioHanlder : Node
{
    public const int MusicLayer = 0;
    public const int EffectsLayer = 1;

    // The switches store text. "MenuSound" and "GamePlaySound" hold the settings screen's integers and cannot be shared.
    public const string MusicKey = "MusicSwitch";
    public const string EffectsKey = "EffectsSwitch";

    private readonly KeyValueCollection<SourceMusicType, AudioClip> Source = new()
    {
        { SourceMusicType.MusicBackMenu, Music.Menu },
        { SourceMusicType.MusicBackIranOffer, Music.Festival },
        { SourceMusicType.MusicBackYaldaPackOffer, Music.WinterNight },
        { SourceMusicType.Ace, SoundEffects.Ace },
        { SourceMusicType.Servis, SoundEffects.Serve },
        { SourceMusicType.OnGround, SoundEffects.Landing },
        { SourceMusicType.Pas, SoundEffects.Pass },
        { SourceMusicType.Block, SoundEffects.Block },
        { SourceMusicType.Spak, SoundEffects.Spike },
        { SourceMusicType.Whistle, SoundEffects.Whistle },
        { SourceMusicType.OpenCard, SoundEffects.CardReveal },
    };

    private readonly AudioSource layer2 = new();

    public AudioHanlder()
    {
        Add(layer0, layer1, layer2);
    }

    public static AudioHanlder Instance => App.Scene.Single<AudioHanlder>();

    public AudioSource layer0 { get; } = new() { Clip = Music.Menu, PlaysWhenShown = true };

    public AudioSource layer1 { get; } = new();

    private static bool IsSoundOn => BaseLoadHandler.IsOn(EffectsKey);

    private static bool IsMusicOn => IsSoundOn && BaseLoadHandler.IsOn(MusicKey);

    /// <summary>Silences or restores the layers as the stored switches say. Music needs every switch on.</summary>
    public void ApplySwitches()
    {
        layer0.IsShown = IsMusicOn;
        layer1.IsShown = IsSoundOn;
    }

    public void ChangeAudio(int layer, SourceMusicType sound) => ChangeAudio(layer, isPlay: true, sound);

    /// <summary>Plays or stops a layer; with <see cref="SourceMusicType.None"/> the layer keeps the clip it has.</summary>
    public void ChangeAudio(int layer, bool isPlay, SourceMusicType sound)
    {
        if (!IsSoundOn || GetLayer(layer) is not { } source)
            return;

        if (sound != SourceMusicType.None)
            source.Clip = Source.GetData(sound);

        // An offer's music plays on the effects layer, which the music switch leaves on.
        var isUnwantedMusic = source.Clip is { Loops: true } && !IsMusicOn;
        if (!isPlay || isUnwantedMusic)
            source.Stop();
        else if (!source.IsPlaying)
            source.Play();
    }

    public void PlayOneShot(int layer, SourceMusicType sound) => GetLayer(layer)?.PlayOneShot(Source.GetData(sound));

    public float GetLength(SourceMusicType sound) => sound == SourceMusicType.None ? 0 : Source.GetData(sound).Length;

    public AudioSource? GetLayer(int layer) => layer switch
    {
        MusicLayer => layer0,
        EffectsLayer => layer1,
        2 or 3 => layer2,
        _ => null,
    };

    public void ChangeVolome(int layer, float volume) => GetLayer(layer)?.Volume = volume;

    protected override void OnCreated()
    {
        ApplySwitches();

        // Music may begin a moment late, but an effect has to meet what the player sees.
        foreach (var clip in Source.Select(row => row.Value).Where(clip => !clip.Loops))
            App.Services.Audio.Prepare(clip);
    }
}
