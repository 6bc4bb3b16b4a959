namespace Toranza.LocalServer.Clubs;

/// <summary>How a team spreads its attack and its defence over the net, as stored and as sent.</summary>
public sealed record Strategy(Spread Attack, Spread Defence);

/// <summary>Shares of the left, the right and the centre.</summary>
public sealed record Spread(int L, int R, int C);

/// <summary>The spreads that a team may choose from, by name: Left, Mid, Right and Plus.</summary>
public sealed record StrategyPresets(KeyedTable<string, Spread> Attack, KeyedTable<string, Spread> Defance)
{
    public static StrategyPresets Of(GameData data) => data.Config<StrategyPresets>("strategy");

    public Strategy Draw(Random random) => new(random.Pick(Attack.Items).Value, random.Pick(Defance.Items).Value);

    public bool Allow(Strategy strategy) =>
        Attack.Items.Any(preset => preset.Value == strategy.Attack)
        && Defance.Items.Any(preset => preset.Value == strategy.Defence);
}
