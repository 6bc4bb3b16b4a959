/*
 * Lays out the versus screen as two full-size steps, the teams and the line-ups, of which ShowStep
 * shows one at a time, with a shared button that calls Next.
 */
namespace Toranza.Game.Match;

public partial class PreMatchMenu
{
    private readonly Node previewTeam = Ui.Stack().Fill();
    private readonly Node previewArrange = Ui.Stack().Fill().Hidden();
    private readonly PreviewArrangeMatch matchArrange = new();

    public TextButton NextButton { get; } = Ui.MainButton("EnterTheCourt", icon: Icons.Play).Large().Wide(440);

    /// <summary>The left tile. It holds the opponent when the player is the guest.</summary>
    protected ItemPreviewMatch myItemPreviewMatch { get; }

    protected ItemPreviewMatch itemPreviewMatch { get; }

    /// <summary>
    /// The right tile is listed first; unlike the score board's row, this one is not set to
    /// LeftToRight.
    /// </summary>
    protected override Node Build() => Ui.Stack(
        new Image(Backdrops.Splash).Stretched().Fill(),
        previewTeam.With(Ui.Row(itemPreviewMatch, myItemPreviewMatch).Gapped(0).Fill(), Ui.Icon(VersusArt.Mark, 270)),
        previewArrange.With(matchArrange),
        NextButton.OnTap(Next).At(Anchors.Bottom, y: Theme.PageMargin));
}
