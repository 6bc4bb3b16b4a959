/*
 * Serves club profiles and handles level-ups, the end of the tutorial and joining the test group.
 * Both profile routes go through ProfileReply.For, which calls WriteProfile on each feature in
 * turn, so this class fills in only its share of the reply. Settle brings the energy up to date,
 * which the reply then reads from the wallet.
 */
namespace Toranza.LocalServer.Clubs;

/// <summary>A club's profile, its levels and the end of its tutorial.</summary>
internal sealed class ProfileFeature : Feature
{
    private const string TestGroup = "TestDevice";

    public override void Map(Routes routes)
    {
        routes.Get("/api/profile/get/", Own);
        routes.Get<OtherRequest>("/api/profile/getother/", Other);
        routes.Patch("/api/profile/levelup/", LevelUp);
        routes.Post("/api/profile/endtutorial/", EndTutorial);
        routes.Patch("/api/profile/activetest/", JoinTestGroup);
    }

    public override void Settle(Call call) => call.Club.Wallet.RefillEnergy(call.Data, call.Now);

    public override void WriteProfile(World world, Club club, ProfileReply reply)
    {
        reply.Root["id"] = club.Id;
        reply.Root["pk"] = club.Id;
        reply.Root["meta_data"] = club.Stats;
        reply.Root["team"] = TeamReply.From(world.Data, club);
        reply.Root["players"] = CardReply.AllOf(world.Data, club);
        reply.Root["inventory"] = club.Inventory;

        var wallet = club.Wallet;
        reply.Profile["credit"] = wallet.Credit;
        reply.Profile["coin"] = wallet.Coins;
        reply.Profile["gem"] = wallet.Gems;
        reply.Profile["energy_fill"] = new { count = wallet.Energy, lastunix = wallet.LastRefill };
        reply.Profile["currency_post"] = wallet.PostPoints;
        // Sent counting from 0: a club at level 1 is sent as 0.
        reply.Profile["top_lvl"] = club.Level - 1;
        reply.Profile["is_end_tutorial"] = club.FinishedTutorial;
        reply.Profile["league"] = club.LeagueId;
        reply.Profile["active_test"] = club.TestGroup;
    }

    // The game asks for its own profile once per start, which makes this the login.
    private static object Own(Call call)
    {
        // Counted before the reply is built, so the "meta_data" sent already includes this login.
        call.Club.Stats.LoginCount++;
        if (call.World.AppVersion.Length > 0)
            call.Club.Stats.CurrentVersion = call.World.AppVersion;

        return ProfileReply.For(call.World, call.Club, isOwn: true).Root;
    }

    private static object Other(Call call, OtherRequest request) =>
        ProfileReply.For(call.World, call.World.Club(request.UserId)).Root;

    private static object LevelUp(Call call)
    {
        // One call climbs one level at most. Past the last row this finds null, which is refused
        // with the same error as too little credit. Credit is compared but not spent.
        var next = LevelRow.All(call.Data).FirstOrDefault(row => row.Lvl == call.Club.Level + 1);
        Refusal.Unless(next is not null && call.Club.Wallet.Credit >= next.Credit, Errors.NotEnoughCredit);
        // Set before the grant, because coins given as a share of a win are worked out from the
        // club's level, which is thus the new one.
        call.Club.Level = next.Lvl;
        call.Ledger.Grant(next.Earn);
        return new { top_lvl = call.Club.Level - 1, call.Ledger.Earn };
    }

    private static object EndTutorial(Call call)
    {
        call.Club.FinishedTutorial = true;
        return new { player_spirit = call.Club.Starters().Select(card => card.MoraleChange()) };
    }

    private static object JoinTestGroup(Call call)
    {
        call.Club.TestGroup = TestGroup;
        return Reply.Empty;
    }

    private sealed record OtherRequest(string UserId);
}
