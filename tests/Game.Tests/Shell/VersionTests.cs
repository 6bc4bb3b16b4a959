/*
 * Holds the app's version against a lowest of 1.2 and a latest of 1.4: below 1.2 an update is
 * forced, from 1.2 up to but not including 1.4 one is offered, and in both cases the update popup
 * opens.
 */
using Newtonsoft.Json.Linq;

namespace Toranza.Game.Tests.Shell;

public class VersionTests : GameTest
{
    [Theory]
    [InlineData("1.1", UpdateCheckType.ForceUpdate)]
    [InlineData("1.2", UpdateCheckType.HasUpdate)]
    [InlineData("1.3", UpdateCheckType.HasUpdate)]
    [InlineData("1.4", UpdateCheckType.Updated)]
    [InlineData("1.5", UpdateCheckType.Updated)]
    public void The_app_version_is_held_against_the_lowest_and_the_latest(string app, UpdateCheckType expected)
    {
        Restart(new GameSettings { AppVersion = app });
        Assert.True(LoadConfig(keys => keys["version"] = new JObject { ["minVersion"] = 1.2, ["lastVersion"] = 1.4 }));

        Assert.Equal(expected, Meta.VersionClass.CheckHasUpdate());
        Game.Settle();

        Assert.Equal(expected != UpdateCheckType.Updated, Game.Get<NewUpdatePopup>().IsShown);
    }
}
