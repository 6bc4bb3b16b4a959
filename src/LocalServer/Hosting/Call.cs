using Toranza.LocalServer.Accounts;

namespace Toranza.LocalServer.Hosting;

/// <summary>One request of a signed-in club.</summary>
public sealed class Call
{
    public Call(World world, Club club)
    {
        World = world;
        Club = club;
        Ledger = new Ledger(this);
    }

    public World World { get; }

    public Club Club { get; }

    /// <summary>The login that sent the request; none for work of the host's own.</summary>
    public Login? Login { get; init; }

    public Ledger Ledger { get; }

    public Store Store => World.Store;

    public GameData Data => World.Data;

    public Random Random => World.Random;

    public long Now => World.Now;

    /// <summary>The quest records that this request has moved: the reply's "quest" member.</summary>
    public List<QuestProgress> Quests { get; } = [];

    /// <summary>A feature's own document for this club, made on first use.</summary>
    public T State<T>() where T : class, new() => Store.GetOrCreate<T>(Club.Id);

    /// <summary>Tells every feature what the club has done.</summary>
    public void Count(QuestCondition deed, int amount = 1)
    {
        foreach (var feature in World.Features)
            feature.Count(this, deed, amount);
    }
}
