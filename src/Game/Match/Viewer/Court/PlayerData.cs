namespace Toranza.Game.Match;

/// <summary>The name plate at the feet of the player who has the ball.</summary>
public sealed class PlayerData(Node player, SKColor shirt) : View
{
    private const float Drop = 30;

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
        var feet = player.WorldPosition;
        var reach = (Canvas.Width - Size.X) / 2 - Theme.SmallGap;
        WorldPosition = new Vector2(Math.Clamp(feet.X, -reach, reach), feet.Y - Drop);
    }
}
