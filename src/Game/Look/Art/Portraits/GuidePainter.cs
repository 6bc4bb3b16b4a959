/*
 * Paints the guide, a fixed character shown from the waist up, for Portraits.Guide. Paint sets up
 * one enlarged coordinate space, and the helpers then draw in head coordinates from back to front,
 * sharing the static Face for skin colours. The neck and head come from HeadPainter, with the
 * clothes and props laid between them.
 */
namespace Toranza.Game.Look;

internal static class GuidePainter
{
    /// <summary>
    /// Lined adds wrinkles and also makes HeadPainter leave out the temple hair. Swept has no
    /// Behind layer, which is why Paint does not call HairBehind; a style with one would need that
    /// call first.
    /// </summary>
    private static readonly Face Face = new()
    {
        Skin = Pigment.Rgb(0xE6B58A),
        Hair = Pigment.Rgb(0x7C7E88),
        Iris = Pigment.Rgb(0x5A3A1C),
        Outline = Features.Outlines[3],
        Style = Features.Swept,
        Nose = Features.Noses[2],
        Brow = Features.Brows[1],
        Mouth = Features.Grin,
        Beard = Features.Beards[0],
        BrowWeight = 2.8f,
        EyeOpening = 1.1f,
        Breadth = 1.05f,
        Lined = true,
    };

    public static void Paint(SKCanvas canvas)
    {
        // Scales by 3.4 after the shift, so the jacket's hem at y = 156 lands at 156 * 3.4 - 10 =
        // 520.4, right on the bottom edge of the 520 high picture.
        using var placed = canvas.Place(48, -10, 3.4f);
        canvas.Neck(Face);
        // Goes before the jacket, which then covers the round end of the sleeve at the shoulder.
        RaisedArm(canvas);
        Jacket(canvas);
        Whistle(canvas);
        BallUnderArm(canvas);
        canvas.Head(Face);
    }

    private static void Jacket(SKCanvas canvas)
    {
        canvas.Fill("M38 77l12 7 12-7c14 4 22 6 23 18l-6 61H21l-6-61c1-12 9-14 23-18z", Tone.Royal.Slant);
        canvas.Fill("M17 108h66l-.8 8H17.8z", Tone.Gold.Down);
        canvas.Stroke("M50 85v70", Pigment.Paper, 1.4f);
        canvas.BothSides(50, () => canvas.Fill("M38.5 71L50 84l-7 5-9-10z", Pigment.Paper));
    }

    private static void RaisedArm(SKCanvas canvas)
    {
        canvas.Stroke("M23 92L7 120l-7-22", Tone.Royal.Middle, 17);
        canvas.Stroke("M-7 96l13-4", Pigment.Paper, 4);
        canvas.Stroke("M1 80l1-12", Face.Skin, 6);
        canvas.Box(-11, 76, 17, 16, Face.Skin, 5.5f);
        canvas.Stroke("M-10 80.5h7M-10 84.3h7M-9.5 88h6", Face.SkinShade, 0.9f);
    }

    private static void Whistle(SKCanvas canvas)
    {
        canvas.Stroke("M41 87l9 22 9-22", 0xFF4D5E, 1.4f);
        canvas.Edged("M47 109h13v3.6h-5a5 5 0 1 1-8-3.6z", Tone.Silver.Down, Tone.Silver.Deep, 0.6f);
        canvas.Disc(50, 113, 1.6f, Tone.Silver.Deep);
    }

    private static void BallUnderArm(SKCanvas canvas)
    {
        canvas.Stroke("M78 92l19 29", Tone.Royal.Middle, 17);
        // Painted between the upper arm and the forearm, so that the ball looks tucked in. The
        // forearm starts at 97 121, where the upper arm ends.
        canvas.Paste(Arena.Ball, 80, 128, 40);
        canvas.Stroke("M97 121l-3 19", Tone.Royal.Middle, 15);
        canvas.Stroke("M91 146l-11 2", Face.Skin, 11);
        canvas.Stroke("M77 146.5l6-1M77.5 150l6-1", Face.SkinShade, 0.9f);
    }
}
