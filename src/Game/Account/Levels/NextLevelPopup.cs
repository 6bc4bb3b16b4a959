namespace Toranza.Game.Account;

/// <summary>Turns the level badge into the next one, and offers that level's prize.</summary>
public sealed class NextLevelPopup : BasePopup
{
    // The badge is still rising when the sweep begins, and the sweep is brisk: the prize and its button come only after
    // the whole show, so every part of it is time in which the player can do nothing.
    private const float durationStart = 0.3f;
    private const float SweepSeconds = 0.8f;
    private const float BadgeChangesAt = 0.55f;
    private const float PauseAfterSweep = 0.25f;
    private const float TextSeconds = 0.3f;
    private const float PrizeSeconds = 0.45f;
    private const float Stagger = 0.15f;

    /// <summary>How far the badge's place is above the middle of the screen, where it starts.</summary>
    private const float BadgeY = 270;

    private readonly Label title = Ui.Cheer("LevelUpTitle");
    private readonly Label description = Ui.Heading().Centered();
    private readonly ItemCurrencyReward itemGem = new(CurrencyType.Gem);
    private readonly TextButton btnTakePrize = Ui.MainButton("Take", icon: Icons.Gift).Large().Wide(420);
    private readonly Particles particale = new(
        new ParticleStyle(Lights.Spark, Theme.Gold, Theme.Text) { Burst = 60, Life = 1.6f, Size = 54, Speed = 520 });

    private readonly LightSweepEffect LightSweepEffect;
    private int lastLvl;

    public NextLevelPopup()
    {
        // Once its prize is taken there is nothing to come back to.
        CanBack = false;
        LightSweepEffect = new(imgNumberLvl, SweepSeconds);
        imgBack.Add(new Image(Backdrops.Celebration(Tone.Violet)).Covering().Fill());
    }

    public Image imgNumberLvl { get; } = Ui.Icon(size: 380);

    private static CreditClass creditClass => MetaHandler.Instance.CreditClass;

    public void Init(int level)
    {
        lastLvl = level;
        ClearShow();
        description.Say("LevelUpText", level + 1);
        imgNumberLvl.Picture = creditClass.GetLogoLvl(level);
        LightSweepEffect.Moved(0, 0).MoveYTo(BadgeY, 0.5f).Delay(0.1f);
        this.After(durationStart, () => LightSweepEffect.Init(
            () => this.After(PauseAfterSweep, ShowEnd),
            new TimedCallback(BadgeChangesAt, () => imgNumberLvl.Picture = creditClass.GetLogoNextLvl(level))));
    }

    public override void Refresh(bool onBack) => Init(lastLvl);

    // It may have been filled while it waited behind another popup; the show is for the player to see.
    public override void Active()
    {
        base.Active();
        Init(ProfileHandler.Instance.Profile.TopLvl);
    }

    public void OnClick() => ProfileHandler.Instance.Profile.RequestTakePrizeTopLvl(isTaken =>
    {
        if (isTaken)
        {
            uiHandler.MenuController.PreviewProfile.Init();
            SettleAndDeActive();
        }
    });

    // The reward display has moved the sequence on already.
    public override void OnDeActive(bool isBack, bool isToNext) => itemGem.Refresh(isDefultUI: false);

    protected override Node Build() => Ui.Stack(
        Ui.Icon(Lights.Glow, 760, Theme.Violet.Faded(0.5f)).Moved(0, BadgeY),
        particale.Sized(160).Moved(0, BadgeY),
        LightSweepEffect,
        title.Moved(0, 20),
        description.Moved(0, -64),
        itemGem.Moved(0, -220),
        btnTakePrize.OnTap(OnClick).Moved(0, -420)).Fill();

    private static Animation Grow(Node part, float seconds, float delay) =>
        part.ScaleTo(1, seconds, Ease.OutBack).From(0).Delay(delay).OnStart(() => part.IsShown = true);

    private void ClearShow()
    {
        this.StopAnimations();
        LightSweepEffect.Stop();
        LightSweepEffect.StopAnimations();
        itemGem.Init(creditClass.GetNextLvl(lastLvl)?.Earn ?? new EarnShopClass(), isReset: true);
        foreach (var part in (Node[])[particale, title, description, itemGem, btnTakePrize])
        {
            part.StopAnimations();
            part.IsShown = false;
        }
    }

    private void ShowEnd()
    {
        particale.IsShown = true;
        particale.Play();
        Grow(title, TextSeconds, Stagger);
        Grow(description, TextSeconds, 2 * Stagger);
        Grow(itemGem, PrizeSeconds, 3 * Stagger).OnComplete(() => Grow(btnTakePrize, PrizeSeconds, delay: 0));
    }
}
