/*
 * Pictures a tier's result for CompositionCard and CraftingMenu: Show sets cover, colours and
 * number, and Build stacks glow, cover and rating plate in that order.
 */
namespace Toranza.Game.Economy;

/// <summary>The card that a tier gives, face down, with the least rating it can have.</summary>
public sealed class CraftedCardPreview : View
{
    private readonly Image glow = Ui.Icon(Lights.Glow, 400).Floating();
    private readonly Image cover = new Image().Fill();
    private readonly Label txtRate = Ui.LargeNumber();

    public void Show(PackType tier)
    {
        var look = DataController.Instance.DSOUI.GetPackData(tier);
        // The tier's name is read as a rarity of the same name; without one, ToEnum reports a
        // warning and the Bronze cover is used.
        cover.Picture = CardArt.Cover(tier.ToString().ToEnum(PlayerRarity.Bronze));
        glow.Color = look.Color.Faded(0.5f);
        txtRate.Text = $"+{look.RatePreviewCrafting}";
        txtRate.Color = look.ExchangePlayerColor;
    }

    protected override Node Build()
    {
        var plate = new Box(Surfaces.Round(Theme.Well), txtRate).Tall(66).Padded(24, 0);
        return Ui.Stack(glow, cover, plate.At(Anchors.Bottom, 0, 14)).Sized(CardArt.Width, CardArt.Height);
    }
}
