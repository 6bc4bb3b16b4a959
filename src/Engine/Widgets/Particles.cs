namespace Toranza.Engine;

/// <summary>How a swarm of particles looks and flies. Lengths are canvas units, times are game seconds.</summary>
public sealed record ParticleStyle(Picture Picture, params SKColor[] Colors)
{
    /// <summary>Particles per second while playing; 0 for a swarm that only bursts.</summary>
    public float Rate { get; init; }

    /// <summary>Particles released at once by each <see cref="Particles.Play"/>.</summary>
    public int Burst { get; init; }

    public float Life { get; init; } = 1;

    public float Size { get; init; } = 24;

    public float Speed { get; init; } = 200;

    /// <summary>Degrees counter-clockwise from the right; 90 is up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The width of the fan in degrees.</summary>
    public float Spread { get; init; } = 360;

    public float Gravity { get; init; }

    /// <summary>The fastest turning, in degrees per second.</summary>
    public float Spin { get; init; }
}

/// <summary>Releases particles from anywhere in its box. One with a rate plays whenever it is shown.</summary>
public class Particles(ParticleStyle style) : Node
{
    // Its own numbers, so that decoration never shifts what the game's rules draw.
#pragma warning disable RS0030 // A fixed seed: the same swarm on every run, apart from the numbers that were handed in.
    private readonly Random random = new(1);
#pragma warning restore RS0030
    private readonly List<Particle> alive = [];
    private float due;

    public ParticleStyle Style { get; set; } = style;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        due += Style.Burst;
    }

    /// <summary>Releases no more particles; those in the air fly on unless <paramref name="clears"/>.</summary>
    public void Stop(bool clears = false)
    {
        (IsPlaying, due) = (false, 0);
        if (clears)
        {
            alive.Clear();
            Invalidate();
        }
    }

    protected override void OnShown()
    {
        if (Style.Rate > 0)
            Play();
    }

    protected override void OnHidden() => Stop(clears: true);

    protected override void OnFrame()
    {
        var seconds = App.Clock.Delta;
        for (due += IsPlaying ? Style.Rate * seconds : 0; due >= 1; due--)
            alive.Add(Release());

        if (alive.Count > 0 && seconds > 0)
        {
            for (var i = 0; i < alive.Count; i++)
                alive[i] = alive[i] with { Age = alive[i].Age + seconds };

            alive.RemoveAll(static particle => particle.Age >= particle.Life);
            Bleed = (Style.Speed * Style.Life) + (Math.Abs(Style.Gravity) * Style.Life * Style.Life / 2) + Style.Size;
            Invalidate();
        }
    }

    protected override void OnDraw(Painter painter, Vector2 size)
    {
        var half = Style.Picture.Size * (Style.Size / 2 / Math.Max(Style.Picture.Size.X, Style.Picture.Size.Y));
        foreach (var particle in alive)
        {
            var (age, progress) = (particle.Age, particle.Age / particle.Life);
            var place = (particle.Origin * size) + (particle.Velocity * age) + new Vector2(0, Style.Gravity * age * age / 2);
            var alpha = Math.Min(1, Math.Min(progress * 8, (1 - progress) * 2.5f));
            if (particle.Spin == 0)
            {
                // Drawn from pixels of its own size at whole pixels, which software does several times faster than it
                // scales them; a particle is too small and too quick for the half pixel to show.
                var (from, to) = (place - (half * particle.Scale), place + (half * particle.Scale));
                painter.Draw(Style.Picture, new SKRect(from.X, from.Y, to.X, to.Y), alpha, particle.Tint);
                continue;
            }

            var canvas = painter.Canvas;
            canvas.Save();
            canvas.Translate(place.X, place.Y);
            canvas.RotateDegrees(particle.Spin * age);
            canvas.Scale(particle.Scale);
            painter.Draw(Style.Picture, new SKRect(-half.X, -half.Y, half.X, half.Y), alpha, particle.Tint, snaps: false);
            canvas.Restore();
        }
    }

    private Particle Release()
    {
        var angle = float.DegreesToRadians(Style.Direction + (Between(-0.5f, 0.5f) * Style.Spread));
        return new Particle(
            new Vector2(Between(0, 1), Between(0, 1)),
            new Vector2(MathF.Cos(angle), -MathF.Sin(angle)) * Style.Speed * Between(0.35f, 1),
            Style.Life * Between(0.6f, 1),
            Between(0.5f, 1),
            Style.Spin * Between(-1, 1),
            Style.Colors.Length > 0 ? Style.Colors[random.Next(Style.Colors.Length)] : SKColors.White);
    }

    private float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    private readonly record struct Particle(
        Vector2 Origin, Vector2 Velocity, float Life, float Scale, float Spin, SKColor Tint, float Age = 0);
}
