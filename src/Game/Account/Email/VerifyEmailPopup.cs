namespace Toranza.Game.Account;

/// <summary>Sends a mailed code back to the server. The other forms use it for that without showing it.</summary>
public sealed class VerifyEmailPopup : AccountForm
{
    private const string AnyMailProgram = "mailto:";

    private readonly Label title = Ui.Body();
    private readonly TextInput code = LatinInput();
    private string email = "";

    private static GameSettings Settings => VelmoBackend.Instance.Settings;

    public static bool IsGmailAddress(string? address) =>
        address is not null
        && Settings.MailDomains.Any(domain => address.Trim().EndsWith(domain, StringComparison.OrdinalIgnoreCase));

    public void Init(string address)
    {
        email = address;
        Empty(code);
        title.Say("GoToEmail", Markup.Escape(address));
    }

    public void OnClick() => Verify(code.Text, result: null);

    /// <summary>On success <paramref name="result"/> runs, and then the popup sequence moves on.</summary>
    public void Verify(string verificationCode, Action<HttpResponse<LinkResponse>>? result)
    {
        if (verificationCode.Length == 0)
        {
            MsgHandler.Instance.ErrorNotValidOrExpired();
            return;
        }

        CurrentUser.VerifyEmail(verificationCode, reply =>
        {
            if (!reply.IsSuccess)
            {
                RequestFailure.Show(reply);
                return;
            }

            Finish(result, reply);
            Tell("EmailSuccessfullyVerified");
        });
    }

    public void OnClick_OpenMailApp()
    {
        var inbox = Settings.MailInboxUrl;
        if (IsGmailAddress(email) && inbox.Length > 0)
        {
            if (App.Services.Opener.Open(inbox))
                return;

            Log.Warning($"OpenMailApp failed: nothing opens {inbox}");
        }

        ExternalLink.Open(AnyMailProgram);
    }

    protected override Node Build()
    {
        SubmitWith(OnClick, code);
        return Ui.Dialog(
            "VerifyEmail",
            Intro(Icons.Envelope, Tone.Ultra, title),
            Ui.Field("VerificationCode", code),
            new OutboxNote(),
            Ui.Buttons(Ui.MainButton("Confirm", OnClick), Ui.Button("OpenMailApp", OnClick_OpenMailApp))).Wide(FormWidth);
    }

    private void Finish(Action<HttpResponse<LinkResponse>>? result, HttpResponse<LinkResponse> reply)
    {
        var asker = uiHandler.GetCurrentPopup();
        try
        {
            result?.Invoke(reply);
        }
        catch (Exception exception)
        {
            // The address is verified whatever the caller made of it, and the player must hear so.
            Log.Error($"Verify: {exception}");
        }

        // A caller that closed itself has moved the sequence already; a second move would pass over a waiting popup.
        if (uiHandler.GetCurrentPopup() == asker)
            SettleAndDeActive();
    }
}
