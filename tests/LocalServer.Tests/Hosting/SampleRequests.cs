/*
 * Builds a list of ready-to-send API requests whose arguments refer to things that really exist
 * for one player. It first calls the running server to join a league, hand out cards, read the
 * profile and draw an opponent, then puts the ids from those answers into the bodies. The requests
 * in the list are only built here and not sent, so whoever sends them should keep their order and
 * use the same player. Small helpers turn a verb, a short route and an anonymous object into one
 * request.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Toranza.LocalServer.Tests.Hosting;

/// <summary>
/// Path is the full route with its slashes, such as /api/config/key/, and Body is an empty JSON
/// object where a request has no arguments, so a reader need not check it for null.
/// </summary>
internal sealed record SampleRequest(HttpMethod Method, string Path, JsonNode Body);

/// <summary>
/// A well-formed request for every path, about the things that one club owns, each after what it needs: the password is
/// changed once the club is registered.
/// </summary>
internal static class SampleRequests
{
    /// <summary>
    /// The calls made here change the player's saved state before the list is returned: a league is
    /// joined, five cards are added and an opponent is drawn.
    /// </summary>
    public static async Task<List<SampleRequest>> For(TestPlayer player)
    {
        // The league must exist before the list is built, because league/get and league/exit name
        // it by this id.
        var league = (await player.Post("/api/league/join/").Ok()).Int("id");
        List<string> spares = [];
        // Five cards cover the requests that use them up: the first is sold and the other four are
        // crafted. The first two also appear in profile/resetteam, and the first in the coach's
        // task, both placed ahead of the sale.
        while (spares.Count < 5)
            spares.Add(await player.GiveCard(55));

        // Read after the cards are given, so that the team and player collection sent to
        // match/simulate come from a profile that already has them.
        var club = await player.Profile();
        var (coach, arrange) = (club.Int("profile.active_coach"), club.At("team.arrange"));
        var rival = club.Text("profile.world_game.matchs.0.id");
        // The card ids come as text, so this one is parsed to send pk as a number, while
        // player/sell sends the same id as text.
        var task = new { id = coach, pk = int.Parse(spares[0]), slut = 0, type = "fast" };
        var team = new { id = player.Id, arrange, strategy = club.At("team.strategy"), playerCollection = club.At("players") };
        var logo = new { type = "Logo", item_id = "9" };
        var season = new { season_id = 1 };
        var address = new { email = "arash@example.com" };
        // The opponent has to be drawn by a search first, since the match/find and match/end
        // requests below name that club by its id.
        var offered = (await player.Get("/api/match/find/", new { mmr_point = 50 }).Ok()).Text("profile.pk");
        // Order matters within each group. The password goes from first to second, so the change
        // must follow the registration that set it, and league/exit comes after the requests that
        // read or play the league.
        return
        [
            Get("config/initial"), Get("config/key", new { key = "energy" }),
            Post("profile/create", new { apk_name = "Bazar" }),
            Post("jwt/login", new { username = "nobody", password = "secret" }), Post("jwt/refresh", new { refresh = "x.y.z" }),
            Patch("user/register", new { username = "arash", password = "first", confirm_password = "first" }),
            Patch("user/password", new { old_password = "first", password = "second", confirm_password = "second" }),
            Post("user/verify", new { code = "123456" }), Post("user/email", address), Post("user/forget", address),
            Post("user/resetpassword", new { user_id = player.Id, code = "1", password = "third", confirm_password = "third" }),
            Post("report/create", new { reported = rival, category = 1, message = "text" }),

            Get("profile/get"), Get("profile/getother", new { user_id = rival }), Get("profile/getleaguerecord"),
            Post("profile/dailylogin"), Patch("profile/levelup"), Post("profile/endtutorial"), Patch("profile/activetest"),
            Post("profile/startanalys", new { matchid = 1 }), Post("profile/finishanalys"),
            Post("profile/resetteam", new { players = spares[..2], season_id = 1 }),
            Post("profile/conditionaloffer", new { condition = "SilverCraft" }),
            Post("profile/winpacktakenprize", new { lvl = 1 }), Post("profile/takeremoteprize", new { id = 1 }),

            Patch("team/arrange", arrange), Post("team/makearrange", arrange), Patch("team/strategy", team.strategy),
            Patch("team/change", new { name = "Club", logo = 1, coach = "Coach" }), Post("team/addlogoinventory", logo),
            Post("inventories/add", new[] { logo }), Patch("inventories/select", new { items = new { logo = "9" } }),
            Post("coach/buy", new { coach_id = "b" }), Patch("coach/setactive", new { id = coach }),
            Patch("coach/levelup", new { id = coach }), Patch("coach/addtask", task), Patch("coach/finishtask", task),
            Post("player/sell", new { pk = spares[0] }),
            Post("player/craft", new { craft_type = "Silver", players = spares[1..], currency_post = new { S = 10 } }),
            Post("purchase/purchase", new { sku = "Starter", offer_id = club.Int("profile.offer.0.Id") }),
            Post("quest/take", new { quest_id = club.Text("questsdata.0.id"), step_id = "Root" }),

            Get("match/find", new { opp_pk = offered, mmr_point = 50 }),
            Patch("match/end", new { opp_pk = offered, match_type = "Friendly" }),
            Post("match/simulate", new { team_home = team, team_away = team }),
            Get("league/get", new { league_id = league }), Post("league/join"), Patch("league/simulate", new { match_id = 1 }),
            Patch("league/result", new { match_id = 1, sets = new[] { new { home_team = 25, away_team = 20 } } }),
            Patch("league/exit", new { league_id = league }), Patch("league/fakeend", new { member_rank = 1 }),
            Get("seasons/get", season), Get("seasons/lastseason", season), Get("seasons/getbest"), Post("seasons/take", season),
            Get("leaderboard/get", new { leaderboard_name = "WeeklyCoach", type = "around", user_id = rival }),
            Get("leaderboard/getall", new { user_id = rival }), Get("leaderboard/past", new { leaderboard_name = "WeeklyCoach" }),
            Get("leaderboard/prize"), Patch("leaderboard/take"),
        ];
    }

    private static SampleRequest Get(string path, object? body = null) => Sample(HttpMethod.Get, path, body);

    private static SampleRequest Post(string path, object? body = null) => Sample(HttpMethod.Post, path, body);

    private static SampleRequest Patch(string path, object? body = null) => Sample(HttpMethod.Patch, path, body);

    /// <summary>
    /// Property names are written as they stand, so they must match the keys of the API exactly.
    /// With no body, the empty object serializes to {}, which keeps the result from being null. For
    /// example, Get("config/key", new { key = "energy" }) gives /api/config/key/ with
    /// {"key":"energy"}, and the arguments of a GET stay in Body and do not enter the path.
    /// </summary>
    private static SampleRequest Sample(HttpMethod method, string path, object? body) =>
        new(method, $"/api/{path}/", JsonSerializer.SerializeToNode(body ?? new { })!);
}
