/*
 * Celebrates a league win: whenever the popup is shown, Anim unrolls the banner from zero to its
 * full width while the localized text grows letter by letter over the same duration.
 */
namespace Toranza.Game.Leagues;

/// <summary>A cup above a banner that unrolls while its text is typed out.</summary>
public sealed class LeagueVictoryPopup : BasePopup
{
    private const float maxSizeX = 1100;
    private const float typingDuration = 3;

    private readonly Label txtOnBackCup = Ui.Title().Centered().Colored(Theme.Gold);
    private readonly Box BackCup = new Box(Surfaces.Panel).Sized(0, 130).Clipped();

    public void Anim()
    {
        var fullText = "LeagueVictory".GetLocalizedString();
        txtOnBackCup.Text = "";
        // A run still in progress would go on changing the width, so it is stopped before the new
        // one starts from zero.
        BackCup.StopAnimations();
        BackCup.WidthTo(maxSizeX, typingDuration, Ease.OutCubic).From(0);
        // The animated value is cut down to a whole number, so 4.7 shows the first four
        // characters.
        BackCup.Animate(0, fullText.Length, typingDuration, typed => txtOnBackCup.Text = fullText[..(int)typed], Ease.Linear);
    }

    public override void Refresh(bool onBack)
    {
    }

    protected override void OnShown() => Anim();

    protected override Node Build() => Ui.Stack(
        new Image(Backdrops.Celebration(Tone.Royal)).Covering().Fill(),
        Ui.Column(
            Ui.Icon(Trophies.Cup(tier: 3, rank: 1), 500),
            BackCup.With(txtOnBackCup),
            Ui.MainButton("Continue", Close).Wide(420)).Gapped(Theme.Gap)).Fill();
}
