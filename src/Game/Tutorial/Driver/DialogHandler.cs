namespace Toranza.Game.Tutorials;

/// <summary>The guide and what he says.</summary>
public sealed class DialogHandler : ActiveHandler
{
    public const string Table = "TutorialV2";

    private const float GuideWidth = 250;
    private const float GuideHeight = 310;
    private const float SpeechZoom = 1.4f;

    // Covering the hole hides what the player has to tap, which is worse than covering anything that is only spoken of.
    private const float HoleWeight = 1000;

    private static readonly SKColor showDim = Theme.Veil;
    private static readonly SKColor hideDim = Theme.Clear;
    private static readonly BoxStyle Bubble = Surfaces.Tinted(Theme.Accent) with { EdgeColor = Theme.Accent, EdgeWidth = 3 };
    private static readonly Vector2[] Corners = [Anchors.BottomRight, Anchors.BottomLeft, Anchors.TopRight, Anchors.TopLeft];

    private readonly Label localizeTitle = Ui.Heading().Colored(Theme.Gold).FillX();
    private readonly Label localizeDescription = Ui.Paragraph();
    private readonly Box dim = new Box(showDim).Fill();
    private readonly Button dimBack;
    private Vector2 home = Anchors.BottomRight;

    public DialogHandler(Action onTap)
    {
        this.Fill().Hidden();
        dimBack = new Button(dim) { AnswersHover = false }.Fill().OnTap(onTap);
        ContinueButton = Ui.MainButton("TutorialContinue", onTap).Compact();
    }

    public Node objContent { get; } = new();

    public TextButton ContinueButton { get; }

    public void Init(Tutorial tutorial, params object?[] arguments)
    {
        (objContent.Anchor, objContent.Width, home) = (tutorial.Position, tutorial.Width, tutorial.Position);
        objContent.Zoom = tutorial.canCloseDialog ? SpeechZoom : 1;
        objContent.IgnoresPointer = !tutorial.canCloseDialog;
        ContinueButton.IsShown = tutorial.canCloseDialog;
        SetTitle(tutorial.GetTitle, arguments);
        SetDescription(tutorial.GetDescription);
        SetDim(tutorial.canCloseDialog, tutorial.isShowDim);
        SetActive(true);
    }

    public void SetTitle(string title, params object?[] arguments) => localizeTitle.Bind(Table, title, arguments);

    public void SetDescription(string description) => localizeDescription.Bind(Table, description);

    public void SetDim(bool isEnable, bool isShow) => (dimBack.IsShown, dim.Color) = (isEnable, isShow ? showDim : hideDim);

    /// <summary>
    /// Stands where the dialog leaves every area free, if it does not where it stands: in its own place if it can, else in a
    /// corner. Where none leaves them all free it stands where it covers the least of them, and the hole before anything.
    /// </summary>
    public void KeepClearOf(IReadOnlyList<Rect> areas, Rect? hole = null)
    {
        IReadOnlyList<Rect> holes = hole is { } target ? [target] : [];
        if (!IsShown || (areas.Count == 0 && holes.Count == 0) || Covered(areas) + Covered(holes) == 0)
            return;

        var (best, least) = (objContent.Anchor, float.MaxValue);
        foreach (var place in Corners.Prepend(home))
        {
            objContent.Anchor = place;
            var covered = Covered(areas) + (Covered(holes) * HoleWeight);
            if (covered < least)
                (best, least) = (place, covered);
            if (covered == 0)
                return;
        }

        objContent.Anchor = best;
    }

    protected override Node Build()
    {
        var words = Ui.Lines(localizeTitle, localizeDescription, ContinueButton.Wide(220).Spaced(top: 14, bottom: 6));
        var panel = new Box(Bubble, words.AlignLeft().FillX()).Padded(new Insets(Theme.Gap, 18, GuideWidth + 34, 22));
        var guide = new Image(Portraits.Guide).Sized(GuideWidth, GuideHeight).Spaced(right: 22, bottom: 3);
        objContent.Add(panel.FillX().At(Anchors.Bottom), guide.At(Anchors.BottomRight));
        return Ui.Stack(dimBack, Ui.Stack(objContent).Fill().Padded(Theme.Gap, 20)).Fill();
    }

    protected override void OnShown()
    {
        objContent.StopAnimations();
        objContent.FadeTo(1, 0.25f).From(0).InRealTime();
        objContent.ScaleTo(1, 0.35f, Ease.OutBack).From(0.9f).InRealTime();
    }

    private float Covered(IReadOnlyList<Rect> areas)
    {
        var bubble = objContent.WorldRect;
        return areas.Sum(area => bubble.Intersect(area).Area);
    }
}
