/*
 * Lists the season's prizes, one band for each entry of the configured collection, with its ranks,
 * coins, gems and packs. Init must be called to fill the table, since Refresh does nothing, and it
 * shows a note when the collection is empty.
 */
namespace Toranza.Game.Leagues;

/// <summary>The table of what each final rank of a season wins.</summary>
public sealed class PrizeBestSeasonPlayers : BasePopup
{
    private readonly Rows<Band> bands = new(Ui.Column().Gapped(10), () => new Band());
    private readonly Node noPrizes = Ui.Empty("NoSeasonPrizes", Icons.Gift);

    public PrizeBestSeasonPlayers() => ClosesBackwards = true;

    public void Init()
    {
        bands.Show(MetaHandler.Instance.SeasonPrizeClass.SeasonPrizeCollection, (band, prize) => band.Show(prize));
        noPrizes.IsShown = bands.Count == 0;
    }

    public override void Refresh(bool onBack)
    {
    }

    protected override Node Build() => Ui.Dialog(
        "SeasonPrizes",
        Ui.Note("SeasonPrizesNote"),
        Ui.Stack(Ui.Scroll(bands.Parent), noPrizes).FillX().Tall(650)).Wide(1300);

    private sealed class Band : View
    {
        private const float AmountWidth = 220;

        private readonly Image medal = Ui.Icon(size: 100);
        private readonly Label ranks = Ui.Heading().FillX();
        private readonly Amount coin = Ui.Amount();
        private readonly Amount gem = Ui.Amount();
        private readonly Rows<ItemLeaguePrize> packs = new(Ui.Row().Gapped(44), () => new ItemLeaguePrize(100));

        public void Show(SeasonPrize prize)
        {
            // Only the first two entries of the rank list count, as the ends of a range: 4 and 10
            // read as ranks 4 to 10. A single entry is both ends, so the text for one rank is
            // used.
            var (first, last) = (prize.rank.FirstOrDefault(), prize.rank.Take(2).LastOrDefault());
            // The picture follows the lower end of the range, so a band for ranks 4 to 10 shows
            // the one for rank 10.
            medal.Picture = DataController.Instance.DSOUI.LeagueData.GetAchievement(last);
            ranks.Say(first == last ? "RankByNumber" : "RanksFromTo", first, last);
            coin.Show(CurrencyType.Coin, prize.earn.coin).IsShown = prize.earn.coin > 0;
            gem.Show(CurrencyType.Gem, prize.earn.gem).IsShown = prize.earn.gem > 0;
            // Each name in the list gets a cell of its own with a count of 1, so a pack listed
            // twice appears twice.
            packs.Show(prize.earn.pack, (cell, name) =>
                cell.Init(count: 1, PackNames.TypeOf(name), GamePlayRewardPopup.SeasonPackTier));
        }

        protected override Node Build() => Ui.TableRow(medal, ranks, Slot(coin), Slot(gem), Slot(packs.Parent)).Tall(122);

        /// <summary>
        /// The fixed width belongs to the slot and not to its content, so the columns stay aligned
        /// when a band has no coins or gems.
        /// </summary>
        private static Node Slot(Node cell) => Ui.Stack(cell.At(Anchors.Right)).Wide(AmountWidth);
    }
}
