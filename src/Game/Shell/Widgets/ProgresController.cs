namespace Toranza.Game.Shell;

public enum ProgresType
{
    None,
    NodeType,
    FillAmount,
    FillAmountHasIcon,
}

public enum PositionTarget
{
    None,
    Top,
    Right,
    Bottom,
    Left,
}

/// <summary>Progress in three forms: a bar with a text on it, a bar with an icon riding at its end, or a row of dots.</summary>
public sealed class ProgresController(ProgresType progresType = ProgresType.FillAmount, float barHeight = 30) : View
{
    private const float IconSeconds = 0.5f;

    private readonly Row dots = Ui.Row().Gapped(Theme.TinyGap).Fill();

    public ProgresType ProgresType => progresType;

    public ProgressBar imgProgres { get; } = new ProgressBar { BearsText = true }.FillX().Tall(barHeight);

    public Label txtValue { get; } = new(Typography.Number with { Size = barHeight * 0.76f });

    /// <summary>The picture at the bar's left end; it takes room once it is set.</summary>
    public Image logoEndProgress { get; } = Ui.Icon(size: barHeight * 2).Hidden();

    /// <summary>What rides at the end of the filled part.</summary>
    public Node? Icon { get; init; }

    public PositionTarget IconPositionTarget { get; init; } = PositionTarget.Top;

    /// <summary>The room between the icon and the bar.</summary>
    public float IncSpace { get; init; }

    /// <summary>The least and the most that an icon above the bar travels.</summary>
    public float Min { get; init; }

    public float Max { get; init; } = float.MaxValue;

    /// <summary>Without it the row of dots leaves its last place empty.</summary>
    public bool IsFullMode { get; init; } = true;

    /// <summary>Counts towards <paramref name="full"/>; what lies past the end, before the end is taken, is not shown.</summary>
    public void Init(float full, float current)
    {
        current = Math.Min(current, full);
        Init(full, current, $"{((int)current).ToSymbolic()}/{((int)full).ToSymbolic()}");
    }

    public void Init(float full, float current, string text)
    {
        imgProgres.FillAmount = current <= 0 ? 0 : Math.Min(current / full, 1);
        SetValue(text);
        if (ProgresType == ProgresType.FillAmountHasIcon)
            SpecialHandler.Instance.ToNextFrame(ShowIcon);
    }

    public void SetValue(string text) => txtValue.Text = text;

    public void SetEnd(string text) => SetValue(text);

    public void SetLogo(Picture? logo) => (logoEndProgress.Picture, logoEndProgress.IsShown) = (logo, logo is not null);

    public void ShowIcon()
    {
        if (Icon is null)
            return;

        var travel = imgProgres.Size.X * Math.Min(1, imgProgres.FillAmount);
        var rise = ((Icon.Size.Y + barHeight) / 2) + IncSpace;
        var centring = Icon.Size.X / 2;
        Icon.Offset = IconPositionTarget switch
        {
            PositionTarget.Top => new Vector2(centring - Math.Min(Math.Max(travel, Min), Max), rise),
            PositionTarget.Bottom => new Vector2(centring - travel, -rise),
            _ => Icon.Offset,
        };
        Icon.ScaleTo(1, IconSeconds).From(0);
    }

    /// <summary>Shows a row of dots and lights the first <paramref name="current"/>.</summary>
    public void InitNode(int count, int current)
    {
        CreateNode(count);
        foreach (var (index, node) in dots.FindAll<NodeProgress>().Index())
            node.SetLit(index < current);
    }

    protected override Node Build() => ProgresType == ProgresType.NodeType
        ? Ui.Stack(dots).FillX().Tall(barHeight)
        : Ui.Row(
            Ui.Stack(imgProgres, txtValue.Floating(), Icon?.At(Anchors.Right).Floating()).FillX(),
            logoEndProgress).Gapped(Theme.TinyGap).FillX();

    private void CreateNode(int count)
    {
        while (dots.Children.Count < count)
            dots.Add(new NodeProgress());

        foreach (var (index, node) in dots.Children.Index())
        {
            node.IsShown = index < count;
            node.Alpha = IsFullMode || index < count - 1 ? 1 : 0;
        }
    }

    private sealed class NodeProgress : View
    {
        private readonly Box colorBack = new Box(Surfaces.Round(Theme.Accent)).Fill();

        public void SetLit(bool isLit) => colorBack.IsShown = isLit;

        protected override Node Build() => new Box(Surfaces.Round(Theme.Well), colorBack).Fill();
    }
}
