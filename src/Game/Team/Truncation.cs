namespace Toranza.Game.Team;

internal static class Truncation
{
    /// <summary>
    /// Cuts towards zero. An infinity becomes the smallest integer, so that it never passes for a very good value.
    /// </summary>
    public static int ToInt(float value) => float.IsInfinity(value) ? int.MinValue : (int)value;
}
