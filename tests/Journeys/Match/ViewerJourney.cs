/*
 * Watches matches in the court viewer and compares what is seen and heard with the server's
 * report. Watch gets a real match from the server and opens the viewer on it; a test then changes
 * speed, pauses or skips, and moves time on in steps. Long steps serve to reach a result, short
 * ones to look at positions on the way. The viewer and the list of sounds played are shared state,
 * so sounds from an earlier stretch count until the list is cleared.
 */
namespace Toranza.Journeys.Match;

public sealed class ViewerJourney : Journey
{
    private static readonly TimeSpan LongFrame = TimeSpan.FromSeconds(0.3);
    private static readonly TimeSpan ShortFrame = TimeSpan.FromSeconds(0.05);

    /// <summary>
    /// Read at each use, because a test that watches several matches must not hold on to an earlier
    /// viewer.
    /// </summary>
    private static GameHandler Viewer => GameHandler.instance;

    /// <summary>
    /// Sets won by either side add up to the sets finished, so the count rises by one as a set
    /// ends.
    /// </summary>
    private static int SetsPlayed => Viewer.ScoreBoard.TeamA.Sets + Viewer.ScoreBoard.TeamB.Sets;

    [Fact]
    public void The_servers_reports_play_to_their_results_with_every_touch_by_a_player_on_court()
    {
        // Every third round is played away and every odd round runs its first set at another
        // speed, so rounds 3 and 9 do both.
        for (var round = 0; round < 12; round++)
        {
            StartAtHome();
            var match = Watch(TypeGamePlay.Friendly, isAway: round % 3 == 0);
            var fastSets = round % 2;
            if (fastSets > 0)
            {
                ChangeSpeed(3);
                RunUntil(() => SetsPlayed == fastSets);
                ChangeSpeed(1);
                if (match.away_team == ClubId)
                    Game.Snapshot("match/viewer-away");
            }

            ChangeSpeed(2);
            // Drops the sounds of a set already played, to match the report below, which leaves
            // out the same set.
            Platform.Audio.Voices.Clear();
            RunUntil(() => !Viewer.IsRunning);

            // A word that names nobody makes no sound, and turns the next one into a second serve.
            var rallies = match.report.Skip(fastSets).SelectMany(set => set).ToList();
            var touches = rallies.SelectMany(MatchReport.Read).Count(token => token.Kind == TokenKind.Player);
            Assert.Equal(rallies.Count, Heard(SoundEffects.Serve));
            // The first touch of a rally is its serve and the others are passes or spikes: a rally
            // of five touches gives one serve and four of those.
            Assert.Equal(touches - rallies.Count, Heard(SoundEffects.Pass) + Heard(SoundEffects.Spike));
            ShowsTheResultOf(match);
        }
    }

    [Fact]
    public void A_skipped_match_shows_its_final_sets_and_points_behind_the_result()
    {
        StartAtHome();
        var match = Watch(TypeGamePlay.Friendly, isAway: true);
        ChangeSpeed(1);
        // Stops early in the match, at three points or just over, since one long frame can bring
        // more than one. The boards must then jump to the final figures on the skip.
        RunUntil(() => Viewer.ScoreBoard.TeamA.Points + Viewer.ScoreBoard.TeamB.Points >= 3);

        Game.Tap(Viewer.Skip);
        Game.WaitFor<EndMatchPopup>();

        ShowsTheResultOf(match);
        Game.Snapshot("match/viewer-skipped");
    }

