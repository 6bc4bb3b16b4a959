/*
 * Drives one look on the wrapped content through a single running animation. Init stops what the
 * previous call started, then either moves Greyness to 1 or 0 or loops a sweep of light; with
 * ShaderMT.None it only stores its arguments.
 */
namespace Toranza.Game.Shell;

public enum ShaderMT
{
    None,
    Grayscale,
    LightMoving,
}

/// <summary>Greys its content out, or lets a light sweep over it again and again.</summary>
public sealed class ApplyMaterial(ShaderMT selectType, Node content) : Effect(content)
{
    private const float SweepSeconds = 1.1f;
    private const float PauseSeconds = 1.4f;
    private const float LightStrength = 0.55f;

    private float duration = 0.25f;
    private SKColor pulseColor = Theme.Text;
    private Animation? running;

    public bool isApply { get; private set; }

    /// <summary>A duration of 0 keeps the one before.</summary>
    public void Init(bool isApply, bool isAnim = false, float duration = 0)
    {
        this.isApply = isApply;
        this.duration = duration == 0 ? this.duration : duration;
        running?.Stop();
        if (selectType == ShaderMT.Grayscale)
        {
            running = this.Animate(() => Greyness, value => Greyness = value, isApply ? 1 : 0, isAnim ? this.duration : 0);
        }
        else if (selectType == ShaderMT.LightMoving)
        {
            // Cleared first, because a sweep stopped midway would otherwise leave its light
            // standing on the content when isApply is false.
            Shine = null;
            running = isApply ? this.Timeline().Then(Sweep()).Pause(PauseSeconds).Loop() : null;
        }
    }

    public void SetColor(SKColor color) => pulseColor = color;

    /// <summary>
    /// The colour is read at each step, so SetColor also changes a sweep that is already looping.
    /// </summary>
    private Tween<float> Sweep() => this.Animate(
        0, 1, SweepSeconds, position => Shine = new Shine(pulseColor.Faded(LightStrength), position), Ease.InOutSine);
}
