/*
 * Plays the win-pack ladder through the game's own screens, from the tile on the main menu to the
 * server and back. OpenLadder sets the win count on the server, starts the game and taps the tile;
 * Rung then finds the steps to claim. Claims are checked by the words on screen, the calls to
 * TakePath and the list TakenPrizeWin. The theory goes without OpenLadder, since it puts claims in
 * the profile before it opens the tile's tab.
 */
namespace Toranza.Journeys;

public class WinPackJourney : Journey
{
    private const string TakePath = "/api/profile/winpacktakenprize/";

    private static PreviewWinPack Tile => Navigator.GetMenu<MainMenu>().PreviewWinPack;

    [Fact]
    public void A_reached_rung_is_claimed_once()
    {
        OpenLadder(wins: 7, tileText: "7/9");
        var cards = Profile.Team.PlayerCollection.Count;
        Game.Tap(Rung(2).TakeButton);
        Game.Pass(1);
        Game.Snapshot("economy/win-pack-not-won");
        Assert.True(Game.Shows("Attention", Navigator.MsgBox));
        Answer("NotWin");
        Game.Tap(Rung(0).TakeButton);
        TakeReward();
        Game.Snapshot("economy/win-packs");
        Game.Tap(Rung(0).TakeButton);
        Answer("Taken");
        // Of the three taps so far, just the first on rung 0 may reach the server: the game itself
        // turns down a rung that is not won or already taken.
        Assert.Single(Http.CallsTo(TakePath));
        Assert.True(Game.Shows("5/5", Rung(1)) && Game.Shows("WinPackTaken", Rung(0)));

        Game.Tap(Rung(1).TakeButton);
        TakeReward();
        Game.PressBack();
        Game.Settle();
        Assert.True(Game.Shows("WinPackToGo", Tile));

        Restart();
        Assert.Equal([1, 2], Profile.WinPackProfile.TakenPrizeWin);
        Assert.True(Profile.Team.PlayerCollection.Count > cards);
    }

    [Fact]
    public void A_refused_claim_says_why_and_leaves_the_rung_open()
    {
        OpenLadder(wins: 250, tileText: "250/200");
        // With 250 wins the game lets the claim go out, and this scripted answer meets it before
        // the server does.
        Http.AnswerOnce(TakePath, 400, """{"error":"Not-Prize"}""");

        Game.Tap(Rung(0).TakeButton);

        Answer("NotPrize");
        Assert.Empty(Profile.WinPackProfile.TakenPrizeWin);
        Navigator.GetMenu<WinPack>().Find<ScrollView>()!.Position = 1300;
        Game.Snapshot("economy/win-packs-later");
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(5, 1, 1)]
    [InlineData(7, 2, 2)]
    [InlineData(10, 2, 2)]
    [InlineData(10, 3, 3)]
    public void The_tile_wears_the_pack_that_waits_to_be_claimed_or_else_that_of_the_rung_it_counts_towards(int wins, int claimed, int rung)
    {
        StartAtHome(call => call.Club.Stats.WinCount = wins);
        // These claims go into the game's copy of the profile alone. With 5 wins and prize 1
        // claimed, rung 1 waits; with 7 wins and two claimed, none waits, so the tile shows rung
        // 2, which needs 9.
        Profile.WinPackProfile.TakenPrizeWin.AddRange(Enumerable.Range(1, claimed));
        OpenTab(NameMenu.Main);
        var packSize = new System.Numerics.Vector2(PackArt.Width, PackArt.Height);
        var onTile = Tile.FindAll<Image>().Single(image => image.IsShownInTree && image.Picture?.Size == packSize).Picture;

        Game.Tap(Tile);
        Game.Settle();

        Assert.Contains(Rung(rung).FindAll<Image>(), image => image.IsShownInTree && image.Picture == onTile);
    }

    // The server handed the packs over and its reply was lost, which the ladder keeps quiet about. The next tap on the rung
    // claims it again under its key and brings the packs, instead of a new claim that the server would call taken.
    [Fact]
    public void A_claim_whose_reply_was_lost_is_made_again_under_its_key_by_the_next_tap()
    {
        OpenLadder(wins: 7, tileText: "7/9");
        LoseReplyOnce(TakePath);
        Game.Tap(Rung(0).TakeButton);
        Game.Settle();
        Assert.False(Navigator.MsgBox.IsShown);

        Game.Tap(Rung(0).TakeButton);
        TakeReward();

        // Both requests must share one key, so the distinct keys come down to one.
        Assert.Single(Http.CallsTo(TakePath).Select(call => call.Headers[VelmoBackend.IdempotencyKeyHeader]).Distinct());
        Assert.Equal([1], Profile.WinPackProfile.TakenPrizeWin);
        Assert.True(Game.Shows("WinPackTaken", Rung(0)));
    }

    /// <summary>
    /// The index starts at 0 but prize numbers start at 1, so Rung(0) is prize 1 in TakenPrizeWin.
    /// </summary>
    private static ItemWinPack Rung(int index) => Navigator.GetMenu<WinPack>().ItemWinPackCollection[index];

    /// <summary>
    /// The tile must say WinPackReady, so the wins have to reach a rung that is still unclaimed.
    /// </summary>
    private void OpenLadder(int wins, string tileText)
    {
        StartAtHome(call => call.Club.Stats.WinCount = wins);
        OpenTab(NameMenu.Main);
        Assert.True(Game.Shows(tileText, Tile) && Game.Shows("WinPackReady", Tile));
        Game.Pass(1);
        Game.Snapshot("economy/win-pack-tile");
        Game.Tap(Tile);
        Game.Settle();
    }
}
