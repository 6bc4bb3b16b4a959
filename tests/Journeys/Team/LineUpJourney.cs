/*
 * Plays the line-up editor, with its court and bench on one tab and the lists of players by post
 * on the other. A swap changes Team.Arrange on the client at once, but goes to the server only
 * when the editor is left, so tests count the calls to ArrangePath and restart to see what was
 * really saved. The starting club has 13 cards, seven starters and six on the bench, and
 * StartWithReserves adds further ones in a fixed pattern. Reserves are drawn in recycled cells, so
 * a slot may show another player after its list moves or reloads.
 */
using System.Numerics;
using Card = Toranza.LocalServer.Clubs.Card;
using ServerPost = Toranza.LocalServer.Clubs.PlayerPost;

namespace Toranza.Journeys;

public class LineUpJourney : Journey
{
    private const string ArrangePath = "/api/team/arrange/";

    private static TeamClass Team => Profile.Team;

    private CompositionMenu Editor => Game.Get<CompositionMenu>();

    private MyCompositionInComposition LineUp => Editor.MyCompositionInComposition;

    private MyPlayerInComposition Players => Editor.MyPlayerInComposition;

    private IReadOnlyList<CardCharecters> Court => LineUp.ItemCurrentCompositionTeam.Cards;

    [Fact]
    public void A_substitute_swaps_only_with_his_own_post_and_stays_after_a_restart()
    {
        StartAtHome();
        OpenEditor("HubEditLineUp");
        Game.Snapshot("team/line-up");
        // Both keys are read before the swap, since afterwards the same two slots hold each
        // other's player.
        var (starter, substitute) = (Team.Arrange.S, Bench(PlayerPost.S).GetPlayerClass!.Pk);

        Game.Tap(Bench(PlayerPost.S).ChangeCard);
        Game.Pass(0.55f);
        Game.Snapshot("team/line-up-choosing");
        // While a setter is being chosen, the setter on the court is the one card that is scaled
        // and can be tapped; the other six must be out of reach.
        Assert.Equal([Court[0]], Court.Where(card => card.FindParent<ApplyMaterial>()!.Scale != Vector2.One));
        Assert.Equal([Court[0]], Court.Where(Game.CanReach));
        Game.Tap(Court[0]);
        Game.Settle();

        Assert.Equal((substitute, starter), (Court[0].PlayerClass!.Pk, Bench(PlayerPost.S).GetPlayerClass!.Pk));
        Assert.Equal(Team.PowerArrange, LineUp.ovrPower.Ovr);
        Assert.All(Court, card => Assert.True(Game.CanReach(card)));
        // The swap is still local here; GoBack is what sends it.
        Assert.Empty(Http.CallsTo(ArrangePath));
        GoBack();
        Assert.True(Navigator.MenuController.TopMenu.Energy.IsShown);
        Restart();
        Assert.Equal(substitute, Team.Arrange.S);
    }

    [Fact]
    public void A_cancelled_choice_sends_nothing_and_leaves_the_screen_free()
    {
        StartAtHome();
        OpenEditor("HubEditLineUp");
        var before = Team.Arrange.InGamePKs;

        Game.Tap(Bench(PlayerPost.OP).ChangeCard);
        // Tapped by position because the setter can't be reached while an opposite is being
        // chosen. The tap lands beside the valid card and so cancels the choice.
        Game.TapAt(Court[0].WorldRect.Center);
        Assert.Null(LineUp.Player1);
        Game.Tap(Bench(PlayerPost.MB).ChangeCard);
        // The first press gives up the choice and the second leaves the editor. Opening another
        // tab afterwards shows that nothing blocks the screen.
        Game.PressBack();
        Game.PressBack();
        Game.Settle();

        OpenTab(NameMenu.MyTeam);
        Assert.Equal(before, Team.Arrange.InGamePKs);
        Assert.Empty(Http.CallsTo(ArrangePath));
    }

    [Fact]
    public void The_back_key_gives_up_a_picked_card_before_it_leaves_the_editor()
    {
        // A single reserve is always a setter rated 50, which is why the S list is used below.
        StartWithReserves(1);
        OpenEditor("HubEditLineUp");
        var before = Team.Arrange.InGamePKs;

        Game.Tap(Bench(PlayerPost.MB).ChangeCard);
        PressBackOnEditor();
        Assert.Null(LineUp.Player1);
        Assert.All(Court, card => Assert.True(Game.CanReach(card)));

        Game.TapText("TabPlayers", Editor);
        Game.Settle();
        // The same rule is checked on the players tab, which keeps its picked card in a Player1 of
        // its own.
        Game.Tap(FirstReserve(Players.GetItemPost(PlayerPost.S)!).detail.btnChange);
        PressBackOnEditor();
        Assert.Null(Players.Player1);

        Game.PressBack();
        Game.Settle();
        Assert.False(Navigator.IsLastMenu<CompositionMenu>());
        Assert.Equal(before, Team.Arrange.InGamePKs);
        Assert.Empty(Http.CallsTo(ArrangePath));
    }

