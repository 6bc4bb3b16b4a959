namespace Toranza.Game.Match;

/// <summary>One side of the court: six players in their rotation order, and the one who waits beside it.</summary>
public sealed partial class TeamHandler : CourtLayer
{
    private const int Places = 6;
    private const int FirstNetPlace = 1;
    private const int LastNetPlace = 3;

    private readonly List<PlayerHandler> court;

    public TeamHandler(TeamNames side)
    {
        teamname = side;
        court = [.. Enumerable.Range(0, Places).Select(_ => new PlayerHandler(this))];
        arrange = new InGameArrnge(court, new PlayerHandler(this));
        Add([.. court, OutPlayer]);
    }

    public TeamNames teamname { get; }

    public TeamClass team { get; private set; } = new();

    /// <summary>The colour the side plays in: the player's club always in the same one, whichever end it has.</summary>
    public SKColor Shirt { get; private set; } = Portraits.HomeShirt;

    public InGameArrnge arrange { get; private set; }

    /// <summary>The court order: the first serves, the next three are at the net.</summary>
    public IReadOnlyList<PlayerHandler> PlayerCollection => court;

    public PlayerHandler OutPlayer => arrange.Out;

    /// <summary>The side's touches since the ball came over the net.</summary>
    public int ActionCount { get; set; }

    /// <summary>How many places the side has rotated from its starting order.</summary>
    public int TurnPlayerCount { get; private set; }

    /// <summary>The sign of x on this side's half.</summary>
    public int Half => teamname == TeamNames.TeamA ? -1 : 1;

    public void Init(TeamClass club, bool showsMorale, SKColor shirt)
    {
        (team, Shirt) = (club, shirt);
        team.SetArrange();
        arrange = new InGameArrnge(court, OutPlayer);
        ActionCount = TurnPlayerCount = 0;
        foreach (var (player, card) in court.Append(OutPlayer).Zip(team.PlayerCollection))
            player.Init(card, showsMorale);

        OutPlayer.Place(OutPlayerPosition);
        ResetOut();
    }

    /// <summary>Rotates the court order. Nobody moves until the next formation.</summary>
    public void TurnPlayer()
    {
        TurnPlayerCount = (TurnPlayerCount + 1) % Places;
        court.Add(court[0]);
        court.RemoveAt(0);
    }

    /// <summary>A libero may not play at the net: the waiting middle blocker takes that place.</summary>
    public IEnumerable<Wait> LiberoOut(bool isAnimated = true)
    {
        (arrange.L, arrange.MB) = (arrange.MB, OutPlayer);
        return Exchange(LastNetPlace, isAnimated);
    }

    public IEnumerable<Wait> LiberoIn(bool isAnimated = true)
    {
        var place = Math.Max(0, court.IndexOf(arrange.L));
        arrange.L = OutPlayer;
        return Exchange(place, isAnimated);
    }

    public void ResetOut() => OutPlayer.IsShown = true;

    public void ResetSelectedCard()
    {
        foreach (var player in court.Append(OutPlayer))
            player.DeSelect();
    }

    /// <summary>Brings the side to rest where it stands.</summary>
    public void Killer()
    {
        court.ForEach(player => player.SetDefault());
        ResetOut();
    }

    protected override void OnFrame()
    {
        foreach (var player in court)
            player.GiveWay(court);

        // Whoever stands nearer to the viewer covers those behind.
        for (var i = 1; i < Children.Count; i++)
        {
            if (Children[i].Offset.Y > Children[i - 1].Offset.Y)
                Children[i].SiblingIndex = i - 1;
        }
    }

    private IEnumerable<Wait> Exchange(int place, bool isAnimated)
    {
        var (leaving, entering) = (court[place], OutPlayer);
        (court[place], arrange.Out) = (entering, leaving);
        if (isAnimated)
            return AnimationMovePlayer(leaving, entering);

        entering.Place(leaving.Position);
        leaving.Place(OutPlayerPosition);
        return [];
    }
}
