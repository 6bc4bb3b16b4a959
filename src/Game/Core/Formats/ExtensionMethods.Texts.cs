namespace Toranza.Game.Core;

public static partial class ExtensionMethods
{
    /// <summary>The table of every text that is not a message or a player's name.</summary>
    public const string UiTable = "UI";

    public static string GetLocalizedString(this string key, string table = UiTable, params object[] arguments) =>
        App.Strings.Get(table, key, arguments);

    public static bool HasInTable(string table, string key) => App.Strings.Has(table, key);
}