    [Fact]
    public void The_players_tab_lists_the_best_reserves_first_cancels_and_swaps()
    {
        StartWithReserves(60);
        OpenEditor("HubSquad");
        Game.Snapshot("team/players");
        var hitters = Players.GetItemPost(PlayerPost.OH)!;
        // Two starters are numbered and the two bench players carry the word for bench. Reserves
        // are not in this collection but in Controller2.
        var badges = hitters.cardCharecterCollection.Select(slot => slot.detail.txtIndex.PlainText);
        Assert.Equal(["1", "2", "نیمکت", "نیمکت"], badges);
        var best = Team.GetBestPostPlayerArrange(PlayerPost.OH)!;
        Assert.Equal(best, FirstReserve(hitters).GetPlayerClass);

        Game.Tap(FirstReserve(hitters).detail.btnChange);
        Game.Settle();
        Game.Snapshot("team/players-choosing");
        // Tapping the picked card itself cancels the choice, so the best reserve must still be
        // outside the team.
        Game.TapAt(hitters.selectedCard.detail.WorldRect.Center);
        Game.Settle();
        Assert.False(Team.HasPlayerInTeam(best.Pk));

        // A reserve from the far end, whose cell is given to another player as soon as the list starts over.
        hitters.Controller2!.Progress = 1;
        Game.Settle();
        var last = hitters.Controller2.Cells.Last().Slot;
        // The player is held rather than the slot, because the cell will soon show somebody else.
        var weakest = last.GetPlayerClass!;
        Game.Tap(last.detail.btnChange);
        // Index 1 is the second starting hitter, so the reserve must end up in OH2.
        Game.Tap(hitters.cardCharecterCollection[1].Card);
        Game.Pass(0.4f);
        // Caught 0.4 seconds in, while the power figure still carries the colour of its change.
        Assert.Contains("<color=", Players.ovrPower.txtValueOvr.Text);
        Game.Settle();
        Assert.Equal(weakest.Pk, Team.Arrange.OH2);

        // Swaps a starter with a bench player, so the weakest hitter moves to index 2 and has to
        // be on the bench after the restart.
        Game.Tap(hitters.cardCharecterCollection[1].detail.btnChange);
        Game.Tap(hitters.cardCharecterCollection[2].detail.btnChange);
        Game.Settle();
        Assert.Equal(weakest, hitters.cardCharecterCollection[2].GetPlayerClass);
        GoBack();
        Restart();
        Assert.True(Team.HasPlayerInBench(weakest.Pk));
    }

    [Fact]
    public void A_post_shortcut_brings_the_top_of_its_list_to_the_top_of_the_view_as_far_as_the_squad_goes()
    {
        StartWithReserves(60);
        OpenEditor("HubSquad");
        var (view, middles, liberos) = (Players.Content, Players.GetItemPost(PlayerPost.MB)!, Players.GetItemPost(PlayerPost.L)!);

        TapShortcut(PlayerPost.MB);
        Game.Snapshot("team/players-shortcut");
        // There is enough below the middle blockers for their list to reach the top edge, give or
        // take one unit.
        Assert.Equal(view.WorldRect.Top, middles.WorldRect.Top, 1f);

        TapShortcut(PlayerPost.L);
        // The libero list is the last and too short to fill the view, so scrolling stops at the
        // end of its range and the bottoms meet instead of the tops.
        Assert.Equal(view.Range, view.Position, 1f);
        Assert.Equal(view.WorldRect.Bottom, liberos.WorldRect.Bottom, 1f);
    }

