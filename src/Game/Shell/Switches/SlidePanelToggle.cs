/*
 * Scales the panel's width between 0 and 1, and ignores taps during a slide so that none reverses
 * it halfway.
 */
namespace Toranza.Game.Shell;

/// <summary>A panel that opens and closes sideways at a tap on a button.</summary>
public sealed class SlidePanelToggle(Node panel, Button? toggleButton = null) : Effect(panel)
{
    private const float SlideDuration = 0.4f;

    private Animation? slide;

    /// <summary>
    /// Setting this starts no slide; a value set before OnStarted decides whether the panel begins
    /// open.
    /// </summary>
    public bool isOpen { get; set; }

    public bool isRunAnimation => slide is { IsRunning: true };

    public void TogglePanel()
    {
        if (!isRunAnimation)
        {
            isOpen = !isOpen;
            Slide();
        }
    }

    protected override void OnStarted()
    {
        toggleButton?.OnTap(TogglePanel);
        Slide();
    }

    private void Slide() => slide = Content.ScaleXTo(isOpen ? 1 : 0, SlideDuration);
}
