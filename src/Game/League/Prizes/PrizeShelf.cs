/*
 * Lays a prize out as currency cells followed by league packs, taken either from a prize
 * definition or from the list of items that were granted. Both Show overloads take the same path:
 * Empty resets the shelf, the cells that have something to show are filled, and NoteIfEmpty
 * chooses between the cells and the note that there is nothing. That choice reads what the filling
 * left visible, so it has to come last.
 */
namespace Toranza.Game.Leagues;

/// <summary>The row of cells in which the reward popups lay a prize out. Every fill starts from an empty shelf.</summary>
public sealed class PrizeShelf : View
{
    private const float ShelfHeight = 340;

    private readonly ItemCurrencyReward itemCoin = new(CurrencyType.Coin);
    private readonly ItemCurrencyReward itemGem = new(CurrencyType.Gem);
    private readonly ItemCurrencyReward itemCredit = new(CurrencyType.Credit);
    private readonly ItemCurrencyReward itemCoach = new(CurrencyType.CoachPoint);
    private readonly ItemCurrencyReward itemSeasonPoint = new(CurrencyType.SeasonPoint);
    private readonly ItemCurrencyReward CurrencyPost = new(CurrencyType.Post);
    private readonly Rows<ItemLeaguePrize> packCollection =
        new(Ui.Row().Gapped(Theme.Gap), () => new(180) { lse_Title = Ui.Small().Colored(Theme.Text) });
    private readonly Node nothing = Ui.Empty("NoPrizeThisTime", Icons.Gift);
    private readonly Image confetti = new Image(Backdrops.Banner(Tone.Royal)).Stretched();

    /// <summary>Whether the prize is celebrated; what a defeat brings lies on a plain ground.</summary>
    public bool IsFestive
    {
        get => confetti.IsShown;
        set => confetti.IsShown = value;
    }

    /// <param name="tier">The league tier whose packs these are.</param>
    public void Show(EarnShopMultiPackClass prize, int tier)
    {
        Empty();
        ShowAmount(itemCoin, prize.coin);
        ShowAmount(itemGem, prize.gem);
        ShowAmount(itemCredit, prize.credit.CreditShower());
        packCollection.Show(prize.pack, (cell, name) => cell.Init(name, tier));
        NoteIfEmpty();
    }

    /// <summary>Shows the currencies among what was granted; cards and packs have screens of their own.</summary>
    public void Show(IEnumerable<ItemResponse> items)
    {
        Empty();
        foreach (var item in items)
        {
            // Post goes through its own InitPost and has no case in CellOf, so without this branch
            // it would be dropped silently.
            if (item.type == CurrencyType.Post)
                CurrencyPost.InitPost(item);
            else
                CellOf(item.type)?.Init(item);
        }

        NoteIfEmpty();
    }

    protected override Node Build() => new Box(
        Surfaces.Well,
        confetti.Fill(),
        Ui.Row(itemCoin, itemGem, itemCredit, itemCoach, itemSeasonPoint, CurrencyPost, packCollection.Parent).Zoomed(1.2f),
        nothing).FillX().Tall(ShelfHeight);

    private static void ShowAmount(ItemCurrencyReward cell, int amount)
    {
        // A zero leaves the cell as Empty left it: a prize of 50 coins and 0 gems fills the coin
        // cell alone.
        if (amount != 0)
            cell.Init(amount);
    }

    /// <summary>
    /// Null stands for a type without a cell here, and the caller then skips the item instead of
    /// failing.
    /// </summary>
    private ItemCurrencyReward? CellOf(CurrencyType type) => type switch
    {
        CurrencyType.Coin => itemCoin,
        CurrencyType.Gem => itemGem,
        CurrencyType.Credit => itemCredit,
        CurrencyType.CoachPoint => itemCoach,
        CurrencyType.SeasonPoint => itemSeasonPoint,
        _ => null,
    };

    private void Empty()
    {
        FindAll<ItemCurrencyReward>().ForEach(cell => cell.Refresh(isDefultUI: false));
        // Granted items never fill the packs, so those of an earlier prize would stay on a reused
        // shelf if they were not removed here.
        packCollection.Resize(0);
    }

    private void NoteIfEmpty()
    {
        packCollection.Parent.IsShown = packCollection.Count > 0;
        // The note needs both halves to be empty: a prize of packs alone shows no currency cell,
        // yet is still a prize.
        nothing.IsShown = packCollection.Count == 0 && !FindAll<ItemCurrencyReward>().Exists(cell => cell.IsShown);
    }
}
