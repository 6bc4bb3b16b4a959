namespace Toranza.Game.Team;

/// <summary>A club's seven starters on a half court of 1180 by 910 units.</summary>
public sealed class ItemCurrentCompositionTeam : View
{
    private const float strength = 0.06f;
    private const float PulseSeconds = 0.5f;
    private const float FrontRow = 148;
    private const float BackRow = -222;

    /// <summary>Where the places stand, in line-up order.</summary>
    private static readonly Vector2[] Spots =
    [
        new(122, BackRow), new(280, FrontRow), new(0, FrontRow), new(-280, FrontRow),
        new(-366, BackRow), new(-122, BackRow), new(366, BackRow),
    ];

    // A place pulses and greys around its card, so that neither gets in the way of the card's own popping in.
    private readonly (CardCharecters Card, ApplyMaterial Place)[] places = [.. Spots.Select(_ => NewPlace())];

    private readonly List<Animation> pulses = [];
    private TeamClass? TeamClass;
    private bool isOther;

    /// <summary>The cards in line-up order.</summary>
    public IReadOnlyList<CardCharecters> Cards => field ??= [.. places.Select(place => place.Card)];

    /// <summary>Filled by the court and placed by its owner, like the other three badges.</summary>
    public TmpItemOVR? ovrRate { get; init; }

    public TmpItemOVR? ovrPower { get; init; }

    public TmpItemOVR? ovrRateBench { get; init; }

    public TmpItemOVR? ovrPowerBench { get; init; }

    private TeamClass Team => TeamClass ??= ProfileHandler.Instance.Profile.Team;

    public void Init() => Init(Team, isOther: false);

    public void Init(TeamClass team, bool isOther)
    {
        (TeamClass, this.isOther) = (team, isOther);
        SetTeam();
    }

    public void SetTeam()
    {
        foreach (var (place, card) in Cards.Index())
            Draw(card, Team.GetAsTeam(place));
        SetOvrTeam();
    }

    public void SetOvrTeam()
    {
        ovrRate?.Init(Team.Rate, TmpOvrType.OvrTeam);
        ovrPower?.Init(Team.Power, TmpOvrType.Power);
    }

    public void SetOvrBench()
    {
        ovrRateBench?.Init(Team.RateArrange, TmpOvrType.OvrTeam);
        ovrPowerBench?.Init(Team.PowerArrange, TmpOvrType.Power);
    }

    public void ShowMorale()
    {
        foreach (var card in Cards)
            card.ShowMorale();
    }

    /// <summary>Greys the players of every other post.</summary>
    public void ChangeArrange(PlayerPost post)
    {
        foreach (var (_, place) in places.Where(place => place.Card.PlayerClass?.Post != post))
            SetGrey(place, true);
    }

    /// <summary>Lets the starters of the player's post pulse.</summary>
    public void SelectPlayer(PlayerClass player)
    {
        foreach (var (_, place) in places.Where(place => place.Card.PlayerClass?.Post == player.Post))
            pulses.Add(place.Punch(strength, PulseSeconds).Loop().OnEnd(() => place.Scale = Vector2.One));
    }

    public void ResetPlayers()
    {
        pulses.ForEach(pulse => pulse.Stop());
        pulses.Clear();
        foreach (var (_, place) in places)
            SetGrey(place, false);
    }

    protected override Node Build() => Ui.Stack(
        [new Image(Arena.HalfCourt).Fill(), .. places.Zip(Spots, (place, spot) => place.Place.Moved(spot.X, spot.Y))])
        .Sized(Arena.HalfCourt.Size.X, Arena.HalfCourt.Size.Y);

    // The shadow lifts a bronze card off the orange floor, and is all that shows of an empty place.
    private static (CardCharecters, ApplyMaterial) NewPlace()
    {
        var card = new CardCharecters();
        var shadow = new Image(CardArt.Shape) { Scale = new Vector2(1.05f) }.Colored(Theme.Well.Faded(0.6f)).Moved(0, -5);
        return (card, new ApplyMaterial(ShaderMT.Grayscale, Ui.Stack(shadow, card)));
    }

    private static void SetGrey(ApplyMaterial place, bool isGrey)
    {
        place.Init(isGrey, isAnim: true);
        place.IgnoresPointer = isGrey;
    }

    // Only a newcomer pops in, but everyone is drawn again: morale changes, and two clubs may use the same keys.
    private void Draw(CardCharecters card, PlayerClass? player)
    {
        if (player is null)
        {
            card.ResetPlayer();
            card.DeActive();
            return;
        }

        if (card.PlayerClass?.Pk != player.Pk)
            card.PopIn();
        card.Init(player, isOther);
    }
}
