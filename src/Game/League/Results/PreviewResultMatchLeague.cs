/*
 * Sums up the player's latest league match on a tile, or says why there is none, and leads to the
 * full results on a tap. Init redraws the tile from the current league. SocketChat works apart
 * from it, hooking the chat's listener to the backend and opening the socket; the two connection
 * fields serve it alone.
 */
namespace Toranza.Game.Leagues;

/// <summary>The home screen's tile with the player's latest result. It also keeps the chat's connection.</summary>
public sealed class PreviewResultMatchLeague : View
{
    private readonly Row WinState = Ui.Row().Fill();
    private readonly ClubLogo logo = new(104);
    private readonly Label txtName = Ui.Name(Typography.Caption).Centered().FillX();
    private readonly Label txtResultWin = Ui.Display();
    private readonly Label txtStateResult = Ui.Heading();
    private readonly Label awayNote = Ui.Small("LastResultAway");
    private readonly Label note = Ui.Note();
    private bool isConnect;
    private int chatLeague;

    public void Init()
    {
        var league = LeagueClass.Current;
        var isFull = league.member_count == MetaHandler.Instance.LeagueConfigClass.GetLeagueConfig().Capacity;
        // A result is looked for only in a league that is both active and full. Otherwise this
        // stays null and the note takes the tile's place, with missing members named before a
        // finished league.
        var last = league.active && isFull ? league.GetEndMatch(LeagueClass.Me, isHome: false) : null;
        (WinState.IsShown, note.IsShown) = (last is not null, last is null);
        note.Say(!isFull ? "ResultsAfterJoin" : league.active ? "NoResultYet" : "LeagueFinished");
        if (last is null)
            return;

        var opponent = league.RequireTeam(last.GetOpp());
        // Sets are counted by side, so the player's own side is passed first. A guest who took
        // three sets and lost one gets 3_1, not 1_3.
        var won = last.GetCountWin(last.IsHomeTeam());
        var lost = last.GetCountWin(!last.IsHomeTeam());
        logo.Show(opponent.Logo);
        txtName.Text = opponent.Name;
        txtResultWin.Text = FormattableString.Invariant($"{won}_{lost}");
        txtStateResult.Say(won > lost ? "LastResultWon" : "LastResultLost");

        // Away fixtures are decided along with the home ones, so this is often not the match that was just watched.
        awayNote.IsShown = !last.IsHomeTeam();
    }

    public void OnClick() => UiHandler.Instance.ChangeMenu<ResultMatchLeague>();

    /// <summary>Connects the chat once for each league: a room sends its history on connecting.</summary>
    public void SocketChat()
    {
        // Only an open connection for this same league is kept. After a failed opening or a change
        // of league, the next call connects again.
        if (isConnect && chatLeague == LeagueClass.Current.id)
            return;

        (isConnect, chatLeague) = (false, LeagueClass.Current.id);
        var chat = UiHandler.Instance.GetMenu<ChatManager>();
        var backend = VelmoBackend.Instance;
        // Removing the listener before adding it keeps it registered once; otherwise each
        // reconnection would make the chat receive every message one more time.
        backend.OnMessageReceived -= chat.OnLisenerMessage;
        backend.OnMessageReceived += chat.OnLisenerMessage;
        backend.StartWebSocket(isOpen => isConnect = isOpen);
    }

    protected override Node Build()
    {
        WinState.Add(
            Ui.Lines(txtResultWin, txtStateResult, awayNote).FillX(),
            Ui.Lines(logo, txtName).Gapped(Theme.TinyGap).FillX());
        return Ui.Tile(Ui.Heading("LastResult"), Icons.Volleyball, Theme.Good, Ui.Stack(WinState, note), OnClick);
    }
}
