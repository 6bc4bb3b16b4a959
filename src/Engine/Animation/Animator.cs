namespace Toranza.Engine;

/// <summary>The running animations of a scene. Of two that change the same value, the later one wins.</summary>
internal sealed class Animator
{
    private readonly List<Animation> animations = [];

    public bool HasFiniteAnimation =>
        animations.Exists(animation => IsLive(animation) && animation.LoopCount != Animation.Endless);

    public void Add(Animation animation) => animations.Add(animation);

    public void Advance(Clock clock)
    {
        // Animations made by a callback begin with the next frame.
        var count = animations.Count;
        for (var i = 0; i < count; i++)
        {
            if (IsLive(animations[i]))
                Advance(animations[i], animations[i].UsesRealTime ? clock.RealDelta : clock.Delta);
        }

        animations.RemoveAll(static animation => !IsLive(animation));
    }

    public List<Animation> Of(Node target) => animations.FindAll(animation => animation.Target == target && IsLive(animation));

    public void StopWithin(Node root) =>
        animations.FindAll(animation => animation.Target.IsWithin(root)).ForEach(animation => animation.Stop());

    public void Clear() => animations.Clear();

    private static bool IsLive(Animation animation) => animation.IsRunning && !animation.IsInSequence;

    private static void Advance(Animation animation, float seconds)
    {
        try
        {
            animation.Advance(seconds);
        }
        catch (Exception exception)
        {
            // It would fail again every frame, so it ends here and the others go on.
            animation.Stop();
            Log.Exception(exception);
        }
    }
}
