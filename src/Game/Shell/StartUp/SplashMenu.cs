namespace Toranza.Game.Shell;

public sealed class SplashMenu : BaseMenu
{
    private const int MaxTip = 8;
    private const float GlowStepSeconds = 0.15f;
    private const float GlowStepDegrees = 45;

    private readonly Label txtTip = Ui.Paragraph().Centered();
    private readonly Image glow = Ui.Icon(Arena.Ball, 64);

    public SplashMenu()
        : base(NameMenu.Splash)
    {
        IsActiveMenu = CanSkip = isAnim = false;
    }

    public override void Init() => txtTip.Say($"Tip{App.Services.Random.Next(MaxTip)}");

    public override void Refresh()
    {
    }

    protected override Node Build() => Ui.Stack(
        new Image(Backdrops.Splash).Stretched().Fill(),
        new Image(Branding.Logo).Wide(820).Moved(0, 150),
        Ui.Column(glow, new Box(Surfaces.Pill, txtTip).FillX().Padded(40, 16)).Wide(1300).At(Anchors.Bottom, 0, 70));

    protected override void OnShown() => StartRoutine(TurnGlow());

    private IEnumerable<Wait> TurnGlow()
    {
        for (glow.Rotation = 0; ; glow.Rotation += GlowStepDegrees)
        {
            yield return Wait.Seconds(GlowStepSeconds);
        }
    }
}
