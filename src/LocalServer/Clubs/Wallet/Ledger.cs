namespace Toranza.LocalServer.Clubs;

/// <summary>
/// Every change of a club's wealth during one request, and the lines that tell the game of it: one per currency and
/// direction, none for an amount of 0. Read the lines last, because they carry the balances of that moment.
/// </summary>
public sealed class Ledger(Call call)
{
    private readonly List<ItemLine> earned = [];
    private readonly List<ItemLine> charged = [];

    public List<ItemLine> Earn => [.. earned.Select(WithBalance)];

    public List<ItemLine> Cost => [.. charged.Select(WithBalance)];

    private Wallet Wallet => call.Club.Wallet;

    public void Charge(Price price) => Charge(price.Currency, price.Amount);

    /// <summary>Refuses the request when the club cannot pay. The post is for post currency only.</summary>
    public void Charge(CurrencyType currency, int amount, PlayerPost? post = null)
    {
        Refusal.Unless(amount >= 0, Errors.BadRequest);
        Refusal.Unless(Balance(currency, post) >= amount, Shortage(currency));
        Move(currency, -amount, post);
        Note(charged, currency, amount, post);
        if (currency == CurrencyType.Coin && amount > 0)
            call.Count(QuestCondition.SpendCoin, amount);
    }

    /// <summary>Season points are kept by whichever feature counts them.</summary>
    public void Grant(CurrencyType currency, int amount, PlayerPost? post = null)
    {
        Move(currency, amount, post);
        Note(earned, currency, amount, post);
        if (currency == CurrencyType.SeasonPoint && amount > 0)
            call.Count(QuestCondition.TakeSeasonPoint, amount);
    }

    public void Grant(Card card)
    {
        call.Club.Cards.Add(card);
        earned.Add(new ItemLine(CurrencyType.Card, 1) { Card = new GrantedCard(card.Id, card.PlayerId, card.Rate, card.Type) });
    }

    public void Grant(GameItem item)
    {
        if (call.Club.Inventory.Contains(item))
            return;

        call.Club.Inventory.Add(item);
        earned.Add(new ItemLine(CurrencyType.GameItem, 1) { Item = item });
    }

    /// <summary>Grants all of a prize and opens its packs, at the club's own tier unless another is named.</summary>
    public void Grant(Prize prize, int? tier = null)
    {
        Grant(CurrencyType.Coin, CoinsOf(prize));
        Grant(CurrencyType.Gem, prize.Gem);
        Grant(CurrencyType.Energy, prize.Energy);
        Grant(CurrencyType.Credit, prize.Credit);
        Grant(CurrencyType.SeasonPoint, prize.SeasonPoint);
        foreach (var (post, amount) in prize.CurrencyPost?.Share(call.Random) ?? [])
            Grant(CurrencyType.Post, amount, post);

        foreach (var item in prize.GameItemData ?? [])
            Grant(new GameItem(item.Type, item.ItemId));

        GrantFixed(prize.Card);
        foreach (var name in prize.Pack)
            OpenPack(name, tier);
    }

    public void OpenPack(string name, int? tier = null)
    {
        var pack = Pack.Named(call.Data, name, tier ?? call.Club.Tier);
        GrantFixed(pack.Card ?? []);
        foreach (var card in pack.Draw(call.World))
            Grant(card);
    }

    private void GrantFixed(IEnumerable<FixedCard> cards)
    {
        foreach (var card in cards.SelectMany(card => Enumerable.Repeat(card, card.Count)))
            Grant(Card.Create(call.World, call.Data.Catalogue.Player(card.PlayerId), card.Rate));
    }

    /// <summary>The prize with its coins as they are paid now, no longer a share of what a win pays at the club's level.</summary>
    public Prize Settled(Prize prize) => prize with { Coin = CoinsOf(prize), CoinRef = CoinReference.None };

    // In single precision, as the game computes the amount that it shows.
    private int CoinsOf(Prize prize)
    {
        if (prize.CoinRef == CoinReference.None)
            return prize.Coin;

        var win = MatchPrizes.For(call.Data, call.Club, won: true, inLeague: prize.CoinRef == CoinReference.WinLeague);
        return (int)((prize.Coin == 0 ? 1f : prize.Coin / 100f) * win.Coin);
    }

    public int Balance(CurrencyType currency, PlayerPost? post = null) => currency switch
    {
        CurrencyType.Coin => Wallet.Coins,
        CurrencyType.Gem => Wallet.Gems,
        CurrencyType.Credit => Wallet.Credit,
        CurrencyType.Energy => Wallet.Energy,
        CurrencyType.Post => Wallet.PostPoints[post!.Value],
        _ => 0,
    };

    private void Move(CurrencyType currency, int change, PlayerPost? post)
    {
        switch (currency)
        {
            case CurrencyType.Coin:
                Wallet.Coins += change;
                break;
            case CurrencyType.Gem:
                Wallet.Gems += change;
                break;
            case CurrencyType.Credit:
                Wallet.Credit += change;
                break;
            case CurrencyType.Post:
                Wallet.PostPoints[post!.Value] += change;
                break;
            case CurrencyType.Energy:
                Wallet.Energy += change;
                Wallet.RefillEnergy(call.Data, call.Now);
                break;
        }
    }

    private static void Note(List<ItemLine> lines, CurrencyType currency, int amount, PlayerPost? post)
    {
        var index = lines.FindIndex(line => line.Type == currency && line.Post == post);
        if (index >= 0)
            lines[index] = lines[index] with { Amount = lines[index].Amount + amount };
        else if (amount != 0)
            lines.Add(new ItemLine(currency, amount) { Post = post });
    }

    private ItemLine WithBalance(ItemLine line) => line with
    {
        CurrentValue = Balance(line.Type, line.Post),
        LastRefill = line.Type == CurrencyType.Energy ? Wallet.LastRefill : null,
    };

    private static string Shortage(CurrencyType currency) => currency switch
    {
        CurrencyType.Coin => Errors.NotEnoughCoin,
        CurrencyType.Gem => Errors.NotEnoughGem,
        CurrencyType.Energy => Errors.NotEnoughEnergy,
        CurrencyType.Post => Errors.NotEnoughPost,
        CurrencyType.Credit => Errors.NotEnoughCredit,
        _ => Errors.BadRequest,
    };
}
