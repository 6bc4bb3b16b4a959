namespace Toranza.Game.Look;

/// <summary>The themed pieces that every screen is composed of. A key names a text of the table "UI".</summary>
public static partial class Ui
{
    public static Label Display(string? key = null) => Text(Typography.Display, key).Aligned(TextAlign.Center);

    /// <summary>The headline of a full-screen celebration.</summary>
    public static Label Cheer(string? key = null) => Display(key).Colored(Theme.Gold).Outlined(Theme.Night, 6);

    public static Label Title(string? key = null) => Text(Typography.Title, key);

    public static Label Heading(string? key = null) => Text(Typography.Heading, key);

    public static Label Strong(string? key = null) => Text(Typography.Strong, key);

    public static Label Body(string? key = null) => Text(Typography.Body, key);

    public static Label Caption(string? key = null) => Text(Typography.Caption, key);

    public static Label Small(string? key = null) => Text(Typography.Small, key);

    /// <summary>Body text that wraps over the whole width.</summary>
    public static Label Paragraph(string? key = null) => Body(key).Wrapped().FillX();

    /// <summary>A muted, centred paragraph.</summary>
    public static Label Note(string? key = null) => Caption(key).Wrapped().FillX().Aligned(TextAlign.Center);

    /// <summary>A name that a player typed, so shown without markup.</summary>
    public static Label Name(TextStyle? style = null) => new Label(style ?? Typography.Heading).Verbatim();

    public static Label Number(string? text = null) => new Label(Typography.Number, text).Aligned(TextAlign.Center);

    public static Label LargeNumber(string? text = null) => new Label(Typography.LargeNumber, text).Aligned(TextAlign.Center);

    public static Label HugeNumber(string? text = null) => new Label(Typography.HugeNumber, text).Aligned(TextAlign.Center);

    public static Label Text(TextStyle style, string? key = null) =>
        key is null ? new Label(style) : new Label(style).Bound(ExtensionMethods.UiTable, key);

    /// <summary>Shows a text of the table "UI".</summary>
    public static void Say(this Label label, string key, params object?[] arguments) =>
        label.Bind(ExtensionMethods.UiTable, key, arguments);

    public static Label Centered(this Label label) => label.Aligned(TextAlign.Center);
}
