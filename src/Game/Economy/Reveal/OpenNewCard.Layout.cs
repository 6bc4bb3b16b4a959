/*
 * Holds the stage on which a new card is revealed: its lights, particles, flag, card and captions.
 * Build arranges these once as layers, and Cast dresses them for one card by setting pictures,
 * texts and colours. The parts sit in separate parent nodes, such as flagStand, cardGlow and halo,
 * so each group can be handled as a whole.
 */
namespace Toranza.Game.Economy;

public sealed partial class OpenNewCard
{
    /// <summary>One size for all the large lights, which lets them share their pixels.</summary>
    public const float LightSize = 1060;

    private const float CardZoom = 2.28f;
    private const float CoverHeight = 550;
    /// <summary>
    /// Shifts the whole middle stack, so the flag, lights and card keep a common centre; the name
    /// and post captions are outside it and do not move.
    /// </summary>
    private const float StageY = 50;

    /// <summary>The glow's colour and the shape of its particles, by the card's class.</summary>
    private static readonly KeyValueCollection<PlayerType, (SKColor Color, Picture Shape)> Glows = new()
    {
        { PlayerType.AMT, (Theme.Accent, Lights.Ring) },
        { PlayerType.SEM, (Theme.Violet, Lights.Spark) },
        { PlayerType.PRO, (Theme.Gold, Icons.Star) },
    };

    private readonly Node hall = Ui.Stack().Fill();
    /// <summary>
    /// Evenly stepped, 180 apart in x and 13 in lean, down to the innermost at 460, which does not
    /// lean.
    /// </summary>
    private readonly SideEffects[] sideEffects = [new(x: 820, lean: 26), new(x: 640, lean: 13), new(x: 460, lean: 0)];
    /// <summary>
    /// Black, and placed over everything except SkipButton.
    /// </summary>
    private readonly Box ImgWhiteTransparent = new(SKColors.Black);
    private readonly Box flash = new(Theme.Text);
    private readonly Image shockWave = Ui.Icon(Lights.Ring, 1200);

    private readonly Node flagStand = Ui.Stack();
    /// <summary>
    /// Keeps this tint for every card, unlike glow below, which Cast colours by class.
    /// </summary>
    private readonly Image flagGlow = Ui.Icon(Lights.Glow, LightSize, Theme.Text.Faded(0.6f));
    private readonly Image ImgCountry = new Image().Wide(540);
    private readonly Particles ParticleSystemCountry =
        new(new ParticleStyle(Lights.Spark, Theme.Text, Theme.Gold) { Burst = 70, Life = 1.3f, Size = 70, Speed = 760 });

    private readonly Node cardGlow = Ui.Stack();
    private readonly Image glow = Ui.Icon(Lights.Glow, LightSize);
    /// <summary>
    /// Has no picture until Cast gives it the one for the card's rarity.
    /// </summary>
    private readonly Image cover = new Image().Tall(CoverHeight);
    /// <summary>
    /// Made without colours, as Cast sets them together with the particle shape.
    /// </summary>
    private readonly Particles ParticleCard =
        new(new ParticleStyle(Lights.Spark) { Rate = 45, Life = 1.3f, Size = 48, Speed = 520 });

    private readonly Node halo = Ui.Stack();
    private readonly Image rays = Ui.Icon(Lights.Rays, LightSize);
    private readonly Particles confetti = new(new ParticleStyle(Lights.Confetto, [.. Lights.ConfettiColours])
    {
        Burst = 130,
        Life = 2.6f,
        Size = 40,
        Speed = 1000,
        Gravity = 520,
        Spin = 420,
    });

    private readonly Node PostObject = Ui.Stack();
    private readonly Label txtName = Ui.Display().Outlined(Theme.Night, 6);
    private readonly Label TxtPost = Ui.Title();
    private readonly Image postBadge = Ui.Icon(size: 68);
    private readonly Label hint = Ui.Caption("TapToGoOn");

    /// <summary>
    /// The order of the children is their layering: the hall lies at the back, then the stage, the
    /// captions and the hint. The flash and the black box come after these so that they can cover
    /// them, and SkipButton is last so that neither lies over it.
    /// </summary>
    protected override Node Build() => Ui.Stack(
        hall.With(new Image(Backdrops.Splash).Covering().Fill()).With(sideEffects),
        Ui.Stack(
            halo.With(rays),
            shockWave,
            flagStand.With(flagGlow, ParticleSystemCountry.Sized(300, 200), ImgCountry),
            cardGlow.With(glow, ParticleCard.Sized(260, 380), cover),
            confetti.Sized(240),
            CardCharecters.Zoomed(CardZoom)).Fill().Moved(0, StageY),
        PostObject.Fill().With(
            txtName.At(Anchors.Top, y: -30),
            Ui.Pill(postBadge, TxtPost).Tall(96).At(Anchors.Bottom, y: 120)),
        hint.At(Anchors.Bottom, y: 44),
        flash.Fill(),
        ImgWhiteTransparent.Fill(),
        SkipButton.Fill()).Fill();

    /// <summary>
    /// Replaces everything that depends on the card, so the same nodes serve one card after
    /// another. Rarity decides the cover and the colour of the rays, while class decides the glow
    /// and its particles.
    /// </summary>
    private void Cast(PlayerClass card)
    {
        CardCharecters.Init(card, isOther: true, setActive: false);
        ImgCountry.Picture = DataController.Instance.DSOUI.GetFlag(card.Nationality);
        (txtName.Text, postBadge.Picture) = (card.Name, PostBadges.Of(card.Post));
        TxtPost.Say(card.Post.ToString());
        (cover.Picture, rays.Color) = (CardArt.Cover(card.Rarity), CardArt.Accent(card.Rarity).Light);

        // Glows has entries for AMT, SEM and PRO; a further class needs its own there.
        var (color, shape) = Glows.GetData(card.Type);
        glow.Color = color;
        // Copies the style with a new picture and colours, which keeps the rate, life, size and
        // speed set on the field.
        ParticleCard.Style = ParticleCard.Style with { Picture = shape, Colors = [color, Theme.Text] };
    }
}
