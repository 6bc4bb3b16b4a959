namespace Toranza.Game.Core;

public static partial class ExtensionMethods
{
    /// <summary>The table of every text that is not a message or a player's name.</summary>
    public const string UiTable = "UI";

    public static string GetLocalizedString(this string key, string table = UiTable, params object?[]? arguments) =>
        App.Strings.Get(table, key, arguments);

    /// <summary>Makes the label show a text of the string tables.</summary>
    public static void SetLocalized(this Label label, string key, string table = UiTable, params object?[]? arguments) =>
        label.Bind(table, key, arguments);

    public static void SetLocalizedStringArguments(this Label label, string key, params object?[] arguments) =>
        label.Bind(UiTable, key, arguments);

    public static void ShowAndroidToast(string message) => Toast.Instance.Show(message);

    public static bool HasInTable(string table, string key) => App.Strings.Has(table, key);
}
