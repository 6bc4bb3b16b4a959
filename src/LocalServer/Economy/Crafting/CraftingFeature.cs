namespace Toranza.LocalServer.Economy;

/// <summary>Exchanges several spare cards for one of a higher rate.</summary>
internal sealed class CraftingFeature : Feature
{
    private const string RuleNotMet = "Craft-Rule-Not-Met";

    private static readonly Dictionary<PlayerRarity, QuestCondition> Deeds = new()
    {
        [PlayerRarity.Bronze] = QuestCondition.ExBronze,
        [PlayerRarity.Silver] = QuestCondition.ExSilver,
        [PlayerRarity.Gold] = QuestCondition.ExGold,
        [PlayerRarity.Ultra] = QuestCondition.ExUltra,
        [PlayerRarity.Elite] = QuestCondition.ExElite,
        [PlayerRarity.SuperElite] = QuestCondition.ExSuperElite,
    };

    public override void Map(Routes routes) => routes.Post<CraftRequest>("/api/player/craft/", Craft);

    private static Reply Craft(Call call, CraftRequest request)
    {
        var tier = CraftingRules.Of(call.Data).Tier(request.CraftType);
        var given = call.Club.GiveUp(request.Players, call.Now);
        Refusal.Unless(tier.Accepts(given, call.Data.Catalogue), RuleNotMet);

        var post = BuyPostChance(call, tier, request.CurrencyPost ?? []);
        var rates = call.Data.File<Dictionary<PlayerRarity, List<int>>>("server/crafts.json")[request.CraftType];

        // Each class is as likely as its share of the cards given.
        call.Ledger.Grant(Card.Draw(call.World, RateAbove(call.Random, rates, given), call.Random.Pick(given).Type, post));
        if (Deeds.TryGetValue(request.CraftType, out var deed))
            call.Count(deed);

        return Reply.Created(new { call.Ledger.Cost, call.Ledger.Earn, quest = call.Quests });
    }

    /// <summary>A rate of the tier's band that beats every card given, as far as the band reaches.</summary>
    private static int RateAbove(Random random, List<int> band, List<Card> given)
    {
        var lowest = Math.Clamp(given.Max(card => card.Rate) + 1, band[0], band[^1]);
        return random.Within([lowest, band[^1]]);
    }

    /// <summary>The post that the points have won, or None when the new card may play anywhere.</summary>
    private static PlayerPost BuyPostChance(Call call, CraftingTier tier, Dictionary<PlayerPost, int> offered)
    {
        var spent = offered.Where(entry => entry.Value != 0).ToList();
        if (spent.Count == 0)
            return PlayerPost.None;

        var (post, points) = spent[0];
        var rules = CraftingRules.Of(call.Data);
        Refusal.Unless(spent.Count == 1 && LineUp.Posts.Contains(post), Errors.BadRequest);
        Refusal.Unless(tier.AllowsPostChoice && rules.AllowsSpending(points), RuleNotMet);
        call.Ledger.Charge(CurrencyType.Post, points, post);
        return call.Random.NextDouble() < rules.ChanceBought(points) ? post : PlayerPost.None;
    }

    private sealed record CraftRequest(
        PlayerRarity CraftType, List<string> Players, Dictionary<PlayerPost, int>? CurrencyPost = null);
}
