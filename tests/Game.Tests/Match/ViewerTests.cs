/*
 * Plays written match reports through the match viewer and checks what is heard, where the ball
 * lands, the score, the rotation and the controls. A report is a list of sets, a set a list of
 * rallies, and a rally a string of words separated by bars. Watch starts a match with such a
 * report and skips the intro, after which a test lets game time pass or calls the viewer directly.
 * GameHandler.instance is the one viewer they work on, and the constructor loads the club first.
 */
using Toranza.Game.Tests.Team;

namespace Toranza.Game.Tests.Match;

/// <summary>The cards are 1 to 7 at home and b1 to b7 away: setter, outside, middle, opposite, outside, libero, middle.</summary>
public sealed class ViewerTests : GameTest
{
    private const string AttackA = "Attaker-TeamNames.TeamA";
    private const string AttackB = "Attaker-TeamNames.TeamB";
    private const string PointA = "P-TeamNames.TeamA";
    private const string PointB = "P-TeamNames.TeamB";

    public ViewerTests() => LoadClub();

    private static GameHandler Viewer => GameHandler.instance;

    /// <summary>
    /// When a word holds two keywords, the first row expects the side of the earlier one. A point
    /// without a team's name goes to TeamB, and OUT in capitals is no landing but is taken for a
    /// player's key.
    /// </summary>
    [Theory]
    [InlineData("xA-turnB-turn", TokenKind.Rotation, TeamNames.TeamA)]
    [InlineData("B-L-In", TokenKind.LiberoIn, TeamNames.TeamB)]
    [InlineData("Attaker-TeamNamesTeamA", TokenKind.Attacker, TeamNames.TeamA)]
    [InlineData("P-TeamNames", TokenKind.Point, TeamNames.TeamB)]
    [InlineData("OUT", TokenKind.Player, TeamNames.TeamA)]
    public void Keywords_count_anywhere_in_a_word_but_landings_only_whole(string word, TokenKind kind, TeamNames side) =>
        Assert.Equal(new ReportToken(word, kind, side), ReportToken.Read(word));

    /// <summary>
    /// The last number is the distance to the left of the net, the home side's half, and a negative
    /// one lies on the right. A ball that is in lands 5 metres from the net and one that is out 11.
    /// The last row shows that a landing before the first touch and an empty word make no sound.
    /// </summary>
    [Theory]
    [InlineData($"{AttackA}|1|b6|b1|b2|out|{PointA}", "Serve Pass Pass Spike Landing", 11)]
    [InlineData($"{AttackA}|1|b6|b1|b2|6|{AttackA}|1|3|in|{PointA}", "Serve Pass Pass Spike Pass Pass Spike Landing", -5)]
    [InlineData($"{AttackB}|b1|in|{PointB}", "Serve Landing Ace", 5)]
    [InlineData($"{AttackA}|1|b6|in|{PointB}", "Serve Pass Landing Ace", 5)]
    [InlineData($"in|{AttackA}|1|7||1|out|{PointB}", "Serve Serve Serve Landing", -11)]
    public void A_rally_sounds_and_lands_as_its_words_say(string rally, string sounds, float metresLeftOfNet)
    {
        Watch([[rally]]);
        // The sum of both scores is awaited, so the wait ends whichever side the rally goes to.
        Game.WaitUntil(() => Viewer.SetBoard.TeamA + Viewer.SetBoard.TeamB == 1, seconds: 20);

        // Looping voices are left out because they are background sound and not part of the rally.
        Assert.Equal($"Whistle {sounds}".Split(' '), Platform.Audio.Voices.Where(it => !it.Loop).Select(it => it.Clip.Name));
        Assert.Equal((-metresLeftOfNet, 0), (Viewer.Ball.Point.X, Viewer.Ball.Point.Z));
        Assert.Empty(Game.Shown<PlayerData>());
    }

    /// <summary>
    /// Colour appears only when the set is decided: 25-24 lacks the lead of two, and 15-13 is final
    /// in the fifth set but not in the fourth. Green marks a set the player won, red one he lost.
    /// </summary>
    [Theory]
    [InlineData(true, 25, 20, "<color=green>25</color>-20\n1")]
    [InlineData(true, 25, 24, "25-24\n1")]
    [InlineData(false, 24, 26, "24-<color=green>26</color>\n4")]
    [InlineData(false, 15, 13, "15-<color=red>13</color>\n5")]
    [InlineData(false, 13, 12, "13-12\n2")]
    [InlineData(true, 15, 13, "15-13\n4")]
    public void A_set_reads_home_first_as_the_score_board_does_and_colours_the_players_points_once_finished(bool isHome, int teamA, int teamB, string expected)
    {
        // The set's number is the last character of the expected text, so '4' gives 4 and the text
        // is found at index 3 of the collection.
        var (board, set) = (Viewer.SetBoard, expected[^1] - '0');
        board.Init(isHome);
        (board.TeamA, board.TeamB) = (teamA, teamB);
        board.DrawPoint(set);

        Assert.Equal(expected, board.SetCollection[set - 1].Text);
    }

