namespace Toranza.Game.Leagues;

internal static class RankTexts
{
    /// <summary>Shows the text that a rank has to itself ("first"), or else the general one with the rank as a number.</summary>
    public static void SayRank(this Label label, string keyPrefix, int rank)
    {
        var key = FormattableString.Invariant($"{keyPrefix}{rank}");
        label.Say(ExtensionMethods.HasInTable(ExtensionMethods.UiTable, key) ? key : "RankByNumber", rank);
    }
}
