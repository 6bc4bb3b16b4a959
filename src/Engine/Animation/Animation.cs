namespace Toranza.Engine;

/// <summary>A change over game time. It runs from the moment it is made, also while its target is hidden.</summary>
public abstract class Animation
{
    /// <summary>The loop count of an animation that runs until it is stopped.</summary>
    public const int Endless = -1;

    private float elapsed;
    private int loopsDone;
    private bool hasBegun;

    private protected Animation(Node target)
    {
        Target = target;
        App.Scene.Animator.Add(this);
    }

    /// <summary>False once the animation has completed or was stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal Node Target { get; }

    internal float DelaySeconds { get; set; }

    internal int LoopCount { get; set; } = 1;

    internal bool UsesRealTime { get; set; }

    internal bool IsInSequence { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Looped { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Ended { get; set; }

    internal float TotalSeconds => DelaySeconds + (Duration * Math.Max(1, LoopCount));

    private protected abstract float Duration { get; }

    /// <summary>Ends the animation where it stands, without completing it.</summary>
    public void Stop()
    {
        if (IsRunning)
        {
            IsRunning = false;
            Guard.Run(Ended);
        }
    }

    /// <summary>Jumps to the end and completes. An endless animation has no end and is stopped.</summary>
    public void Finish()
    {
        if (LoopCount != Endless)
            Seek(float.PositiveInfinity);

        Stop();
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(float time)
    {
        elapsed = time;
        if (!IsRunning || time < DelaySeconds)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            Guard.Run(Started);
        }

        time -= DelaySeconds;
        while (IsRunning && time >= (loopsDone + 1) * Duration)
            EndLoop();

        if (IsRunning)
        {
            Show(time - (loopsDone * Duration), loopsDone);
            Guard.Run(Updated);
        }
    }

    /// <summary>Makes a member of a looping sequence ready to play again.</summary>
    internal void Restart()
    {
        (elapsed, loopsDone, hasBegun, IsRunning) = (0, 0, false, true);
        Rewind();
    }

    /// <summary>Shows the state at a time within one loop; infinity is the loop's exact end.</summary>
    private protected abstract void Show(float time, int loop);

    private protected virtual void Rewind()
    {
    }

    private void EndLoop()
    {
        Show(float.PositiveInfinity, loopsDone++);
        Guard.Run(Looped);
        if (loopsDone != LoopCount && Duration > 0)
        {
            Rewind();
        }
        else if (IsRunning)
        {
            IsRunning = false;
            Guard.Run(Updated);
            Guard.Run(Completed);
            Guard.Run(Ended);
        }
    }
}
