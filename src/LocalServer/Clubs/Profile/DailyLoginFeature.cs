namespace Toranza.LocalServer.Clubs;

/// <summary>
/// The ladder of daily prizes: each day on which the club is played after the day of its first login reaches one more step,
/// up to the last.
/// </summary>
internal sealed class DailyLoginFeature : Feature
{
    public override void Map(Routes routes) => routes.Post("/api/profile/dailylogin/", Take);

    public override void Settle(Call call)
    {
        var ladder = call.State<DailyLogin>();

        // The game offers no prize at a club's first login, so the ladder begins on the day after it: a step reached then
        // would show as waiting only from the next start on.
        if (call.Club.Stats.LoginCount == 0)
            ladder.Last = call.Now;

        if (GameCalendar.Day(call.Now) <= GameCalendar.Day(ladder.Last))
            return;

        ladder.Last = call.Now;
        if (ladder.Step < Steps(call.Data).Count)
            ladder.Step++;
    }

    public override void WriteProfile(World world, Club club, ProfileReply reply) =>
        reply.Profile["daily_login"] = world.Store.Find<DailyLogin>(club.Id) ?? new DailyLogin();

    private static object Take(Call call)
    {
        var ladder = call.State<DailyLogin>();
        Refusal.Unless(ladder.TakeStep < ladder.Step, Errors.Taken);
        call.Ledger.Grant(Steps(call.Data).Nearest(ladder.TakeStep).Prize);
        ladder.TakeStep++;
        return new { call.Ledger.Earn, daily_login = ladder };
    }

    private static List<DailyStep> Steps(GameData data) => data.Config<DailyPrizes>("DailyLogin").Prizes;

    private sealed record DailyPrizes(List<DailyStep> Prizes);

    private sealed record DailyStep(Prize Prize);
}
