/*
 * Fills a row with the rank, its amounts and packs, and a cup for the podium. Init first hides the
 * cells and then shows those that have something in them, so a reused row keeps nothing of its
 * previous prize. Amounts and packs depend on the player's level, the cup and its season points on
 * the rank alone.
 */
namespace Toranza.Game.Leagues;

/// <summary>What one final rank wins, as a row of the prize table.</summary>
public sealed class ItemLeaguePrizeHandler : ActiveHandler
{
    private const float AmountWidth = 200;

    /// <summary>The levels below this one share its band.</summary>
    private const int LevelOfFirstBand = 2;

    private readonly Label title = Ui.Heading().FillX();
    private readonly ItemLeaguePrize itemCoin = new(52, Currencies.Coin);
    private readonly ItemLeaguePrize itemGem = new(52, Currencies.Gem);
    private readonly ItemLeaguePrize itemCredit = new(52, Currencies.Experience);
    private readonly ItemLeaguePrize ItemCup = new(88);
    private readonly Rows<ItemLeaguePrize> itemPackCollection = new(Ui.Row(), () => new ItemLeaguePrize(88));

    public void Init(LeaguePrizeRankClass prize, int tier)
    {
        FindAll<ItemLeaguePrize>().ForEach(cell => cell.Refresh());
        title.SayRank("LeagueRank", prize.Rank);

        // Level 2 gives index 0 and level 5 index 3. Level 1 gives -1, which Pick has to turn into
        // the first band.
        var band = prize.Earn.Pick(ProfileHandler.Instance.Profile.TopLvl - LevelOfFirstBand);
        if (band.Coin > 0)
            itemCoin.Init(band.Coin);
        if (band.Gem > 0)
            itemGem.Init(band.Gem);
        if (band.Credit > 0)
            itemCredit.Init(band.Credit.CreditShower().ToSymbolic());
        // Ranks 1 to 3 get a cup; from rank 4 the cell stays hidden.
        if (prize.Rank <= LeagueRecord.LastPodiumRank)
            ItemCup.InitCup(DataController.Instance.DSOUI.LeagueData.GetCup(tier, prize.Rank), prize.SeasonPoint);
        // Passing the type, not the name, chooses the overload that writes a count of 1 instead of
        // the size of the pack's contents.
        itemPackCollection.Show(band.Pack, (cell, name) => cell.Init(count: 1, PackNames.TypeOf(name), tier));
    }

    protected override Node Build() =>
        Ui.TableRow(title, Slot(itemCoin), Slot(itemGem), Slot(itemCredit), Slot(itemPackCollection.Parent), Slot(ItemCup))
            .Tall(104);

    // An empty cell keeps its room, so that the columns line up.
    private static Node Slot(Node cell) => Ui.Stack(cell.At(Anchors.Right)).Wide(cell is Row ? Length.Fill(0.8f) : AmountWidth);
}
