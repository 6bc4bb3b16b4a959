/*
 * Starts its reveals one per call with PlayNext, or all of them a second apart with PlayAll, which
 * does not wait for a reveal to finish.
 */
namespace Toranza.Game.Shell;

/// <summary>Starts a number of text reveals in their order.</summary>
public sealed class TextAnimatorPlayer(params AnimationCharecterText[] textAnimators) : Node
{
    private int currentAnimatorIndex;

    /// <summary>
    /// Past the last reveal the lookup gives null and nothing happens.
    /// </summary>
    public void PlayNext() => textAnimators.ElementAtOrDefault(currentAnimatorIndex++)?.Animate();

    public Routine PlayAll() => StartRoutine(OneASecond());

    private IEnumerable<Wait> OneASecond()
    {
        foreach (var animator in textAnimators)
        {
            animator.Animate();
            yield return Wait.Seconds(1);
        }
    }
}
