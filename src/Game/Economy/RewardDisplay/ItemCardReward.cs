/*
 * Fills one cell with a card. Both Init overloads end in the one that takes a PlayerClass, which
 * stores the card in Player and shows the cell. SetShowDetaile compares that stored card with the
 * team's, so it has to come after Init.
 */
namespace Toranza.Game.Economy;

/// <summary>One card of a reward, above its rarity and class.</summary>
public sealed class ItemCardReward : View
{
    /// <summary>
    /// ShowReward divides its room by this size to choose columns and zoom, so it has to stay the
    /// size that Build gives the cell.
    /// </summary>
    public static readonly Vector2 CellSize = new(CardArt.Width + 16, CardArt.Height + 66);

    private readonly Label rarity = Ui.Small();
    private readonly Label txtType = Ui.Small().Colored(Theme.Text);
    private readonly Box changeArrange = Ui.Tag(Ui.Small("StrengthensLineUp"), Theme.Good).Hidden();

    public CardCharecters CardCharecter { get; } = new();

    public PlayerClass Player { get; private set; } = new();

    public void Init(ItemExtradataResponse granted)
    {
        var card = new PlayerClass();
        card.Clone(granted.ToPlayerResponse(), MetaHandler.Instance.PlayerDataControl);
        // Set before the card is stored, because SetShowDetaile reads Power.rate from it.
        card.SetPower();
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
    public void SetShowDetaile(bool isAsked) => changeArrange.IsShown = isAsked
        && ProfileHandler.Instance.Profile.Team.GetAsTeam(Player.Post).Exists(held => held.Power.rate <= Player.Power.rate);

    protected override Node Build() => Ui.Stack(
        CardCharecter.At(Anchors.Top, y: -16),
        Ui.Pill(rarity, txtType).Tall(44).Padded(16, 0).At(Anchors.Bottom),
        changeArrange.Tall(34).At(Anchors.Top, y: 4)).Sized(CellSize.X, CellSize.Y);
}
