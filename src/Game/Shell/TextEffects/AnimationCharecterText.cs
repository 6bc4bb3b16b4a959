/*
 * Empties the label and adds its text back one character at a time, each wrapped in the tags of
 * the chosen animation. Animate starts this as a routine; independently of it, OnFrame hands
 * prigress to an attached TextAnimator.
 */
namespace Toranza.Game.Shell;

/// <summary>Writes a label's text out character by character.</summary>
public sealed class AnimationCharecterText(Label textComponent, AnimationType animationType) : Effect(textComponent)
{
    public float animationSpeed { get; init; } = 1;

    public float delayBetweenCharacters { get; init; } = 0.1f;

    /// <summary>An animator whose progress follows <see cref="prigress"/>.</summary>
    public TextAnimator? textAnimator { get; init; }

    public float prigress { get; set; }

    public void Animate()
    {
        StopRoutines();
        // The text is read here, as the argument, before the routine empties the label.
        StartRoutine(Reveal(textComponent.PlainText));
    }

    protected override void OnFrame() => textAnimator?.animationProgress = prigress;

    private IEnumerable<Wait> Reveal(string text)
    {
        textComponent.Text = "";
        foreach (var (index, character) in text.Index())
        {
            // A waving character's lift is computed once, from its index and the game time at
            // which it is added.
            textComponent.Text += animationType switch
            {
                AnimationType.FadeIn => $"<alpha=#00>{character}<alpha=#FF>",
                AnimationType.ScaleUp => $"<scale=0>{character}<scale=1>",
                _ => TextAnimator.Waving(character, index, App.Clock.GameTime * animationSpeed),
            };
            yield return Wait.Seconds(delayBetweenCharacters);
        }
    }
}
