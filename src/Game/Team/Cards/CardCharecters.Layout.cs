namespace Toranza.Game.Team;

public sealed partial class CardCharecters
{
    private const int SkillCount = 4;
    private const float RateColumn = 42;
    // Each value stands over its own title, in a cell as wide as the longer of the two needs.
    private const float SkillRowWidth = CardArt.Width - 12;
    private const float RuleWidth = 2;

    private static readonly TextStyle RateStyle = Typography.LargeNumber with { Size = 50 };
    private static readonly TextStyle PostStyle = Typography.Number with { Size = 24 };
    private static readonly TextStyle NameStyle = Typography.Strong with { Size = 23 };
    private static readonly TextStyle SkillStyle = Typography.Number with { Size = 24 };
    private static readonly TextStyle SkillTitleStyle = Typography.Small with { Size = 20 };

    private readonly Image backPlayer = new Image(CardArt.Slot).Fill();
    private readonly Image Player = new Image().Sized(137, 142);
    private readonly Image flag = new Image().Sized(40, 28);
    private readonly Image morale = Ui.Icon(size: 46).Hidden();
    private readonly Label txtName = Ui.Name(NameStyle).Centered();
    private readonly Badge alertRed = new Badge().Set(badge => badge.Text.Text = "!").Hidden();
    private readonly Node trapy = Ui.Stack(
        new Image(CardArt.Shape).Fill().Colored(Theme.Veil),
        Ui.Icon(Icons.Timer, 84, Theme.Accent).Moved(0, 40)).Fill().Blocking().Hidden();

    private readonly ItemValue itemRBValue = new((post, rate) => Ui.Stack(rate.FillX().Moved(0, 16), post.FillX().Moved(0, -24)))
    {
        txtTitle = new Label(PostStyle).Centered(),
        txtValue = new Label(RateStyle).Centered(),
    };

    private readonly ItemValue[] itemPowerCollection = [.. Enumerable.Range(0, SkillCount).Select(_ => SkillCell())];

    // A thin rule between two stats, so that their titles read as columns and not as one line of words.
    private readonly Box[] skillRules = [.. Enumerable.Range(1, SkillCount - 1).Select(_ => SkillRule())];

    private TextButton? btn;

    public CardCharecters() => Button = new Button().OnTap(OnClick);

    /// <summary>What takes the card's taps.</summary>
    public Button Button { get; }

    /// <summary>Hangs a button below the card that moves its player into the team and out again.</summary>
    public CardCharecters WithArrangeButton()
    {
        btn = Ui.GoodButton(null, OnClick_SetToArrange).Compact().Zoomed(0.65f);
        return this.With(btn.At(Anchors.Bottom, 0, -52).Floating());
    }

    protected override Node Build() => Ui.Stack(
        Button.With(Face(), morale.At(Anchors.TopRight, 12, 12).Floating()).Fill(),
        trapy,
        alertRed).Sized(CardArt.Width, CardArt.Height);

    private static ItemValue SkillCell() =>
        new ItemValue((title, value) => Ui.Stack(value.FillX().Moved(0, 11), title.FillX().Moved(0, -15)))
        {
            txtTitle = new Label(SkillTitleStyle).Centered(),
            txtValue = new Label(SkillStyle).Centered(),
        }.Fill();

    private static Box SkillRule() => new Box(SKColors.Transparent).Sized(RuleWidth, 40);

    /// <summary>Centres a node on a point measured from the card's top left corner.</summary>
    private static Node Print(Node node, float x, float y) => node.Moved(x - (CardArt.Width / 2), (CardArt.Height / 2) - y);

    private Node Face() => Ui.Stack(
        backPlayer,
        Print(Player, 134, CardArt.BandTop - 71),
        Print(itemRBValue.Sized(66, 100), RateColumn, 64),
        Print(flag, RateColumn, 126),
        Print(txtName.Wide(CardArt.Width - 20), CardArt.Width / 2, CardArt.BandTop + (CardArt.BandHeight / 2)),
        Print(Ui.Row(SkillColumns()).Gapped(0).Sized(SkillRowWidth, 54), CardArt.Width / 2, 231)).Fill().Cached();

    private IEnumerable<Node> SkillColumns() =>
        itemPowerCollection.SelectMany((cell, index) => index == 0 ? [cell] : new Node[] { skillRules[index - 1], cell });
}
