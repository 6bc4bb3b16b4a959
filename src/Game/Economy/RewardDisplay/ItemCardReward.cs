namespace Toranza.Game.Economy;

/// <summary>One card of a reward, above its rarity and class.</summary>
public sealed class ItemCardReward : View
{
    public static readonly Vector2 CellSize = new(CardArt.Width + 16, CardArt.Height + 58);

    private readonly Label rarity = Ui.Text(Typography.Strong with { Size = 26 });
    private readonly Label txtType = Ui.Caption();
    private readonly Box changeArrange = Ui.Tag(Ui.Small("StrengthensLineUp"), Theme.Good).Hidden();

    public CardCharecters CardCharecter { get; } = new();

    public PlayerClass Player { get; private set; } = new();

    public void Init(ItemExtradataResponse granted)
    {
        var card = new PlayerClass().FillFromCatalogue(granted.player_id, granted.pk, granted.rate);
        card.Type = granted.player_type.ToEnum(PlayerType.None);
        Init(card);
    }

    public void Init(PlayerClass card)
    {
        (Player, IsShown) = (card, true);
        CardCharecter.Init(card, isOther: true);
        rarity.Say(card.Rarity.ToString());
        rarity.Color = CardArt.Accent(card.Rarity).Light;
        txtType.Say(card.Type.ToString());
    }

    public void ChangeClickable(bool canClick) => CardCharecter.Button.TakesPointer = canClick;

    /// <summary>Marks the card, when that is asked for, if it is at least as strong as someone who plays its post.</summary>
    public void SetShowDetaile(bool isAsked) => changeArrange.IsShown =
        isAsked && ProfileHandler.Instance.Profile.Team.GetAsTeam(Player.Post).Exists(held => held.Power.rate <= Player.Power.rate);

    protected override Node Build() => Ui.Stack(
        CardCharecter.At(Anchors.Top),
        Ui.Row(rarity, txtType).Gapped(10).Centered().FillX().Tall(50).At(Anchors.Bottom),
        changeArrange.At(Anchors.Top, y: 26)).Sized(CellSize.X, CellSize.Y);
}