    [Fact]
    public void A_match_is_paused_sped_up_broken_between_sets_and_skipped()
    {
        StartAtHome();
        Watch(TypeGamePlay.League);
        Game.Pass(2);
        Game.Snapshot("match/viewer-walk-on");
        Game.Tap(Viewer.SkipIntroButton);
        Game.Pass(0.6f);
        Game.Snapshot("match/viewer-set-banner");

        Game.WaitUntil(() => Heard(SoundEffects.Pass) == 2, seconds: 60);
        Game.Pass(0.2f);
        Game.Tap(Viewer.PauseButton);
        // Taken 0.2 seconds after the second pass, while the ball is in the air. The height check
        // matters, as a ball lying on the floor would keep still without any pause.
        var hanging = Viewer.Ball.Point;
        Game.Pass(2);
        Assert.True(hanging.Z > 2);
        Assert.Equal(hanging, Viewer.Ball.Point);
        Game.Snapshot("match/viewer-paused");
        Game.Tap(Viewer.PauseButton);

        for (var taps = 0; taps < 3; taps++)
            Game.Tap(Viewer.SpeedButton);
        Game.WaitFor<SpeedModeBoard>(seconds: 30);
        Game.Pass(3);
        Game.Snapshot("match/viewer-fast");

        Game.WaitFor<SterategyPopup>(seconds: 30);
        Game.Pass(5);
        Game.Snapshot("match/viewer-break");
        LanesReadAtTheSmallestWindow(Game.Get<SterategyPopup>());
        // The second set has not begun, so its column holds a dash over its number.
        Assert.Equal("-\n2", Viewer.SetBoard.SetCollection[1].Text);
        Game.TapText("ViewerBreakResume");
        Game.WaitFor<TextMotiveUI>();

        Game.Tap(Viewer.Skip);
        Game.WaitFor<EndMatchPopup>();
    }

