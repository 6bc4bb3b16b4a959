namespace Toranza.Game.Economy;

/// <summary>One kind of card in a pack: a faceless card, its rarity and class, and how many there are.</summary>
public class CardInfo : View
{
    private const float CardHeight = 84;

    private readonly Image backCard = new Image().Tall(CardHeight);
    private readonly Image iconPlayer = Ui.Icon(Portraits.Unknown, CardHeight / 2);
    private PackEarn slot = new();
    private int count;

    protected Label txtType { get; } = Ui.Strong();

    protected Label txtRarity { get; } = Ui.Caption();

    protected Label txtCount { get; } = Ui.Number();

    public void Init(PackEarn cards) => Show(cards, PackSlots.CountOf([cards]));

    /// <summary>Shows a number of cards, on top of the slot's own if that has several.</summary>
    public void Init(PackEarn cards, int number) => Show(cards, number + (cards.Count > 1 ? cards.Count : 0));

    /// <summary>Sums up several slots under the class and rarity of the first.</summary>
    public void Init(List<PackEarn> slots) => Init(new PackEarn(slots[0].Type, slots[0].Rate, PackSlots.CountOf(slots)));

    public void AddToCount() => Show(slot, count + 1);

    protected override Node Build() => Line(Ui.Lines(txtType, txtRarity).AlignRight().FillX(), txtCount);

    protected Box Line(params IEnumerable<Node?> cells) =>
        Ui.TableRow([Ui.Stack(backCard, iconPlayer.Moved(0, 14)), .. cells]).Tall(CardHeight + 16);

    protected void Draw(PlayerType type, PlayerRarity rarity)
    {
        var look = DataController.Instance.DSOUI.GetCardData(type, rarity);
        (backCard.Picture, iconPlayer.Color, txtType.Color) = (look.Back, look.ColorAvatar, CardArt.Accent(rarity).Light);
        txtType.Say("TitleRarityPlayerArgomans", rarity.ToString().GetLocalizedString());
        SetRarity(type, rarity);
    }

    protected virtual PlayerRarity RarityOf(PackEarn cards) => cards.GetRarity();

    protected virtual void SetRarity(PlayerType type, PlayerRarity rarity) =>
        txtRarity.Say(FormattableString.Invariant($"PlayerType{(int)type}"));

    private void Show(PackEarn cards, int number)
    {
        (slot, count) = (cards, number);
        Draw(slot.Type, RarityOf(slot));
        txtCount.Text = count.ToTimes();
    }
}
