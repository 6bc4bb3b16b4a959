/*
 * Draws shop pictures of a currency in six sizes by repeating one small icon. Paint lays down a
 * glow and a shadow and then picks by size: up to size 4 a loose Heap, above that a Chest, which
 * calls Heap again for its contents. Sizes are clamped before they reach the gallery, so Paint
 * relies on a value from 1 to 6.
 */
namespace Toranza.Game.Look;

/// <summary>Heaps of a currency for the shop, from a handful (size 1) to a chest full (size 6).</summary>
public static class Piles
{
    /// <summary>
    /// The upper limit for requests, so 9 gives the same picture as 6, just as 0 gives that of 1.
    /// It is also the size that gets the grand chest.
    /// </summary>
    public const int Largest = 6;

    private const int FirstInChest = 5;

    private static readonly Gallery<(Picture Piece, int Size)> Heaps =
        new(key => new(300, 240, canvas => Paint(canvas, key.Piece, key.Size)));

    /// <param name="piece">An icon from <see cref="Currencies"/> or <see cref="PostBadges"/>.</param>
    public static Picture Of(Picture piece, int size) => Heaps[(piece, Math.Clamp(size, 1, Largest))];

    private static void Paint(SKCanvas canvas, Picture piece, int size)
    {
        canvas.Oval(150, 124, 148, 116, Ink.Glow(SKColors.White.Faded(0.1f + 0.03f * size)));
        // The shadow's half width grows from 91 at size 1 to 146 at size 6, just inside the 150
        // that the picture allows.
        canvas.Oval(150, 214, 80 + 11 * size, 20, Ink.Glow(SKColors.Black.Faded(0.55f)));
        switch (size)
        {
            case 1:
                Heap(canvas, piece, [1], 150, 132);
                break;
            case 2:
                Heap(canvas, piece, [1, 2], 166, 104);
                break;
            // Sizes 1 and 2 are taken above, so 3 and 4 remain here. The pieces shrink as rows are
            // added, to keep the taller heap within the picture.
            case < FirstInChest:
                Heap(canvas, piece, size == 3 ? [1, 2, 3] : [1, 2, 3, 4], 178, size == 3 ? 88 : 80);
                break;
            default:
                Chest(canvas, piece, isGrand: size == Largest);
                break;
        }

        canvas.Fill(Figures.Glint(66, 74, 14) + Figures.Glint(240, 56, 10) + Figures.Glint(256, 112, 7), Ink.Light(0.9f));
    }

    /// <summary>
    /// The rows hold counts from top to bottom, and bottom is the y of the last row. Painting from
    /// the top down lets lower pieces overlap the ones above.
    /// </summary>
    private static void Heap(SKCanvas canvas, Picture piece, int[] rows, float bottom, float pieceSize)
    {
        // A fixed seed, so a heap keeps the same tilts whenever it is painted.
        var scatter = new Scatter("heap");
        for (var row = 0; row < rows.Length; row++)
        {
            // Rows are just under half a piece apart. With three rows, a bottom of 178 and pieces
            // of 88, the top row lies at 178 - 2 * 88 * 0.48 = 93.52.
            var y = bottom - (rows.Length - 1 - row) * pieceSize * 0.48f;
            // Subtracting half of the count less one centres a row on x = 150: three pieces get
            // the offsets -1, 0 and 1, and two get -0.5 and 0.5, each times 0.72 of a piece.
            for (var i = 0; i < rows[row]; i++)
                canvas.Paste(piece, 150 + (i - (rows[row] - 1) / 2f) * pieceSize * 0.72f, y, pieceSize, scatter.Between(-18, 18));
        }
    }

    private static void Chest(SKCanvas canvas, Picture piece, bool isGrand)
    {
        var wood = isGrand ? Tone.Royal : new Tone(0xB06E38, 0x5E3216);
        canvas.Edged("M66 132L54 58q0-24 26-24h140q26 0 26 24l-12 74z", Ink.Down(wood.Dark, wood.Deep), Tone.Gold.Down, 6);
        // Painted between the open lid and the front, so the front panel, which starts at y = 136,
        // hides the lower part of the pieces and they seem to lie inside.
        Heap(canvas, piece, isGrand ? [2, 3, 4] : [3, 4], 122, 58);
        canvas.Edged("M62 136h176l-8 76H70z", wood.Down, Tone.Gold.Down, 6);
        canvas.BothSides(150, () => canvas.Box(92, 134, 14, 80, Tone.Gold.Down));
        canvas.Box(132, 130, 36, 44, Tone.Gold.Down, 9);
        canvas.Stroke("M150 146v13", Tone.Gold.Deep, 8);
        // Two more pieces lean against the chest in front, at x = 46 and its mirror image 254.
        if (isGrand)
            canvas.BothSides(150, () => canvas.Paste(piece, 46, 198, 58, -16));
    }
}
