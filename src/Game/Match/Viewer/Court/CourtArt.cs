/*
 * Holds pictures drawn in code: a soft oval shadow, which the ball and the players share at their
 * own sizes, and a lettered badge with a ball, painted from back to front.
 */
namespace Toranza.Game.Match;

internal static class CourtArt
{
    public static Picture Shadow { get; } = new(104, 32, canvas => canvas.Oval(52, 16, 52, 16, Ink.Shadow(0.3f)));

    public static Picture Ace { get; } = new(640, 340, canvas =>
    {
        canvas.Oval(320, 170, 320, 170, Ink.Glow(Theme.Amber.Faded(0.75f)));
        canvas.Edged("M96 76H590L544 264H50z", Tone.Navy.Down, Tone.Gold.Down, 8);
        canvas.Letter("ACE", 376, 146, 132, Tone.Gold.Down);
        canvas.Paste(Arena.Ball, 168, 168, 128);
        canvas.Fill(Figures.Glint(584, 74, 40) + Figures.Glint(56, 262, 28), SKColors.White);
    });
}
