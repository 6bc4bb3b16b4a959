namespace Toranza.Game.Match;

/// <summary>The name plate of the player who has the ball.</summary>
public sealed class PlayerData(PlayerHandler player, SKColor shirt) : View
{
    private const float Drop = 30;
    private const float FrontZone = 4;
    private static readonly Vector2 Shoulder = new(80, 66);

    private readonly Label nameTxt = Ui.Name(Typography.Strong with { Size = Typography.Caption.Size });
    private readonly Label rateTxt = Ui.Number().Colored(Theme.Gold);
    private readonly Image flagImg = Ui.Icon(size: 34);

    public void Init(PlayerClass card)
    {
        nameTxt.Text = card.Name;
        rateTxt.Text = card.Rate.ToString(CultureInfo.InvariantCulture);
        flagImg.Picture = DataController.Instance.DSOUI.GetFlag(card.Nationality);
        HideName();
    }

    public void ShowName()
    {
        IsShown = true;
        Follow();
    }

    public void HideName() => IsShown = false;

    protected override void OnFrame() => Follow();

    protected override Node Build()
    {
        var style = Surfaces.Field with { EdgeColor = shirt.Mix(Theme.Text, 0.35f), EdgeWidth = 3 };
        return new Box(style, Ui.Row(flagImg, nameTxt, rateTxt).Gapped(10)).Tall(52).Padded(18, 0).Cached();
    }

    private void Follow()
    {
        // At the net the players stand close above one another, so there the plate goes behind the back.
        var isAtNet = Math.Abs(player.Position.X) < FrontZone;
        var aside = isAtNet ? Shoulder with { X = (Shoulder.X + Size.X / 2) * player.myteam.Half } : new Vector2(0, -Drop);
        var spot = player.WorldPosition + aside;
        var reach = (Canvas.Width - Size.X) / 2 - Theme.SmallGap;
        WorldPosition = spot with { X = Math.Clamp(spot.X, -reach, reach) };
    }
}
