using Toranza.Driver;
using static Toranza.Game.Shell.AudioHanlder;

namespace Toranza.Game.Tests;

public class AudioHanlderTests
{
    private readonly TestPlatform platform = new();

    [Fact]
    public void AnOfferInterruptsTheMenuMusicWhichThenResumes()
    {
        using var stage = Start();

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
        using var stage = Start();

        Instance.PlayOneShot(EffectsLayer, SourceMusicType.OnGround);
        Instance.ChangeAudio(EffectsLayer, SourceMusicType.Ace);
        Instance.ChangeAudio(EffectsLayer, SourceMusicType.Ace);
        stage.Step(Instance.GetLength(SourceMusicType.Ace));
        Instance.ChangeAudio(EffectsLayer, SourceMusicType.Ace);

        Assert.Equal(["Menu", "Landing", "Ace", "Ace"], platform.Audio.Played);
    }

    [Theory]
    [InlineData(MusicKey, new[] { "CardReveal", "Whistle" })]
    [InlineData(EffectsKey, new string[0])]
    public void ASwitchThatIsOffSilencesFromTheStartUntilItIsOnAgain(string key, string[] heard)
    {
        platform.Prefs.SetString(key, "False");
        using var stage = Start();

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
        using var stage = Start();
        Instance.ChangeVolome(MusicLayer, 0);

        stage.Reload();
        stage.Step(0);

        Assert.Equal([(0f, true), (1f, false)], platform.Audio.Voices.Select(voice => (voice.Volume, voice.IsStopped)));
    }

    private Stage Start() => new(platform.Services, () => new AudioHanlder());
}
