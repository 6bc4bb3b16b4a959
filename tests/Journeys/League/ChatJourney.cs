/*
 * Tests the league chat from typed line to server and back, and the way it draws what arrives.
 * Tests that need the real exchange open the chat with OpenChat and wait for a history, which
 * replaces the messages held so far. Others call the chat's handlers directly, to judge a line
 * before any frame passes or to deliver a history while the screen is hidden. The last test covers
 * ChatPopupUI, which writes its frames as plain text into one label.
 */
namespace Toranza.Journeys;

public class ChatJourney : LeagueJourney
{
    [Fact]
    public void A_line_shows_as_typed_and_outlives_a_restart()
    {
        // The quotes and the colour tag must come through as plain characters, neither breaking
        // the message nor styling it.
        const string Line = "سلام \"قهرمان\" <color=red>ها";
        StartInLeague();
        var chat = OpenChat();
        Game.WaitUntil(() => chat.MessageHistory.type == "history", seconds: 600);
        Game.Snapshot("league/chat-empty");
        Game.Type(chat.Find<TextInput>()!, Line);
        Game.TapText("ChatSend");
        // A line just sent is held with isMine true, so a single message with false came from the
        // server, which therefore has the line before the restart.
        Game.WaitUntil(() => chat.MessageHistory.messages is [{ isMine: false }], seconds: 600);

        Restart();
        OpenChat();
        Game.WaitUntil(() => Game.Shows(Line), seconds: 600);
        Game.Snapshot("league/chat");
    }

    // The same cases are judged by the server when they reach it.
    [Fact]
    public void Lines_are_judged_by_the_one_rule_of_the_server_before_they_are_sent()
    {
        StartAtHome();
        var chat = OpenChat();
        var input = chat.Find<TextInput>()!;
        List<string> misjudged = [];
        foreach (var (text, _, isLine) in TextRuleCases.All)
        {
            // The line shows at once when it is sent, and a history that arrives in a later frame replaces it.
            input.Text = text;
            chat.OnSendMessage();
            // The text must match exactly, so a line that was altered on sending counts as not
            // sent. An empty list counts as not sent too.
            var isSent = chat.MessageHistory.messages is [.., { isMine: true } last] && last.content == text;
            if (isSent != isLine)
                misjudged.Add($"{TextRuleCases.Shown(text)}: sent {isSent}");
        }

        Assert.Empty(misjudged);
    }

    [Fact]
    public void A_new_league_starts_with_an_empty_chat()
    {
        StartAtHome();
        var chat = OpenChat();
        Game.WaitUntil(() => chat.MessageHistory.type == "history", seconds: 600);
        // This message is added on the game's side only. It waits for the history, which would
        // replace it, and gives the old chat something that must be gone after joining.
        chat.AddMessage("من", Icons.User, "سلام", isMine: true);
        GoBack();
        Join();
        OpenChat();
        Game.WaitUntil(() => Game.Shows("ChatIsEmpty"), seconds: 600);
    }

    [Fact]
    public void A_history_that_came_while_the_chat_was_hidden_is_drawn_with_its_ages()
    {
        StartAtHome();
        // Ages are cut down to whole units: 47 hours is 1 day, 90 minutes 1 hour, 61 seconds 1
        // minute. Eight days gives the date, and a time 5 seconds ahead counts as now.
        var now = UnixTimeHandler.Instance.Now_unix.UnixTimeStampToDateTime();
        (TimeSpan Age, string Text)[] ages =
        [
            (TimeSpan.FromDays(8), now.AddDays(-8).ToString("yyyy/MM/dd", CultureInfo.InvariantCulture)),
            (TimeSpan.FromHours(47), "1 روز پیش"),
            (TimeSpan.FromMinutes(90), "1 ساعت پیش"),
            (TimeSpan.FromSeconds(61), "1 دقیقه پیش"),
            (TimeSpan.FromSeconds(-5), "همین الان"),
        ];
        var chat = Navigator.GetMenu<ChatManager>();
        chat.OnLisenerMessage(Json.Write(new { messages = ages.Select(it => new { timestamp = (now - it.Age).ToString("s") }) }));
        Game.ExpectError("");
        // This is not JSON, so an error is expected, and the history delivered before it must
        // still be drawn.
        chat.OnLisenerMessage("no history");

        Navigator.ChangeMenu<ChatManager>();
        Game.Settle();
        Assert.All(ages.Zip(Game.Shown<MessageBox>()), pair => Assert.True(Game.Shows(pair.First.Text, pair.Second)));
        // Zip stops at the shorter list, so without this count missing boxes would go unnoticed.
        Assert.Equal(ages.Length, Game.Shown<MessageBox>().Count);
    }

    [Fact]
    public void The_plain_chat_lists_each_frame_once_however_often_it_is_filled_and_keeps_the_newest_in_view()
    {
        StartInLeague();
        var popup = Navigator.GoPopup<ChatPopupUI>();
        popup.Init();
        popup.Refresh(onBack: false);
        Game.WaitUntil(() => Frames().Length == 1, seconds: 600);
        Game.Settle();
        Game.Type(popup.Find<TextInput>()!, "سلام hello");
        Game.TapText("ChatSend", popup);
        Game.WaitUntil(() => Frames()[^1].Contains("سلام hello"), seconds: 600);
        Assert.Equal(2, Frames().Length);
        Game.Snapshot("league/chat-plain");

        // Thirty more lines overflow the view, and a progress of 1 means it has followed them to
        // the end.
        for (var frame = 0; frame < 30; frame++)
            popup.ShowMessage($"{{\"frame\":{frame}}}");
        Game.Settle();
        Assert.Equal(1, popup.Find<ScrollView>()!.Progress, 0.001f);

        // Each frame is one line of the label; empty lines are dropped, so a trailing line break
        // adds no frame.
        string[] Frames() => popup.Find<ScrollView>()!.Find<Label>()!.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private ChatManager OpenChat()
    {
        Game.TapText("LeagueChat");
        return Game.WaitFor<ChatManager>();
    }
}
