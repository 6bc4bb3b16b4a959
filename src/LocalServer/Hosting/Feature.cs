namespace Toranza.LocalServer.Hosting;

/// <summary>One family of paths. Its state lives in stored documents, never in fields.</summary>
public abstract class Feature
{
    public virtual void Map(Routes routes)
    {
    }

    /// <summary>Catches up with the clock before every request of a signed-in club.</summary>
    public virtual void Settle(Call call)
    {
    }

    /// <summary>Hears of everything the club does that can be counted, whichever feature saw it.</summary>
    public virtual void Count(Call call, QuestCondition deed, int amount)
    {
    }

    /// <summary>Adds members to a club's profile, which may be the caller's own or another club's.</summary>
    public virtual void WriteProfile(World world, Club club, ProfileReply reply)
    {
    }

    /// <summary>Runs once the work of a transaction is done and is about to be committed.</summary>
    public virtual void Finish(World world)
    {
    }

    /// <summary>Adds or replaces configuration keys whose value depends on the clock.</summary>
    public virtual void WriteConfig(World world, IDictionary<string, object> keys)
    {
    }
}
