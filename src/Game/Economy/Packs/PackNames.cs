namespace Toranza.Game.Economy;

/// <summary>What can be read from a pack's name, such as "ShopBronze2".</summary>
public static class PackNames
{
    private const string ShopPrefix = "Shop";

    public static PackType TypeOf(string name) =>
        string.Concat(name.Replace(ShopPrefix, "", StringComparison.Ordinal).Where(letter => letter is not ('1' or '2' or '3')))
            .ToEnum(PackType.None);

    /// <summary>The key of a pack's title: that of its grade when the grade has a name of its own.</summary>
    public static string TitleKey(PackType type, int tier) =>
        FormattableString.Invariant($"{type}{tier}") is var graded && App.Strings.Has(ExtensionMethods.UiTable, graded)
            ? graded
            : type.ToString();

    /// <summary>The league tier whose art the pack wears: fixed for the shop's packs, the player's own for the others.</summary>
    public static int LeagueOf(string name)
    {
        if (!name.Contains(ShopPrefix, StringComparison.Ordinal))
            return ProfileHandler.Instance.Profile.LeagueClass.type;
        if (char.IsAsciiDigit(name[^1]))
            return name[^1] - '0';
        return TypeOf(name) == PackType.Silver ? 1 : 2;
    }
}
