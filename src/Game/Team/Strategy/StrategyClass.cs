namespace Toranza.Game.Team;

/// <summary>How a team spreads its attack and its defence over the court.</summary>
public sealed class StrategyClass
{
    public StrategyClass()
    {
    }

    /// <summary>Shares the request's records.</summary>
    public StrategyClass(StrategyRequest request) => (Attack, Defence) = (request.attack ?? new(), request.defence ?? new());

    /// <summary>A copy that can be edited without touching the original.</summary>
    public StrategyClass(StrategyClass other) => (Attack, Defence) = (new(other.Attack), new(other.Defence));

    public ItemStrategyRequest Attack { get; set; } = new();
    public ItemStrategyRequest Defence { get; set; } = new();

    public bool Equals(StrategyRequest request) => Attack.HasSharesOf(request.attack) && Defence.HasSharesOf(request.defence);
}
