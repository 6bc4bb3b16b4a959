namespace Toranza.Engine;

/// <summary>Chainable settings of an animation. Callbacks add up.</summary>
public static class AnimationSetup
{
    extension<T>(T animation)
        where T : Animation
    {
        /// <summary>Waits before starting; a negative delay is none.</summary>
        public T Delay(float seconds) => Change(animation, it => it.DelaySeconds = seconds > 0 ? seconds : 0);

        /// <summary>Plays a number of times from the start.</summary>
        public T Loop(int count = Animation.Endless) => Change(animation, it => it.LoopCount = count == 0 ? 1 : count);

        /// <summary>Ignores the time scale.</summary>
        public T InRealTime() => Change(animation, it => it.UsesRealTime = true);

        /// <summary>Runs when the delay is over.</summary>
        public T OnStart(Action? action) => Change(animation, it => it.Started += action);

        /// <summary>Runs after every change.</summary>
        public T OnUpdate(Action? action) => Change(animation, it => it.Updated += action);

        /// <summary>Runs at the end of every loop.</summary>
        public T OnLoop(Action? action) => Change(animation, it => it.Looped += action);

        /// <summary>Runs when the end is reached.</summary>
        public T OnComplete(Action? action) => Change(animation, it => it.Completed += action);

        /// <summary>Runs when the animation is over, whether it completed or was stopped.</summary>
        public T OnEnd(Action? action) => Change(animation, it => it.Ended += action);
    }

    private static T Change<T>(T animation, Action<Animation> change)
        where T : Animation
    {
        change(animation);
        return animation;
    }
}
