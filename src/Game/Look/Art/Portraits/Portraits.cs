/*
 * Makes the pictures of players and coaches, plus two fixed ones, the unknown player and the
 * guide. A request becomes a Gallery key, from which the gallery's factory derives a Face and a
 * way to dress it; Bust then layers hair, neck, clothes and head. The clothes are passed in as a
 * callback because they have to be painted between the neck and the head.
 */
namespace Toranza.Game.Look;

/// <summary>Head-and-shoulders pictures, cut off flat at the bottom. An id always gives the same face.</summary>
public static class Portraits
{
    public const float Width = 100;
    /// <summary>
    /// The same y at which the shoulder paths end, so the bust is cut off flush with the picture's
    /// lower edge.
    /// </summary>
    public const float Height = 104;

    public static readonly SKColor CardShirt = Pigment.Rgb(0x17306F);
    /// <summary>What the player's club plays in, at home and away; and the home side of a match that is not his.</summary>
    public static readonly SKColor HomeShirt = Pigment.Rgb(0x1766D1);

    /// <summary>What the player's opponent plays in.</summary>
    public static readonly SKColor AwayShirt = Pigment.Rgb(0xB81F3C);

    /// <summary>
    /// Serves in Jersey both as the fill and as the clip. Its notch comes to a point at 50 91,
    /// where the collar stroke turns as well.
    /// </summary>
    private const string Shoulders = "M4 104c1-15 8-20 34-27l12 14 12-14c26 7 33 12 34 27z";

    /// <summary>
    /// The factory sees nothing but the key, so whatever changes the picture has to be part of it.
    /// </summary>
    private static readonly Gallery<(string Id, string? Nationality, SKColor Shirt)> Players = new(player =>
        Bust(player.Id, Face.OfPlayer(player.Id, player.Nationality), canvas => Jersey(canvas, player.Shirt)));

    /// <summary>
    /// The Scatter is created inside the callback, so painting again restarts the sequence and
    /// gives the coach the same clothes.
    /// </summary>
    private static readonly Gallery<string> Coaches = new(id =>
        Bust(id, Face.OfCoach(id), canvas => CoachClothes(canvas, new Scatter(id))));

    /// <summary>A nameless player in white, to be tinted.</summary>
    public static Picture Unknown { get; } = new(Width, Height, canvas =>
    {
        // The parts overlap in one flat white and merge into a single silhouette, so their order
        // does not matter.
        canvas.Fill("M4 104c1-15 8-20 35-27V62h22v15c27 7 34 12 35 27z", SKColors.White);
        canvas.Fill(Features.Outlines[0], SKColors.White);
        canvas.Fill(Features.Swept.Top, SKColors.White);
        canvas.BothSides(50, () => canvas.Oval(29, 49, 4, 6, SKColors.White));
    });

    /// <summary>The club's old hand who shows a new player around, from the waist up.</summary>
    public static Picture Guide { get; } = new(420, 520, GuidePainter.Paint);

    /// <summary>
    /// A missing shirt becomes CardShirt before the key is made, so leaving it out and passing
    /// CardShirt ask for the same picture.
    /// </summary>
    public static Picture Player(string id, string? nationality, SKColor? shirt = null) =>
        Players[(id, nationality, shirt ?? CardShirt)];

    public static Picture Of(PlayerClass card, SKColor? shirt = null) => Player(card.Id, card.Nationality, shirt);

    public static Picture Coach(string id) => Coaches[id];

    /// <summary>
    /// The face is worked out before the picture is made and is captured by the callback, so
    /// painting does not derive it again.
    /// </summary>
    private static Picture Bust(string id, Face face, Action<SKCanvas> dress) => new(Width, Height, canvas =>
    {
        canvas.HairBehind(face);
        canvas.Neck(face);
        dress(canvas);
        canvas.Head(face);
    })
    { Name = id };

    private static void Jersey(SKCanvas canvas, SKColor shirt)
    {
        canvas.Fill(Shoulders, Ink.Slant(shirt.Lit(0.12f), shirt.Shaded(0.2f)));
        // The side panels start at x = 0, outside the shoulders, and are trimmed here. The collar
        // is stroked after the clip ends, so it keeps its full width.
        using (canvas.Within(Shoulders))
        {
            canvas.BothSides(50, () =>
            {
                canvas.Fill("M0 80h17q6 10 5 24H0z", Ink.Shadow(0.18f));
                canvas.Stroke("M17 83q6 9 5 21", Ink.Light(0.75f), 1.6f);
            });
        }

        canvas.Stroke("M38 77.5l12 13.5 12-13.5", Pigment.Paper, 3.2f);
    }

    /// <summary>
    /// The draws from the scatter happen in a fixed sequence: colour, kind of clothes, then cloth.
    /// An extra draw in between would change what existing coaches wear. The colour becomes the tie
    /// of a suit or the whole tracksuit.
    /// </summary>
    private static void CoachClothes(SKCanvas canvas, Scatter scatter)
    {
        var colour = Pigment.Rgb(scatter.OneOf([0xC22743, 0x1766D1, 0x11875A, 0xE08A16, 0x6A38CF]));
        if (scatter.Chance(0.5f))
            Suit(canvas, Pigment.Rgb(scatter.OneOf([0x3A4258, 0x56607A, 0x5A4436])), colour);
        else
            Tracksuit(canvas, colour);
    }

    /// <summary>
    /// Shirt and tie come first and the jacket halves close over them. At the bottom the tie is 45
    /// to 55 wide, but the jacket's edges reach x = 47 and 53 and trim it.
    /// </summary>
    private static void Suit(SKCanvas canvas, SKColor cloth, SKColor tie)
    {
        canvas.Fill("M38 76l12 7 12-7 2 28H36z", Pigment.Paper);
        canvas.Fill("M47 83h6l-1 5 3 16H45l3-16z", tie);
        canvas.BothSides(50, () =>
        {
            canvas.Fill("M39 74l11 8-6 6-7-10z", SKColors.White);
            canvas.Fill("M4 104c1-15 8-20 33-27l10 27z", Ink.Down(cloth, cloth.Shaded(0.25f)));
            canvas.Fill("M37 77l10 27h-8l-9-13 4-2-5-3 2-7z", cloth.Lit(0.14f));
        });
    }

    private static void Tracksuit(SKCanvas canvas, SKColor cloth)
    {
        canvas.Fill("M4 104c1-15 8-20 34-27l12 7 12-7c26 7 33 12 34 27z", Ink.Slant(cloth, cloth.Shaded(0.3f)));
        canvas.BothSides(50, () =>
        {
            canvas.Stroke("M33 82c-14 4-22 8-24 21", Pigment.Paper, 2.4f);
            canvas.Fill("M38.5 71L50 84l-7 5-9-10z", cloth.Lit(0.25f));
        });
        canvas.Stroke("M50 85v18", Pigment.Paper, 1.4f);
    }
}
