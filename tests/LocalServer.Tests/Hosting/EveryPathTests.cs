/*
 * Sends the sample request of each path that the host lists and checks rules that hold across
 * them: which paths need a live token, which origins and content types are turned away, that one
 * club cannot reach another's things, and that bad input is refused without a trace. The tests
 * take their requests from SampleRequests.For, so a sample stands for its path in all of them. A
 * ChangeWatcher on the server tells whether anything changed, by comparing its LastChange before
 * and after. Spoil and SpoilParts call each other to turn one good body into many faulty ones.
 */
using System.Net;
using System.Text.Json.Nodes;
using Toranza.LocalServer.Accounts;

namespace Toranza.LocalServer.Tests.Hosting;

public class EveryPathTests : ServerTest
{
    /// <summary>
    /// Left out of the token check by exact path. Another path that answers without a token has to
    /// be listed here, or the check fails on it.
    /// </summary>
    private static readonly string[] OpenPaths =
        ["/api/profile/create/", "/api/jwt/login/", "/api/jwt/refresh/", "/api/user/forget/", "/api/user/resetpassword/"];

    /// <summary>
    /// These are JSON texts, not values, and go into a body as they stand. That allows what a
    /// parsed node could hardly carry, such as half of a surrogate pair, a number past the range of
    /// a double, or arrays nested 100 deep where System.Text.Json reads 64 levels by default.
    /// </summary>
    private static readonly string[] BadValues =
    [
        "null", "true", "{}", "[]", "[null]", "0", "-1", "1.5", "2147483647", "-2147483648", "1e999",
        "\"\"", "\"99\"", "\"None\"", "\"Gold, Silver\"", "\"\\u0000\"", "\"\\ud800\"", "{\"\\ud800\":1}", "{\"99\":10}",
        $"\"{new string('9', 20_000)}\"", new string('[', 100) + new string(']', 100),
    ];

    [Fact]
    public async Task AllButTheWaysToSignInNeedALiveToken()
    {
        var requests = await SampleRequests.For(Player);
        // Both lists are sorted and compared whole, so a path with no sample, or with two, fails
        // here. The chat path is added by hand because it has no sample.
        Assert.Equal(Server.Host.Paths.Order(), requests.Select(request => request.Path).Append(GameServer.ChatPath).Order());

        // Both tokens are read before the clock moves on by the whole access lifetime, which is
        // what makes the first one expired. The refresh token is offered where an access token is
        // due.
        var (expired, refresh) = (Player.Access, Player.Refresh!);
        Server.Clock.Advance(Tokens.AccessLifetime);
        var caller = Server.Stranger();
        // Names the real player and takes the server's own time, but is made with a key of the
        // test's.
        var forged = new Tokens(new byte[32], Server.Clock).Access(new Login(Player.Id, null, 0));
        foreach (var token in new[] { "", expired, refresh, forged, await AccessEndedByAChangedPassword() })
        {
            caller.Access = token;
            // The chat takes its token from the query instead, so each token is tried there as
            // well. A plain GET gets the 401, which shows that the token is judged without a
            // socket being opened.
            await caller.Get($"{GameServer.ChatPath}?token={token}").Expect(HttpStatusCode.Unauthorized);
            foreach (var (method, path, body) in requests.Where(request => !OpenPaths.Contains(request.Path)))
            {
                var refusal = await caller.Send(method, path, body).Expect(HttpStatusCode.Unauthorized);
                Assert.Equal("token_not_valid", refusal.Text("code"));
            }
        }
    }

    // What a page open in a browser sends from elsewhere, or without asking first; the game sends neither, to any path.
    [Fact]
    public async Task NoPathTakesARequestFromAnotherOriginOrABodyThatIsNotJson()
    {
        var requests = await SampleRequests.For(Player);
        using var watcher = new ChangeWatcher(Server);
        // Read once for the whole round: one change by any of the requests makes the comparison
        // after the loop fail.
        var before = watcher.LastChange;

        foreach (var (method, path, body) in requests)
        {
            var json = ("Content-Type", "application/json");
            // Each send has a single fault: good JSON from a foreign origin first, then no origin
            // but the wrong content type. The two statuses tell which check refused it.
            await Player.SendLines(method, path, body.ToJsonString(), json, ("Origin", "http://example.com"))
                .Expect(HttpStatusCode.Forbidden);
            await Player.SendLines(method, path, body.ToJsonString(), ("Content-Type", "text/plain"))
                .Expect(HttpStatusCode.UnsupportedMediaType);
        }

        Assert.Equal(before, watcher.LastChange);
    }

