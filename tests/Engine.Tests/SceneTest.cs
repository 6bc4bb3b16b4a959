using Toranza.Driver;

namespace Toranza.Engine.Tests;

/// <summary>An empty scene to add nodes to, and a list to note what happens in it.</summary>
public abstract class SceneTest : IDisposable
{
    protected SceneTest() => Game = new HeadlessGame(() => Root = new Node());

    protected HeadlessGame Game { get; }

    protected Node Root { get; private set; } = null!;

    protected List<string> Notes { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Add<T>(T node)
        where T : Node => node.Set(it => Root.Add(it));

    protected Action Note(string text) => () => Notes.Add(text);

    /// <summary>Checks the notes, joined by blanks, and starts afresh.</summary>
    protected void Expect(string notes)
    {
        Assert.Equal(notes, string.Join(' ', Notes));
        Notes.Clear();
    }
}
