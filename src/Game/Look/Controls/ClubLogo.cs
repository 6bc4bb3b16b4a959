namespace Toranza.Game.Look;

/// <summary>A club's crest; a VIP crest glitters in its own colour.</summary>
public sealed class ClubLogo(float size) : View
{
    private readonly Image logo = Ui.Icon(size: size);
    private readonly Particles effectVip = new Particles(
        new ParticleStyle(Lights.Spark) { Rate = 4, Life = 1.2f, Size = size / 4, Speed = size / 6 })
        .Sized(size * 0.8f).Hidden();

    /// <summary>The logo id of the crest shown.</summary>
    public int LogoId { get; private set; } = TeamClass.NoLogo;

    public ClubLogo Show(int logoId)
    {
        LogoId = logoId;
        var look = DataController.Instance.DSOUI.GetLogoData(logoId);
        logo.Picture = look.Logo;
        effectVip.Style = effectVip.Style with { Colors = [look.BackColor, Theme.Text] };
        effectVip.IsShown = look.IsVip;
        return this;
    }

    protected override Node Build() => Ui.Stack(logo, effectVip);
}
