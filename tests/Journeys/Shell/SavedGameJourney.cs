/*
 * Checks what the player is told at start-up when the saved game, the login folder or the settings
 * cannot be used, and what each answer leads to. A trouble reaches the game in one of three ways:
 * through Settings, through a failed local server address, or through the server's answer to the
 * profile call. Each test puts its trouble in place before the launch that should meet it, then
 * waits for the message box and answers it. The constructor routes the game's request to set a
 * file aside into a list, so tests can check what was asked for while the file itself stays where
 * it is.
 */
using Toranza.Game;
using Toranza.LocalServer.Clubs;

namespace Toranza.Journeys;

public class SavedGameJourney : Journey
{
    /// <summary>
    /// Filled by the SetAside callback in the order the game asks. It stays empty when the player
    /// only quits.
    /// </summary>
    private readonly List<SavedGameTrouble> setAside = [];

    public SavedGameJourney() => Settings = Settings with { SetAside = setAside.Add };

    private string SavedGame => Path.Combine(DataFolder, "toranza.db");

    // Null: the club's record is gone.
    [Theory]
    [InlineData("""{"Name": {}}""")]
    [InlineData(null)]
    public void A_damaged_club_is_told_with_its_file_and_a_new_club_starts_once_the_file_is_set_aside(string? damage)
    {
        // The club must exist before its record can be damaged, so the game first starts normally.
        StartAtHome();
        Damage(damage);
        // The two cases fail differently: a deleted record is lost, while a Name that holds an
        // object instead of text is damaged. Both messages are therefore named.
        Game.ExpectError("has lost the club record");
        Game.ExpectError("has a damaged club record");

        // As the player would: the waived daily prize of a journey's restart would meet the damage first.
        Game.Restart();
        Game.WaitUntil(() => Game.Shows("TitleSavedGameDamaged", Navigator.MsgBox), what: "the damaged saved game");
        Assert.True(Game.Shows(SavedGame, Navigator.MsgBox));
        // The profile call fails here, but the player must not be shown the network box, which
        // would hide the real cause.
        Assert.False(Game.Shows("TitleConnecteNetwork"));
        Game.Settle();
        Game.Snapshot("shell/saved-game-damaged");
        Game.TapPicture(Icons.Copy, Navigator.MsgBox);
        Assert.Equal(SavedGame, Platform.Services.Clipboard.Text);

        Answer("TitleSavedGameDamaged", "StartNewClub");

        // Choosing a new club hands over the trouble with its file and ends the run; the new club
        // is not started within the same run.
        Assert.Equal([new SavedGameTrouble(SavedGameFault.Damaged, SavedGame)], setAside);
        Assert.True(Game.Stage.IsQuitRequested);
    }

    // The server's side, with a file that is truly unwritable, is tried in the window check.
    [Fact]
    public void A_saved_game_that_cannot_be_written_is_told_and_only_lets_the_player_quit()
    {
        StartAtHome();
        // Stands in for the server's refusal on one profile call. The end of the error name picks
        // the texts, so Saved-Game-Unwritable leads to TitleSavedGameUnwritable, and the file is
        // the path to show.
        Http.AnswerOnce("/api/profile/get/", 503, Json.Write(new { error = "Saved-Game-Unwritable", file = SavedGame }));

        Launch();
        Game.WaitUntil(() => Game.Shows("TitleSavedGameUnwritable", Navigator.MsgBox), what: "the unwritable saved game");
        Game.Settle();
        Game.Snapshot("shell/saved-game-unwritable");
        // A new club could not be written either, so the box must not offer one.
        Assert.False(Game.Shows("StartNewClub", Navigator.MsgBox));

        Answer("TitleSavedGameUnwritable", "Quit");

        Assert.Empty(setAside);
        Assert.True(Game.Stage.IsQuitRequested);
    }

    [Theory]
    [InlineData("Damaged")]
    [InlineData("Unwritable")]
    public void The_saved_game_of_a_server_elsewhere_is_left_to_whoever_runs_it(string fault)
    {
        StartAtHome();
        // The address is still that of the test's own server. Only the Remote setting tells the
        // game that the saved game is not on this machine, and that changes the description and
        // the choices.
        Settings = Settings with { Server = Toranza.Game.Core.Server.Remote, RemoteServerAddress = Server.Address };
        Http.AnswerOnce("/api/profile/get/", 503, Json.Write(new { error = $"Saved-Game-{fault}", file = "/srv/toranza.db" }));

        Launch();
        Game.WaitUntil(() => Game.Shows($"TitleSavedGame{fault}", Navigator.MsgBox), what: $"the {fault} saved game elsewhere");
        Game.Settle();
        Game.Snapshot($"shell/saved-game-elsewhere-{fault}");
        Assert.True(Game.Shows("DescriptionSavedGameElsewhere", Navigator.MsgBox));
        // Holds for Damaged too, although the same fault on a local server does offer a new club.
        Assert.False(Game.Shows("StartNewClub", Navigator.MsgBox));

        Answer($"TitleSavedGame{fault}", "Quit");

        Assert.Empty(setAside);
        Assert.True(Game.Stage.IsQuitRequested);
    }

