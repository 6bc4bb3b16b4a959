/*
 * Carries both halves of a strategy by reference: neither the constructor, Convert nor Clone
 * copies a record.
 */
namespace Toranza.Game.Team;

/// <summary>A strategy as it travels. Only replies carry <see cref="quest"/>.</summary>
public sealed class StrategyRequest
{
    public StrategyRequest()
    {
    }

    public StrategyRequest(ItemStrategyRequest attack, ItemStrategyRequest defence) =>
        (this.attack, this.defence) = (attack, defence);

    public ItemStrategyRequest? attack { get; set; }
    public ItemStrategyRequest? defence { get; set; }
    public List<UserQuestClass>? quest { get; set; }

    /// <summary>
    /// A missing half becomes a new record with three zero shares.
    /// </summary>
    public StrategyClass Convert() => new(this);

    /// <summary>
    /// Overwrites both halves and leaves quest as it was.
    /// </summary>
    public StrategyRequest Clone(StrategyClass strategy)
    {
        (attack, defence) = (strategy.Attack, strategy.Defence);
        return this;
    }
}
