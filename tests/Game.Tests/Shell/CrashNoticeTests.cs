/*
 * Shows the notices for a crash, a folder already taken and a folder that cannot be written, and
 * follows them from the first picture to the closing of the game. The name in a row selects both
 * the notice and its snapshot.
 */
using Toranza.Driver;

namespace Toranza.Game.Tests;

public sealed class CrashNoticeTests
{
    /// <summary>
    /// Closing ends the game even where the button says OK. One path has Persian letters and a
    /// half-space, which must survive the copying.
    /// </summary>
    public static TheoryData<string, string, string, string> Notices => new()
    {
        { "crash", "TitleCrash", "/home/player/.config/Toranza/toranza.log", "Quit" },
        { "folder-taken", "TitleFolderTaken", "/home/player/.config/Toranza", "OK" },
        { "folder-unwritable", "TitleFolderUnwritable", "/media/usb/بازی‌ها/Toranza", "Quit" },
    };

    [Theory]
    [MemberData(nameof(Notices))]
    public void It_says_what_is_wrong_and_where_lets_the_path_be_copied_and_closes_the_game(
        string name, string title, string path, string close)
    {
        // The last arm takes any other name, so a new row in Notices needs an arm of its own.
        using var game = new HeadlessGame(() => name switch
        {
            "crash" => new CrashNotice(path),
            "folder-taken" => AloneNotice.FolderTaken(path),
            _ => AloneNotice.FolderUnwritable(path),
        });
        game.Step(2);
        game.Settle();
        game.Snapshot($"shell/{name}");

        Assert.True(game.Shows(title) && game.Shows(path));
        game.TapPicture(Icons.Copy);
        Assert.Equal(path, game.Platform.Services.Clipboard.Text);

        game.TapText(close);
        Assert.True(game.Stage.IsQuitRequested);
    }
}
