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
    // Two thirds up a side is below a page's heading and above the panels that most pages keep at their foot.
    private static readonly Vector2[] Places =
        [Anchors.BottomRight, Anchors.BottomLeft, Anchors.TopRight, Anchors.TopLeft, new(0, 2 / 3f), new(1, 2 / 3f)];

    private readonly Label localizeTitle = Ui.Heading().Colored(Theme.Gold).FillX();
    private readonly Label localizeDescription = Ui.Paragraph();
    private readonly Box dim = new Box(showDim).Fill();
    private readonly Button dimBack;
    private readonly Box panel;
    private readonly Image guide = new Image(Portraits.Guide).Sized(GuideWidth, GuideHeight);
    private Vector2 home = Anchors.BottomRight;

    public DialogHandler(Action onTap)
    {
        this.Fill().Hidden();
        dimBack = new Button(dim) { AnswersHover = false }.Fill().OnTap(onTap);
        ContinueButton = Ui.MainButton("TutorialContinue", onTap).Compact();
        var words = Ui.Lines(localizeTitle, localizeDescription, ContinueButton.Wide(220).Spaced(top: 14, bottom: 6));
        panel = new Box(Bubble, words.AlignLeft().FillX());
    }

    public Node objContent { get; } = new();

    public TextButton ContinueButton { get; }

    public void Init(Tutorial tutorial, params object?[] arguments)
    {
        (objContent.Width, home) = (tutorial.Width, tutorial.Position);
        StandAt(tutorial.Position);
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
    /// corner, else two thirds up a side. Where none leaves them all free it stands where it covers the least of them, and the
    /// hole before anything.
    /// </summary>
    public void KeepClearOf(IReadOnlyList<Rect> areas, Rect? hole = null)
    {
        IReadOnlyList<Rect> holes = hole is { } target ? [target] : [];
        if (!IsShown || (areas.Count == 0 && holes.Count == 0) || Covered(areas) + Covered(holes) == 0)
            return;

        var (best, least) = (objContent.Anchor, float.MaxValue);
        foreach (var place in Places.Prepend(home))
        {
            StandAt(place);
            var covered = Covered(areas) + (Covered(holes) * HoleWeight);
            if (covered < least)
                (best, least) = (place, covered);
            if (covered == 0)
                return;
        }

        StandAt(best);
    }

    /// <summary>The bubble and the guide who stands over it.</summary>
    public IEnumerable<Rect> Figure => [panel.WorldRect, guide.WorldRect];

    /// <summary>Room for something of the given size on the bubble's top edge, at its end away from the guide.</summary>
    public Rect RoomOnTop(Vector2 size, float gap)
    {
        var bubble = panel.WorldRect;
        var left = guide.WorldRect.Center.X < bubble.Center.X ? bubble.Right - size.X - Theme.Gap : bubble.Left + Theme.Gap;
        return new Rect(new Vector2(left, bubble.Top + gap), size);
    }

    protected override Node Build()
    {
        objContent.Add(panel.FillX().At(Anchors.Bottom), guide);
        return Ui.Stack(dimBack, Ui.Stack(objContent).Fill().Padded(Theme.Gap, 20)).Fill();
    }

    protected override void OnShown()
    {
        objContent.StopAnimations();
        objContent.FadeTo(1, 0.25f).From(0).InRealTime();
        objContent.ScaleTo(1, 0.35f, Ease.OutBack).From(0.9f).InRealTime();
    }

    /// <summary>Takes a place on the screen, with the guide on the side of the bubble that is nearer the screen's edge.</summary>
    private void StandAt(Vector2 place)
    {
        const float GuideRoom = GuideWidth + 34;
        var isOnLeft = place.X < 0.5f;
        objContent.Anchor = place;
        panel.Padding = isOnLeft ? new Insets(GuideRoom, 18, Theme.Gap, 22) : new Insets(Theme.Gap, 18, GuideRoom, 22);
        guide.At(isOnLeft ? Anchors.BottomLeft : Anchors.BottomRight)
            .Spaced(left: isOnLeft ? 22 : 0, right: isOnLeft ? 0 : 22, bottom: 3);
    }

    // The bubble and the guide who stands over it, not the empty corner above the bubble beside him.
    private float Covered(IReadOnlyList<Rect> areas)
    {
        var (bubble, figure) = (panel.WorldRect, guide.WorldRect);
        var both = bubble.Intersect(figure);
        return areas.Sum(area => bubble.Intersect(area).Area + figure.Intersect(area).Area - both.Intersect(area).Area);
    }
}
