/*
 * Founds player clubs from the starter file and computer clubs from a wanted power. Both ways draw
 * a squad and pass it to Found, which builds the club, rates its line-up and stores it; the
 * callers then fill in what differs. Computer squads are drawn starter by starter, correcting
 * towards the target, and Restaff repeats that draw for an existing club.
 */
namespace Toranza.LocalServer.Clubs;

/// <summary>Founds clubs and stores them.</summary>
public static class ClubFactory
{
    private const int FirstClubId = 1001;
    private const int StarterSpread = 3;
    private const int BenchHandicap = 4;

    public static Club CreateForPlayer(World world)
    {
        var starter = world.Data.File<Starter>("server/starter.json");
        var presets = StrategyPresets.Of(world.Data);
        var club = Found(
            world,
            isComputer: false,
            DrawStarterSquad(world, starter),
            new Strategy(presets.Attack.Find(starter.Attack)!, presets.Defance.Find(starter.Defence)!));
        // Set directly, as only a World is at hand here and no Ledger.
        club.Wallet.Coins = starter.Coin;
        club.Wallet.Gems = starter.Gem;
        // Only the coach is made active, because tasks are refused for any coach but the active
        // one; the analyst is just employed.
        club.ActiveCoachId = Coach.Employ(world, club, starter.Coach).Id;
        Coach.Employ(world, club, starter.Analyst);
        return club;
    }

    /// <summary>
    /// The crest of the weakest computer club. Each wears one of its own from here on, from the weakest up, which no player
    /// can buy and no other club wears.
    /// </summary>
    public const int FirstHouseCrest = 101;

    /// <summary>The names that computer clubs go by.</summary>
    public static IReadOnlyList<ClubName> Names(GameData data) => data.File<ClubNames>("server/clubs.json").Clubs;

    /// <summary>A computer club whose line-up power is within a point of the one wanted, as far as cards go.</summary>
    public static Club CreateForComputer(World world, double power, ClubName? name = null, int crest = FirstHouseCrest)
    {
        var club = Found(world, isComputer: true, DrawSquad(world, power), StrategyPresets.Of(world.Data).Draw(world.Random));
        (club.Name, club.CoachName) = name ?? world.Random.Pick(Names(world.Data));
        club.Logo = crest;
        club.FinishedTutorial = true;
        return club;
    }

    /// <summary>Gives a computer club a new squad of another strength.</summary>
    public static void Restaff(World world, Club club, double power)
    {
        // The list is refilled in place, since Cards has no setter after creation. Until Field
        // runs, the line-up still names the old cards.
        club.Cards.Clear();
        club.Cards.AddRange(DrawSquad(world, power));
        club.Field(world.Data, LineUp.InOrder(club.Cards));
    }

    private static Club Found(World world, bool isComputer, List<Card> squad, Strategy strategy)
    {
        // Ids start from an offset: a counter value of 1 gives 1001, and 25 gives 1025.
        var club = new Club
        {
            Id = (FirstClubId - 1 + world.Store.NextId("club")).ToString(CultureInfo.InvariantCulture),
            IsComputer = isComputer,
            Wallet = new Wallet { Energy = Wallet.MaxEnergy(world.Data) },
            Stats = new ClubStats
            {
                CreateVersion = world.AppVersion,
                CurrentVersion = world.AppVersion,
                CreatedAt = world.Time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.ffffff'Z'", CultureInfo.InvariantCulture),
            },
            Cards = squad,
            LineUp = LineUp.InOrder(squad),
            Strategy = strategy,
        };
        // The line-up is already set, but Field also works out MmrPoint, which needs the finished
        // club.
        club.Field(world.Data, club.LineUp);
        return world.Store.Put(club.Id, club);
    }

    private static List<Card> DrawStarterSquad(World world, Starter starter)
    {
        List<Card> squad = [];
        // The squad so far is passed in on each turn, so no player is drawn twice.
        foreach (var (post, type, rate) in starter.Cards)
            squad.Add(Card.Create(world, world.Random.Pick(NewFaces(world, type, post, squad)), rate));

        return squad;
    }

    private static List<CataloguePlayer> NewFaces(World world, PlayerType type, PlayerPost post, List<Card> squad) =>
        world.Data.Catalogue.PlayersOf(type, post).FindAll(player => squad.TrueForAll(card => card.PlayerId != player.Id));

    /// <summary>
    /// Starters come first and the bench after them, in the order of LineUp.Posts, because the
    /// callers build the line-up from the order of the cards.
    /// </summary>
    private static List<Card> DrawSquad(World world, double power)
    {
        List<Card> squad = [];

        // Each starter makes up for how far the ones before him fell short, so the mean lands on the target.
        var shortfall = 0.0;
        foreach (var post in LineUp.Posts.Take(LineUp.CourtSize))
        {
            // The last starter gets no random spread, as nobody after him could make up for it.
            // The others vary from -3 to 3, the upper bound of Next being exclusive.
            var spread = squad.Count < LineUp.CourtSize - 1 ? world.Random.Next(-StarterSpread, StarterSpread + 1) : 0;
            squad.Add(DrawCard(world, post, power + shortfall + spread, squad));
            // With a target of 70, a first starter who comes out at 72 leaves -2, so the next one
            // aims at 68 plus his own spread.
            shortfall += power - world.Data.Catalogue.PowerOf(squad[^1]);
        }

        // The bench aims 4 below the target and ignores the shortfall, which concerns the starters
        // alone.
        foreach (var post in LineUp.Posts.Skip(LineUp.CourtSize))
            squad.Add(DrawCard(world, post, power - BenchHandicap, squad));

        return squad;
    }

    private static Card DrawCard(World world, PlayerPost post, double power, List<Card> squad)
    {
        var catalogue = world.Data.Catalogue;
        var candidates = NewFaces(world, PlayerType.None, post, squad)
            .ConvertAll(player => (Player: player, Rate: RateFor(player)));
        var inRange = candidates.FindAll(candidate => candidate.Rate is >= Card.LowestRate and <= Card.HighestRate);
        // When no player can reach the power within the allowed rates, the one whose rate is
        // closest to the lowest is taken, and Card.Create clamps it: 40 becomes 44. At least one
        // new face must exist for the post, or MinBy throws.
        var (chosen, rate) = inRange.Count > 0
            ? world.Random.Pick(inRange)
            : candidates.MinBy(candidate => Math.Abs(candidate.Rate - Card.LowestRate));
        return Card.Create(world, chosen, rate);

        // Counts one point of rate as one point of power. For a power of 70 and a player with 50.4
        // at the lowest rate, 19.6 rounds to 20 and the rate is 44 + 20 = 64.
        int RateFor(CataloguePlayer player) =>
            Card.LowestRate + (int)Math.Round(power - catalogue.AttributesOf(player, Card.LowestRate).Power);
    }

    private sealed record Starter(
        int Coin, int Gem, string Coach, string Analyst, string Attack, string Defence, List<StarterCard> Cards);

    private sealed record StarterCard(PlayerPost Post, PlayerType Type, int Rate);

    private sealed record ClubNames(List<ClubName> Clubs);
}

public sealed record ClubName(string Name, string Coach);
