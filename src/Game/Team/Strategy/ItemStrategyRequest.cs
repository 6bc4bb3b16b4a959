namespace Toranza.Game.Team;

/// <summary>The shares that go to the left, the right and the centre of the court.</summary>
public sealed class ItemStrategyRequest
{
    public ItemStrategyRequest()
    {
    }

    public ItemStrategyRequest(int l, int r, int c) => (this.l, this.r, this.c) = (l, r, c);

    public ItemStrategyRequest(ItemStrategyRequest other) : this(other.l, other.r, other.c)
    {
    }

    public int l { get; set; }
    public int r { get; set; }
    public int c { get; set; }

    public bool IsLeft(TypeProgressSterategy table) => IsPreset(table, TypeSterategy.Left);

    public bool IsMid(TypeProgressSterategy table) => IsPreset(table, TypeSterategy.Mid);

    public bool isRight(TypeProgressSterategy table) => IsPreset(table, TypeSterategy.Right);

    public bool IsPlus(TypeProgressSterategy table) => IsPreset(table, TypeSterategy.Plus);

    /// <summary>The preset these shares show as. Shares that match none show as Plus.</summary>
    public TypeSterategy GetPreset(TypeProgressSterategy table) =>
        IsLeft(table) ? TypeSterategy.Left
        : isRight(table) ? TypeSterategy.Right
        : IsMid(table) ? TypeSterategy.Mid
        : TypeSterategy.Plus;

    public bool HasSharesOf(ItemStrategyRequest? other) => other is not null && (l, r, c) == (other.l, other.r, other.c);

    private bool IsPreset(TypeProgressSterategy table, TypeSterategy preset) =>
        HasSharesOf(MetaHandler.Instance.SterategyClass.GetPreset(table, preset).ToRequest());
}
