namespace Toranza.Game.Look;

public static class CoachArt
{
    private const int StarCount = 5;
    private const float StarSize = 40;

    /// <summary>A row of five white stars, to be tinted and filled.</summary>
    public static Picture Stars { get; } = new(StarCount * StarSize, StarSize, canvas =>
    {
        for (var i = 0; i < StarCount; i++)
            canvas.Stamp(Icons.Star, (i + 0.5f) * StarSize, StarSize / 2, StarSize - 2, SKColors.White);
    });
}
