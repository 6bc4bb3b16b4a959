/*
 * Lists the cards the player loses with the old season, totals what they are worth, and resets the
 * team on a tap. SelectCardResetSeason fills IgnorePlayerCollection before it opens this menu;
 * Init works out the leaving cards from it, and ShowValue writes the sums. OnClickTake passes the
 * keys of the same kept cards to ResetTeam, so the list must not change in between.
 */
namespace Toranza.Game.Team;

/// <summary>Shows the cards that leave the club with the old season, and resets the squad.</summary>
public sealed class RemoveCardMenu : BaseMenu
{
    /// <summary>A card is said to be worth this many times what it sells for.</summary>
    public const int ValuePerPrice = 10;

    /// <summary>
    /// Caps the views only; the count and the sums in Init cover every leaving card.
    /// </summary>
    private const int MostCardsShown = 22;

    /// <summary>Up to this many cards fit the panel in two lines of large ones.</summary>
    private const int FewCards = 10;

    private readonly Grid Content = Ui.Grid(1).Gapped(14).Centered();
    private readonly Rows<CardCharecters> cardCharecterCollection;
    private readonly Node nobodyLeaves = Ui.Empty("NobodyLeaves", Icons.UsersThree);
    private readonly Label countCharecter = Ui.Heading().Centered().Wrapped().FillX();
    private readonly Label lblTotalValue = Ui.LargeNumber().FillX();
    private readonly Label AverageCancellationFee = Ui.Heading().Centered().Wrapped().FillX();

    public RemoveCardMenu()
        : base(NameMenu.None)
    {
        (IsActiveMenu, CanSkip) = (false, false);
        cardCharecterCollection = new(Content, () => new CardCharecters());
    }

    /// <summary>The cards that stay.</summary>
    public List<PlayerClass> IgnorePlayerCollection { get; set; } = [];

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public override void Init()
    {
        // Legendry cards are left out of the farewell even when they are not in the kept list.
        var leaving = Profile.Team.PlayerCollection.Except(IgnorePlayerCollection)
            .Where(card => card.Rarity != PlayerRarity.Legendry).ToList();
        // Up to ten cards lie five to a line; from eleven on the grid has eight small columns, so
        // 22 cards take three lines.
        cardCharecterCollection.Show(leaving.Take(MostCardsShown), (view, card) => view.Init(card, isOther: true));
        (Content.Columns, Content.Zoom) = leaving.Count <= FewCards ? (FewCards / 2, 1.2f) : (8, 0.76f);
        nobodyLeaves.IsShown = leaving.Count == 0;
        countCharecter.Say("CountRemoveAsTeam", leaving.Count);

        // OfType drops cards without a price, and a lookup gives an empty group for a missing
        // type, so that sum is 0.
        var prices = leaving.Select(MetaHandler.Instance.SellPlayerPriceClass.GetPrice).OfType<EarnShopClass>()
            .ToLookup(price => price.Type, price => price.GetCount());
        ShowValue(prices[ShopItemType.Coin].Sum(), prices[ShopItemType.Gem].Sum());
    }

    public void OnClickTake() => Profile.ResetTeam(IgnorePlayerCollection.ConvertAll(card => card.Pk), null);

    protected override Node Build()
    {
        var summary = Ui.Column(
            Ui.Icon(Piles.Of(Currencies.Coin, 6), 200),
            countCharecter,
            Ui.Spacer(),
            Ui.Well(Ui.Lines(Ui.Caption("TotalWorth"), lblTotalValue).FillX()).FillX(),
            new Box(Surfaces.Highlighted, AverageCancellationFee).Padded(16, 18).FillX(),
            Ui.Spacer(),
            Ui.MainButton("TakeAndGoOn", OnClickTake).Large().FillX());
        var cards = Ui.Panel(Content, nobodyLeaves).Padded(8).Fill();
        return Ui.Column(
            Ui.Lines(Ui.Display("FarewellTitle"), Ui.Body("FarewellNote")),
            Ui.Row(cards, Ui.Panel(summary.Fill()).Wide(400).FillY()).Gapped(24).Fill())
            .Gapped(Theme.Gap).Fill().Padded(Theme.PageMargin);
    }

    /// <summary>
    /// Takes the plain selling sums: 300 coins and no gems show a worth of 3000 coins, with 300 in
    /// the fee line. Coins are written even at 0, gems only when there are some.
    /// </summary>
    private void ShowValue(int coins, int gems)
    {
        var coinValue = coins != 0
            ? (ValuePerPrice * coins).ToCurrency(CurrencyType.Coin)
            : "0" + CurrencyType.Coin.GetCurrency();
        lblTotalValue.Text = coinValue + (gems != 0 ? (ValuePerPrice * gems).ToCurrency(CurrencyType.Gem) : "");
        var gemLine = gems != 0 ? "\n" + gems.ToCurrency(CurrencyType.Gem) : "";
        AverageCancellationFee.Say("AverageCancellationFee", coins.ToCurrency(CurrencyType.Coin), gemLine);
    }
}
