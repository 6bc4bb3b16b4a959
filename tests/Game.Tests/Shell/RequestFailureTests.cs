/*
 * Checks what the player is told when a request fails, and what is then sent again. The tests
 * first give Http its answers, then start a request through a handler or Backend, and in most
 * cases use Dismiss to press OK or close the box. The outcome is read from the number of calls on
 * a path, the idempotency keys they carried and the callbacks that ran. The boxes share the one
 * MsgBox of UiHandler, so several tests let a second message replace the first and check which
 * answer the first one hears.
 */
namespace Toranza.Game.Tests.Shell;

public class RequestFailureTests : GameTest
{
    /// <summary>
    /// Replies with 404, 500, 502 or status 0 lead to this title here, while a 400 with a known
    /// error code gets a title of its own.
    /// </summary>
    private const string NetworkTitle = "TitleConnecteNetwork";
    private const string PurchasePath = "/api/purchase/purchase/";

    public RequestFailureTests() => LoadClub();

    private static BasicMsgBox Box => UiHandler.Instance.MsgBox;

    [Theory]
    [InlineData(400, true, false, "TitleNotEnoughGem", 1)]
    [InlineData(400, false, false, "TitleNotEnoughGem", 1)]
    [InlineData(500, true, true, NetworkTitle, 2)]
    [InlineData(500, true, false, NetworkTitle, 2)]
    [InlineData(500, false, false, NetworkTitle, 2)]
    [InlineData(404, true, false, NetworkTitle, 1)]
    [InlineData(404, false, false, NetworkTitle, 2)]
    public void A_refused_purchase_is_final_a_lost_one_goes_again_and_a_failed_one_can_be_given_up_after_the_tutorial(
        int status, bool isEndTutorial, bool pressesOk, string title, int requests)
    {
        Profile.IsEndTutorial = isEndTutorial;
        // A 400 is an answer, so one call is the end of it. After a 500 the purchase goes out a
        // second time whether the box is answered or closed. After a 404, closing gives up once
        // the tutorial is over (one call) but sends again during it (two calls).
        Http.Answer(PurchasePath, status, """{"error":"Not-Enough-Gem"}""");

        ShopHandler.Instance.ApplyPurchese(new ShopItemClass(ShopSku.ShopGold1, new(), new()));
        Dismiss(title, pressesOk);

        Assert.Equal(requests, Http.CallsTo(PurchasePath).Count);
    }

    // A refusal that the game expects tells the player how things stand: nothing broke, and nothing in the log says so.
    [Theory]
    [InlineData("Taken", "Taken")]
    [InlineData("not-found", "NotFound")]
    [InlineData("Not-Prize", "NotPrize")]
    [InlineData("Username-Already-Taken", "UsernameAlreadyTaken")]
    [InlineData("Strange-Code", "DescriptionError")]
    public void An_expected_refusal_is_titled_as_a_note_and_logs_no_error(string code, string description)
    {
        const string path = "/api/profile/winpacktakenprize/";
        Http.Answer(path, 400, $$"""{"error":"{{code}}"}""");
        // Loading the club may have written to the log, and the search for "Error" below must see
        // the lines of this request alone.
        Game.LogLines.Clear();

        Backend.Post<WinPackTakenPrizeResponse>(path, new WinPackTakenPrizeRequest(1), RequestFailure.Show);
        Game.Settle();

        // "Strange-Code" has no text of its own, so it falls back to the general description and
        // is the one row treated as a fault, both in the title and in the log.
        var isFault = description == "DescriptionError";
        Assert.True(Game.Shows(description, Box));
        Assert.Equal(isFault, Game.Shows("Error", Box));
        Assert.Equal(!isFault, Game.Shows("Attention", Box));
        Assert.Equal(isFault, LogTexts.Any(text => text.Contains("Error", StringComparison.OrdinalIgnoreCase)));
    }

    [Theory]
    [InlineData(1, "1 دقیقه")]
    [InlineData(3540, "59 دقیقه")]
    [InlineData(3541, "1 ساعت")]
    [InlineData(3601, "2 ساعت")]
    [InlineData(86_400, "1 روز")]
    public void Something_tried_too_often_says_when_to_try_again_and_never_sooner(int seconds, string wait)
    {
        const string path = "/api/jwt/login/";
        // The wait is rounded up to whole minutes and, past 59 of them, to whole hours. So 3540
        // seconds are 59 minutes, 3541 already make 1 hour, 3601 make 2 hours, and 86,400 are
        // given as 1 day.
        Http.Answer(path, 400, $$"""{"error":"Too-Many-Tries","retry_after":{{seconds}}}""");

        Backend.Post<WinPackTakenPrizeResponse>(path, new WinPackTakenPrizeRequest(1), RequestFailure.Show);
        Game.Settle();

        Assert.True(Game.Shows("TitleTooManyTries", Box));
        // The number and its unit are joined by a no-break space, which keeps them on one line;
        // searching with a plain space would find nothing.
        var tied = wait.Replace(' ', '\u00A0');
        Assert.Contains(Box.FindAll<Label>(), label => label.IsShownInTree && label.PlainText.Contains(tied, StringComparison.Ordinal));
    }

