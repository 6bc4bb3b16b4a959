namespace Toranza.Engine;

/// <summary>Animations, pauses and calls on one time line. Its members end with it, not with their own targets.</summary>
public sealed class Sequence(Node owner) : Animation(owner)
{
    private readonly List<(float Start, Animation Member)> members = [];
    private float length;
    private float lastStart;

    private protected override float Duration => length;

    /// <summary>Plays an animation after everything so far.</summary>
    public Sequence Then(Animation animation) => Insert(lastStart = length, animation);

    /// <summary>Runs an action after everything so far.</summary>
    public Sequence Then(Action action) => Then(Target.After(0, action));

    /// <summary>Plays an animation together with the one last added by <see cref="Then(Animation)"/>.</summary>
    public Sequence Also(Animation animation) => Insert(lastStart, animation);

    /// <summary>Lets time pass after everything so far.</summary>
    public Sequence Pause(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    /// <summary>Plays an animation from a given moment.</summary>
    public Sequence Insert(float seconds, Animation animation)
    {
        animation.IsInSequence = true;
        members.Add((seconds, animation));
        length = Math.Max(length, seconds + animation.TotalSeconds);
        return this;
    }

    private protected override void Show(float time, int loop)
    {
        for (var i = 0; i < members.Count && IsRunning; i++)
        {
            var (start, member) = members[i];
            if (float.IsPositiveInfinity(time))
                member.Finish();
            else
                member.Seek(time - start);
        }
    }

    private protected override void Rewind() => members.ForEach(static entry => entry.Member.Restart());
}
