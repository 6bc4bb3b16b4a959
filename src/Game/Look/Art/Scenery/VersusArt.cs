namespace Toranza.Game.Look;

/// <summary>The pictures of two clubs facing each other.</summary>
public static class VersusArt
{
    /// <summary>The letters between the two sides.</summary>
    public static Picture Mark { get; } = new(240, 240, canvas =>
    {
        canvas.Disc(120, 120, 120, Ink.Glow(Tone.Gold.Light.Faded(0.5f)));
        canvas.Fill(Figures.Polygon(120, 120, 92, 6), Tone.Navy.Down);
        canvas.Stroke(Figures.Polygon(120, 120, 92, 6), Tone.Gold.Down, 6);
        using var centred = canvas.Place(120, 120);
        canvas.Skew(-0.18f, 0);
        canvas.Letter("VS", 0, 0, 88, Tone.Gold.Down);
    });

    /// <summary>The hall after a defeat, dark but for one spotlight.</summary>
    public static Picture LightsOut { get; } = new(Arena.Width, Arena.Height, canvas =>
    {
        Arena.Hall.Paint(canvas, Arena.Hall.Size);
        Arena.Court.Paint(canvas, Arena.Court.Size);
        canvas.Box(0, 0, Arena.Width, Arena.Height, Pigment.Night.Faded(0.92f));
        canvas.Fill("M880 0h160l380 1080H500z", Ink.Beam(Tone.Silver.Light.Faded(0.2f)));
        canvas.Oval(960, 760, 900, 380, Ink.Glow(Tone.Ruby.Dark.Faded(0.35f)));
    });

    /// <summary>White light that falls in from the left edge, for a side's colour to tint.</summary>
    public static Picture Wash { get; } = new(960, 1080, canvas =>
    {
        canvas.Box(0, 0, 960, 1080, Ink.Across(SKColors.White.Faded(0.6f), SKColors.White.Faded(0)));
        canvas.Fill("M150 0h190L120 1080H-70z", Ink.Beam(SKColors.White.Faded(0.25f)));
        canvas.Fill("M400 0h60L240 1080h-60z", Ink.Beam(SKColors.White.Faded(0.18f)));
    });
}