    // The login's folder is on this machine whichever server the game plays on, so its own way out is told.
    [Theory]
    [InlineData(SavedGameFault.LoginBlocked)]
    [InlineData(SavedGameFault.LoginUnwritable)]
    [InlineData(SavedGameFault.Full)]
    public void A_login_folder_is_told_as_this_machines_own_with_a_server_elsewhere(SavedGameFault fault)
    {
        // The trouble is known before the launch, so no server answer is needed to show it. Remote
        // is set to prove that it does not switch the text to the one for a saved game elsewhere.
        Settings = Settings with
        {
            Server = Toranza.Game.Core.Server.Remote,
            RemoteServerAddress = Server.Address,
            Trouble = new SavedGameTrouble(fault, Path.Combine(DataFolder, "vault")),
        };

        Launch();
        Game.WaitUntil(() => Game.Shows($"TitleSavedGame{fault}", Navigator.MsgBox), what: $"the {fault} login folder");
        Game.Settle();
        Game.Snapshot($"shell/saved-game-{fault}");
        Assert.True(Game.Shows($"DescriptionSavedGame{fault}", Navigator.MsgBox));
        Assert.False(Game.Shows("DescriptionSavedGameElsewhere", Navigator.MsgBox));
    }

    [Theory]
    [InlineData(SavedGameFault.Newer, "StartNewClub")]
    [InlineData(SavedGameFault.KeyDamaged, "SetAsideAndGoOn")]
    [InlineData(SavedGameFault.Unwritable, null)]
    [InlineData(SavedGameFault.Full, null)]
    public void A_saved_game_that_the_server_could_not_open_is_told_before_anything_is_asked(
        SavedGameFault fault, string? goOn)
    {
        var trouble = new SavedGameTrouble(fault, SavedGame);
        // The game gets the local server's address as a task. A task that has already failed with
        // the trouble inside acts as a server that never came up.
        Settings = Settings with { LocalServerAddress = Task.FromException<string>(new SavedGameException(trouble)) };

        Launch();
        Game.WaitUntil(() => Game.Shows($"TitleSavedGame{fault}", Navigator.MsgBox), what: $"the {fault} saved game");
        Game.Settle();
        Game.Snapshot($"shell/saved-game-{fault}");
        // Gives the start time to run on behind the box. If it did not wait for the answer, the
        // login menu would be open by now.
        Game.Pass(3);
        Assert.False(Navigator.IsLastMenu<LoginMenu>());
        Assert.True(Game.Shows(SavedGame, Navigator.MsgBox));
        // One of the two ways on shows exactly when the case names one: Newer offers StartNewClub,
        // while Full offers neither.
        Assert.Equal(goOn is not null, Game.Shows("StartNewClub", Navigator.MsgBox) || Game.Shows("SetAsideAndGoOn"));

        Answer($"TitleSavedGame{fault}", goOn ?? "Quit");

        // Newer and KeyDamaged pass their trouble to the callback, while Unwritable and Full leave
        // the list empty. The run ends either way.
        Assert.Equal(goOn is null ? [] : [trouble], setAside);
        Assert.True(Game.Stage.IsQuitRequested);
    }

    // Neither is damaged: one is not there, the other holds nothing, and each says so.
    [Theory]
    [InlineData(SavedGameFault.Missing)]
    [InlineData(SavedGameFault.Empty)]
    public void A_saved_game_missing_or_empty_while_its_login_is_kept_is_told_as_it_is(SavedGameFault fault)
    {
        var trouble = new SavedGameTrouble(fault, SavedGame);
        Settings = Settings with { Trouble = trouble };

        Launch();
        Game.WaitUntil(() => Game.Shows($"TitleSavedGame{fault}", Navigator.MsgBox), what: $"the {fault} saved game");
        Game.Settle();
        Game.Snapshot($"shell/saved-game-{fault}");
        Assert.True(Game.Shows($"DescriptionSavedGame{fault}", Navigator.MsgBox) && Game.Shows(SavedGame, Navigator.MsgBox));
        Answer($"TitleSavedGame{fault}", "StartNewClub");

        Assert.Equal([trouble], setAside);
        // The answer only asks for the file to be set aside. A profile created in this run would
        // go ahead of that.
        Assert.Empty(Http.CallsTo("/api/profile/create/"));
    }

    [Fact]
    public void A_login_that_cannot_be_kept_is_told_at_once_and_the_file_in_its_way_can_be_set_aside()
    {
        var vault = Path.Combine(DataFolder, "vault");
        Settings = Settings with { Trouble = new SavedGameTrouble(SavedGameFault.LoginBlocked, vault) };

        Launch();
        Answer("TitleSavedGameLoginBlocked", "SetAsideAndGoOn");

        // The file to set aside is the vault that blocks the login, not the saved game.
        Assert.Equal(vault, Assert.Single(setAside).File);
        Assert.Empty(Http.CallsTo("/api/profile/create/"));
    }