    [Fact]
    public async Task WhatOneClubOwnsIsOutOfAnothersReach()
    {
        string[] paths =
        [
            "team/arrange", "team/makearrange", "coach/setactive", "coach/levelup", "coach/addtask", "coach/finishtask",
            "player/sell", "player/craft", "purchase/purchase", "league/simulate", "league/result", "league/exit",
        ];
        var requests = (await SampleRequests.For(Player)).ToDictionary(request => request.Path);
        var other = await Server.NewPlayerAsync();
        await other.Profile();

        // The other club signs in as itself but sends the ids in the first player's samples, so
        // the answer must be the same as for things that do not exist.
        foreach (var (method, path, body) in paths.Select(path => requests[$"/api/{path}/"]))
            await other.Send(method, path, body).Refused("Not-Found");
        // This read is no refusal: it succeeds and shows no league.
        Assert.Null((await other.Get("/api/league/get/", requests["/api/league/get/"].Body).Ok())["league"]);
    }

    [Fact]
    public async Task BadInputIsNeverAFailureAndARefusalChangesNothing()
    {
        var requests = await SampleRequests.For(Player);
        Player.Refresh = null;
        using var watcher = new ChangeWatcher(Server);

        foreach (var (method, path, sample) in requests)
        {
            foreach (var body in Spoil(sample))
            {
                // Read again for each body, since an accepted one before it may rightly have
                // changed something.
                var before = watcher.LastChange;
                var answer = await Player.Send(method, path, body);
                // A spoiled body can still be a good request, for instance when the fault is in a
                // member that the path does not need. Then a change is allowed and there is
                // nothing to check.
                if (answer.Status is HttpStatusCode.OK or HttpStatusCode.Created)
                    continue;

                // A refusal is a 400 whose body is an object with exactly one member. A 401 counts
                // only under the jwt paths, so a 500, or a 401 elsewhere, fails the test.
                var isRefusal = answer.Status == HttpStatusCode.BadRequest
                    ? JsonNode.Parse(answer.Body) is JsonObject { Count: 1 }
                    : answer.Status == HttpStatusCode.Unauthorized && path.StartsWith("/api/jwt/");

                // A wrong password is counted as a guess, refused or not.
                var isGuess = answer.Body.Contains("Password_Not_Correct", StringComparison.Ordinal);
                Assert.True(isRefusal && (isGuess || before == watcher.LastChange), $"{path} {body}: {answer}");
            }
        }

        await Player.Profile();
    }

    // A fresh access token of a login that another login of the account has changed the password under.
    private async Task<string> AccessEndedByAChangedPassword()
    {
        await Player.Patch("/api/user/register/", new { username = "arash", password = "first", confirm_password = "first" }).Ok();
        // Signed in under the first password, before the change below, so this token is ended by
        // the change and not by its age.
        var other = await Server.Stranger().Post("/api/jwt/login/", new { username = "arash", password = "first" }).Ok();
        await Player.Patch("/api/user/password/", new { old_password = "first", password = "second", confirm_password = "second" })
            .Ok();
        return other.Text("access");
    }

    /// <summary>The JSON with one fault at a time: a bad value, or a member or an item that is missing or repeated.</summary>
    private static IEnumerable<string> Spoil(JsonNode node) => BadValues.Concat(node switch
    {
        JsonObject members => SpoilParts([.. members.Select(member => ($"\"{member.Key}\":", member.Value!))], members.Count)
            .Select(inside => $"{{{inside}}}"),
        JsonArray items => SpoilParts([.. items.Select(item => ("", item!))], count: 1).Select(inside => $"[{inside}]"),
        _ => [],
    });

    private static IEnumerable<string> SpoilParts(List<(string Name, JsonNode Value)> parts, int count)
    {
        // A JSON null is a null node, on which this call would throw, so the samples must hold no
        // null.
        var texts = parts.ConvertAll(part => part.Name + part.Value.ToJsonString());
        // For {"a":1,"b":2} the part "a" gives {"a":null,"b":2} and so on through the 21 bad
        // values, then {"b":2}, then {"a":1,"a":1,"b":2}. With "b" treated alike and the bad
        // values in place of the whole, that makes 21 + 2 * 23 = 67 bodies. Of an array only the
        // first item is spoiled, and the others stay as they are.
        return parts.Take(count).SelectMany((part, index) => Spoil(part.Value)
            .Select(string[] (value) => [part.Name + value])
            .Concat([[], [texts[index], texts[index]]])
            .Select(change => string.Join(',', [.. texts[..index], .. change, .. texts[(index + 1)..]])));
    }
}
