/*
 * Builds the coach card as a stack: backdrop, portrait, a level box at the top left and a band
 * with name, stars and experience along the bottom. The fields are the handles through which the
 * rest of the class sets texts, pictures and fill amounts. ToneOf picks the colour of the
 * backdrop.
 */
namespace Toranza.Game.Team;

public sealed partial class CoachCard
{
    /// <summary>
    /// Serves as the portrait's offset too, so the coach stands on the upper edge of the band.
    /// </summary>
    private const float BandHeight = 150;

    private readonly Image back = new Image().Stretched().Fill();
    private readonly Image iconCoach = new Image().Sized(226, 235);
    private readonly Image ImgStar = new Image(CoachArt.Stars).Sized(170, 34).Colored(Theme.Gold);
    private readonly Label localizeName = Ui.Heading().Centered();
    private readonly Label txtLvl = new Label(Typography.Title with { Color = Theme.Gold }).Centered();
    private readonly Label txtValueCard = Ui.Small().Colored(Theme.Text);
    private readonly ProgressBar prigress = new ProgressBar { BearsText = true, Color = Theme.Good }.FillX().Tall(28);
    private readonly Row experience = Ui.Row().Gapped(Theme.TinyGap).FillX();

    protected override Node Build() => Ui.Stack(
        back,
        iconCoach.At(Anchors.Bottom, 14, BandHeight),
        new Box(Surfaces.Well, Ui.Lines(Ui.Small("CoachLevel").Colored(Theme.Text), txtLvl.Tall(50)))
            .Sized(76, 92).At(Anchors.TopLeft, 14, -14),
        new Box(Surfaces.Field with { Radius = Theme.ButtonRadius, Color = Theme.Night }, Band())
            .FillX().Tall(BandHeight).Padded(18, 0).At(Anchors.Bottom)).Sized(300, 400);

    /// <summary>
    /// The arms are tried in order, so an analyst gets Royal even if his type is pro or sem. A null
    /// record matches no pattern and gets Emerald.
    /// </summary>
    private static Tone ToneOf(CoachDataResponse? record) => record switch
    {
        { job: CoachJob.Analyst } => Tone.Royal,
        { type: CoachType.pro } => Tone.Violet,
        { type: CoachType.sem } => Tone.Amber,
        _ => Tone.Emerald,
    };

    /// <summary>
    /// ImgStar lies with the same picture in the edge colour, so the part that its FillAmount
    /// leaves out appears as unearned stars.
    /// </summary>
    private Column Band() => Ui.Lines(
        localizeName.FillX(),
        Ui.Stack(new Image(CoachArt.Stars).Sized(170, 34).Colored(Theme.Edge), ImgStar),
        experience.With(Ui.Icon(Currencies.CoachPoint, 36), Ui.Stack(prigress, txtValueCard.Floating()).FillX()))
        .Gapped(4).FillX();
}
