using Toranza.Driver;

namespace Toranza.Game.Tests;

public sealed class CrashNoticeTests
{
    [Fact]
    public void It_says_where_the_log_is_lets_it_be_copied_and_closes_the_game()
    {
        using var game = new HeadlessGame(() => new CrashNotice("/home/player/.config/Toranza/toranza.log"));
        game.Step(2);
        game.Settle();
        game.Snapshot("shell/crash");

        Assert.True(game.Shows("TitleCrash") && game.Shows("/home/player/.config/Toranza/toranza.log"));
        game.TapPicture(Icons.Copy);
        Assert.Equal("/home/player/.config/Toranza/toranza.log", game.Platform.Services.Clipboard.Text);

        game.TapText("Quit");
        Assert.True(game.Stage.IsQuitRequested);
    }
}
