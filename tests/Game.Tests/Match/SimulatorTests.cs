/*
 * Tests the match simulator at four levels: a single rally, the scoring of sets and matches, the
 * adjustment of difficulty, and a whole match in a scene. Rallies are made repeatable by Draws,
 * which hands the simulator a fixed list of numbers in place of random ones. The scene test sets
 * no draws, so it checks only the form of the final score.
 */
using Toranza.Driver;

namespace Toranza.Game.Tests.Match;

public sealed class SimulatorTests
{
    private const string Serve = "[Srv  p1 for  TeamA] ";
    private const string FirstAttack = Serve + "[Rsv] [Pass  p1 for  TeamB] [Spk  p1 for  TeamB]";

    /// <summary>
    /// The rows sit on the edges of the outcomes: a serve drawn as 32 is an ace and 33 is out, and
    /// after a reception 49 loses the point while 50 leads to an attack.
    /// </summary>
    [Theory]
    [InlineData("32", Serve + "[Ace] point for TeamA")]
    [InlineData("33", Serve + "[Out] point for TeamB")]
    [InlineData("66 49", Serve + "[Rsv] point for TeamA")]
    [InlineData("66 50 32", FirstAttack + "[Blk  p1 for  TeamA] [Out  ] point for TeamB")]
    [InlineData("66 50 65", FirstAttack + "[Blk  p1 for  TeamA] [MonsterBlk  ] point for TeamA")]
    [InlineData("66 50 66 32", FirstAttack + "[Spack Out ] point for TeamA")]
    [InlineData("66 50 66 66 99 33",
        FirstAttack + "[Rsv  ] [Pass  p1 for  TeamA] [Spk  p1 for  TeamA][GiantSpack  ] point for TeamA")]
    public void The_draws_decide_a_rally(string draws, string expected)
    {
        // One team plays both sides, so its single player p1 acts for both and only the team names
        // in the report tell them apart.
        var team = new TeamClass { PlayerCollection = [new PlayerClass { Id = "p1" }] };
        var similator = new Similator(new MatchClass(new MatchOption(3, 25, 15)), team, team, new Draws(draws));
        List<string> reports = [];

        // The sequence is lazy, and a single MoveNext runs it to its first yield. By then exactly
        // one rally must have been reported.
        similator.Similate(reports.Add).GetEnumerator().MoveNext();

        Assert.Equal([expected], reports);
    }

    [Fact]
    public void A_set_needs_a_lead_of_two_and_the_deciding_set_is_short()
    {
        var match = new MatchClass(new MatchOption(setNumber: 2, setMaxPoint: 4, lastSetMaxPoint: 2));
        // With a target of 4, the first set passes 4-3, 4-4 and 5-4 and ends at 6-4. The third is
        // the deciding set with a target of 2, so it passes 1-2 and ends at 1-3.
        foreach (var set in new[] { "ABABABABAA", "BBBB", "ABBB" })
        {
            foreach (var point in set)
            {
                // Asked before each point is added, so a set or match that ends too early fails as
                // well.
                Assert.False(match.IsSetEnd() || match.IsMatchEnd());
                match.AddPoint(point == 'A' ? TeamNames.TeamA : TeamNames.TeamB, PointDetail.Attack);
            }

            Assert.True(match.IsSetEnd());
            match.AddSet();
        }

        Assert.True(match.IsMatchEnd());
        Assert.Equal((1, 2), (match.teamAWinSetNumber, match.teamBWinSetNumber));
        // The last AddSet opens no further set: the current one stays the set that ended the
        // match. In its sequence, true stands for a point of TeamA.
        Assert.Same(match.endedSetCollection[^1], match.currentSet);
        Assert.Equal([true, false, false, false], match.currentSet.pointSequence);
    }

    [Fact]
    public void A_milestone_of_the_target_fires_once_and_its_first_fitting_band_wins()
    {
        var handler = new DifficultyHandlerClass { difficultyTarget = DifficultyTarget.Loss, DEBUGMODE = true };
        // This band would fit the scores below, so the level would turn to Pro if the handler read
        // the list for the wrong target.
        handler.WinCondition.Add(new DiffHandler(10, new DiffCondition(DifficultyLevel.Pro, -25, 25)));
        handler.LossCondition.Add(new DiffHandler(10, new(DifficultyLevel.Hard, -5, -5), new(DifficultyLevel.Easy, -9, 0)));

        handler.Adjast(robotPoint: 5, playerPoint: 9);
        Assert.Equal(DifficultyLevel.Noob, handler.difficultyLevel);
        // The player's tenth point reaches the milestone with a difference of 5 - 10 = -5. Both
        // loss bands contain it, and the first, Hard, wins. At 6 to 10 only Easy would fit, but
        // the milestone is already spent.
        handler.Adjast(robotPoint: 5, playerPoint: 10);
        handler.Adjast(robotPoint: 6, playerPoint: 10);
        Assert.Equal(DifficultyLevel.Hard, handler.difficultyLevel);
    }

    [Fact]
    public void In_a_scene_it_plays_a_match_to_three_sets()
    {
        using var game = new HeadlessGame(() => new MatchSimilator());
        game.Step(2);
        var bench = game.Get<MatchSimilator>();
        Assert.Contains(game.LogLines, line => line.Text.StartsWith("p1  [SrvAction:1, "));

        game.WaitUntil(() => bench.txt.Text == "", seconds: 140);

        // One side must have exactly three sets and the other at most two.
        Assert.Matches(@"^\d+-\d+\n(3-[012]|[012]-3)$", bench.txt2.Text);
    }

    /// <summary>
    /// Returns the listed numbers in order and ignores the upper bound it is asked for. A rally
    /// that needs more numbers than listed fails, because Dequeue throws on an empty queue, but
    /// numbers left over go unnoticed.
    /// </summary>
    private sealed class Draws(string numbers) : Random
    {
        private readonly Queue<int> queue = new(numbers.Split(' ').Select(int.Parse));

        public override int Next(int maxValue) => queue.Dequeue();
    }
}