    [Fact]
    public void An_automatic_line_up_that_could_not_be_saved_is_shown_and_sent_again()
    {
        StartWithReserves(20);
        OpenEditor("HubSquad");
        var before = Team.PowerArrange;
        Game.TapText("AutoArrange");
        Game.Pass(0.4f);
        // Green marks a gain in power, which the comparison with the earlier value confirms.
        Assert.Contains("<color=#00FF00>", Players.ovrPower.txtValueOvr.Text);
        var best = Team.Arrange.InGamePKs;
        Assert.True(Team.PowerArrange > before);

        // Leaving sends the line-up and gets no answer, and the retry from the box gets a 502.
        // Both answers are then used up, so the next request reaches the server.
        Http.AnswerOnce(ArrangePath, 0).AnswerOnce(ArrangePath, 502);
        GoBack();
        Answer("TitleConnecteNetwork");
        Game.WaitUntil(() => Http.CallsTo(ArrangePath).Count() == 2 && Navigator.MsgBox.IsShown);
        Game.Settle();
        // Closes the box without another retry. The line-up has to survive on the client, so that
        // reopening the editor shows it and leaving again sends it.
        Game.PressBack();
        OpenEditor("HubSquad");
        Game.TapText("TabLineUp", Editor);
        Game.Settle();
        Game.Snapshot("team/line-up-strong");
        GoBack();

        Restart();
        Assert.Equal(best, Team.Arrange.InGamePKs);
    }

    [Fact]
    public void A_starter_who_has_just_lost_his_place_can_be_sold_without_leaving_the_editor()
    {
        StartWithReserves(1);
        OpenEditor("HubSquad");
        var (setters, former) = (Players.GetItemPost(PlayerPost.S)!, Team.Arrange.S);
        Game.Tap(FirstReserve(setters).detail.btnChange);
        Game.Tap(setters.cardCharecterCollection[0].Card);
        Game.Settle();

        // With no choice going on, a tap on a card opens its details. The former starter is the
        // first reserve now because the swap put him in the only reserve's place.
        Game.Tap(FirstReserve(setters).Card);
        Game.Tap(Game.WaitFor<DetailCard>().SellButton);
        Game.WaitUntilGone<DetailCard>();
        Game.Settle();

        Assert.False(Team.CheckHasPlayer(former));
        Assert.True(Game.Shows("NoReserves", setters));
    }

    [Fact]
    public void Five_hundred_cards_load_into_a_few_cells_and_the_newest_load_wins()
    {
        StartWithReserves(500);
        OpenEditor("HubSquad");
        // Three loads overlap: one is under way after three frames when the second starts, and the
        // automatic line-up asks for another before that has settled. The log line below proves
        // that an older load was cancelled.
        Editor.Refresh();
        Game.Step(3);
        Editor.Refresh();
        Editor.AutoMakeArrange();
        Game.Settle();

        var lists = Players.FindAll<ItemInMyComposition>();
        // 500 reserves and the 13 cards of the starting club. A load that ran twice or was cut
        // short would change the sum.
        Assert.Equal(513, lists.Sum(list => list.cardCharecterCollection.Count + list.Controller2!.Count));
        Assert.All(lists, list =>
            Assert.Equal(Team.GetBestPostPlayerArrange(list.PlayerPostCollection[0]), FirstReserve(list).GetPlayerClass));
        // At least the 13 team cards exist, but far fewer than 513, since reserves share a few
        // cells.
        Assert.InRange(Players.FindAll<CardCharecters>().Count, 13, 70);
        Assert.Contains(Game.LogLines, line => line.Text == "LoadAllPlayerPostsAsync canceled.");

        Game.TapText("L", Players.Ratings.Parent);
        Game.Settle();
        Assert.True(Game.CanReach(FirstReserve(lists[^1])));
    }

