/*
 * Writes figures as closed SVG path data, which the brush methods parse. Each figure starts with
 * an absolute M, so results can be joined by concatenation, as Rays and Stars do. Numbers are
 * formatted invariantly, because a culture's decimal comma would change what the path means.
 */
using static System.FormattableString;

namespace Toranza.Game.Look;

/// <summary>Path data for regular figures.</summary>
public static class Figures
{
    /// <summary>
    /// Two half circles, because an arc that ends where it starts draws nothing.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z");

    /// <summary>
    /// Each corner is a quadratic curve, not a true arc. It must not exceed half the shorter side,
    /// or the straight edges run backwards.
    /// </summary>
    public static string Rounded(float width, float height, float corner) =>
        Invariant($"M{corner} 0H{width - corner}Q{width} 0 {width} {corner}V{height - corner}")
        + Invariant($"Q{width} {height} {width - corner} {height}")
        + Invariant($"H{corner}Q0 {height} 0 {height - corner}V{corner}Q0 0 {corner} 0z");

    public static string Through(params IEnumerable<SKPoint> corners) =>
        "M" + string.Join('L', corners.Select(corner => Invariant($"{corner.X:F2} {corner.Y:F2}"))) + "z";

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static string Polygon(float x, float y, float radius, int sides) =>
        Through(Enumerable.Range(0, sides).Select(i => Around(x, y, radius, (float)i / sides)));

    /// <summary>
    /// Corners alternate between radius and radius * waist: five points give ten corners, 0.1 turn
    /// apart, starting with a tip at the top.
    /// </summary>
    public static string Star(float x, float y, float radius, int points = 5, float waist = 0.46f) =>
        Through(Enumerable.Range(0, 2 * points).Select(i => Around(x, y, i % 2 == 0 ? radius : radius * waist, i / 2f / points)));

    /// <summary>A four-pointed glint.</summary>
    public static string Glint(float x, float y, float radius) =>
        Invariant($"M{x} {y - radius}Q{x} {y} {x + radius} {y}Q{x} {y} {x} {y + radius}")
        + Invariant($"Q{x} {y} {x - radius} {y}Q{x} {y} {x} {y - radius}z");

    /// <summary>Evenly spaced beams from one point, as wide as the gaps between them.</summary>
    public static string Rays(float x, float y, float radius, int count) => string.Concat(Enumerable.Range(0, count).Select(i =>
        Through(new SKPoint(x, y), Around(x, y, radius, (i - 0.25f) / count), Around(x, y, radius, (i + 0.25f) / count))));

    /// <summary>A row of stars centred on a point.</summary>
    public static string Stars(float x, float y, float radius, int count) =>
        string.Concat(Enumerable.Range(0, count).Select(i => Star(x + (i - (count - 1) / 2f) * radius * 2.2f, y, radius)));

    /// <summary>
    /// Turns run clockwise from the top, since y grows downwards: 0.25 gives the point at x +
    /// radius, y.
    /// </summary>
    private static SKPoint Around(float x, float y, float radius, float turns) =>
        new(x + radius * MathF.Sin(turns * MathF.Tau), y - radius * MathF.Cos(turns * MathF.Tau));
}
