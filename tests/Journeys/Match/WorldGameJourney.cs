/*
 * Plays the world game through the real screens: how its tile unlocks with the club's level, how
 * its rows show prize, crest and result, and how broken data is passed over. A test seeds the club
 * on the server through StartAtHome or StartUnlocked, and OpenWorld then takes it from the home
 * screen to the list and hands back the rows. The rows load their opponents after the list opens,
 * so the tests wait for IsLoaded before they tap or read an opponent. Client and server hold
 * separate state: Profile is what the game believes, and OnServer reaches the other side.
 */
using Toranza.LocalServer.Matches;
using Currency = Toranza.LocalServer.Clubs.CurrencyType;

namespace Toranza.Journeys;

public class WorldGameJourney : Journey
{
    [Fact]
    public void The_world_game_is_locked_below_its_level()
    {
        StartAtHome();
        OpenTab(NameMenu.Main);
        Game.TapText("UnLockInLvl");
        Game.WaitFor<MsgInfoController>();
        Game.Snapshot("match/world-locked");
        Assert.True(Navigator.IsLastMenu<MainMenu>());
        Game.WaitUntilGone<MsgInfoController>();
    }

    [Fact]
    public void The_tile_opens_as_soon_as_a_match_reaches_its_level()
    {
        // Level 2 with 89 credits is so near the next level that the one friendly below carries
        // the club to level 3, where the tile opens.
        StartAtHome(call => (call.Club.Level, call.Club.Wallet.Credit) = (2, 89));
        PlayFriendly();
        TakeLevelUp();
        Assert.Equal(3, Profile.TopLvl);
        Assert.True(Navigator.IsLastMenu<MainMenu>());
        // Notices of the new level must be gone first, or they would stand in the snapshot.
        Game.WaitUntil(() => Game.Shown<NotificationUI>().Count == 0);
        Game.Snapshot("match/world-unlocked");

        Assert.False(Game.Shows("UnLockInLvl"));
        Game.TapText("StateMatch");
        Game.WaitFor<WorldGameMenu>();
    }

    [Fact]
    public void A_gain_leaves_the_tiles_of_the_play_tab_as_they_were()
    {
        StartAtHome();
        OpenTab(NameMenu.Main);
        var tile = Game.Get<PreviewWorldGame>();
        // Copies the pictures into a list before the gain; a lazy query would read the tile
        // afterwards and compare it with itself.
        var logos = tile.FindAll<Image>().Select(logo => logo.Picture).ToList();
        var spark = Game.Get<LogisticGame>().Find<Particles>()!;
        // Stopped by hand, so that a spark found playing after the gain must have been started
        // again by it.
        spark.Stop();

        ProfileHandler.Instance.ApplyItem([new ItemResponse(CurrencyType.Coin, 50, Profile.Coin + 50)]);
        Game.Settle();

        Assert.Equal(logos, tile.FindAll<Image>().Select(logo => logo.Picture));
        Assert.False(spark.IsPlaying);
    }

    [Fact]
    public void A_level_taken_on_the_list_raises_the_prizes_of_its_rows()
    {
        StartAtHome(call => (call.Club.Level, call.Club.Wallet.Credit) = (3, 90));
        // The prize table starts at level 1, so level 3 reads win[2]; its coins times the factor
        // of the first match are cut to a whole number, as in 150 * 1.25 = 187.5, sought as "187".
        // The row is searched afresh at each call, which lets the same check serve before and
        // after the level is gained.
        var rows = OpenWorld();
        bool ShowsPrizeOf(int level) => rows[0].FindAll<Label>().Exists(label => label.PlainText.Contains(
            $"{(int)(MetaHandler.Instance.MatchPrize.win[level - 1].coin * Profile.WorldGame.matchCollection[0].factor)}"));
        Assert.True(ShowsPrizeOf(3));

        // The server's ledger and the client's profile are raised separately and must agree: 90
        // credits at the start plus 90 make the 180 given to the client.
        OnServer(call => call.Ledger.Grant(Currency.Credit, 90));
        ProfileHandler.Instance.ApplyItem([new ItemResponse(CurrencyType.Credit, 90, 180)]);
        TakeLevelUp();

        Assert.Equal(4, Profile.TopLvl);
        Assert.True(ShowsPrizeOf(4));
    }

    [Fact]
    public void A_played_row_keeps_its_mark_after_a_restart()
    {
        StartUnlocked();
        var rows = OpenWorld();
        Game.WaitUntil(() => rows.All(row => row.IsLoaded));
        Game.Tap(rows[0].BtnPlayMatch);
        PlayMatchThrough();
        // Either side may win, so the expected mark is read from the outcome. The value exists
        // only once the match has been played.
        var mark = Profile.WorldGame.matchCollection[0].stateWin!.Value ? "WorldWon" : "WorldLost";
        Assert.True(Game.Shows(mark, rows[0]));
        Game.Snapshot("match/world");

        Restart();
        // The rows are fetched again after the restart, and the mark is checked without waiting
        // for the opponents to load: it has to come from the stored result.
        rows = OpenWorld();
        Game.Snapshot("match/world-loading");
        Assert.True(Game.Shows(mark, rows[0]));
        Assert.Equal([false, true, true, true, true], rows.Select(row => row.BtnPlayMatch.IsShown));
    }

