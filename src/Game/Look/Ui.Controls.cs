namespace Toranza.Game.Look;

public static partial class Ui
{
    /// <summary>The one main action of a screen.</summary>
    public static TextButton MainButton(string? key, Action? onTap = null, Picture? icon = null) =>
        new TextButton(Surfaces.MainButton, Theme.DarkText, key, icon).OnTap(onTap);

    public static TextButton Button(string? key, Action? onTap = null, Picture? icon = null) =>
        new TextButton(Surfaces.PlainButton, Theme.Text, key, icon).OnTap(onTap);

    /// <summary>Takes a prize or pays a price.</summary>
    public static TextButton GoodButton(string? key, Action? onTap = null, Picture? icon = null) =>
        new TextButton(Surfaces.GoodButton, Theme.DarkText, key, icon).OnTap(onTap);

    /// <summary>Does something that can't be undone.</summary>
    public static TextButton BadButton(string? key, Action? onTap = null, Picture? icon = null) =>
        new TextButton(Surfaces.BadButton, Theme.Text, key, icon).OnTap(onTap);

    public static ButtonAnim LinkButton(string key, Action? onTap) =>
        Tappable(Body(key).Colored(Theme.Accent), onTap).Padded(12, 6);

    public static ButtonAnim IconButton(Picture icon, Action? onTap, float size = 72) =>
        Tappable(new Box(Surfaces.PlainButton, Icon(icon, size * 0.52f)).Fill(), onTap).Sized(size);

    /// <summary>A file's path, shown as it is from left to right, beside a button that copies it.</summary>
    public static Box PathWell(Label path, Action onCopy)
    {
        path.IsLeftToRight = true;
        return Well(Row(path, IconButton(Icons.Copy, onCopy, 62))).FillX();
    }

    /// <summary>A quiet round button, for closing, information and the like.</summary>
    public static ButtonAnim RoundButton(Picture icon, Action? onTap, float size = 60) =>
        Tappable(new Box(Surfaces.Pill, Icon(icon, size * 0.52f, Theme.Muted)).Fill(), onTap).Sized(size);

    /// <summary>The button that opens the help on a topic.</summary>
    public static PreviewInfoHandler Help(TypeInfo topic) => new(topic);

    /// <summary>Makes anything a button.</summary>
    public static ButtonAnim Tappable(Node content, Action? onTap = null) => new ButtonAnim(content).OnTap(onTap);

    /// <summary>The buttons at the foot of a dialog, sharing its width; the first is on the right.</summary>
    public static Row Buttons(params IEnumerable<Node> buttons) =>
        Row(buttons.Select(button => button.FillX())).Gapped(Theme.Gap).FillX().Spaced(top: 8, bottom: 6);

    public static TextInput Input(string? placeholderKey = null)
    {
        var input = new TextInput(Surfaces.Field, Typography.Body)
        {
            Placeholder = placeholderKey?.GetLocalizedString() ?? "",
            CaretColor = Theme.Accent,
        };
        input.FocusChanged += hasFocus => input.Style = hasFocus ? Surfaces.FocusedField : Surfaces.Field;
        input.Refused += _ => Toast.Instance.Show("CharacterNotDrawn".GetLocalizedString(), about: input);
        input.Full += _ => Toast.Instance.Show("TextIsFull".GetLocalizedString(), about: input);
        input.Crowded += _ => Toast.Instance.Show("TooManyMarks".GetLocalizedString(), about: input);
        return input.FillX().Tall(Theme.ControlHeight).Padded(24, 12);
    }

    /// <summary>A control under its caption.</summary>
    public static Column Field(string captionKey, Node control) => Field(Caption(captionKey), control);

    public static Column Field(Label caption, Node control) => Lines(caption.FillX(), control).Gapped(4).FillX();

    public static Picker DropDown() => new();

    public static Slider Slider() => new Slider(
        new Box(Surfaces.Round(Theme.Well)).Tall(18),
        new Box(Surfaces.Round(Theme.Accent) with { EdgeColor = Theme.Text, EdgeWidth = 4 }).Sized(52)).FillX();

    public static ProgressBar Progress(SKColor? color = null) =>
        new ProgressBar().Colored(color ?? Theme.Accent).FillX().Tall(18);

    /// <summary>A number beside the icon of its currency.</summary>
    public static Amount Amount(TextStyle? style = null) => new(style ?? Typography.Number);

    /// <summary>A countdown beside a stopwatch; with a key, the time is the one argument of that text.</summary>
    public static ClockController Clock(string? key = null)
    {
        var time = new Label(key is null ? Typography.Number : Typography.Caption with { Color = Theme.Text });
        return new ClockController(time, key, Row(Icon(Icons.Timer, 34, Theme.Accent), time).Gapped(10));
    }

    /// <summary>A strip of tabs of equal width that opens on the first each time it is shown.</summary>
    public static TabHandler Tabs(params ButtonTab[] tabs) => new(
        new Box(Surfaces.Field with { Radius = Theme.ButtonRadius, EdgeWidth = 0 }, Row(tabs).Gapped(0).Fill()).Tall(76))
    {
        IsShowDefult = true,
        DefultButton = tabs.FirstOrDefault(),
    };

    public static ButtonTab Tab(string key, params ContentTab[] pages) => new ButtonTab(
        Stack(
            new ChangeStateUi(new Box(Surfaces.None).Fill()).Styles(Surfaces.Selected, Surfaces.None),
            new ChangeStateUi(Strong(key).Centered().Colored(Theme.Muted)).Colors(Theme.DarkText, Theme.Muted)
                .Spaced(36, 0, 36, 0)),
        pages).Fill();
}
