namespace Toranza.LocalServer.Matches;

/// <summary>One half of the court: who stands where, through rotations and libero exchanges.</summary>
internal sealed class CourtSide
{
    // Places count against the direction of rotation: 0 serves, 1 to 3 are at the net, 4 and 5 at the back.
    private const int Places = 6;
    private const int ServingPlace = 0;
    private const int FirstNetPlace = 1;
    private const int LastNetPlace = 3;

    private const double PointsPerMoraleStep = 1.5;
    private const double LiberoReceiveShare = 0.34;

    private readonly List<CourtPlayer> court;
    private readonly CourtPlayer[] outsides;
    private readonly CourtPlayer[] middles;
    private readonly CourtPlayer setter;
    private readonly CourtPlayer opposite;
    private readonly CourtPlayer libero;
    private CourtPlayer offCourt;

    public CourtSide(MatchTeam team, ReportTokens tokens, double form)
    {
        Team = team;
        Tokens = tokens;
        Players = [.. team.Players.Select(player => new CourtPlayer(player.Pk, player.Skills.Plus(form - Gloom(player))))];
        court = [.. Players.Take(Places)];
        offCourt = Players[6];
        setter = Players[0];
        outsides = [Players[1], Players[4]];
        middles = [Players[2], Players[6]];
        opposite = Players[3];
        libero = Players[5];
    }

    public MatchTeam Team { get; }

    public ReportTokens Tokens { get; }

    public IReadOnlyList<CourtPlayer> Players { get; }

    public CourtPlayer Server => court[ServingPlace];

    private bool IsLiberoOnCourt => offCourt != libero;

    /// <summary>Rotates. A libero may not play at the net, so the waiting middle blocker takes that place.</summary>
    public void GainServe(List<string> report)
    {
        court.Add(court[ServingPlace]);
        court.RemoveAt(ServingPlace);
        report.Add(Tokens.Turn);
        if (court[LastNetPlace] == libero)
        {
            Exchange(LastNetPlace);
            report.Add(Tokens.LiberoOut);
        }
    }

    /// <summary>The libero is only ever off while a middle blocker serves, and replaces him afterwards.</summary>
    public void LoseServe(List<string> report)
    {
        if (!IsLiberoOnCourt)
        {
            Exchange(ServingPlace);
            report.Add(Tokens.LiberoIn);
        }
    }

    public CourtPlayer PickReceiver(Random random) =>
        IsLiberoOnCourt && random.NextDouble() < LiberoReceiveShare ? libero : outsides[random.Next(outsides.Length)];

    public CourtPlayer PickDigger(Random random)
    {
        ReadOnlySpan<int> backPlaces = [ServingPlace, 4, 5];
        return court[backPlaces[random.Next(backPlaces.Length)]];
    }

    /// <summary>Nobody plays the ball twice in a row: after a dig by the setter someone else sets.</summary>
    public CourtPlayer SetterAfter(CourtPlayer firstTouch) =>
        firstTouch != setter ? setter : IsLiberoOnCourt ? libero : Server;

    public CourtPlayer AttackerIn(Lane lane) => lane switch
    {
        Lane.Left => AtNet(outsides),
        Lane.Centre => AtNet(middles),
        _ => opposite,
    };

    /// <summary>The player who faces an attack; an attack on the left comes over this side's right.</summary>
    public CourtPlayer BlockerAgainst(Lane lane) => lane switch
    {
        Lane.Left => IsAtNet(opposite) ? opposite : setter,
        Lane.Centre => AtNet(middles),
        _ => AtNet(outsides),
    };

    private static double Gloom(MatchPlayer player) => (Morale.Highest - player.Morale) * PointsPerMoraleStep;

    private bool IsAtNet(CourtPlayer player) => court.IndexOf(player) is >= FirstNetPlace and <= LastNetPlace;

    private CourtPlayer AtNet(CourtPlayer[] pair) => IsAtNet(pair[0]) ? pair[0] : pair[1];

    private void Exchange(int place) => (court[place], offCourt) = (offCourt, court[place]);
}
