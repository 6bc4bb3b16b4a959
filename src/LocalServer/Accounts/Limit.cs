namespace Toranza.LocalServer.Accounts;

/// <summary>At most so many times in a stretch of seconds, counted over the moments at which it was done.</summary>
internal sealed record Limit(int Times, long Seconds)
{
    /// <summary>The error code of a refusal that says in "retry_after" how many seconds are left to wait.</summary>
    public const string Reached = "Too-Many-Tries";

    private const long Hour = 60 * 60;
    private const long Day = 24 * Hour;

    /// <summary>Codes mailed to one account, of each kind.</summary>
    public static readonly Limit CodesSent = new(3, Hour);

    /// <summary>Wrong codes tried for one account, of each kind and across all its codes: a six-digit code holds a day after day.</summary>
    public static readonly Limit WrongCodes = new(30, Day);

    /// <summary>Wrong passwords tried for one user name.</summary>
    public static readonly Limit WrongLogins = new(30, Day);

    /// <summary>
    /// Passwords hashed or checked for one account, right or wrong: far more than a player types, and too few for anyone to
    /// keep the hashing busy, which every login waits for. <see cref="WrongLogins"/> stops wrong ones well before, so only
    /// someone who knows the password reaches it, and a reset starts it afresh.
    /// </summary>
    public static readonly Limit Hashes = new(60, Hour);

    /// <summary>Complaints filed by one club: far more than a player writes, and little room in the saved game.</summary>
    public static readonly Limit Reports = new(30, Day);

    /// <summary>
    /// Guest clubs founded from one network other than the server's own machine: more than a household of players needs, and
    /// little room on the disk.
    /// </summary>
    public static readonly Limit GuestsFromAnotherMachine = new(10, Day);

    /// <summary>
    /// Guest clubs founded from one IPv6 site, whose every machine may be a network of its own: a few households' worth.
    /// </summary>
    public static readonly Limit GuestsFromAnotherSite = new(50, Day);

    /// <summary>Forgets the moments that have left the stretch.</summary>
    /// <exception cref="Refusal">It has been done as often as allowed.</exception>
    public void Check(List<long> moments, long now)
    {
        moments.RemoveAll(moment => moment <= now - Seconds);
        moments.Sort();
        if (moments.Count >= Times)
            throw Refusal.Wait(Reached, moments[^Times] + Seconds - now);
    }

    /// <summary>Counts one more time, if it is allowed.</summary>
    /// <inheritdoc cref="Check"/>
    public void Take(List<long> moments, long now)
    {
        Check(moments, now);
        moments.Add(now);
    }
}
