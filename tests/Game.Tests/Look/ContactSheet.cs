/*
 * Fits each picture into its cell, row by row from the top left, and writes the result as a PNG
 * named after the sheet.
 */
using Toranza.Driver;

namespace Toranza.Game.Tests.Look;

/// <summary>Lays pictures out on a grid and saves them under artifacts/snapshots, to be looked at.</summary>
internal static class ContactSheet
{
    private const int Width = 1920;
    private const int Gap = 12;
    private static readonly SKColor Ground = Pigment.Rgb(0x1A2B5C);

    public static void Save(string name, IReadOnlyList<Picture> pictures, int columns, float aspect = 1)
    {
        var cell = new SKSize(Width / columns, Width / columns / aspect);
        // Rounds up, so 13 pictures in 12 columns get a second row.
        var rows = (pictures.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(Width, (int)(rows * cell.Height));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Ground);
        foreach (var (index, picture) in pictures.Index())
        {
            // The smaller ratio keeps the picture's proportions and leaves at least the gap free
            // in both directions.
            var scale = Math.Min((cell.Width - Gap) / picture.Size.X, (cell.Height - Gap) / picture.Size.Y);
            using var placed = canvas.Place((index % columns + 0.5f) * cell.Width, (index / columns + 0.5f) * cell.Height, scale);
            canvas.Translate(-picture.Size.X / 2, -picture.Size.Y / 2);
            // Keeps a picture that paints past its own size from spilling into its neighbours.
            canvas.ClipRect(SKRect.Create(picture.Size.X, picture.Size.Y));
            picture.Paint(canvas, picture.Size);
        }

        Directory.CreateDirectory(HeadlessGame.SnapshotFolder);
        using var file = File.Create(Path.Combine(HeadlessGame.SnapshotFolder, $"art-{name}.png"));
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
