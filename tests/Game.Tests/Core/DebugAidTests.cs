/*
 * Checks the traffic figures and the error text that a run with Debug on puts on the screen, and
 * that a tap on reset clears the request count.
 */
namespace Toranza.Game.Tests.Core;

public class DebugAidTests : GameTest
{
    [Fact]
    public void A_debug_run_shows_its_traffic_and_each_error_once()
    {
        Restart(new GameSettings { Debug = true });
        // 1536 one-byte characters are 1.5 times 1024, hence "1.5 KB" below.
        Http.Answer("/api/thing/", 200, new string('x', 1536));
        Game.ExpectError("Something broke");

        Await<HttpResponse<string>>(done => Backend.Get("/api/thing/", done));
        Log.Error("Something broke");
        Log.Error("Something broke");
        Game.Pass(0.3f);

        Assert.True(Game.Shows("Received: 1.5 KB"));
        Assert.Equal("\nSomething broke", Game.Get<ZzzLog>().Find<Label>()!.Text);
        Game.TapText("[Reset]");
        Assert.True(Game.Shows("Total Requests: 0"));
    }
}