    [Fact]
    public void A_rung_not_yet_won_says_so_as_a_note()
    {
        Game.LogLines.Clear();

        MsgHandler.Instance.ShowNotWin();
        Game.Settle();

        Assert.True(Game.Shows("NotWin", Box) && Game.Shows("Attention", Box));
        Assert.DoesNotContain(LogTexts, text => text.Contains("Error", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_last_season_is_asked_for_until_it_comes_however_the_box_is_dismissed()
    {
        const string path = "/api/seasons/lastseason/";
        // One-time answers are used up in order before the standing one applies: a 500, then a 502
        // whose body is not JSON, then the season. The two dismissals below match the two
        // failures.
        Http.AnswerOnce(path, 500).AnswerOnce(path, 502, "<html>").Answer(path, 200, """{"season":4}""");
        List<int?> seasons = [];

        Meta.Season.GetLastSeason(row => seasons.Add(row?.season), isCurrent: false, isLoading: false);
        Dismiss(NetworkTitle, isOk: true);
        Dismiss(NetworkTitle, isOk: false);

        // A single entry shows that the callback was not run for the failures, which would have
        // added a null.
        Assert.Equal([4], seasons);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_box_that_another_replaced_counts_as_closed_when_that_one_is_answered(bool pressesOk)
    {
        const string path = "/api/seasons/lastseason/";
        Http.AnswerOnce(path, 500).Answer(path, 200, """{"season":4}""");
        Http.Answer(PurchasePath, 400, """{"error":"Not-Enough-Gem"}""");
        List<int?> seasons = [];
        var exits = 0;

        // Three messages take the box in turn: the exit question, the season's network failure and
        // the refused purchase. Dismissing the last counts as closing the other two, even with OK,
        // so the season is asked for again and the exit action does not run.
        Box.Ask("ExitTitle", "ExitDescription", () => exits++);
        Meta.Season.GetLastSeason(row => seasons.Add(row?.season), isCurrent: false, isLoading: false);
        Game.Settle();
        ShopHandler.Instance.ApplyPurchese(new ShopItemClass(ShopSku.ShopGold1, new(), new()));
        Dismiss("TitleNotEnoughGem", pressesOk);

        Assert.Equal([4], seasons);
        Assert.Equal(0, exits);
        Assert.False(Box.IsShown);
    }

    // Both show as one network box, so the player's answer to it is the answer to both.
    [Theory]
    [InlineData(true, 2, 0)]
    [InlineData(false, 1, 1)]
    public void A_box_that_the_same_box_replaced_hears_the_answer_given_to_it(bool pressesOk, int takes, int givenUp)
    {
        // A 404 shows the network box for both requests. OK then repeats the take, making two
        // calls and nobody giving up; closing leaves it at one call and runs giveUp once.
        Http.Answer(PurchasePath, 404).Answer("/api/seasons/take/", 404);
        var gaveUp = 0;

        Meta.Season.Take(3, _ => Assert.Fail("Nothing was granted."), giveUp: () => gaveUp++);
        Game.Settle();
        ShopHandler.Instance.ApplyPurchese(new ShopItemClass(ShopSku.ShopGold1, new(), new()));
        Dismiss(NetworkTitle, pressesOk);

        Assert.Equal((takes, givenUp), (Http.CallsTo("/api/seasons/take/").Count, gaveUp));
    }

    // OK sends both again before the server can answer either, so an answer to one cannot make the other look new.
    [Fact]
    public void Two_lost_requests_that_share_the_network_box_go_again_under_their_first_keys()
    {
        const string takePath = "/api/seasons/take/";
        // Each path fails once and is then refused for good, so the repeat ends the matter and
        // exactly two calls per path are expected.
        foreach (var path in new[] { takePath, PurchasePath })
            Http.AnswerOnce(path, 500).Answer(path, 400, """{"error":"Not-Enough-Gem"}""");

        Meta.Season.Take(3, _ => Assert.Fail("Nothing was granted."), giveUp: () => { });
        Game.Settle();
        ShopHandler.Instance.ApplyPurchese(new ShopItemClass(ShopSku.ShopGold1, new(), new()));
        Dismiss(NetworkTitle, isOk: true);

        // A repeat sent under a new key would leave two distinct keys on its path, and the server
        // could not tell it from a new request.
        Assert.All([takePath, PurchasePath], path => Assert.Single(
            Http.CallsTo(path).Select(call => call.Headers[VelmoBackend.IdempotencyKeyHeader]).Distinct()));
        Assert.Equal(4, Http.CallsTo(takePath).Count + Http.CallsTo(PurchasePath).Count);
    }

    // "No" to the league match question plays the match, so an answer the player never gave must not reach it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_question_without_a_way_out_hears_nothing_when_another_box_took_its_place(bool pressesOk)
    {
        Http.Answer(PurchasePath, 500);
        List<bool> answers = [];

        MsgHandler.Instance.ShowLowTeamProgress(answers.Add);
        ShopHandler.Instance.ApplyPurchese(new ShopItemClass(ShopSku.ShopGold1, new(), new()));
        // Even OK, pressed on the network box, must not come through as a yes to the question it
        // replaced.
        Dismiss(NetworkTitle, pressesOk);

        Assert.Empty(answers);
    }

    // However a caller tells it and however the box is dismissed, a lost change goes again as it was sent and under its first
    // key, not anew by the caller's retry: the server may have made it, and only its answer tells the game what it made.
    [Theory]
    [InlineData("Show", true)]
    [InlineData("Show", false)]
    [InlineData("ShowNetwork", true)]
    [InlineData("ShowNetwork", false)]
    [InlineData("ShowWithRetry", true)]
    [InlineData("ShowWithRetry", false)]
    [InlineData("Insist", false)]
    public void A_lost_change_goes_again_under_its_key_whether_the_box_is_answered_or_closed(string form, bool pressesOk)
    {
        const string path = "/api/coach/levelup/";
        Http.AnswerOnce(path, 0).Answer(path, 200, "{}");
        var (retries, givenUp) = (0, 0);
        // Four ways in which a caller can pass a failure on. Those that take callbacks count them,
        // and both counts must stay at zero because the repeat is made without the caller's help.
        Action<HttpResponse> tell = form switch
        {
            "Show" => RequestFailure.Show,
            "ShowNetwork" => RequestFailure.ShowNetwork,
            "ShowWithRetry" => reply => RequestFailure.Show(reply, retry: () => retries++, giveUp: () => givenUp++),
            _ => reply => RequestFailure.Insist(reply, retry: () => retries++),
        };
        // Kept to show that recovering from the failure does not replace the scene.
        var scene = App.Scene;

        Backend.Patch<string>(path, new { id = 1 }, reply =>
        {
            // The same callback also receives the reply to the repeat, which is a success and must
            // not open another box.
            if (!reply.IsOk)
                tell(reply);
        });
        Dismiss(NetworkTitle, pressesOk);

        var keys = Http.CallsTo(path).Select(call => call.Headers[VelmoBackend.IdempotencyKeyHeader]).ToList();
        Assert.Equal(2, keys.Count);
        Assert.Single(keys.Distinct());
        Assert.Equal((0, 0), (retries, givenUp));
        Assert.Same(scene, App.Scene);
        Assert.False(Box.IsShown);
    }

    [Fact]
    public void A_line_up_that_was_not_saved_is_sent_again()
    {
        const string path = "/api/team/arrange/";
        Http.AnswerOnce(path, 500).Answer(path, 200, "{}");

        // The line-up is changed without a callback, so nothing in the test could repeat the
        // request; the second call has to come from the handling of the failure.
        Profile.Team.ChangeArrange();
        Dismiss(NetworkTitle, isOk: true);

        Assert.Equal(2, Http.CallsTo(path).Count);
        Assert.False(Box.IsShown);
    }

    // Refused by something on the way rather than lost, the prize was not taken, and closing gives it up.
    [Fact]
    public void Whoever_waits_for_a_season_prize_hears_when_the_player_gives_up()
    {
        var givenUp = 0;
        Http.Answer("/api/seasons/take/", 404);

        Meta.Season.Take(3, _ => Assert.Fail("Nothing was granted."), giveUp: () => givenUp++);
        // OK sends the take a second time, which fails as well. Closing the new box ends it: two
        // calls, and giveUp has run once.
        Dismiss(NetworkTitle, isOk: true);
        Dismiss(NetworkTitle, isOk: false);

        Assert.Equal((2, 1), (Http.CallsTo("/api/seasons/take/").Count, givenUp));
    }

    /// <summary>
    /// Settles first because the box opens after the reply is in, and checks the title so that the
    /// answer does not go to a different box. The second Settle lets a repeated request and its
    /// reply run through, so callers can count calls or dismiss the next box straight away.
    /// </summary>
    private void Dismiss(string title, bool isOk)
    {
        Game.Settle();
        Assert.True(Game.Shows(title));
        if (isOk)
            Box.OnClick_Ok();
        else
            Box.Cloce();
        Game.Settle();
    }
}