    [Fact]
    public void Waiting_players_stand_below_the_boards_and_a_name_plate_covers_no_face()
    {
        StartAtHome();
        Watch(TypeGamePlay.Friendly);
        Game.Tap(Viewer.SkipIntroButton);
        // Turns distances from the arena's top into coordinates around its centre. With a height
        // of 100, boards from 20 and a floor from 35, the strip starts at 15 and is 15 high.
        var boards = new Rect(-Arena.Width / 2, (Arena.Height / 2) - Arena.FloorTop, Arena.Width, Arena.FloorTop - Arena.BoardsTop);
        var players = Viewer.TeamA.FindAll<PlayerHandler>().Concat(Viewer.TeamB.FindAll<PlayerHandler>()).ToList();
        var plates = 0;
        for (var frame = 0; frame < 90 * 60 && Viewer.IsRunning; frame++)
        {
            Game.Step();
            foreach (var waiting in (PlayerHandler[])[Viewer.TeamA.OutPlayer, Viewer.TeamB.OutPlayer])
            {
                // Only a player who has reached the waiting place is checked; one still walking
                // there may cross the boards.
                var isStanding = waiting.IsShownInTree && waiting.Offset == waiting.Position;
                Assert.False(isStanding && waiting.FaceRect.Overlaps(boards), $"{waiting.myteam.teamname} on the boards");
            }

            foreach (var plate in players.Select(player => player.PlayerData).Where(plate => plate.IsShownInTree))
            {
                // The face of the plate's own player counts too, so a plate must keep clear of its
                // owner as well.
                var covered = players.Where(player => player.IsShownInTree && plate.WorldRect.Overlaps(player.FaceRect));
                Assert.Empty(covered.Select(player => player.playerData.Name));
                plates++;
            }

            if (frame == 600)
                Game.Snapshot("match/viewer-plate");
        }

        // Counts plates over all frames; without more than 1800 of them the check above could pass
        // because hardly any plate was shown.
        Assert.True(plates > 60 * 30, $"{plates}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_player_or_name_plate_passes_under_the_buttons_at_the_foot_of_the_court(bool isAway)
    {
        StartAtHome();
        Watch(TypeGamePlay.Friendly, isAway);
        Game.Tap(Viewer.SkipIntroButton);
        var players = Viewer.TeamA.FindAll<PlayerHandler>().Concat(Viewer.TeamB.FindAll<PlayerHandler>()).ToList();
        Node[] buttons = [Viewer.Skip, Viewer.PauseButton, Viewer.SpeedButton];
        var covered = new List<string>();
        for (var frame = 0; frame < 20_000 && Viewer.IsRunning; frame++)
        {
            Game.Skip(ShortFrame);
            // Read anew after each step, because a button that is hidden at the moment covers
            // nothing.
            var shown = buttons.Where(button => button.IsShownInTree).Select(button => button.WorldRect).ToList();
            foreach (var player in players.Where(player => player.IsShownInTree))
            {
                var plate = player.PlayerData;
                // Collected instead of failing at once, so that a failure lists every place and
                // frame where something was covered.
                if (shown.Exists(player.FaceRect.Overlaps))
                    covered.Add($"{player.myteam.teamname} {player.playerData.Post} at frame {frame}");
                if (plate.IsShownInTree && shown.Exists(plate.WorldRect.Overlaps))
                    covered.Add($"{player.myteam.teamname} {player.playerData.Post}'s plate at frame {frame}");
            }
        }

        // The loop also ends at 20,000 frames, about 1000 seconds of play, and a match cut off
        // there would leave its rest unchecked.
        Assert.False(Viewer.IsRunning);
        Assert.Empty(covered);
    }

    [Fact]
    public void Each_club_wears_its_own_crest_on_the_versus_screen_and_the_score_board()
    {
        StartAtHome();
        OpenFinder();
        var finder = Game.Get<LogisticGame>();
        var rivalsCrest = finder.Opponent!.Team.Logo;
        Game.Tap(finder.PlayButton);
        var halves = Game.WaitFor<PreMatchMenu>().FindAll<ItemPreviewMatch>().Select(half => half.ItemTeamOVR).ToList();
        Game.Pass(2);
        Game.Snapshot("match/versus-crests");
        // The club's half is found by team id, so the test does not depend on which half comes
        // first.
        var (own, rival) = halves[0].teamClass!.Id == Profile.Team.Id ? (halves[0], halves[1]) : (halves[1], halves[0]);
        Assert.Equal((Profile.Team.Logo, rivalsCrest), (CrestOf(own.imgIconTeam).Id, CrestOf(rival.imgIconTeam).Id));
        // If both clubs had the same crest, a mix-up would go unnoticed, so they have to differ.
        Assert.NotEqual(CrestOf(own.imgIconTeam), CrestOf(rival.imgIconTeam));

        EnterCourt();
        var board = (CrestOf(Viewer.ScoreBoard.TeamA).Id, CrestOf(Viewer.ScoreBoard.TeamB).Id);
        Assert.True(board == (Profile.Team.Logo, rivalsCrest) || board == (rivalsCrest, Profile.Team.Logo), $"The score board shows {board}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_players_club_plays_in_the_same_colour_at_home_and_away(bool isAway)
    {
        StartAtHome();
        Watch(TypeGamePlay.Friendly, isAway);

        // Away, the club stands as team B yet must still wear the home shirt: the colour follows
        // the club and not the side.
        var (ownSide, rivalSide) = isAway ? (Viewer.TeamB, Viewer.TeamA) : (Viewer.TeamA, Viewer.TeamB);
        Assert.Equal((Portraits.HomeShirt, Portraits.AwayShirt), (ownSide.Shirt, rivalSide.Shirt));
        Assert.NotEqual(CrestOf(Viewer.ScoreBoard.TeamA), CrestOf(Viewer.ScoreBoard.TeamB));
    }

    // Even the sign of a lane with a small share stays a picture, at least a third of the lane's height.
    private void LanesReadAtTheSmallestWindow(Node panel)
    {
        const float LeastPixels = 30;
        Game.Stage.Resize(Canvas.SmallestWindowWidth, Canvas.SmallestWindowHeight);
        foreach (var presets in panel.FindAll<ChangeSystemHandler>())
        {
            // Left as a query on purpose of the loop below: it runs again for each preset and so
            // sees the pictures shown after the arrow was tapped.
            var signs = presets.FindAll<Image>().Where(image => image.Picture == StrategyArt.Spike || image.Picture == StrategyArt.Wall);
            for (var preset = 0; preset < 4; preset++)
            {
                Game.Tap(presets.RightArrow);
                Game.Pass(0.5f);
                foreach (var sign in signs)
                {
                    var (box, picture) = (sign.WorldRect, sign.Picture!.Size);
                    // The picture is fitted into its box, so the tighter direction sets the scale.
                    // A picture of 80 by 100 in a box of 40 by 60 is scaled by 0.5 and stands 50
                    // units high, then converted to pixels.
                    var drawn = Math.Min(box.Width / picture.X, box.Height / picture.Y) * picture.Y * Game.Stage.Viewport.PixelsPerUnit;
                    Assert.InRange(drawn, LeastPixels, float.MaxValue);
                }
            }
        }

        Game.Snapshot("match/viewer-break-smallest");
        // Back to a common size, so that the rest of the match is not played in the small window.
        Game.Stage.Resize(1280, 720);
    }

    /// <summary>
    /// Finds the crest by its picture: images that are no crest give null and are dropped. Exactly
    /// one must remain, so a holder with none or with two throws.
    /// </summary>
    private static TpmNodeTeam CrestOf(Node holder)
    {
        var crests = DataController.Instance.DSOUI.Data;
        return holder.FindAll<Image>().Select(image => Array.Find(crests, crest => crest.Logo == image.Picture)).OfType<TpmNodeTeam>().Single();
    }

    private void ShowsTheResultOf(LeagueMatchClass match)
    {
        // The set board stands under the score board, so it has the home side's points on the left as well.
        Assert.Equal(
            match.result.Select((set, index) => $"{set.home_team}-{set.away_team}\n{index + 1}"),
            Viewer.SetBoard.SetCollection.Take(match.result.Count).Select(text => Markup.Strip(text.Text)));
        Assert.Equal(match.GetCountWin(isHome: true), Viewer.ScoreBoard.TeamA.Sets);
        Assert.Equal(match.GetCountWin(isHome: false), Viewer.ScoreBoard.TeamB.Sets);
        // The points left on the score board are those of the last set, not a sum over the match.
        Assert.Equal(match.result[^1].home_team, Viewer.ScoreBoard.TeamA.Points);
        Assert.Equal(match.result[^1].away_team, Viewer.ScoreBoard.TeamB.Points);
    }

    private static void ChangeSpeed(int times)
    {
        for (var i = 0; i < times; i++)
            Viewer.ChangeSpeed();
    }

    /// <summary>
    /// Counts all voices since the list was last cleared, whether or not they are still sounding.
    /// </summary>
    private int Heard(AudioClip clip) => Platform.Audio.Voices.Count(voice => voice.Clip == clip);

    private void RunUntil(Func<bool> isReached)
    {
        // The condition is tested before each frame, so nothing moves if it already holds. The
        // limit of 20,000 frames turns a match that hangs into a failure instead of an endless
        // loop.
        for (var frames = 0; !isReached(); frames++)
        {
            Assert.True(frames < 20_000, "The match does not get there.");
            Game.Skip(LongFrame);
        }
    }

    /// <summary>Has the server play the friendly on offer, and shows it as a match of any kind.</summary>
    private LeagueMatchClass Watch(TypeGamePlay kind, bool isAway = false, Action<ProfileClass>? dress = null)
    {
        OpenTab(NameMenu.Main);
        Game.WaitUntil(() => Game.Get<LogisticGame>().Opponent is not null);
        var opponent = Game.Get<LogisticGame>().Opponent!;
        // Changes the opponent before the viewer is opened with it.
        dress?.Invoke(opponent);
        MatchEndResponse? reply = null;
        // The server is asked for a friendly whatever the kind; the kind only decides how the
        // viewer presents the match.
        var request = new MatchRequest(opponent.Team.Id, match_type: TypeGamePlay.Friendly);
        VelmoBackend.Instance.Patch<MatchEndResponse>("/api/match/end/", request, answer => reply = answer.SerializedBody);
        // The answer comes through a callback while the game runs, so the match can only be used
        // after this wait.
        Game.WaitUntil(() => reply is not null);
        if (isAway)
        {
            // The match and its report have to be swapped together, or the rallies would lead to
            // the other side's score.
            reply!.match.SwapHomeAway();
            reply.match.report = MatchReport.SwapSides(reply.match.report);
        }

        // The home profile goes first, so the two profiles change places along with the swapped
        // match.
        Navigator.GoGamePlay(reply!, isAway ? opponent : Profile, isAway ? Profile : opponent, !isAway, kind);
        return reply!.match;
    }
}
