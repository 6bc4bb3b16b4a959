/*
 * Keeps the league's message history and draws it. A frame from the server replaces the history as
 * a whole, while the player's own message is sent and also added locally; both ways end in
 * UpdateChatUI, which rebuilds the boxes from the history. That is skipped while the page is not
 * shown, and Init catches up when it opens. In between, OnFrame only renews the dates of the
 * boxes.
 */
namespace Toranza.Game.Leagues;

/// <summary>The league's chat.</summary>
public sealed class ChatManager : BaseMenu
{
    private const int FramesBetweenRefreshes = 60;

    private readonly Column chatContent = Ui.Column();
    private readonly TextInput messageInput = Ui.Input("ChatPlaceholder");
    private readonly Node noMessages = Ui.Empty("ChatIsEmpty", Icons.ChatCircleDots);
    private readonly ScrollView chatScrollRect;

    public ChatManager()
        : base(NameMenu.None)
    {
        chatScrollRect = Ui.Scroll(chatContent);
        messageInput.MaxLength = DrawnText.LongestLine;
        // Submitting the input and tapping the send button share one method, and so the same check
        // of the text.
        messageInput.Submitted += _ => OnSendMessage();
    }

    public MessageHistory MessageHistory { get; private set; } = new();

    public override void Init() => UpdateChatUI();

    public void OnLisenerMessage(string frame)
    {
        try
        {
            // Assigned only after the frame has been read, so an unreadable one leaves the former
            // history in place.
            MessageHistory = Json.Read<MessageHistory>(frame);
        }
        catch (JsonException exception)
        {
            // Every frame holds the whole history, so the next one makes up for it.
            UnreadableAnswer.Report(exception);
            return;
        }

        UpdateChatUI();
    }

    public void OnSendMessage()
    {
        var text = messageInput.Text;
        // A faulty line is not sent and stays in the input, where it can be corrected.
        if (DrawnText.LineFault(text) != DrawnText.Fault.None)
            return;

        VelmoBackend.Instance.SendWebSocketMessage(text);
        var myAvatar = DataController.Instance.DSOUI.GetLogo(ProfileHandler.Instance.Profile.Team.Logo);
        // Shows the message without waiting for the server. The copy lasts until the next frame,
        // whose history takes the place of this one.
        AddMessage("ChatMe".GetLocalizedString(), myAvatar, text, isMine: true);
        messageInput.Text = "";
        messageInput.Focus();
    }

    public void AddMessage(string username, Picture avatar, string content, bool isMine)
    {
        MessageHistory.messages.Add(new Message { username = username, avatar = avatar, content = content, isMine = isMine });
        UpdateChatUI();
    }

    public void UpdateChatUI()
    {
        // Nothing is lost by returning, since callers change the history before they call this.
        if (!IsShownInTree)
            return;

        chatContent.Clear();
        chatContent.Add(MessageHistory.messages.Select(message => new MessageBox(message)));
        noMessages.IsShown = MessageHistory.messages.Count == 0;
        RefreshContent();
        // Messages are appended, so the newest is at the bottom. The length of the list is known
        // only after layout, and scrolling sooner would stop short of the new boxes.
        this.FixedLayout(() => chatScrollRect.Progress = 1);
    }

    public void RefreshContent() => chatContent.FindAll<MessageBox>().ForEach(box => box.SetDate());

    protected override void OnFrame()
    {
        // Runs on frames 0, 60, 120 and so on, about once a second at 60 frames a second.
        if (App.Clock.Frame % FramesBetweenRefreshes == 0)
            RefreshContent();
    }

    protected override Node Build() => Ui.Page("LeagueChatTitle", Ui.Row(
        Ui.Showcase(
            Tone.Violet,
            Ui.Icon(Emblems.Tile(Icons.ChatCircleDots, Tone.Violet), 240),
            Ui.Title("ChatHeadline"),
            Ui.Paragraph().Centered().Bound(ExtensionMethods.UiTable, "ChatNote", DrawnText.LinesPerMinute)).Wide(480).FillY(),
        Ui.Panel(Ui.Column(
            Ui.Stack(chatScrollRect, noMessages).Fill(),
            Ui.Row(messageInput, Ui.MainButton("ChatSend", OnSendMessage, Icons.PaperPlaneTilt)).FillX()).Fill()).Fill())
        .Gapped(Theme.Gap));
}