    [Fact]
    public void A_match_left_while_paused_is_handed_back_once_and_the_next_starts_afresh()
    {
        Watch([["A-turn|A-turn|A-L-Out|1"]]);
        // Card 7 is not in the starting six, so its arrival shows that the line-up has changed.
        // Only then does finding cards 1 to 6 in the next match prove a fresh start.
        Game.WaitUntil(() => Viewer.GetPlayer("7") is not null);
        Viewer.OnPause();
        Viewer.OnEnd();
        // Leaving must undo the pause, or the rest of the game would stand still with its sound
        // turned down.
        Assert.Equal((1, 1), (App.Clock.TimeScale, AudioHanlder.Instance.layer0.Volume));

        // Taking a match back resets the time scale, so a second time would show.
        App.Clock.TimeScale = 2;
        Viewer.OnEnd();
        Assert.Equal(2, App.Clock.TimeScale);

        Watch([[$"{PointA}|{PointB}"]]);
        Assert.Equal("1 2 3 4 5 6", Viewer.TeamA.PlayerCollection.Select(player => player.playerData).Keys());
        Viewer.OnPause();
        Assert.Equal(0, App.Clock.TimeScale);
        // OnPause is a toggle: the first call sets the time scale to 0, and this one lets the
        // match run on to its end.
        Viewer.OnPause();
        Game.WaitUntil(() => !Viewer.IsRunning);
        // The report stops at one point each, and the set is counted for TeamB.
        Assert.Equal((0, 1), (Viewer.ScoreBoard.TeamA.Sets, Viewer.ScoreBoard.TeamB.Sets));
    }

    [Fact]
    public void Without_skipping_fast_mode_still_gets_through_a_match()
    {
        Meta.TutorialAndGamePlaySettings.HasSkip = false;
        Watch([[.. Enumerable.Repeat($"1|in|{PointA}", 25)]]);
        // The speed button is tapped three times to reach the mode in which 25 rallies fit into 12
        // seconds, less than half a second for each. Serves are not heard at that speed.
        for (var taps = 0; taps < 3; taps++)
            Game.Tap(Viewer.SpeedButton);
        Assert.False(Viewer.Skip.IsShown);

        Game.WaitUntil(() => !Viewer.IsRunning, seconds: 12);

        Assert.Equal(25, Viewer.ScoreBoard.TeamA.Points);
        Assert.DoesNotContain("Serve", Platform.Audio.Played);
    }

    [Fact]
    public void The_last_scorer_rotates_on_request_and_six_rotations_come_full_circle()
    {
        // The point makes TeamB the last scorer, which is the team that StartNewPoint turns.
        Watch([[PointB]]);
        Game.WaitUntil(() => Viewer.SetBoard.TeamB == 1);

        Viewer.StartNewPoint(scoredTeamNeedTurn: false);
        Viewer.StartNewPoint(scoredTeamNeedTurn: true);
        // Only the second call asked for a turn, so the count is 1 and b2 has moved to index 0,
        // the server's place. Five more turns make six, which brings b1 back and the count to 0.
        Assert.Equal((0, 1, "b2"), (Viewer.TeamA.TurnPlayerCount, Viewer.TeamB.TurnPlayerCount, Server()));
        for (var turns = 1; turns < 6; turns++)
            Viewer.StartNewPoint(scoredTeamNeedTurn: true);

        Assert.Equal((0, "b1"), (Viewer.TeamB.TurnPlayerCount, Server()));

        static string Server() => Viewer.TeamB.PlayerCollection[0].playerData.Pk;
    }

    [Fact]
    public void A_delayed_banner_waits_unseen_and_then_sweeps_through_in_its_colour()
    {
        // An empty report brings up the viewer and its banner without any rally that could show a
        // banner of its own.
        Watch([]);
        var banner = Game.Get<TextMotiveUI>();
        var text = banner.Find<Label>()!;

        banner.Init("SetArguments", Theme.Gold.Faded(0.1f), delay: 0.5f, 2);
        Game.Pass(0.4f);
        // After 0.4 of the 0.5 seconds the label already has its colour, but a height of 0 keeps
        // it unseen. The gold is kept while the 0.1 passed in gives way to 0.9. At 0.8 seconds the
        // banner is fully open.
        Assert.Equal((0, Theme.Gold.Faded(0.9f)), (text.Scale.Y, text.Color));
        Game.Pass(0.4f);
        Assert.Equal(1, text.Scale.Y);
    }

    /// <summary>
    /// Starts a friendly match between two squads of the same cards. The away keys get a b in front
    /// so that a word in the report names one player only, and the squad is arranged after that so
    /// that the line-up is made with the new keys.
    /// </summary>
    private static void Watch(List<List<string>> report)
    {
        var away = Squads.Arranged();
        away.PlayerCollection.ForEach(card => card.Pk = "b" + card.Pk);
        away.MakeArrange();
        Viewer.Init(new MatchEndResponse { match = { report = report } }, Squads.Arranged(), away, TypeGamePlay.Friendly);
        UiHandler.Instance.MenuRoot.IsShown = false;
        Viewer.SkipIntro();
    }
}
