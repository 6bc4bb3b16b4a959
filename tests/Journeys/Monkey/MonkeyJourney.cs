using Toranza.LocalServer.Hosting;
using Xunit.Abstractions;
using Clubs = Toranza.LocalServer.Clubs;

namespace Toranza.Journeys;

/// <summary>
/// Random play on a bad network must log no failure, and must always leave a way home. For a long run, set MONKEY_SEEDS to a
/// seed or a range like 1-100, and MONKEY_INPUTS to the number of inputs for each seed.
/// </summary>
public sealed class MonkeyJourney(ITestOutputHelper output) : Journey
{
    private const int InputsPerRound = 200;

    public static TheoryData<int> Seeds
    {
        get
        {
            var range = Array.ConvertAll(Setting("MONKEY_SEEDS", "1-4").Split('-'), int.Parse);
            return [.. Enumerable.Range(range[0], range[^1] - range[0] + 1)];
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_play_logs_no_failure_and_leaves_a_way_home(int seed)
    {
        var inputs = int.Parse(Setting("MONKEY_INPUTS", "400"));
        FoundClub(seed);
        Launch();
        Game.ExpectError(UnreadableAnswer.Marker);
        using var monkey = new Monkey(Game, seed);
        try
        {
            while (monkey.Inputs < inputs)
            {
                monkey.Play(Math.Min(InputsPerRound, inputs - monkey.Inputs));
                monkey.GoHome();
            }
        }
        catch (Exception failure)
        {
            Assert.Fail($"Seed {seed} failed at input {monkey.Inputs}.\n{failure}\n\nThe last inputs:\n{monkey.Trail}");
        }
        finally
        {
            output.WriteLine($"Seed {seed} made {monkey.Inputs} inputs and reached: {string.Join(' ', monkey.Reached)}");
        }
    }

    private static string Setting(string name, string fallback) => Environment.GetEnvironmentVariable(name) ?? fallback;

    private static void Enrich(Call call, Random random)
    {
        call.Ledger.Grant(Clubs.CurrencyType.Coin, 500_000);
        call.Ledger.Grant(Clubs.CurrencyType.Gem, 20_000);
        call.Ledger.Grant(Clubs.CurrencyType.Energy, 50);
        call.Ledger.Grant(Clubs.CurrencyType.Post, 200, Clubs.PlayerPost.OH);
        for (var cards = random.Next(20, 120); cards > 0; cards--)
            call.Ledger.Grant(Clubs.Card.Draw(call.World, random.Next(50, 115)));
    }

    private static void Advance(Call call, Random random)
    {
        (call.Club.Name, call.Club.CoachName, call.Club.Logo) = ("عقاب", "بهرام", 5);
        call.Club.Tier = random.Next(1, 4);
        call.Club.Level = random.Next(1, 12);
        call.Club.Stats.WinCount = random.Next(60);
        call.Club.Coaches.ForEach(coach => coach.Xp = random.Next(5000));
        call.Ledger.Grant(Clubs.CurrencyType.Credit, random.Next(1, 4000));
        Array.ForEach(Enum.GetValues<Clubs.QuestCondition>(), deed => call.Count(deed, random.Next(1, 12)));
    }

    /// <summary>In turn: a device without a login, a club just past its tutorial, a rich one, and an advanced one.</summary>
    private void FoundClub(int seed)
    {
        var (kind, random) = (seed % 4, Seeded.Random(seed));
        OffersDailyPrize = true;
        LetOffersPopUp();
        if (kind > 0)
            SignUp();

        if (kind > 1)
            OnServer(call => Enrich(call, random));

        if (kind > 2)
            OnServer(call => Advance(call, random));
    }
}
