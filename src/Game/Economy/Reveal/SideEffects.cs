namespace Toranza.Game.Economy;

/// <summary>A spotlight and a fountain of sparks on each side of the reveal's stage.</summary>
public sealed class SideEffects : Node
{
    private const float BeamAlpha = 0.4f;
    private const float BeamReach = 0.8f;
    private const float BeamLength = 860;

    private readonly List<Image> beams = [];
    private readonly List<Particles> fountains = [];

    /// <param name="x">The distance from the middle.</param>
    /// <param name="lean">The degrees by which the fountains lean towards the middle.</param>
    public SideEffects(float x, float lean)
    {
        foreach (var side in (int[])[-1, 1])
        {
            beams.Add(new Image(Beam(x * BeamReach, side)).At(Anchors.Top, side * (x - (x * BeamReach / 2))).Faded(0));
            var sparks = new ParticleStyle(Lights.Spark, Theme.Gold, Theme.Amber, Theme.Text)
            {
                Burst = 46,
                Life = 1.5f,
                Size = 56,
                Speed = 1300,
                Gravity = 1100,
                Direction = 90 + (side * lean / 2),
                Spread = 14,
            };
            fountains.Add(new Particles(sparks).Sized(20).At(Anchors.Bottom, side * x, 40));
        }

        this.Fill().With(beams).With(fountains);
    }

    public void Play()
    {
        fountains.ForEach(fountain => fountain.Play());
        beams.ForEach(beam => beam.FadeTo(BeamAlpha, 0.5f).From(1));
    }

    public void Light() => SetBeams(BeamAlpha);

    /// <summary>Puts the lights out; the sparks in the air fly on.</summary>
    public void Stop() => SetBeams(0);

    public void Extinguish()
    {
        Stop();
        fountains.ForEach(fountain => fountain.Stop(clears: true));
    }

    // Painted slanting, because a turned picture of this size is slow to draw without a graphics card.
    private static Picture Beam(float width, int side) => new(width, BeamLength, canvas =>
    {
        canvas.Scale(side, 1, width / 2, 0);
        var cone = FormattableString.Invariant($"M{width - 44} 0h44L300 {BeamLength}H0z");
        canvas.Fill(cone, Ink.Beam(Theme.Accent.Faded(0.7f)));
    });

    private void SetBeams(float alpha) => beams.ForEach(beam =>
    {
        beam.StopAnimations();
        beam.Alpha = alpha;
    });
}
