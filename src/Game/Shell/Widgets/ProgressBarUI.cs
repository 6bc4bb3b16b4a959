namespace Toranza.Game.Shell;

/// <summary>A bar that counts towards a goal and never shows more than the goal.</summary>
public sealed class ProgressBarUI(float barHeight = 32) : View
{
    private readonly ProgresController bar = new(barHeight: barHeight);

    public ProgressBar fillImage => bar.imgProgres;

    public Label txtValue => bar.txtValue;

    public void Init(float current, float max)
    {
        current = Math.Min(current, max);
        bar.Init(max, current, $"{current.ToAmount()}/{max.ToAmount()}");
    }

    protected override Node Build() => bar;
}
