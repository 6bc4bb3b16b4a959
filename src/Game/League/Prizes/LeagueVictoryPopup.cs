namespace Toranza.Game.Leagues;

/// <summary>A cup above a banner that unrolls while its text is typed out.</summary>
public sealed class LeagueVictoryPopup : BasePopup
{
    private const float MaxSizeX = 1100;
    private const float TypingDuration = 3;

    private readonly Label txtOnBackCup = Ui.Title().Centered().Colored(Theme.Gold);
    private readonly Box BackCup = new Box(Surfaces.Tinted(Theme.Accent)).Sized(0, 130).Clipped();

    public void Anim()
    {
        var fullText = "LeagueVictory".GetLocalizedString();
        txtOnBackCup.Text = "";
        BackCup.StopAnimations();
        BackCup.WidthTo(MaxSizeX, TypingDuration, Ease.OutCubic).From(0);
        BackCup.Animate(0, fullText.Length, TypingDuration, typed => txtOnBackCup.Text = fullText[..(int)typed], Ease.Linear);
    }

    public override void Refresh(bool onBack)
    {
    }

    protected override void OnShown() => Anim();

    protected override Node Build() => Ui.Column(
        Ui.Icon(Trophies.Cup(tier: 3, rank: 1), 460),
        BackCup.With(txtOnBackCup),
        Ui.MainButton("Continue", Close)).Gapped(Theme.Gap);
}
