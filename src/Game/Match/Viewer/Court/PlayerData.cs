namespace Toranza.Game.Match;

/// <summary>The name plate of the player who has the ball.</summary>
public sealed class PlayerData(PlayerHandler player) : View
{
    private const float Drop = 30;
    private const float Crown = 172;
    private const float FrontZone = 4;
    private const int Directions = 8;

    // Under a button the plate is not seen at all, which is worse than over a face.
    private const float Hidden = 100;
    private static readonly Vector2 Shoulder = new(80, 66);

    private readonly Label nameTxt = Ui.Name(Typography.Strong with { Size = Typography.Caption.Size });
    private readonly Label rateTxt = Ui.Number().Colored(Theme.Gold);
    private readonly Image flagImg = Ui.Icon(size: 34);
    private readonly Box plate = new(Surfaces.Field);
    private Vector2 aside;

    public PlayerHandler Player => player;

    public void Init(PlayerClass card)
    {
        nameTxt.Text = card.Name;
        rateTxt.Text = card.Rate.ToString(CultureInfo.InvariantCulture);
        flagImg.Picture = DataController.Instance.DSOUI.GetFlag(card.Nationality);
        plate.Style = Surfaces.Field with { EdgeColor = player.myteam.Shirt.Mix(Theme.Text, 0.35f), EdgeWidth = 3 };
        HideName();
    }

    public void ShowName()
    {
        IsShown = true;
        Follow();
        StopRoutines();
        StartRoutine(Following());
    }

    public void HideName() => IsShown = false;

    protected override Node Build() => plate.With(Ui.Row(flagImg, nameTxt, rateTxt).Gapped(10)).Tall(52).Padded(18, 0).Cached();

    /// <summary>
    /// Puts the plate where it covers no face, the player's own included: where it was, if it still can, else at the feet,
    /// behind the back, before the chest or above the head, in the order that suits where the player stands, or anywhere
    /// around; failing all, where it covers least. A plate never goes under the buttons at the foot of the court while it can
    /// go anywhere else.
    /// </summary>
    private void Follow()
    {
        // At the net the players stand close above one another, so there the plate goes behind the back first.
        var behind = Shoulder with { X = (Shoulder.X + Size.X / 2) * player.myteam.Half };
        var (feet, before, above) = (new Vector2(0, -Drop), behind with { X = -behind.X }, new Vector2(0, Crown));
        Vector2[] spots = Math.Abs(player.Position.X) < FrontZone ? [behind, feet, above, before] : [feet, behind, above, before];
        spots = [.. spots, .. Around(1), .. Around(1.7f), .. Around(2.4f)];
        var faces = Parent?.Children.OfType<PlayerData>()
            .Where(plate => plate.Player.IsShownInTree)
            .Select(plate => plate.Player.FaceRect.Inset(-Theme.TinyGap / 2))
            .ToList() ?? [];

        var buttons = FindParent<GameHandler>()?.ButtonRects() ?? [];
        var (best, least) = (spots[0], float.MaxValue);
        foreach (var spot in spots.Prepend(aside))
        {
            var plate = Place(spot);
            var covered = faces.Sum(face => plate.Intersect(face).Area) + buttons.Sum(button => plate.Intersect(button).Area * Hidden);
            if (covered < least)
                (best, least) = (spot, covered);
            if (covered == 0)
                break;
        }

        aside = best;
        WorldPosition = Place(best).Center;
    }

    // Once the players have moved in the frame, so that the plate is where they are and not where they were.
    private IEnumerable<Wait> Following()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Follow();
        }
    }

    /// <summary>Eight places round the body, <paramref name="reach"/> times as far as just clear of it.</summary>
    private IEnumerable<Vector2> Around(float reach)
    {
        var (across, up) = ((Size.X / 2) + Shoulder.X, (Size.Y / 2) + Shoulder.Y + Theme.TinyGap);
        for (var turn = 0; turn < Directions; turn++)
        {
            var angle = turn * MathF.Tau / Directions;
            yield return new Vector2(MathF.Cos(angle) * across * reach, Shoulder.Y + (MathF.Sin(angle) * up * reach));
        }
    }

    /// <summary>The plate's box on the canvas with its centre this far from the player's feet, kept on the canvas.</summary>
    private Rect Place(Vector2 spot)
    {
        var reach = ((Canvas.Bounds.Size - Size) / 2) - new Vector2(Theme.SmallGap);
        var centre = Vector2.Clamp(player.WorldPosition + spot, -reach, reach);
        return new Rect(centre - (Size / 2), Size);
    }
}
