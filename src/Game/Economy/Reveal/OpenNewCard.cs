namespace Toranza.Game.Economy;

/// <summary>The full-screen reveal of a new card: darkness, the hall, the flag, a glow, and at last the card.</summary>
public sealed partial class OpenNewCard : BasePopup
{
    private const Ease Usual = Ease.OutCirc;
    private const float CloseUp = 2.2f;

    public OpenNewCard()
    {
        (CanSkip, CanBack, IsAnim) = (false, false, false);
        SkipButton = new Button { AnswersHover = false }.OnTap(OnClick_Skip);
    }

    /// <summary>The whole screen, the card included: that is where the pointer rests after opening the pack.</summary>
    public Button SkipButton { get; }

    public CardCharecters CardCharecters { get; } = new();

    /// <summary>True once the finished picture stands, so that the next tap closes.</summary>
    public bool IsFinished { get; private set; }

    private static AudioHanlder Audio => AudioHanlder.Instance;

    /// <summary>Starts the reveal of one of the club's own cards. For any other key the popup just closes.</summary>
    public void Init(string pk)
    {
        if (ProfileHandler.Instance.Profile.Team.GetPlayer(pk) is not { } card)
        {
            DeActive(isBack: false);
            return;
        }

        NotificationManager.Instance.Pause();
        SetActive(true);
        uiHandler.ChangeActiveUi(false);
        Cast(card);
        ClearStage();
        IsFinished = false;
        StartRoutine(Perform());
    }

    public void OnClick_Skip()
    {
        if (IsFinished)
        {
            DeActive(isBack: false);
            return;
        }

        // Stopped, not muted: the matches play on the same layer.
        Audio.layer1.Stop();
        ClearStage();
        ImgWhiteTransparent.Alpha = 0;
        ShowCard();
        Finish();
    }

    public override void Refresh(bool onBack)
    {
    }

    protected override void OnClosing()
    {
        ClearStage();
        Audio.layer1.Stop();
        Audio.ChangeVolome(AudioHanlder.MusicLayer, 1);
        uiHandler.ChangeActiveUi(true);
    }

    // The sound is composed to these waits: the flag comes 0.9 s after its start, the glow at 3 s and the card at 4.2 s.
    private IEnumerable<Wait> Perform()
    {
        hall.Scale = new Vector2(CloseUp);
        yield return Wait.Seconds(0.4f);
        ImgWhiteTransparent.FadeTo(0, 0.5f, Usual);
        yield return Wait.Seconds(0.5f);
        OpenHall();
        yield return Wait.Seconds(0.9f);
        RaiseFlag();
        yield return Wait.Seconds(1.6f);
        flagStand.FadeTo(0, 0.5f, Usual);
        yield return Wait.Seconds(0.5f);
        GatherGlow();
        yield return Wait.Seconds(1.2f);
        BurstIntoCard();
        yield return Wait.Seconds(2.5f);
        Finish();
    }

    private IEnumerable<Wait> FireSideEffects()
    {
        foreach (var (pause, pair) in new[] { 0.3f, 0.4f, 0.3f }.Zip(sideEffects))
        {
            yield return Wait.Seconds(pause);
            pair.Play();
        }
    }

    private void OpenHall()
    {
        Audio.ChangeVolome(AudioHanlder.EffectsLayer, 1);
        Audio.layer1.Stop();
        Audio.ChangeAudio(AudioHanlder.EffectsLayer, SourceMusicType.OpenCard);
        Audio.ChangeVolome(AudioHanlder.MusicLayer, 0);
        hall.ScaleTo(1, 1.5f, Usual);
        StartRoutine(FireSideEffects());
    }

    private void RaiseFlag()
    {
        (flagStand.IsShown, flagStand.Alpha, ImgCountry.Scale) = (true, 0, Vector2.Zero);
        flagStand.FadeTo(1, 0.5f, Usual);
        ImgCountry.ScaleTo(1.1f, 0.3f, Usual).OnComplete(() =>
        {
            ImgCountry.ScaleTo(1, 0.15f, Usual);
            ParticleSystemCountry.Play();
            SendShockWave();
        });
    }

    private void GatherGlow()
    {
        Array.ForEach(sideEffects, pair => pair.Stop());
        (flagStand.IsShown, cardGlow.IsShown, cover.IsShown, cover.Brightness) = (false, true, true, 0);
        cardGlow.ScaleTo(1, 1.2f, Usual).From(0);
        cover.Animate(0, 180.9f, 2, TurnCover, Usual);
        cover.Animate(0, 1, 1.2f, glare => cover.Brightness = glare, Ease.InQuart);
        StartRoutine(FireSideEffects());
    }

    private void TurnCover(float degrees) => cover.Scale = new(MathF.Abs(MathF.Cos(float.DegreesToRadians(degrees))), 1);

    private void BurstIntoCard()
    {
        cover.IsShown = false;
        ShowCard();
        CardCharecters.ScaleTo(1, 0.3f, Usual).From(0);
        CardCharecters.FadeTo(1, 0.3f, Usual).From(0);
        PostObject.FadeTo(1, 0.6f).From(0);
        flash.FadeTo(0, 0.45f, Ease.OutCubic).From(1);
        confetti.Play();
        SendShockWave();
    }

    private void ShowCard()
    {
        CardCharecters.IsShown = PostObject.IsShown = halo.IsShown = true;
        (CardCharecters.Scale, CardCharecters.Alpha, PostObject.Alpha) = (Vector2.One, 1, 1);
        rays.RotateTo(-45, 4, Ease.Linear).From(0).Loop();
        Array.ForEach(sideEffects, pair => pair.Light());
    }

    private void SendShockWave()
    {
        shockWave.ScaleTo(1, 0.7f, Ease.OutCubic).From(0.25f);
        shockWave.FadeTo(0, 0.7f).From(0.8f);
    }

    private void Finish() => IsFinished = hint.IsShown = true;

    /// <summary>Ends whatever is running and goes back to the dark, empty hall.</summary>
    private void ClearStage()
    {
        StopRoutines();
        Node[] moving = [hall, ImgWhiteTransparent, flagStand, ImgCountry, cardGlow, cover, CardCharecters, PostObject, rays];
        foreach (var node in moving.Append(flash).Append(shockWave))
            node.StopAnimations();
        foreach (var node in (Node[])[flagStand, cardGlow, CardCharecters, PostObject, halo, hint])
            node.IsShown = false;

        Array.ForEach(sideEffects, pair => pair.Extinguish());
        (hall.Scale, ImgWhiteTransparent.Alpha, flash.Alpha, shockWave.Alpha) = (Vector2.One, 1, 0, 0);
    }
}
