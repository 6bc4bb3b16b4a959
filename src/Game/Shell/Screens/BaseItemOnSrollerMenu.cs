namespace Toranza.Game.Shell;

/// <summary>An overlay that starts hidden, covers the canvas and keeps the pages beneath from being swiped.</summary>
public abstract class BaseItemOnSrollerMenu : ActiveHandler
{
    protected BaseItemOnSrollerMenu() => this.Fill().Hidden();

    public bool CanScrolle => !IsShown;
}
