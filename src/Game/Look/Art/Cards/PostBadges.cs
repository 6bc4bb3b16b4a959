/*
 * Draws a hexagonal badge for each player post, with the post's enum name as its lettering, in the
 * tone that ToneOf gives.
 */
namespace Toranza.Game.Look;

public static class PostBadges
{
    private static readonly Gallery<PlayerPost> Badges = new(post => new(128, 128, canvas =>
    {
        var tone = ToneOf(post);
        canvas.Edged(Figures.Polygon(64, 64, 54, 6), tone.Up, tone.Down, 8);
        // Drawn after the rim, this smaller hexagon covers the rim's inner part and leaves a
        // narrower band.
        canvas.Fill(Figures.Polygon(64, 64, 50, 6), Ink.Down(tone.Dark, tone.Deep));
        canvas.Letter(post.ToString(), 64, 64, 48, SKColors.White);
    })
    { Name = post.ToString() });

    public static Picture Of(PlayerPost post) => Badges[post];

    public static Tone ToneOf(PlayerPost post) => post switch
    {
        PlayerPost.S => Tone.Ultra,
        PlayerPost.OH => Tone.Amber,
        PlayerPost.MB => Tone.Violet,
        PlayerPost.OP => Tone.Ruby,
        _ => Tone.Emerald,
    };
}
