namespace Toranza.LocalServer.Leagues;

/// <summary>
/// When each club's next chat frame is taken: at most <see cref="DrawnText.LinesPerMinute"/> in any minute, whichever of
/// its sockets they come on, and the rest in turn as the minute moves on. Each frame costs as much as a line, so one that
/// posts nothing counts too. Kept in memory: a restart that forgets it only lets a club post a minute's lines again.
/// </summary>
internal sealed class ChatPace(TimeProvider clock)
{
    private static readonly TimeSpan Stretch = TimeSpan.FromMinutes(1);

    private readonly Dictionary<string, List<DateTimeOffset>> turns = [];
    private int sweepAt = 64;

    /// <summary>Takes the club's next turn, and tells how long it is till then.</summary>
    public TimeSpan Take(string clubId)
    {
        var now = clock.GetUtcNow();
        lock (turns)
        {
            Sweep(now);
            if (!turns.TryGetValue(clubId, out var taken))
                turns[clubId] = taken = [];

            taken.RemoveAll(turn => turn <= now - Stretch);
            var next = taken.Count < DrawnText.LinesPerMinute ? now : taken[^DrawnText.LinesPerMinute] + Stretch;
            taken.Add(next);
            return next - now;
        }
    }

    // Forgets the clubs that have stopped talking, once as many again have come as there were at the last sweep.
    private void Sweep(DateTimeOffset now)
    {
        if (turns.Count < sweepAt)
            return;

        foreach (var (clubId, taken) in turns.ToList())
        {
            if (taken[^1] <= now - Stretch)
                turns.Remove(clubId);
        }

        sweepAt = Math.Max(64, turns.Count * 2);
    }
}
