namespace Toranza.Engine;

/// <summary>An animation of one value, from what it is when the animation starts to a goal.</summary>
public sealed class Tween<T> : Animation
    where T : struct
{
    private readonly Func<T> read;
    private readonly Action<T> write;
    private readonly Func<T, T, float, T> blend;
    private readonly T goal;
    private readonly Ease ease;
    private T? origin;
    private bool isYoyo;

    /// <summary>
    /// Animates any value; <paramref name="blend"/> gives it from the origin, the goal and the progress, and must give the
    /// final value exactly at progress 1.
    /// </summary>
    public Tween(Node target, Func<T> read, Action<T> write, T goal, float seconds, Ease ease, Func<T, T, float, T> blend)
        : base(target)
    {
        (this.read, this.write, this.goal, this.ease, this.blend) = (read, write, goal, ease, blend);
        Duration = seconds > 0 ? seconds : 0;
    }

    private protected override float Duration { get; }

    /// <summary>Starts from <paramref name="value"/>, which is applied at once, before any delay.</summary>
    public Tween<T> From(T value)
    {
        origin = value;
        write(value);
        return this;
    }

    /// <summary>Plays every second loop backwards.</summary>
    public Tween<T> Yoyo(int loops = Endless)
    {
        isYoyo = true;
        return this.Loop(loops);
    }

    private protected override void Show(float time, int loop)
    {
        origin ??= read();
        var t = time >= Duration ? 1 : time / Duration;
        write(blend(origin.Value, goal, ease.At(isYoyo && loop % 2 == 1 ? 1 - t : t)));
    }
}
