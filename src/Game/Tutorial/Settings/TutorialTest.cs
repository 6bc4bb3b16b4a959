namespace Toranza.Game.Tutorials;

public sealed class TutorialTest
{
    /// <summary>Whether the tutorial runs its test track.</summary>
    public bool IsTest { get; set; }
}
