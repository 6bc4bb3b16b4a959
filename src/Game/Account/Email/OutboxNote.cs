namespace Toranza.Game.Account;

/// <summary>Says where a code can be found. The local server mails nothing: it writes to a file.</summary>
public sealed class OutboxNote : View
{
    private readonly Label note = Ui.Caption().Wrapped().FillX();

    protected override Node Build() => note;

    protected override void OnShown() =>
        note.Say(VelmoBackend.Instance.Settings.Server == Server.Local ? "CodeInOutbox" : "CodeInMail");
}
