namespace Toranza.Game.Shell;

/// <summary>A view that other views switch on and off.</summary>
public abstract class ActiveHandler : View
{
    public virtual void SetActive(bool isActive) => IsShown = isActive;
}
