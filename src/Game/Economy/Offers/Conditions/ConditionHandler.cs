namespace Toranza.Game.Economy;

/// <summary>The rules of the offers that follow a visit to a crafting tier. They count spare cards.</summary>
public sealed class ConditionHandler : Node
{
    private readonly List<Condition> conditionCollection =
    [
        new(ConditionType.FailedCraftSilver, ShopSku.SilverCraft, NeedCount: 0, CanRepeat: false),
        new(ConditionType.FailedCraftGold, ShopSku.GoldCraft, NeedCount: 1, CanRepeat: true),
        new(ConditionType.FailedCraftUltra, ShopSku.UltraCraft, NeedCount: 1, CanRepeat: true),
    ];

    public static ConditionHandler Instance => App.Scene.Single<ConditionHandler>();

    public Condition? GetCondition(ConditionType type) => conditionCollection.Find(rule => rule.Type == type);

    /// <summary>Hands a trigger's count to its rule, which may ask for an offer.</summary>
    public void Add(ConditionType type, int count) => GetCondition(type)?.CheckGetCondition(count);
}
