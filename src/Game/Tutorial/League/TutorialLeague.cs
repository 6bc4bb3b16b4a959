using static System.FormattableString;

namespace Toranza.Game.Tutorials;

/// <summary>A league of amateur clubs that is ready but for the player's place in it.</summary>
public sealed class TutorialLeague
{
    private const int Rivals = 15;
    private const int Clubs = Rivals + 1;
    private const int LeagueSeconds = 259200;

    // Sixteen of the longest spacing still fit into the league's three days.
    private const int ShortestSpacing = 14400;
    private const int SpacingStep = 100;

    // Past the logos that a new club chooses from.
    private const int FirstLogo = 9;

    private const int WeakestRate = 44;
    private const int RateSpread = 5;
    private const int FirstCardKey = 900_000_000;

    private readonly LeagueClass LeagueClass1 = new() { id = -1, isTutorial = true, member_count = Clubs };
    private readonly List<ManualSchedule> manualSchedules = [];

    /// <summary>For each host, the seconds from one of its weeks to the next.</summary>
    private readonly KeyValueCollection<string, int> DateMatch = [];

    public TutorialLeague()
    {
        for (var index = 0; index < Rivals; index++)
        {
            var team = CreateRival(index);
            LeagueClass1.members.Add(new TableRank(team.id, index + 1));
            LeagueClass1.teams_data.Add(team);
            DateMatch.Add(team.id, ShortestSpacing + (index * SpacingStep));
            ProfileClassCollection.Add(team.id, new ProfileClass { Team = LeagueClass1.RequireTeam(team.id) });
        }

        // In the order in which the draw would bring the last club its rivals, so that all other pairs stay whole.
        var rivals = Enumerable.Range(0, Rivals).Select(week => RivalId(2 * (Rivals - week) % Rivals)).ToList();
        manualSchedules.AddRange(rivals.Select((id, round) => new ManualSchedule { week = round + 1, awayTeam = id }));
        manualSchedules.AddRange(rivals.Select((id, round) => new ManualSchedule { week = Clubs + round + 1, homeTeam = id }));
    }

    public KeyValueCollection<string, ProfileClass> ProfileClassCollection { get; } = [];

    /// <summary>Adds the player's team, draws the fixtures and sets the league running.</summary>
    public LeagueClass Start(TeamClass own, int now)
    {
        var league = LeagueClass1;
        league.members.Add(new TableRank(own.Id, league.members.Count + 1));
        league.teams_data.Add(new TeamResponse(own));
        manualSchedules[..Rivals].ForEach(fixture => fixture.homeTeam = own.Id);
        manualSchedules[Rivals..].ForEach(fixture => fixture.awayTeam = own.Id);
        league.matches.AddRange(LeagueMatchMaker.GenerateMatches(league.teams_data, manualSchedules, incWeek: 0));
        foreach (var match in league.matches.Where(match => match.home_team != own.Id))
            match.date = Invariant($"{now + (DateMatch.GetData(match.home_team) * SpacingsUntil(match.stage))}");

        (league.active, league.start, league.end_date) = (true, true, now + LeagueSeconds);
        return league;
    }

    // The return weeks run alongside the first half's, one spacing behind.
    private static int SpacingsUntil(int stage) => (stage % Clubs) + (stage > Rivals ? 1 : 0);

    private static string RivalId(int index) => Invariant($"tutorial-{index + 1}");

    private static TeamResponse CreateRival(int index)
    {
        var cards = Enumerable.Range(0, TeamArrangeClass.PlacePosts.Count).Select(place => CreateCard(index, place)).ToList();
        var arrange = new TeamArrangeClass { Bench = cards[TeamArrangeClass.CourtSize..].ConvertAll(card => card.id) };
        for (var place = 0; place < TeamArrangeClass.CourtSize; place++)
            arrange[place] = cards[place].id;

        var team = new TeamResponse
        {
            id = RivalId(index),
            name = App.Strings.Get(DialogHandler.Table, Invariant($"Club{index + 1}")),
            logo_id = FirstLogo + index,
            capitan = arrange.S,
            arrange = arrange.ToResponse(),
            playerCollection = cards,
        };
        team.strategy.Clone(MetaHandler.Instance.TeamDataControl.TeamCollection[0].Strategy);
        return team;
    }

    private static PlayerResponse CreateCard(int club, int place)
    {
        var posts = TeamArrangeClass.PlacePosts;
        var amateurs = MetaHandler.Instance.PlayerDataControl.PlayerCollection
            .FindAll(player => player.Post == posts[place] && player.Type == PlayerType.AMT);
        var turn = (club * posts.Count) + place;
        var signedBefore = Enumerable.Range(0, turn).Count(earlier => posts[earlier % posts.Count] == posts[place]);
        var card = new PlayerResponse().Clone(amateurs[signedBefore % amateurs.Count], FirstCardKey + turn);
        card.rate = WeakestRate + ((club + (place % 2)) % RateSpread);
        return card;
    }
}
