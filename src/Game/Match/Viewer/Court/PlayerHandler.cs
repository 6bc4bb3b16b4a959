/*
 * Draws one player as three nested nodes, each moved for its own reason. The view's Offset is the
 * place on the floor, in metres, which Place, Walk and Swerve change; figure holds the sidestep
 * that GiveWay works out; body holds the height of a hop. Because of this a player can walk, hop
 * and make way at the same time. Position is the target and may run ahead of Offset, so callers
 * set it first and then call Walk. Init must give the player a card before the token shows anyone.
 */
namespace Toranza.Game.Match;

/// <summary>A player on the court. The node stands on the floor with the shadow; the body hops above it.</summary>
public sealed class PlayerHandler : View
{
    private const float Diameter = 120;
    private const float Face = 96;
    private const float BodyRise = 62;
    private const float Elbowroom = 116;
    private const float SmallestShadow = 0.75f;
    private const float FaintestShadow = 125 / 255f;

    private readonly Image Rarity = Ui.Icon(size: Diameter - 14);
    private readonly Image Player = new Image().Wide(Face - 2).At(Anchors.Bottom);
    private readonly Image Flag = Ui.Icon(size: 34);
    private readonly Image Spirite = Ui.Icon(size: 38);
    private readonly Label Post = Ui.Small().Centered().Colored(Theme.Text);
    private readonly Image shadow = new Image(CourtArt.Shadow).Sized(104, 32);
    private readonly Box halo = new Box(Surfaces.Round(Theme.Gold)).Sized(Diameter + 20).Faded(0);
    private readonly Box token = new Box(Surfaces.Round(Portraits.HomeShirt)).Sized(Diameter + 4);
    private readonly Box postPlate = new Box(Surfaces.Field).Sized(54, 34);
    private readonly Node figure = new();
    private readonly Node body = new Node().Sized(Diameter + 44, Diameter + 20).Moved(0, BodyRise).Cached();

    public PlayerHandler(TeamHandler side)
    {
        myteam = side;
        // The plate is only created here; GameHandler puts it into its own layer, and it follows
        // the player from there.
        PlayerData = new PlayerData(this);
    }

    public TeamHandler myteam { get; }

    /// <summary>The name plate, which lives in a layer above all the players.</summary>
    public PlayerData PlayerData { get; }

    public PlayerClass playerData { get; private set; } = new();

    /// <summary>The round token with the face, on the canvas.</summary>
    public Rect FaceRect => token.WorldRect;

    /// <summary>Where the player stands or is heading, and so where the ball is sent.</summary>
    public Vector2 Position { get; set; }

    private SKColor Shirt => myteam.Shirt;

    public void Init(PlayerClass card, bool showsMorale)
    {
        var designs = DataController.Instance.DSOUI;
        playerData = card;
        token.Style = Surfaces.Round(Shirt) with { EdgeColor = Theme.Text, EdgeWidth = 2 };
        postPlate.Style = Surfaces.Field with { Radius = 10, EdgeColor = Shirt };
        Rarity.Picture = CardArt.Token(card.Type, card.Rarity);
        Player.Picture = Portraits.Of(card, Shirt);
        Flag.Picture = designs.GetFlag(card.Nationality);
        Post.Text = card.Post.ToString();
        Spirite.Picture = designs.GetMorale((Morale)card.Spirit.Get()).SmallIcon;
        Spirite.IsShown = showsMorale;
        // Makes the target the present place, so that no target from an earlier formation is left
        // over.
        Position = Offset;
        PlayerData.Init(card);
        SetDefault();
    }

    public void Select()
    {
        halo.Alpha = 1;
        PlayerData.ShowName();
    }

    public void DeSelect()
    {
        halo.Alpha = 0;
        PlayerData.HideName();
    }

    public void Place(Vector2 spot)
    {
        // Without the stop, a walk under way would go on moving the player off the spot.
        this.StopAnimations();
        Offset = Position = spot;
    }

    /// <summary>
    /// Heads for Position, which has to be set beforehand.
    /// </summary>
    public void Walk(float seconds)
    {
        this.StopAnimations();
        this.MoveTo(Position, seconds, Ease.Linear);
    }

    public void Swerve(Vector2 spot, float sideways, float seconds)
    {
        this.StopAnimations();
        // Position changes at once, while the player is still on the way, so the ball is already
        // sent to the new spot. The sign of sideways chooses the side of the curve.
        this.JumpTo(Position = spot, sideways, jumps: 1, seconds, Ease.OutCirc);
    }

    public void Jump(float seconds, float delay, float powerJump, int countJump)
    {
        // Ends a hop under way, so that two never drive the body together and the wait before the
        // new one is spent on the floor.
        Land();
        // The whole part of hops counts the finished hops and the fraction is the way through the
        // present one: 2.25 gives a share of 0.75, and 2.5 gives 1, the top. The end value is a
        // whole number, so the last hop finishes on the floor.
        body.Animate(0, countJump, seconds, hops => Lift(4 * (hops % 1) * (1 - hops % 1), powerJump), Ease.Linear).Delay(delay);
    }

    /// <summary>Steps aside for team-mates whose paths cross, so that nobody runs through anybody.</summary>
    public void GiveWay(IReadOnlyList<PlayerHandler> mates)
    {
        // Measured on the canvas, where the tokens would overlap, and from Offset rather than from
        // the shifted figure, so that one frame's sidestep does not feed the next.
        var (here, aside) = (myteam.Project(Offset), Vector2.Zero);
        for (var i = 0; i < mates.Count; i++)
        {
            var apart = here - myteam.Project(mates[i].Offset);
            // The lower bound skips the player, who is in the list too, and avoids dividing by
            // zero. Each of a pair takes half of the missing room: 76 units apart, both step 20
            // away and end 116 apart.
            if (apart.Length() is > 0 and < Elbowroom and var distance)
                aside += apart / distance * (Elbowroom - distance) / 2;
        }

        // Replaced and not added to, so the player slides back to the true place once nobody is
        // near.
        figure.Offset = aside;
    }

    /// <summary>Stops the player, with both feet on the floor.</summary>
    public void SetDefault()
    {
        this.StopAnimations();
        Land();
    }

    protected override Node Build() => figure.With(
        shadow,
        body.With(
            halo,
            token,
            Rarity,
            Ui.Stack(Player).Sized(Face).Clipped(Face / 2),
            Flag.Moved(-48, -42),
            Spirite.Moved(48, 42),
            postPlate.With(Post).Moved(50, -42)));

    private void Land()
    {
        body.StopAnimations();
        Lift(0, 0);
    }

    /// <summary>
    /// Share runs from 0 on the floor to 1 at the top, and metres is the height of that top. A full
    /// share of 0.5 metres lifts the body by 27 units, to 89, while the shadow shrinks to 0.75 and
    /// fades.
    /// </summary>
    private void Lift(float share, float metres)
    {
        body.Offset = new Vector2(0, BodyRise + share * metres * CourtLayer.Rise);
        shadow.Scale = new Vector2(float.Lerp(1, SmallestShadow, share));
        shadow.Alpha = float.Lerp(1, FaintestShadow, share);
    }
}
