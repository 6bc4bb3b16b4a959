namespace Toranza.Game.Leagues;

/// <summary>The chat in its plainest form: the frames as they arrive, one below the other.</summary>
public sealed class ChatPopupUI : BasePopup
{
    private readonly TextInput InputField = Ui.Input("ChatPlaceholder").Set(input => input.MaxLength = DrawnText.LongestLine);
    // A frame is JSON, which reads from the left even where the names in it are Persian.
    private readonly Label AllMessage = Ui.Paragraph().Verbatim().LeftToRight();
    private readonly ScrollView frames;
    private bool isConnect;

    public ChatPopupUI()
    {
        frames = Ui.Scroll(AllMessage);
        InputField.Submitted += _ => SendMessage();
    }

    public void Init()
    {
        InputField.Text = "";
        Connect();
    }

    /// <summary>Leaves a message that is being typed as it is.</summary>
    public override void Refresh(bool onBack) => Connect();

    public void ShowMessage(string frame)
    {
        AllMessage.Text += "\n" + frame;
        this.FixedLayout(() => frames.Progress = 1);
    }

    public void SendMessage()
    {
        VelmoBackend.Instance.SendWebSocketMessage(InputField.Text);
        InputField.Text = "";
    }

    protected override Node Build() => Ui.Dialog(
        "LeagueChatTitle",
        frames,
        Ui.Row(InputField, Ui.MainButton("ChatSend", SendMessage)).FillX()).Sized(1200, 820);

    private void Connect()
    {
        if (isConnect)
            return;

        var backend = VelmoBackend.Instance;
        backend.OnMessageReceived -= ShowMessage;
        backend.OnMessageReceived += ShowMessage;
        backend.StartWebSocket(isOpen => isConnect = isOpen);
    }
}