    [Fact]
    public void Opponents_are_each_shown_with_a_crest_of_their_own_and_keep_it_in_the_match()
    {
        StartUnlocked();
        // The server's logos are taken in the order of its challenges, because the comparison
        // below pairs them with the rows by position.
        var worn = OnServer(call => call.State<WorldGameList>().Challenges.Select(challenge => call.World.Club(challenge.Id).Logo).ToList());
        var rows = OpenWorld();
        Game.WaitUntil(() => rows.All(row => row.IsLoaded));
        Game.Settle();

        var looks = DataController.Instance.DSOUI;
        var crests = rows.Select(row => row.Find<ItemTeamOVR>()!.imgIconTeam.Find<Image>()!.Picture).ToList();
        Assert.Equal(worn.Select(looks.GetLogo), crests);
        // The player's own crest joins the count: five opponents must give six different pictures,
        // so a crest shared by two opponents or with the player fails.
        Assert.Equal(worn.Count + 1, crests.Append(looks.GetLogo(Profile.Team.Logo)).Distinct().Count());
        Game.Snapshot("match/world-crests");

        var first = crests[0];
        Game.Tap(rows[0].BtnPlayMatch);
        var versus = Game.WaitFor<PreMatchMenu>();
        Assert.Contains(first, versus.FindAll<Image>().Select(image => image.Picture));
    }

    [Fact]
    public void A_crest_never_wears_the_power_while_the_faces_change_places()
    {
        StartUnlocked();
        var rows = OpenWorld();
        Game.WaitUntil(() => rows.All(row => row.IsLoaded));
        var overlaps = 0;
        // Looks at 840 steps one by one, since an overlap in the middle of the change may last
        // just a few of them.
        for (var frame = 0; frame < 14 * 60; frame++)
        {
            Game.Step();
            foreach (var club in rows.Select(row => row.Find<ItemTeamOVR>()!))
            {
                var (crest, power) = ((Node)club.imgIconTeam, (Node)club.ItemOvrPower);
                if (!crest.IsShownInTree || !power.IsShownInTree || !crest.WorldRect.Overlaps(power.WorldRect))
                    continue;

                // Of two nodes, the later in the tree's list counts as the one in front. It must
                // be at least as wide as the one behind, or the smaller face would lie on top of
                // the larger.
                var order = club.FindAll<Node>();
                var front = order.IndexOf(crest) > order.IndexOf(power) ? crest : power;
                var back = front == crest ? power : crest;
                Assert.True(front.WorldRect.Size.X >= back.WorldRect.Size.X, $"{front.GetType().Name} in front at frame {frame}");
                overlaps++;
            }
        }

        // Without a single overlap the check in the loop would not have run, and the test would
        // pass having shown nothing.
        Assert.True(overlaps > 0);
    }

    [Fact]
    public void A_friendly_or_world_opponent_opens_its_own_profile()
    {
        StartUnlocked();
        OpenFinder();
        ShowsProfileOf(Game.Get<LogisticGame>().Opponent!.Team.Name);

        var rows = OpenWorld();
        Game.WaitUntil(() => rows.All(row => row.IsLoaded));
        // The first label without markup holds the club's name, which is both the text to tap and
        // the text expected in the popup.
        ShowsProfileOf(rows[1].Find<ItemTeamOVR>()!.FindAll<Label>().First(label => !label.UsesMarkup).PlainText);

        void ShowsProfileOf(string club)
        {
            Game.TapText(club);
            Assert.True(Game.Shows(club, Game.WaitFor<ProfilePopup>()));
            Close<ProfilePopup>();
        }
    }

    [Fact]
    public void A_match_without_earnings_is_recorded_too()
    {
        StartUnlocked();
        var rows = OpenWorld();
        Game.WaitUntil(() => rows[0].IsLoaded);
        // Must be in place before the match is started, so that the reply which ends it already
        // lacks its earnings.
        ChangeReply("/api/match/end/", reply => reply.Remove("earn"));
        Game.Tap(rows[0].BtnPlayMatch);
        PlayMatchThrough();
        Assert.True(Navigator.IsLastMenu(NameMenu.League));
        Assert.Equal(1, Profile.WorldGame.GetCountMatchPlay());
    }

    [Fact]
    public void An_ignored_factor_has_no_row_and_an_opponent_that_fails_to_load_is_passed_over()
    {
        StartUnlocked();
        // The client's list is altered before the menu opens and builds its rows. Of five matches
        // the last is dropped for its factor and the first has an id that no club bears, which
        // leaves four rows with the first not loaded. So rows[^1] is the fourth match, not the one
        // at list[^1].
        var list = Profile.WorldGame.matchCollection;
        list[^1].factor = 9.5f;
        MetaHandler.Instance.WorldGameClass.ignoreFactorCollection = [9.5f];
        list[0].id = "nobody";
        var rows = OpenWorld();
        Game.WaitUntil(() => rows[^1].IsLoaded);
        // Gives the failing first row time to give up, after which the loading sign must be gone
        // as well.
        Game.Pass(7);
        Game.Snapshot("match/world-failed");
        Assert.Equal([false, true, true, true], rows.Select(row => row.IsLoaded));
        Assert.False(Navigator.Loading.IsRun);
    }

    private void StartUnlocked() => StartAtHome(call => call.Club.Level = 3);

    /// <summary>
    /// Returns as soon as the menu is open, when its rows may still be loading. The club must have
    /// reached level 3, or the tap meets the locked tile.
    /// </summary>
    private Rows<WorldItemView> OpenWorld()
    {
        OpenTab(NameMenu.Main);
        Game.Snapshot("match/main-world");
        Game.TapText("StateMatch");
        Game.Pass(0.5f);
        return Game.Get<WorldGameMenu>().items;
    }
}
