namespace Toranza.Game.Shell;

public enum AnimationType
{
    FadeIn,
    ScaleUp,
    Wave,
}

/// <summary>Draws a label's characters by a progress that reaches each a little later than the one before.</summary>
public sealed class TextAnimator(Label textComponent, AnimationType animationType) : Effect(textComponent)
{
    private const float ProgressPerCharacter = 0.1f;

    private string originalText = "";

    public float animationProgress { get; set; }

    /// <summary>A character lifted by a wave that runs along the text.</summary>
    public static string Waving(char character, int index, double time, float strength = 1) =>
        FormattableString.Invariant($"<voffset={Math.Sin(time + (0.5 * index)) * 10 * strength:0.###}>{character}</voffset>");

    protected override void OnStarted() => originalText = textComponent.Text;

    protected override void OnFrame() => textComponent.Text = string.Concat(originalText.Select(Draw));

    private string Draw(char character, int index)
    {
        var progress = Math.Clamp(animationProgress - (ProgressPerCharacter * index), 0, 1);
        return animationType switch
        {
            AnimationType.FadeIn => $"<color=#FFFFFF{(int)MathF.Round(255 * progress):X2}>{character}</color>",
            AnimationType.ScaleUp => FormattableString.Invariant($"<scale={progress:0.###}>{character}</scale>"),
            _ => Waving(character, index, App.Clock.GameTime, progress),
        };
    }
}
