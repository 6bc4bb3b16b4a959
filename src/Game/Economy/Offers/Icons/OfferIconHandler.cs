/*
 * Fills one icon for each special pack and hides the whole row when none of them has anything to
 * sell. Icons start hidden, so before the tutorial has ended, when none is filled, the row stays
 * out of sight too.
 */
namespace Toranza.Game.Economy;

/// <summary>The play tab's icons of the two packs that can be bought once.</summary>
public sealed class OfferIconHandler : ActiveHandler
{
    private static readonly ShopSku[] Packs = [ShopSku.IranPack, ShopSku.SeasonPack];

    private readonly ItemOfferIcon[] itemOfferIconCollection = [.. Packs.Select(_ => new ItemOfferIcon())];

    public void Init()
    {
        if (ProfileHandler.Instance.Profile.IsEndTutorial)
        {
            foreach (var (icon, sku) in itemOfferIconCollection.Zip(Packs))
                icon.Init(sku);
        }

        SetActive(itemOfferIconCollection.Any(icon => icon.IsShown));
    }

    /// <summary>
    /// The index follows the order of Packs, from which the icons are made.
    /// </summary>
    public ItemOfferIcon GetItem(int index) => itemOfferIconCollection[index];

    protected override Node Build() => Ui.Row(itemOfferIconCollection).FillX().Tall(140);
}
