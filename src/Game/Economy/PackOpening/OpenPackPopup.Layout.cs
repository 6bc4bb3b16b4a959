/*
 * Builds the popup's scene and switches it on and off. ShowPack dresses the scene for the current
 * packType and League, so Init sets both before it calls it. HidePack clears the scene when the
 * special card is revealed and when the popup closes.
 */
namespace Toranza.Game.Economy;

public sealed partial class OpenPackPopup
{
    private const float PackHeight = 580;

    private readonly Image backdrop = new Image().Covering().Fill();
    private readonly Node contentPack = Ui.Stack().Fill();
    private readonly Image Glow = Ui.Icon(Lights.Rays, 900);
    private readonly Image imgPack = new Image().Tall(PackHeight);
    private readonly Node floatingPack = Ui.Stack().Sized(480, PackHeight);
    private readonly Label namePack = Ui.Display().Outlined(Theme.Night, 6);
    private readonly CardCount txtCountCard = new();

    protected override Node Build()
    {
        // The backdrop hangs on imgBack and not on contentPack, so ShowPack and HidePack have to
        // switch both.
        imgBack.Add(backdrop);
        var sparks = new ParticleStyle(Lights.Spark, Theme.Text, Theme.Gold) { Rate = 12, Life = 1.4f, Size = 54, Speed = 70 };
        var hint = Ui.Pill(Ui.Icon(Icons.HandPointing, 44, Theme.Gold), Ui.Heading("TapToOpenPack"));
        return contentPack.With(
            PackButton.Fill().With(
                Glow,
                floatingPack.With(imgPack, txtCountCard.Zoomed(1.7f).At(Anchors.TopRight, 50, 10)),
                new Particles(sparks).Sized(620),
                namePack.At(Anchors.Top, y: -64),
                hint.Tall(84).At(Anchors.Bottom, y: 84)),
            SkipButton.At(Anchors.BottomLeft, 60, 84));
    }

    private void ShowPack()
    {
        var look = DataController.Instance.DSOUI.GetPackData(packType);
        imgPack.Picture = look.BackPack.GetData(League);
        Glow.Color = look.Color;
        backdrop.Picture = Backdrops.Celebration(PackArt.ToneOf(packType));
        namePack.Say(PackNames.TitleKey(packType, League));

        // Stops the loops of a pack shown before, so that a repeated Init starts the glow and the
        // floating afresh.
        HidePack();
        contentPack.IsShown = backdrop.IsShown = true;
        Glow.RotateTo(GlowDegreesPerSecond, 1, Ease.Linear).From(0).Loop();
        // Floats between -14 and 14, with 1.1 seconds for each way, until HidePack stops it.
        floatingPack.MoveYTo(14, 1.1f, Ease.InOutSine).From(-14).Yoyo();
    }

    private void HidePack()
    {
        Glow.StopAnimations();
        floatingPack.StopAnimations();
        contentPack.IsShown = backdrop.IsShown = false;
    }
}
