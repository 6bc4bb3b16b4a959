using SkiaSharp;
using Toranza.Engine;

namespace Toranza.Driver;

public partial class HeadlessGame
{
    public static string Repository { get; } = FindRepository();

    /// <summary>Where pictures are saved: artifacts/snapshots in the repository.</summary>
    public static string SnapshotFolder { get; } = Path.Combine(Repository, "artifacts", "snapshots");

    /// <summary>
    /// Saves the screen as <paramref name="name"/>.png, and fails when a text is cut off or unfinished or a button is off the
    /// canvas.
    /// </summary>
    public void Snapshot(string name)
    {
        var path = SavePicture(name);
        ThrowLoggedFailures();
        var faults = Shown<Label>().Select(FaultOf).Concat(Shown<Button>().Select(FaultOf)).OfType<string>().ToList();
        if (faults.Count > 0)
            throw new InvalidOperationException($"{path}:\n{string.Join('\n', faults)}");
    }

    /// <summary>The screen as it is now.</summary>
    public SKBitmap Capture()
    {
        var bitmap = new SKBitmap(Stage.Viewport.Width, Stage.Viewport.Height);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas);
        return bitmap;
    }

    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder.Parent is not null && !File.Exists(Path.Combine(folder.FullName, "Toranza.slnx")))
            folder = folder.Parent;

        return folder.FullName;
    }

    private static string? FaultOf(Label label)
    {
        var text = label.PlainText;
        var isOwnText = label.UsesMarkup;
        return text.Length == 0 ? null
            : isOwnText && label.IsOverflowing ? $"{Describe(label)} does not fit its {label.Size}."
            : isOwnText && text.Contains("{0") ? $"{Describe(label)} shows a placeholder."
            : isOwnText && GlyphCoverage.Missing(text).Any() ? $"{Describe(label)} has a character that no font has."
            : null;
    }

    // A bar that slid away whole is out of sight on purpose; one that hangs over the edge is a fault.
    private static string? FaultOf(Button button)
    {
        const float Tolerance = 2;
        var (place, canvas) = (button.WorldRect, Canvas.Bounds.Inset(-Tolerance));
        var isInside = canvas.Contains(place.PointAt(Anchors.BottomLeft)) && canvas.Contains(place.PointAt(Anchors.TopRight));
        return isInside || IsClippedOrMoved(button) ? null : $"{Describe(button)} is off the canvas, at {place}.";
    }

    private static bool IsClippedOrMoved(Node? node) =>
        node is not null && (node.ClipRadius is not null || IsSlidAway(node) || IsClippedOrMoved(node.Parent));

    private static bool IsSlidAway(Node node) => node.Offset != Vector2.Zero && !Canvas.Bounds.Contains(node.WorldRect.Center);

    private string SavePicture(string name)
    {
        var path = Path.Combine(SnapshotFolder, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var bitmap = Capture();
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        File.WriteAllBytes(path, png!.ToArray());
        return path;
    }
}
