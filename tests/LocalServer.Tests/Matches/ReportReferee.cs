/*
 * Replays a volleyball match report on two line-ups and fails at the first rally that breaks a
 * rule it checks. `ReadSet` splits each rally into words; `ReadRally` applies the moves before the
 * serve, checks who serves, has `ReadTouches` follow the ball, and settles the winner. Court
 * positions and the last server carry over from set to set, so one instance must read a match's
 * sets in order.
 */
namespace Toranza.LocalServer.Tests.Matches;

/// <summary>Follows a report word by word as the match viewer does, and fails on anything it could not show.</summary>
internal sealed class ReportReferee(IEnumerable<string> homeLineUp, IEnumerable<string> awayLineUp)
{
    private readonly Side home = new([.. homeLineUp]);
    private readonly Side away = new([.. awayLineUp]);
    private Side? lastServer;

    /// <summary>The points each card scored with the last touch of a rally or off the block.</summary>
    public Dictionary<string, int> Points { get; } = [];

    public (int Home, int Away) ReadSet(IEnumerable<string> rallies)
    {
        var winners = new List<Side>();
        foreach (var rally in rallies)
        {
            var winner = ReadRally(rally.Split('|'));
            // `ReadRally` has just set `lastServer`, so this checks that the winner of the
            // previous rally served. In the first rally of a set the field is compared with
            // itself, so either side may open.
            Assert.Same(winners.LastOrDefault() ?? lastServer, lastServer);
            winners.Add(winner);
        }

        return (winners.Count(side => side == home), winners.Count(side => side == away));
    }

    private Side ReadRally(string[] words)
    {
        var exchanges = words.TakeWhile(word => !word.Contains("Attaker-TeamNames")).ToArray();
        foreach (var word in exchanges)
            (word[0] == 'A' ? home : away).Apply(word[2..]);

        var serving = Named(words[exchanges.Length]);
        var hasChangedHands = lastServer is not null && lastServer != serving;
        Assert.Equal(hasChangedHands ? 1 : 0, exchanges.Count(word => word.EndsWith("-turn")));
        Assert.True(Other(serving).HasLiberoOnCourt);
        Assert.All([home, away], side => Assert.DoesNotContain(side.Libero, side.Court[1..4]));
        lastServer = serving;

        var play = words[(exchanges.Length + 1)..^2];
        Assert.Equal(serving.Court[0], play[0]);
        Assert.NotEqual(serving.Libero, play[0]);
        var touches = ReadTouches(play);

        Assert.Contains(words[^2], (string[])["in", "out"]);
        Assert.Contains("P-TeamNames", words[^1]);
        var winner = words[^2] == "in" ? SideOf(touches[^1]) : Other(SideOf(touches[^1]));
        Assert.Same(winner, Named(words[^1]));
        // After "in" the scorer is the last toucher. After "out" it is the touch before, if the
        // winner made it: home spikes, the ball goes out off away's block, and home's spiker
        // scores. A lone serve that goes out credits nobody.
        if (touches.TakeLast(2).LastOrDefault(pk => SideOf(pk) == winner) is { } scorer)
            Points[scorer] = Points.GetValueOrDefault(scorer) + 1;

        return winner;
    }

    private List<string> ReadTouches(string[] play)
    {
        List<string> touches = [play[0]];
        var inARow = 1;
        foreach (var word in play.Skip(1))
        {
            var holder = SideOf(touches[^1]);
            // This marker may only follow a side's first touch, and does not count as a touch
            // itself.
            if (word.Contains("Attaker-TeamNames"))
            {
                Assert.Same(holder, Named(word));
                Assert.Equal(1, inARow);
                continue;
            }

            Assert.NotEqual(touches[^1], word);
            inARow = SideOf(word) == holder ? inARow + 1 : 1;
            Assert.InRange(inARow, 1, 3);
            Assert.False(inARow == 3 && word == holder.Libero, "A libero spiked.");
            touches.Add(word);
        }

        // The viewer shows its ace banner for any "in" up to one touch after the serve.
        Assert.NotEqual(2, touches.Count);
        return touches;
    }

    /// <summary>
    /// Reads the court as it stands now, so it fails for a player who is off court.
    /// </summary>
    private Side SideOf(string pk) => Assert.Single([home, away], side => side.Court.Contains(pk));

    private Side Named(string word) => word.Contains("TeamA") ? home : away;

    private Side Other(Side side) => side == home ? away : home;

    private sealed class Side(List<string> lineUp)
    {
        private string offCourt = lineUp[6];
        private string netMiddle = lineUp[2];
        private string? servingMiddle;

        public List<string> Court { get; } = lineUp[..6];

        public string Libero { get; } = lineUp[5];

        public bool HasLiberoOnCourt => offCourt != Libero;

        public void Apply(string move)
        {
            switch (move)
            {
                case "turn":
                    Court.Add(Court[0]);
                    Court.RemoveAt(0);
                    break;
                // Two turns from the start give MB, OP, OH2, L, S, OH1: the libero is at 3 and MB
                // at 0, ready to serve. Out takes the libero's place and becomes the middle for
                // the next exchange.
                case "L-Out":
                    Assert.Equal(Libero, Court[3]);
                    (servingMiddle, netMiddle) = (netMiddle, offCourt);
                    (Court[3], offCourt) = (offCourt, Libero);
                    break;
                default:
                    Assert.Equal("L-In", move);
                    Assert.False(HasLiberoOnCourt);
                    // The libero may only replace the middle noted at "L-Out". The next turn then
                    // carries the libero from 0 to 5, as at the start.
                    Assert.Equal(servingMiddle, Court[0]);
                    (Court[0], offCourt) = (Libero, Court[0]);
                    break;
            }
        }
    }
}