    // Each says what is true of its file: what went with it, and how it comes back.
    [Theory]
    [InlineData(SavedGameFault.Damaged, false, false, "toranza.db.damaged")]
    [InlineData(SavedGameFault.Damaged, true, false, "toranza.db.damaged")]
    [InlineData(SavedGameFault.Newer, true, false, "toranza.db.newer")]
    [InlineData(SavedGameFault.Damaged, false, true, "toranza.db.damaged-2")]
    [InlineData(SavedGameFault.KeyDamaged, false, false, "signing.key.damaged")]
    [InlineData(SavedGameFault.LoginBlocked, false, false, "vault.damaged")]
    [InlineData(SavedGameFault.Missing, false, false, "toranza.db")]
    [InlineData(SavedGameFault.Missing, true, false, "toranza.db.damaged-wal")]
    public void The_start_after_a_file_was_set_aside_says_where_it_is_and_goes_on(
        SavedGameFault fault, bool withJournal, bool wasEmpty, string name)
    {
        // The fault and the two flags decide the title and description, which the test reads back
        // from this object, so a new case needs only its row above.
        var aside = new SetAsideFile(fault, Path.Combine(DataFolder, name), withJournal, wasEmpty);
        var told = 0;
        Settings = Settings with { SetAsideAs = aside, SetAsideTold = () => told++ };

        Launch();
        Game.WaitUntil(() => Game.Shows(aside.File, Navigator.MsgBox), what: "where the file was set aside");
        Assert.True(Game.Shows(aside.Description, Navigator.MsgBox));
        Game.Settle();
        // Names the picture by what follows the 19 letters of DescriptionSetAside, so each kind of
        // text gets its own. A description key without that prefix would break this.
        Game.Snapshot($"shell/saved-game-set-aside-{aside.Description["DescriptionSetAside".Length..]}");

        // Only once he has read it: a start stopped before then tells him at the next.
        Assert.Equal(0, told);
        Answer(aside.Title);
        Game.WaitFor<LoginMenu>();
        Assert.Equal(1, told);

        // Settings still carry the same set-aside file, so the missing box shows that the game
        // itself remembers having told it.
        Launch();
        Game.WaitFor<LoginMenu>();
        Assert.False(Navigator.MsgBox.IsShown);
    }

    // Told before a trouble with the saved game, whose box may end the run: the next starts with a fresh settings file and
    // a fresh list of the logins kept aside.
    [Fact]
    public void Files_that_could_not_be_read_are_told_first_and_once_a_run_with_where_they_went()
    {
        var aside = Path.Combine(DataFolder, "settings.json.damaged");
        var logins = Path.Combine(DataFolder, "vault", "LoginsSetAside.secret.damaged");
        var vault = Path.Combine(DataFolder, "vault");
        Settings = Settings with
        {
            SettingsSetAsideAs = aside,
            LoginsSetAsideAs = logins,
            Trouble = new SavedGameTrouble(SavedGameFault.LoginBlocked, vault),
        };

        // Three boxes are due, and each answer brings up the next: settings, then logins, then the
        // blocked login. Waiting for the path as well as the title proves that each box names its
        // own file.
        Launch();
        Game.WaitUntil(() => Game.Shows(aside, Navigator.MsgBox), what: "where the settings were set aside");
        Game.Settle();
        Game.Snapshot("shell/settings-set-aside");
        Answer("TitleSettingsSetAside");
        Game.WaitUntil(() => Game.Shows(logins, Navigator.MsgBox), what: "where the logins kept aside were set aside");
        Game.Settle();
        Game.Snapshot("shell/logins-set-aside");
        Answer("TitleLoginsSetAside");
        Answer("TitleSavedGameLoginBlocked", "Quit");
        Assert.True(Game.Stage.IsQuitRequested);

        // Both set-aside paths are still in Settings, yet the first box to answer is now the
        // blocked login. Unlike those two notices, an unsolved trouble is told at every launch
        // here.
        Launch();
        Answer("TitleSavedGameLoginBlocked", "Quit");
    }

    // Through the server, which holds its saved game alone.
    private void Damage(string? club)
    {
        var id = ClubId;
        // The test has to block until the damage is done, since the restart must find it. Task.Run
        // keeps the awaited work off the test's own synchronization context, where blocking could
        // deadlock.
        Task.Run(() => Server.WithWorldAsync(world =>
        {
            if (club is null)
                world.Store.Delete<Club>(id);
            else
                world.Store.PutText("club", id, club);

            // The delegate has to return a value; nobody reads it.
            return true;
        })).GetAwaiter().GetResult();
    }
}
