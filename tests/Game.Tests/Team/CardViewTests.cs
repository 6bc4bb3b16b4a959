/*
 * Puts card and rating views into a live scene, lets game time pass and checks what a player would
 * see. The constructor loads the config and then the club, so Meta and Profile are filled before a
 * test reads them. Views enter the tree through InScene, and Game.Pass, Game.Settle or
 * Game.WaitUntil must then run before animated, delayed or laid-out results can be read. Badge
 * tests look at text, list and bench tests at the cards behind the views, and the last test
 * measures the geometry of the printed stats.
 */
namespace Toranza.Game.Tests;

public class CardViewTests : GameTest
{
    public CardViewTests()
    {
        LoadConfig();
        LoadClub();
    }

    [Theory]
    [InlineData(72.5f, 75f, "75")]
    [InlineData(30f, 80f, "80")]
    [InlineData(60f, 0f, "?")]
    [InlineData(60f, float.NaN, "?")]
    public void A_badge_counts_only_from_a_real_rating_to_another(float before, float after, string shown)
    {
        var badge = InScene(new TmpItemOVR());
        badge.Init(before, TmpOvrType.OvrTeam, isAnim: true);

        // The second Init on the same badge is the one that may count, starting from the value
        // left by the first. A target of 0 or NaN has no rating to count to and reads "?".
        badge.Init(after, TmpOvrType.OvrTeam, isAnim: true);
        Game.Pass(2);

        Assert.Equal(shown, badge.txtValueOvr.PlainText);
    }

    [Theory]
    [InlineData(49f, "49")]
    [InlineData(49.12f, "49.1")]
    [InlineData(48.25f, "48.2")]
    [InlineData(67.35f, "67.4")]
    public void A_strength_reads_the_same_shown_at_once_after_a_wait_or_after_a_count(float strength, string shown)
    {
        // Three routes to one text: set directly, set after a wait, and counted up from 45. They
        // must round alike, and the halfway cases land on the even tenth: 48.25 gives 48.2 and
        // 67.35 gives 67.4.
        var (atOnce, later, counted) = (InScene(new TmpItemOVR()), InScene(new TmpItemOVR()), InScene(new TmpItemOVR()));
        atOnce.Init(strength, TmpOvrType.OvrTeam);
        later.InitAsync(strength, TmpOvrType.PowerTeam, isAnim: false);
        counted.Init(45, TmpOvrType.OvrTeam);
        counted.Init(strength, TmpOvrType.OvrTeam, isAnim: true);
        Game.Pass(2);

        Assert.Equal([shown, shown, shown], new[] { atOnce, later, counted }.Select(badge => badge.txtValueOvr.PlainText));
    }

    [Fact]
    public void A_row_and_a_sideways_list_show_only_the_cards_of_their_last_fill()
    {
        var (row, list, cards) = (new GridGroupCellView(), new CardScrollerDelegate(), Profile.Team.PlayerCollection);
        InScene(Ui.Panel(Ui.Column(row, list.FillX()).FillX()).Wide(1400));
        row.SetRowData(cards[..5]);

        // The refill is shorter than the first fill (three cards after five), so two cells left
        // over from before would show up in the comparison below.
        row.SetRowData(cards[5..8]);
        list.Init(cards);
        Game.Settle();
        Game.Snapshot("economy/card-lists");

        Assert.Equal(cards[5..8], row.FindAll<CardCharecters>().Select(card => card.PlayerClass));
        // The strip is checked by how many card views exist, not by which cards they hold. The
        // range belongs to the panel width of 1400 set above.
        Assert.InRange(list.FindAll<CardCharecters>().Count, 6, 8);
    }

    [Fact]
    public void A_new_value_stops_the_running_count()
    {
        var badge = InScene(new TmpItemOVR());
        badge.Init(65, TmpOvrType.Power);
        badge.Init(50, TmpOvrType.Power, isAnim: true);
        // Stops partway through the fall from 65 to 50, when the text carries the red tag, so that
        // a count is really running when the next value arrives.
        Game.Pass(0.4f);
        Assert.StartsWith("<color=#FF0000>", badge.txtValueOvr.Text);

        badge.Init(90, TmpOvrType.Power);
        // Gives the old count time to finish had it survived; it would then overwrite 90 or leave
        // the badge scaled.
        Game.Pass(2);

        Assert.Equal(("90", Vector2.One), (badge.txtValueOvr.PlainText, badge.txtValueOvr.Scale));
    }

    [Fact]
    public void A_banner_keeps_the_fetched_profile_only_for_the_same_club()
    {
        const string Path = "/api/profile/getother/";
        Http.Answer(Path, 200, ShippedAnswer("/api/profile/get/").ToJson());
        var banner = InScene(new ItemTeamOVR());
        foreach (var club in (string[])["7", "7", "8"])
        {
            var team = new TeamClass();
            team.Clone(Profile.Team);
            // Set after Clone, so that the id under test is the one the banner sees. Clubs 7, 7, 8
            // need two fetches: the repeated 7 reuses the first profile, and 8 discards it.
            team.Id = club;
            banner.Init(team);
            banner.OnClick_ShowPorfile();
            Game.Settle();
        }

        Assert.Equal(2, Http.CallsTo(Path).Count);
    }

    [Fact]
    public void The_own_bench_can_be_grouped_by_post_instead_of_by_place()
    {
        // Swapping the first two seats puts the opposite in the blocker's place. Grouping by place
        // then shows OP under MB, while grouping by post finds the real MB again.
        var seats = Profile.Team.Arrange.Bench;
        (seats[0], seats[1]) = (seats[1], seats[0]);
        var bench = InScene(new PostPlayers());
        var blocker = () => bench.GetItemPost(PlayerPost.MB)!.cardCharecterCollection[0].GetPlayerClass!.Post;

        bench.Init(Profile.Team, isOther: false);
        Assert.Equal(PlayerPost.OP, blocker());
        bench.Init();
        Assert.Equal(PlayerPost.MB, blocker());
    }

