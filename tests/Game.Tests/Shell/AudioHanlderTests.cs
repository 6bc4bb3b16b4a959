/*
 * Tests how the audio handler shares music and effects between its layers, using a test platform
 * that records the voices it is asked to play. Start hands that platform to a headless game, so a
 * test can set switches beforehand and read the recorded voices afterwards. The calls go through
 * the static Instance, so the game has to be started first.
 */
using Toranza.Driver;
using static Toranza.Game.Shell.AudioHanlder;

namespace Toranza.Game.Tests;

public class AudioHanlderTests
{
    private readonly TestPlatform platform = new();

    [Fact]
    public void AnOfferInterruptsTheMenuMusicWhichThenResumes()
    {
        using var game = Start();

        // None names no new clip: false silences the layer, and true further down brings its own
        // music back. The offer loops on the effects layer, so the menu music has to be stopped
        // separately.
        Instance.ChangeAudio(MusicLayer, false, SourceMusicType.None);
        Instance.ChangeAudio(EffectsLayer, SourceMusicType.MusicBackIranOffer);
        Assert.Equal(["Festival"], platform.Audio.Looping);

        Instance.ChangeAudio(EffectsLayer, false, SourceMusicType.None);
        Instance.ChangeAudio(MusicLayer, true, SourceMusicType.None);
        Assert.Equal(["Menu"], platform.Audio.Looping);
    }

    [Fact]
    public void AClipPlaysOverOneShotsButNotOverItself()
    {
        using var game = Start();

        Instance.PlayOneShot(EffectsLayer, SourceMusicType.OnGround);
        Instance.ChangeAudio(EffectsLayer, SourceMusicType.Ace);
        // This repeat is dropped because the same clip is still playing. Once its length has
        // passed, the next request is heard, which makes two plays out of three requests.
        Instance.ChangeAudio(EffectsLayer, SourceMusicType.Ace);
        game.Pass(Instance.GetLength(SourceMusicType.Ace) + 0.1f);
        Instance.ChangeAudio(EffectsLayer, SourceMusicType.Ace);

        Assert.Equal(["Menu", "Landing", "Ace", "Ace"], platform.Audio.Played);
    }

    /// <summary>
    /// The music switch also silences the offer's music, although that is requested on the effects
    /// layer. With the effects switch off nothing is played, the menu music included.
    /// </summary>
    [Theory]
    [InlineData(MusicKey, new[] { "CardReveal", "Whistle" })]
    [InlineData(EffectsKey, new string[0])]
    public void ASwitchThatIsOffSilencesFromTheStartUntilItIsOnAgain(string key, string[] heard)
    {
        // Stored before the start, because even the first note of the menu music would be
        // recorded.
        platform.Prefs.SetString(key, "False");
        using var game = Start();

        Instance.ChangeAudio(EffectsLayer, SourceMusicType.MusicBackYaldaPackOffer);
        Instance.ChangeAudio(MusicLayer, true, SourceMusicType.None);
        Instance.ChangeAudio(EffectsLayer, SourceMusicType.OpenCard);
        Instance.PlayOneShot(EffectsLayer, SourceMusicType.Whistle);
        Assert.Equal(heard, platform.Audio.Played);

        platform.Prefs.SetString(key, "True");
        Instance.ApplySwitches();
        Assert.Equal(["Menu"], platform.Audio.Looping);
    }

    [Fact]
    public void AReloadLeavesOneMusicAtFullVolume()
    {
        using var game = Start();
        Instance.ChangeVolome(MusicLayer, 0);

        App.Stage.Reload();
        game.Step();

        // The voice from before the reload is stopped and keeps its volume of 0, while the new one
        // starts at 1, so a muted layer does not carry over.
        Assert.Equal([(0f, true), (1f, false)], platform.Audio.Voices.Select(voice => (voice.Volume, voice.IsStopped)));
    }

    private HeadlessGame Start() => new(() => new AudioHanlder(), platform);
}
