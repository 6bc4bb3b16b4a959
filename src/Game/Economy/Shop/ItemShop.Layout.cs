/*
 * Lays out the face of a shop tile: a name row, a picture with its badges, and a price bar, all
 * over a tinted panel. The constructor calls BuildFace once and wraps the result in Button, which
 * Build hands out. After that the nodes stay, and Refresh, ShowExtraPrize and Dress only change
 * what they show.
 */
namespace Toranza.Game.Economy;

public partial class ItemShop
{
    private readonly Box back = new(Surfaces.Panel);
    private readonly Image rays = new Image(Lights.Rays).Covering().Fill();
    private readonly Image art = new Image().Fill();
    private readonly Label title = Ui.Heading();
    private readonly Label txtValue = Ui.LargeNumber();
    private readonly Label txtPrice = new Label(Typography.MediumNumber).Centered();
    private readonly CardCount txtCount = new();
    private readonly CardCount txtPostBonus = new();
    private readonly Box objBest = Ui.Tag(Ui.Small("ShopBest"), Theme.Gold);
    private readonly Box objMostEconomical = Ui.Tag(Ui.Small("ShopMostEconomical"), Theme.Good);
    private readonly Image OffYalda = Ui.Icon(size: 84);
    private readonly Label valueOffYalda = Ui.Small();
    private readonly Column extraPrize = Ui.Lines();

    /// <summary>
    /// Read while the base constructor runs, so an override must not depend on anything its own
    /// constructor body sets.
    /// </summary>
    protected virtual float TitleSize => Typography.Heading.Size;

    protected virtual Insets PackInsets => new(36, 4, 36, 4);

    protected override Node Build() => Button;

    private Box BuildFace()
    {
        title.FontSize = TitleSize;
        var display = Ui.Stack(
            art.Spaced(top: 4, bottom: 4),
            Ui.Lines(txtPostBonus, txtCount).Gapped(Theme.TinyGap).AlignRight().At(Anchors.BottomRight),
            InfoController.At(Anchors.BottomLeft),
            Ui.Lines(objBest, objMostEconomical).Gapped(Theme.TinyGap).AlignRight().At(Anchors.TopRight),
            extraPrize.With(OffYalda, Ui.Tag(valueOffYalda, Theme.Amber)).At(Anchors.TopLeft));
        var column = Ui.Column(
            Ui.Row(txtValue, title).Gapped(12).Centered().FillX().Tall(60),
            display.Fill(),
            new Box(Surfaces.PlainButton, txtPrice).FillX().Tall(72));
        return back.With(rays, column.Gapped(8).Fill().Padded(new Insets(18, 10, 18, 24))).Fill().Cached();
    }

    /// <summary>
    /// Panel and rays take the dark and the light shade of one tone, so the background changes
    /// together with the picture.
    /// </summary>
    private void Dress(Picture picture, Tone tone) =>
        (art.Picture, back.Style, rays.Color) = (picture, Surfaces.Tinted(tone.Dark), tone.Light.Faded(0.3f));
}
