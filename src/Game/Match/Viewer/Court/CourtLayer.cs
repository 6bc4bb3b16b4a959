namespace Toranza.Game.Match;

/// <summary>A layer that lies on the painted court and measures in metres from the foot of the net.</summary>
public class CourtLayer : WorldLayer
{
    /// <summary>Canvas units for one metre above the floor.</summary>
    public const float Rise = 54;

    private const float HalfLength = 9;
    private const float HalfWidth = 4.5f;

    private static readonly SKPoint Centre = Arena.CourtPoint(along: 0, depth: 0.5f);
    private static readonly SKPoint EndLine = Arena.CourtPoint(along: 1, depth: 0.5f) - Centre;
    private static readonly SKPoint NearCorner = Arena.CourtPoint(along: 1, depth: 1) - Centre;

    public CourtLayer()
        : base(new Vector2(EndLine.X / HalfLength, NearCorner.Y / HalfWidth), (NearCorner.X / EndLine.X - 1) / HalfWidth) =>
        this.Fill().Moved(0, Arena.Height / 2 - Centre.Y);
}
