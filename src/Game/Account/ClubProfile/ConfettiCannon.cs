namespace Toranza.Game.Account;

/// <summary>Shoots confetti for a while, at an angle counter-clockwise from the right.</summary>
public sealed class ConfettiCannon : Particles
{
    public ConfettiCannon(float direction)
        : base(new ParticleStyle(Lights.Confetto, [.. Lights.ConfettiColours])
        {
            Rate = 45,
            Life = 2,
            Size = 30,
            Speed = 1300,
            Direction = direction,
            Spread = 35,
            Gravity = 900,
            Spin = 360,
        })
    {
        this.Sized(40).Hidden();
    }

    /// <summary>Starts afresh; with no seconds there is nothing to see.</summary>
    public void Play(float seconds)
    {
        this.StopAnimations();
        Stop(clears: true);
        IsShown = seconds > 0;
        if (IsShown)
        {
            Play();
            this.After(seconds, () => Stop());
            this.After(seconds + Style.Life, () => IsShown = false);
        }
    }
}
