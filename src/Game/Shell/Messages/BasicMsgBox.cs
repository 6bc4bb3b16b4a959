namespace Toranza.Game.Shell;

/// <summary>The one message box, above the popups and outside their sequence. Its texts are keys of "Message".</summary>
public sealed class BasicMsgBox : BaseItemOnSrollerMenu
{
    public const string Table = "Message";

    private readonly Label txtTitle = Ui.Title();
    private readonly Label txtDescription = Ui.Paragraph().Centered();
    private readonly TextButton btnOk = Ui.MainButton(null);
    private readonly TextButton btnYes = Ui.MainButton(null);
    private readonly TextButton btnNo = Ui.Button(null);
    private readonly Label txtFile = Ui.Caption().Verbatim().Wrapped().FillX();
    private readonly Box fileRow;
    private readonly Dialog panel;

    // The boxes that this one took the place of. The player never answered them, so those that could be closed count as
    // closed when it is answered: a request that must be repeated is not lost because another message came first. One
    // with the same message looked just like it, and hears the same answer: OK on the network box tries every lost
    // request again. A question without a way out is left unanswered, since its No does something of its own, such as
    // playing a match.
    private readonly List<(string Message, Action<bool> Callback)> replaced = [];
    private Action<bool>? callback;
    private string message = "";

    public BasicMsgBox()
    {
        fileRow = Ui.PathWell(txtFile, CopyFile).Hidden();
        panel = Ui.Dialog(
            txtTitle, txtDescription.Spaced(top: 14, bottom: 14), fileRow, Ui.Buttons(btnOk, btnYes, btnNo)).Wide(840);
    }

    public MSGActionType MSGActionType { get; private set; }

    /// <summary>Whether the box has a way out besides its buttons: the close button, the backdrop and the back key.</summary>
    public bool IsExit => btnExit.IsShown;

    private Button btnExit => panel.CloseButton;

    /// <summary>The network box.</summary>
    public void Show(Action<bool>? callback = null) =>
        Show(MSGActionType.Info, "TitleConnecteNetwork", "DescriptionConnecteNetwork", callback);

    public void Show(string title, string description) => Show(MSGActionType.Info, title, description);

    /// <summary>A question whose only consequence is what Yes does.</summary>
    public void Ask(string title, string description, Action onYes) => Show(MSGActionType.Quuestion, title, description, isYes =>
    {
        if (isYes)
            onYes();
    });

    /// <summary>
    /// Replaces a showing box, whose callback hears false once this one is answered if that box could be closed, or this
    /// one's answer if it showed the same message. A description that is no key shows as it is. A file is shown under it
    /// as it is, with a button that copies it.
    /// </summary>
    public void Show(
        MSGActionType type,
        string title,
        string description,
        Action<bool>? callback = null,
        bool isExit = true,
        string ok = "OK",
        string yes = "YES",
        string no = "NO",
        string? file = null)
    {
        if (IsShown && btnExit.IsShown && this.callback is { } unanswered)
            replaced.Add((message, unanswered));

        (this.callback, MSGActionType, message) = (callback, type, $"{title}\n{description}");
        btnExit.IsShown = isExit;
        SetTitle(title);
        SetDescription(description);
        txtFile.Text = file ?? "";
        fileRow.IsShown = file is not null;
        btnOk.Caption.Bind(Table, ok);
        btnYes.Caption.Bind(Table, yes);
        btnNo.Caption.Bind(Table, no);
        SetButtons();
        SetActive(true);
    }

    /// <summary>Whether the box shows this file.</summary>
    public bool IsTelling(string file) => fileRow.IsShown && txtFile.Text == file;

    public void OnClick_Ok() => Answer(true);

    public void OnClick_Yes() => Answer(true);

    public void OnClick_No() => Answer(false);

    public void Cloce() => Answer(false);

    /// <summary>Hides the box and those it replaced, without an answer.</summary>
    public void DeActive()
    {
        callback = null;
        replaced.Clear();
        SetActive(false);
    }

    protected override Node Build()
    {
        btnOk.OnTap(OnClick_Ok);
        btnYes.OnTap(OnClick_Yes);
        btnNo.OnTap(OnClick_No);
        btnExit.OnTap(Cloce);
        var backBtn = new Button(new Box(Theme.Veil).Fill()) { AnswersHover = false };
        return Ui.Stack(backBtn.Fill().OnTap(CloseIfAllowed), panel);
    }

    protected override void OnShown() => panel.ScaleTo(1, 0.5f, Ease.OutBack).From(0).InRealTime();

    private void CopyFile()
    {
        App.Services.Clipboard.Text = txtFile.Text;
        ExtensionMethods.ShowAndroidToast("Copied".GetLocalizedString(Table));
    }

    private void CloseIfAllowed()
    {
        if (IsExit)
            Cloce();
    }

    private void SetTitle(string key)
    {
        Log.Info($"SetTitle: {key}");
        txtTitle.Bind(Table, key);
    }

    private void SetDescription(string keyOrText)
    {
        txtDescription.UsesMarkup = ExtensionMethods.HasInTable(Table, keyOrText);
        if (txtDescription.UsesMarkup)
            txtDescription.Bind(Table, keyOrText);
        else
            txtDescription.Text = keyOrText;
    }

    private void SetButtons()
    {
        if (MSGActionType != MSGActionType.None)
        {
            btnOk.IsShown = MSGActionType == MSGActionType.Info;
            btnYes.IsShown = btnNo.IsShown = !btnOk.IsShown;
        }
    }

    // Hidden and emptied first, so that the callbacks may show the box again.
    private void Answer(bool answer)
    {
        var (answered, shown, closed) = (callback, message, replaced.ToArray());
        callback = null;
        replaced.Clear();
        SetActive(false);
        answered?.Invoke(answer);
        foreach (var (same, close) in closed)
            close(same == shown && answer);
    }
}