    [Fact]
    public void Each_card_gives_its_stat_titles_one_size_that_still_reads_on_the_bench_in_the_smallest_window()
    {
        const float LeastBenchPixels = 8;
        StartAtHome();
        // Resized before the editor opens, so the cards are laid out for the smallest window from
        // the start.
        Game.Stage.Resize(Canvas.SmallestWindowWidth, Canvas.SmallestWindowHeight);
        OpenEditor("HubEditLineUp");
        Game.Snapshot("team/line-up-smallest");

        var cards = LineUp.FindAll<CardCharecters>().Where(card => card.IsShownInTree).ToList();
        Assert.Equal(13, cards.Count);
        foreach (var card in cards)
        {
            // A stat title is recognised by its key, which must be among the skill titles of the
            // card's own player; names and numbers are left out.
            var titles = card.FindAll<Label>().Where(label => label.IsShownInTree && label.BoundKey is { } key
                && Team.GetPlayer(card.PlayerClass!.Pk)!.GetOrginal(isFull: false).Any(skill => skill.Title == key)).ToList();
            var sizes = titles.Select(PixelSize).ToList();
            // Guards the checks below, which would pass on an empty list.
            Assert.True(titles.Count >= 3, $"{card.PlayerClass!.Name} shows {titles.Count} titles");
            Assert.All(titles, title => Assert.False(title.IsOverflowing, title.PlainText));
            // Characters that share one middle height stand on one line, so a wrapped title fails
            // here.
            Assert.All(titles, title => Assert.Single(title.CharacterBoxes().Select(box => box.Box.MidY).Distinct()));
            Assert.InRange(sizes.Max() - sizes.Min(), 0, 0.01f);
            if (card.FindParent<PostPlayers>() is not null)
                Assert.InRange(sizes.Min(), LeastBenchPixels, float.MaxValue);
        }

        // The change buttons hang below the cards' stars.
        var slots = LineUp.PostPlayers.FindAll<ItemCardCompositionController>().Where(slot => slot.ChangeCard.IsShownInTree).ToList();
        // One for each bench player; without the count, a missing button would go unnoticed.
        Assert.Equal(6, slots.Count);
        foreach (var slot in slots)
        {
            var card = slot.Card.WorldRect;
            // Scales the lower edge of the stars from the card art to the card on screen. Heights
            // grow upwards, so the distance is taken off the top, and the button's top may not lie
            // above the result.
            var stars = card.Top - (CardArt.StarsBottom / CardArt.Height * card.Height);
            Assert.InRange(slot.ChangeCard.WorldRect.Top, float.MinValue, stars);
        }
    }

    [Fact]
    public void Another_clubs_line_up_replaces_the_own_one_and_offers_no_change()
    {
        StartAtHome();
        OpenEditor("HubEditLineUp");

        // The same keys, as the clubs of the tutorial's league have.
        var rival = new TeamClass();
        rival.Clone(Team);
        rival.Name = "آذرخش خزر";
        rival.Arrange.Bench = [.. rival.Arrange.Bench.Take(3)];
        // Refresh comes after Init to show that a reload keeps the rival on the court instead of
        // bringing the own team back.
        LineUp.Init(rival, isOther: true);
        Editor.Refresh();
        Game.Settle();

        Game.Snapshot("team/line-up-other");
        // Compared by reference, since the cloned players have the same keys as the own ones and a
        // comparison by key could not tell them apart.
        Assert.Same(rival.GetAsTeam(0), Court[0].PlayerClass);
        Assert.False(Game.Shows("ChangePlayer"));
    }

    /// <summary>
    /// Expects the back key to end a running choice only: the editor is still the last menu, is
    /// still drawn and has no tab left in choosing mode.
    /// </summary>
    private void PressBackOnEditor()
    {
        Game.PressBack();
        Game.Settle();
        Assert.True(Navigator.IsLastMenu<CompositionMenu>() && Editor.IsShownInTree);
        Assert.Null(Editor.ChoosingTab);
    }

    /// <summary>
    /// The slot is valid only until the list scrolls or reloads, so fetch it anew after each
    /// change.
    /// </summary>
    private static ItemCardCompositionController FirstReserve(ItemInMyComposition list) => list.Controller2!.Cells.First().Slot;

    private ItemCardCompositionController Bench(PlayerPost post) =>
        LineUp.PostPlayers.GetItemPost(post)!.cardCharecterCollection[0];

    // The list's own heading has the same key.
    private void TapShortcut(PlayerPost post)
    {
        // The heading sits inside the scroll view of Players.Content and the shortcut outside it,
        // which leaves exactly one match.
        var shortcut = Players.FindAll<Label>().Single(label =>
            label.IsShownInTree && label.BoundKey == $"{post}" && label.FindParent<ScrollView>() != Players.Content);
        Game.TapAt(shortcut.WorldRect.Center);
        Game.Settle();
    }

    /// <summary>
    /// Deals the reserves to the five posts in turn, so 60 give each post 12. The rating is 50 plus
    /// i * 7 modulo 60: 50, 57, 64 and so on, reaching 106 at i = 8 and 53 at i = 9. As 7 and 60
    /// share no factor, the first 60 ratings all differ, which leaves one best and one weakest
    /// reserve per post.
    /// </summary>
    private void StartWithReserves(int count) => StartAtHome(call =>
    {
        for (var i = 0; i < count; i++)
            call.Ledger.Grant(Card.Draw(call.World, 50 + (i * 7 % 60), post: (ServerPost)(1 + (i % 5))));
    });
}
