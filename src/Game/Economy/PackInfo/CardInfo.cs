namespace Toranza.Game.Economy;

/// <summary>One kind of card in a pack: a faceless card, its rarity and class, and how many there are.</summary>
public class CardInfo : View
{
    private const float CardHeight = 84;

    private readonly Image backCard = new Image().Tall(CardHeight);
    private readonly Image iconPlayer = Ui.Icon(Portraits.Unknown, CardHeight / 2);

    protected Label txtType { get; } = Ui.Strong();

    protected Label txtRarity { get; } = Ui.Caption();

    protected Label txtCount { get; } = Ui.Number();

    public void Init(PackEarn slot) => Init(slot, Math.Max(1, slot.Count));

    public void Init(PackEarn slot, int count)
    {
        Draw(slot.Type, slot.GetRarity());
        txtCount.Text = count.ToTimes();
    }

    /// <summary>Sums up several slots under the class and rarity of the first.</summary>
    public void Init(List<PackEarn> slots) => Init(new PackEarn(slots[0].Type, slots[0].Rate, PackSlots.CountOf(slots)));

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

    protected virtual void SetRarity(PlayerType type, PlayerRarity rarity) =>
        txtRarity.Say(FormattableString.Invariant($"PlayerType{(int)type}"));
}