    [Theory]
    [InlineData(200, true, true)]
    [InlineData(200, false, false)]
    [InlineData(0, false, false)]
    public void A_loaded_card_shows_with_or_without_its_portrait(int status, bool isPicture, bool hasPortrait)
    {
        // The odd size of 3 by 5 is what identifies the portrait among the card's other images at
        // the end.
        using var pixels = new SKBitmap(3, 5);
        pixels.Erase(Theme.Accent);
        var body = isPicture ? pixels.Encode(SKEncodedImageFormat.Png, 100).ToArray() : "<html>"u8.ToArray();
        Http.Answer("/portraits/sample.png", _ => new HttpResult(status, "") { Bytes = body });
        var loader = InScene(new PlayerCardLoader());

        loader.LoadCardDataAsync("1");
        Game.Pass(0.9f);
        // The card is held back for at least 0.9 seconds, whatever the answer. An HTML body or a
        // failed request still ends with the card shown and the placeholder gone, only without the
        // portrait.
        Assert.False(loader.fullCardUI.IsShown);
        Game.WaitUntil(() => loader.fullCardUI.IsShown);

        if (hasPortrait)
            Game.Snapshot("team/loaded-card");
        Assert.False(loader.placeholderUI.IsShown);
        Assert.Equal(hasPortrait, loader.FindAll<Image>().Exists(image => image.Picture?.Size == new Vector2(3, 5)));
    }

    [Theory]
    [InlineData(PlayerPost.S)]
    [InlineData(PlayerPost.OH)]
    [InlineData(PlayerPost.MB)]
    [InlineData(PlayerPost.OP)]
    [InlineData(PlayerPost.L)]
    public void A_card_prints_each_stat_title_whole_under_its_own_value_ruled_off_from_the_others_and_clear_of_the_edge(PlayerPost post)
    {
        const float Clearance = 4;
        const float Rim = 6;
        var player = new PlayerClass();
        player.Clone(Meta.PlayerDataControl.PlayerCollection.First(card => card.Post == post));
        // Gives the printed skills the same three-digit value, so the value column is as wide as
        // it gets in this test.
        player.Power.Clone(new PlayerPowerClass { srv = 118, pas = 118, rcv = 118, spk = 118, blk = 118, dig = 118 });
        var card = InScene(new CardCharecters());
        card.Init(player);
        Game.Settle();

        // Cells without a bound title are spare ones on this card and take no part in the layout
        // checks.
        var cells = card.FindAll<ItemValue>().Where(cell => cell.IsShownInTree && cell.txtTitle.BoundKey is not null).ToList();
        Assert.Equal(player.GetOrginal(isFull: false).Select(skill => skill.Title), cells.Select(cell => cell.txtTitle.BoundKey));
        var spans = new List<(float Left, float Right)>();
        foreach (var (title, value) in cells.Select(cell => (cell.txtTitle, cell.txtValue)))
        {
            // A fit scale of 1 means the text was not shrunk to fit its cell.
            Assert.Equal((1f, 1f), (title.FitScale, value.FitScale));
            // Measures the drawn characters rather than the label's box, which may be wider than
            // its text and would hide an overlap or a shifted title.
            var ink = title.CharacterBoxes().Select(box => box.Box).ToList();
            var (left, right) = (title.WorldRect.Left + ink.Min(box => box.Left), title.WorldRect.Left + ink.Max(box => box.Right));
            Assert.InRange((left + right) / 2, value.WorldRect.Center.X - 0.5f, value.WorldRect.Center.X + 0.5f);
            spans.Add((left, right));
        }

        Assert.All(spans, span => Assert.InRange(span.Left, card.WorldRect.Left + Rim, span.Right));
        Assert.All(spans, span => Assert.InRange(span.Right, span.Left, card.WorldRect.Right - Rim));
        var ordered = spans.OrderBy(span => span.Left).ToList();
        // Dividers are recognised by width alone: a visible box narrower than 4 counts as one. A
        // new thin box on the card would therefore break the count below.
        var ruling = card.FindAll<Box>().Where(box => box.IsShownInTree && box.WorldRect.Width < Clearance).ToList();
        Assert.All(ruling, rule => Assert.True(rule.Color.Alpha > 0));
        var rules = ruling.Select(box => box.WorldRect).OrderBy(rule => rule.Left).ToList();
        Assert.Equal(ordered.Count - 1, rules.Count);
        // Pairs neighbouring titles with the divider between them, so n titles need n - 1
        // dividers. Each side of a divider must keep a gap of at least 2.
        foreach (var ((left, right), rule) in ordered.Zip(ordered.Skip(1)).Zip(rules))
        {
            Assert.True(rule.Left - left.Right >= Clearance / 2 && right.Left - rule.Right >= Clearance / 2, $"{left} {rule} {right}");
            // Bottom is the lower bound here because Y grows upwards in world space; the divider
            // has to span the height of the titles.
            Assert.InRange(cells[0].txtTitle.WorldRect.Center.Y, rule.Bottom, rule.Top);
        }
    }

    /// <summary>
    /// Adds the view to the menu root and returns it, so a test can create and attach it in one
    /// expression.
    /// </summary>
    private static T InScene<T>(T view)
        where T : Node => view.Set(_ => UiHandler.Instance.MenuRoot.Add(view));
}
