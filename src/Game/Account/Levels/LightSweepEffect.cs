namespace Toranza.Game.Account;

/// <summary>Something to do when a sweep has come this far, from 0 to 1.</summary>
public sealed record TimedCallback(float triggerTime, Action callback);

/// <summary>Draws a band of light once across its content. The sweep runs to its end even while it is hidden.</summary>
public sealed class LightSweepEffect(Node content, float duration = 1) : View
{
    private Animation? sweep;

    public bool isPlaying => sweep is not null;

    /// <summary>Starts a sweep, unless one is playing.</summary>
    public void Init(Action? onComplete, params IEnumerable<TimedCallback> callbacks)
    {
        var midCallbacks = new Queue<TimedCallback>(callbacks.OrderBy(timed => timed.triggerTime));
        sweep ??= this.Animate(0, 1, duration, progress => Advance(progress, midCallbacks), Ease.Linear)
            .OnComplete(Rest)
            .OnComplete(onComplete);
    }

    /// <summary>Breaks the sweep off without running what is left.</summary>
    public void Stop()
    {
        sweep?.Stop();
        Rest();
    }

    protected override Node Build() => content;

    private void Advance(float progress, Queue<TimedCallback> midCallbacks)
    {
        Shine = new Shine(Theme.Text, progress);
        while (midCallbacks.TryPeek(out var next) && next.triggerTime <= progress)
            midCallbacks.Dequeue().callback();
    }

    private void Rest() => (sweep, Shine) = (null, null);
}
