namespace Toranza.Game.Shell;

/// <summary>Loads every stored switch of the scene, hidden ones included, when the scene starts.</summary>
public sealed class SyncLoadDataHandler : Node
{
    protected override void OnStarted() => App.Scene.FindAll<BaseLoadHandler>().ForEach(stored => stored.Load());
}
