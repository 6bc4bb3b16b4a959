namespace Toranza.Game.Shell;

/// <summary>The two texts of a title-and-value row.</summary>
public sealed record ParametrItemValue(string Title, string Value)
{
    public ParametrItemValue(string title, int value) : this(title, value.ToAmount())
    {
    }
}
