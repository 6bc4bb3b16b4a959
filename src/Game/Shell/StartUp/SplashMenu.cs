/*
 * Shows the splash picture with a tip and a turning ball while pictures needed later are prepared
 * behind it. Init picks the tip. OnShown starts two routines: one turns the ball without end, the
 * other waits a single glow step and then calls Preload. The preloader is in the tree from Build
 * onwards but hidden, and Preload shows it before it forces a static constructor to run.
 */
using System.Runtime.CompilerServices;

namespace Toranza.Game.Shell;

public sealed class SplashMenu : BaseMenu
{
    private const int MaxTip = 8;
    private const float GlowStepSeconds = 0.15f;
    /// <summary>
    /// Eight steps make a full turn, so at 0.15 seconds a step the ball goes round in 1.2 seconds.
    /// </summary>
    private const float GlowStepDegrees = 45;

    private readonly Label txtTip = Ui.Paragraph().Centered();
    private readonly Image glow = Ui.Icon(Arena.Ball, 64);

    // The pictures that take longest to rasterise, in the order in which a player meets them.
    private readonly Preloader preloader = new Preloader(
        [
            (Backdrops.Night, Canvas.Width),
            (Banners.Invitation, Banners.Invitation.Size.X),
            .. PreviewLeague.CupsShown.Select(cup => (cup.Cup, cup.Height * cup.Cup.Size.X / cup.Cup.Size.Y)),
            (Banners.Versus, Banners.Versus.Size.X),
            (Arena.Hall, Canvas.Width),
            (Arena.Court, Canvas.Width),
            (Arena.Net, Canvas.Width),
            (Backdrops.Celebration(Tone.Gold), Canvas.Width),
            (VersusArt.LightsOut, Canvas.Width),
            (Lights.Rays, OpenNewCard.LightSize),
            (Lights.Glow, OpenNewCard.LightSize),
        ]).Hidden();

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
        preloader,
        new Image(Branding.Logo).Wide(820).Moved(0, 150),
        Ui.Column(glow, new Box(Surfaces.Pill, txtTip).FillX().Padded(40, 16)).Wide(1300).At(Anchors.Bottom, 0, 70));

    protected override void OnShown()
    {
        StartRoutine(TurnGlow());

        // Not at once, or it would hold up the first picture.
        StartRoutine(Wait.Seconds(GlowStepSeconds).Then(Preload));
    }

    private void Preload()
    {
        preloader.IsShown = true;
        // Runs the static initialisers of PictureAddresses now instead of at its first use. The
        // runtime runs them only once, so a repeated call does no further work.
        RuntimeHelpers.RunClassConstructor(typeof(PictureAddresses).TypeHandle);
    }

    private IEnumerable<Wait> TurnGlow()
    {
        for (glow.Rotation = 0; ; glow.Rotation += GlowStepDegrees)
            yield return Wait.Seconds(GlowStepSeconds);
    }
}
