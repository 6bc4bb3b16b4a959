namespace Toranza.Game.Look;

public static partial class Ui
{
    private const float HeaderLeft = 170;
    private const float HeaderWidth = 690;

    /// <summary>Side by side, the first on the right.</summary>
    public static Row Row(params IEnumerable<Node?> children) => new(children) { Gap = Theme.SmallGap };

    public static Column Column(params IEnumerable<Node?> children) => new(children) { Gap = Theme.SmallGap };

    /// <summary>Lines of text that belong together, with no gap between them.</summary>
    public static Column Lines(params IEnumerable<Node?> children) => new(children);

    public static Grid Grid(int columns, params IEnumerable<Node?> children) => new(columns, children) { Gap = Theme.SmallGap };

    /// <summary>On top of one another, each at its own anchor.</summary>
    public static Node Stack(params IEnumerable<Node?> children) => new(children);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static Node Spacer() => new Node().Fill();

    public static Box Divider() => new Box(Theme.Edge.Faded(0.7f)).FillX().Tall(2);

    public static Box Panel(params IEnumerable<Node?> children) => new Box(Surfaces.Panel, children).Padded(Theme.Gap, 24);

    public static Box Well(params IEnumerable<Node?> children) => new Box(Surfaces.Well, children).Padded(20, 12);

    /// <summary>An upright tile of rays with a picture, and perhaps a few words, in its middle.</summary>
    public static Node Showcase(Tone tone, params IEnumerable<Node?> content) => Stack(
        new Box(Surfaces.Tinted(tone.Dark)).Fill(),
        Rays(tone),
        Column(content).Gapped(Theme.Gap).FillX().Padded(Theme.Gap, 24));

    /// <summary>Faint rays that fill a panel behind its content.</summary>
    public static Node Rays(Tone tone) =>
        Stack(new Image(Lights.Rays).Covering().Fill().Colored(tone.Light.Faded(0.3f)).Floating())
            .Fill().Clipped(Theme.PanelRadius);

    /// <summary>A dark capsule around a row.</summary>
    public static Box Pill(params IEnumerable<Node?> children) =>
        new Box(Surfaces.Pill, Row(children).Gapped(12)).Tall(60).Padded(26, 0);

    /// <summary>A short word on a coloured capsule.</summary>
    public static Box Tag(Label text, SKColor color) =>
        new Box(Surfaces.Round(color), text.Centered().Colored(Theme.DarkText)).Tall(42).Padded(18, 0);

    /// <summary>One line of a table; give the cells fixed widths and let one fill.</summary>
    public static Box TableRow(params IEnumerable<Node?> cells) =>
        new Box(Surfaces.Well, Row(cells).Fill()).FillX().Tall(76).Padded(24, 0);

    /// <summary>The captions above table rows.</summary>
    public static Row TableHead(params IEnumerable<Node?> cells) => Row(cells).FillX().Padded(24, 0);

    /// <summary>An icon with a heading, along the right edge; what follows goes to the left edge.</summary>
    public static Row Header(Label title, Picture icon, SKColor? iconColor = null, params IEnumerable<Node?> trailing) =>
        Row([Icon(icon, 44, iconColor ?? Theme.Accent), title.FillX(), .. trailing]).FillX().Tall(56);

    public static Image Icon(Picture? picture = null, float size = 40, SKColor? color = null) =>
        new Image(picture).Sized(size).Colored(color ?? SKColors.White);

    public static ScrollView Scroll(Node content) => new ScrollView(Axis.Vertical, content).Fill();

    public static ScrollView ScrollSideways(Node content) => new ScrollView(Axis.Horizontal, content).Fill();

    /// <summary>Says why a list is empty.</summary>
    public static Column Empty(string key, Picture icon) =>
        Column(Icon(icon, 130, Theme.Muted.Faded(0.45f)), Paragraph(key).Centered().Colored(Theme.Muted)).FillX();

    /// <summary>Says why a whole page is empty.</summary>
    public static Column EmptyPage(string key, Picture icon) =>
        Column(Icon(Emblems.Tile(icon, Tone.Royal), 240), Heading(key).Centered().FillX()).Gapped(Theme.Gap).FillX();

    /// <summary>The page of a side tab: 1682 by 916 units beside the side menu and below the top bar.</summary>
    public static Node TabPage(Node body) => new Node(body.Fill()).Fill()
        .Padded(new Insets(Theme.SideMenuWidth + Theme.Gap, Theme.TopBarHeight, Theme.PageMargin, Theme.PageMargin));

    /// <summary>Where a pushed menu's back button and the title beside it stand.</summary>
    public static Rect PageHeading { get; } =
        new(Canvas.Bounds.Left, Canvas.Bounds.Top - Theme.TopBarHeight, HeaderLeft + HeaderWidth, Theme.TopBarHeight);

    /// <summary>The page of a pushed menu: 1840 by 916 units, with a title beside the back button.</summary>
    public static Node Page(string titleKey, Node body) => Page(Title(titleKey), body);

    /// <summary>The page of a pushed menu, with tabs or anything else up to 690 units wide beside the back button.</summary>
    public static Node Page(Node header, Node body) => new Node(
        body.Fill().Spaced(Theme.PageMargin, Theme.TopBarHeight, Theme.PageMargin, Theme.PageMargin),
        new Node(header.At(Anchors.Left)).Sized(HeaderWidth, Theme.TopBarHeight - 10).At(Anchors.TopLeft, HeaderLeft)).Fill();

    /// <summary>The panel of a popup: title, close button and a column of content. 900 units wide by default.</summary>
    public static Dialog Dialog(string titleKey, params IEnumerable<Node?> content) => new(Title(titleKey), content);

    public static Dialog Dialog(Label title, params IEnumerable<Node?> content) => new(title, content);

    /// <summary>A tappable panel with a header and a large, faint copy of its icon in the corner.</summary>
    public static ButtonAnim Tile(Label title, Picture icon, SKColor color, Node content, Action? onTap) => Tappable(
        new Box(
            Surfaces.Panel,
            Icon(icon, 190, Theme.Text.Faded(0.04f)).At(Anchors.BottomLeft, 16, 12).Floating(),
            Column(Header(title, icon, color), content.Fill()).Fill().Padded(Theme.Gap, 22)).Fill(),
        onTap).Fill();
}
