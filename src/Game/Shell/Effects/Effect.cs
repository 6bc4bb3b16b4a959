namespace Toranza.Game.Shell;

/// <summary>Wraps a piece of a screen to give it a motion or a look; it takes that piece's place in the layout.</summary>
public abstract class Effect(Node content) : ActiveHandler
{
    protected Node Content => content;

    protected override Node Build() => content;
}
