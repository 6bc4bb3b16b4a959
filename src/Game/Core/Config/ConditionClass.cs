namespace Toranza.Game.Core;

/// <summary>The server's switch for the conditional offers.</summary>
public sealed class ConditionClass
{
    public bool IsActive { get; set; }
}
