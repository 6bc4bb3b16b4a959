/*
 * Builds a fixed wall of forty cards in a ten-column grid, as a load for frame timing. Cards are
 * made once, when the view is constructed, and Build lays out those same nodes, so FrameBenchmark
 * can take them from Cards and set each one moving.
 */
using SkiaSharp;
using Toranza.Engine;

namespace Toranza.Benchmarks;

/// <summary>Forty player cards with two labels each, over a gradient: more than the busiest screen of the game shows.</summary>
internal sealed class CardWall : View
{
    public const int CardCount = 40;

    private const int Columns = 10;

    private static readonly BoxStyle Night = new(new SKColor(0xFF1D3F86)) { BottomColor = new SKColor(0xFF0A1230) };

    private static readonly BoxStyle Gold = new(new SKColor(0xFFFFE680), Radius: 22)
    {
        BottomColor = new SKColor(0xFFD8951A),
        EdgeColor = SKColors.White,
        EdgeWidth = 3,
    };

    private static readonly TextStyle Power = new(44, FontWeight.Black, new SKColor(0xFF2B1A05));
    private static readonly TextStyle Name = new(26, FontWeight.Bold, new SKColor(0xFF2B1A05));
    private static readonly string[] Names = ["آرمان دلاور", "بهراد کوهستانی", "سامان نیک‌پی", "کیان فرهمند", "پویا البرزی"];

    public IReadOnlyList<Node> Cards { get; } = [.. Enumerable.Range(0, CardCount).Select(BuildCard)];

    protected override Node Build() => new Box(Night, new Grid(Columns, Cards).Gapped(20)).Fill();

    /// <summary>
    /// Powers run from 60 to 99, so each takes two digits, while the five names repeat: card 7
    /// shows 67 and Names[2].
    /// </summary>
    private static Node BuildCard(int index) => new Box(
            Gold,
            new Image(Portrait(index)).Sized(120),
            new Label(Power, $"{60 + index}").At(Anchors.TopLeft),
            new Label(Name, Names[index % Names.Length]).At(Anchors.Bottom))
        .Sized(168, 240)
        .Padded(10);

    /// <summary>
    /// Hues lie 360 / 40 = 9 degrees apart, so card 10 gets hue 90 and no two portraits share a
    /// shirt colour.
    /// </summary>
    private static Picture Portrait(int index) => new(100, 100, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColor.FromHsl(index * 360f / CardCount, 60, 40) };
        canvas.DrawRoundRect(10, 65, 80, 35, 20, 20, paint);
        paint.Color = SKColors.BurlyWood;
        canvas.DrawCircle(50, 40, 28, paint);
    });
}
