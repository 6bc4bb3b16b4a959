/*
 * Show activates the node before fading it in, while Hide fades it out and leaves the deactivation
 * to a delayed routine.
 */
namespace Toranza.Game.Shell;

/// <summary>Fades its content in and out.</summary>
public sealed class ChangeOpasiti(Node content) : Effect(content)
{
    private const float HideAfterSeconds = 1;

    private Routine? pendingHide;

    public void Show(float duration)
    {
        // Without this, a Hide from less than a second ago would deactivate the node during the
        // new fade.
        pendingHide?.Stop();
        SetActive(true);
        Fade(1, duration);
    }

    public void Hide(float duration)
    {
        Fade(0, duration);
        pendingHide?.Stop();
        pendingHide = SpecialHandler.Instance.ToNextTime(() => SetActive(false), HideAfterSeconds);
    }

    public void ForceHide()
    {
        this.StopAnimations();
        Alpha = 0;
        SetActive(false);
    }

    private void Fade(float alpha, float duration)
    {
        this.StopAnimations();
        this.FadeTo(alpha, duration);
    }
}
