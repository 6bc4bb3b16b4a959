/*
 * Draws a head from a Face in the coordinates of Features, as extension methods on the canvas. The
 * work is split in three because clothes belong between the layers: callers run HairBehind, then
 * Neck, then paint the clothes, then call Head. Head stacks skin, beard, features, hair and
 * accessories in that order. Canvas changes such as scaling, mirroring and clipping are scoped
 * with using, so they end with the step that needs them.
 */
namespace Toranza.Game.Look;

internal static class HeadPainter
{
    private const float Middle = 50;
    private const float EyeLine = 46;
    /// <summary>
    /// Drawn around the origin, because Eye moves the canvas to the eye's centre first.
    /// </summary>
    private const string EyeShape = "M-4.2 .4Q-2.5-2.7 .3-2.7T4.2 .6Q2.5 2.6 0 2.6T-4.2 .4z";
    private static readonly SKColor Lash = Pigment.Rgb(0x1B1410);

    /// <summary>
    /// The skin runs down to a point at y = 94, past the jersey's notch at y = 91, so the neckline
    /// shows no gap. The shadow's lower edge reaches about y = 77.75 and so stays visible under the
    /// chin.
    /// </summary>
    public static void Neck(this SKCanvas canvas, Face face)
    {
        canvas.Fill("M39.5 62h21v14l4 4L50 94 35.5 80l4-4z", face.Skin.Mix(face.SkinShade, 0.55f));
        canvas.Fill("M39.5 62h21v9c-6 9-15 9-21 0z", face.SkinShade.Shaded(0.1f));
    }

    public static void HairBehind(this SKCanvas canvas, Face face)
    {
        if (face.Style.Behind is { } behind)
            canvas.Fill(behind, face.Hair.Shaded(0.2f));
    }

    public static void Head(this SKCanvas canvas, Face face)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Widens about x = 50 and leaves heights alone: at a Breadth of 1.05 the side of the face
        // at x = 30 moves to 29 and the one at 70 to 71.
        canvas.Scale(face.Breadth, 1, Middle, 0);
        Skin(canvas, face);
        // Comes before the lips, so the mouth lies on top of the beard.
        if (face.Beard is { } beard)
            canvas.Fill(beard.Shape, face.Hair.Faded(beard.Density));
        canvas.BothSides(Middle, () => Eye(canvas, face));
        canvas.Stroke(face.Nose, face.SkinShade.Shaded(0.08f), 1.5f);
        Lips(canvas, face);
        Hair(canvas, face);
        if (face.Headband is { } band)
            canvas.Fill("M29.5 33q20.5-9 41 0l.3 5q-20.8-9-41.6 0z", band);
        if (face.Glasses)
            canvas.BothSides(Middle, () => Lens(canvas));
    }

    private static void Skin(SKCanvas canvas, Face face)
    {
        // The ears go first, since the face outline then covers their inner halves.
        canvas.BothSides(Middle, () =>
        {
            canvas.Oval(29, 49, 3.8f, 6, face.Skin.Mix(face.SkinShade, 0.5f));
            canvas.Stroke("M28.5 46q-1.5 3 .5 6", face.SkinShade.Shaded(0.1f), 1.1f);
        });
        canvas.Fill(face.Outline, Ink.Down(face.Skin.Lit(0.08f), face.Skin));
        // Stays in force until the method returns. The shade path runs out to x = 74, past the
        // cheek, and relies on this clip to stop at the edge of the face.
        using var inside = canvas.Within(face.Outline);
        canvas.Fill("M62 15c6 20 5 44-10 60h22V15z", face.SkinShade.Faded(0.42f));
        canvas.BothSides(Middle, () => canvas.Oval(38, 55, 7, 5, Ink.Glow(Pigment.Rgb(0xE0584A).Faded(0.2f))));
        if (face.Lined)
            canvas.Stroke("M42 32.5q8-1.5 16 0M44 35.5q6-1 12 0M44 56l-3 5M56 56l3 5M38 50.5q3 1.5 6 0M56 50.5q3 1.5 6 0",
                face.SkinShade, 0.8f);
    }

    /// <summary>
    /// Draws the left eye; Head mirrors it for the right one. The iris sits 0.3 off centre towards
    /// the nose, and so does its mirror image.
    /// </summary>
    private static void Eye(SKCanvas canvas, Face face)
    {
        using var placed = canvas.Place(Middle - face.EyeGap, EyeLine);
        canvas.Stroke(face.Brow, face.Hair.Shaded(0.2f), face.BrowWeight);
        // Applied after the brow is stroked, so EyeOpening stretches the eye without moving or
        // thickening the brow.
        canvas.Scale(1, face.EyeOpening);
        using (canvas.Within(EyeShape))
        {
            canvas.Box(-5, -3, 10, 6, 0xFBF7F2);
            canvas.Disc(0.3f, -0.1f, 2.4f, face.Iris);
            canvas.Disc(0.3f, -0.1f, 1.25f, Lash);
            canvas.Disc(0.3f, -1.1f, 0.55f, SKColors.White);
        }

        // Stroked once the clip has ended, otherwise the outer half of the lash line would be cut
        // off.
        canvas.Stroke("M-4.3 .3Q-2.5-2.7 .3-2.7T4.2 .5", Lash, 1);
    }

    private static void Lips(SKCanvas canvas, Face face)
    {
        var lip = face.Skin.Mix(Pigment.Rgb(0x6E1F20), 0.72f);
        if (face.Mouth.ShowsTeeth)
            canvas.Edged(face.Mouth.Shape, SKColors.White, lip, 0.8f);
        else
            canvas.Stroke(face.Mouth.Shape, lip, 1.7f);
    }

    private static void Hair(SKCanvas canvas, Face face)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Mirrors the top, strands and temples together, turning x into 100 - x. The restore above
        // keeps the headband and glasses out of it.
        if (face.PartedRight)
            canvas.Scale(-1, 1, Middle, 0);
        if (!face.Lined)
            canvas.Fill(Features.Temples, face.Hair.Faded(0.6f));
        // Fades both ends of the gradient alike; the strands keep their full strength.
        var density = face.Style.Density;
        canvas.Fill(face.Style.Top, Ink.Down(face.Hair.Lit(0.08f).Faded(density), face.Hair.Faded(density)));
        if (face.Style.Strands is { } strands)
            canvas.Stroke(strands, face.Hair.Lit(0.2f), 1.1f);
    }

    private static void Lens(SKCanvas canvas)
    {
        const string lens = "M35 42h12.5v5q0 4.5-5 4.5h-2.5q-5 0-5-4.5z";
        canvas.Fill(lens, Ink.Light(0.16f));
        // Adds half of the bridge, which meets its mirror image at x = 50, and the arm running out
        // to the ear.
        canvas.Stroke(lens + "M47.5 44H50M35 43.5l-5-1", 0x20222C, 1.3f);
    }
}
