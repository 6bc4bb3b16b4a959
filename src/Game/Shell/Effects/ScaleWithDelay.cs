namespace Toranza.Game.Shell;

/// <summary>Scales one item of a list in, later by its place. Until its turn the item is invisible but keeps its room.</summary>
public sealed class ScaleWithDelay(Node content) : Effect(content)
{
    private bool isInit;

    /// <summary>Plays by itself when first shown.</summary>
    public bool AutoRun { get; init; }

    /// <summary>With <see cref="AutoRun"/>, plays again each time its screen is shown.</summary>
    public bool IsRepeat { get; init; }

    public bool IsActive { get; set; } = true;

    public float SizeStart { get; init; }

    public float Duration { get; init; } = 0.25f;

    public float DelayDuration { get; init; } = 0.1f;

    public int Index { get; set; }

    public Ease EaseType { get; init; } = Ease.OutBack;

    public bool isScaleX { get; init; }

    public bool isScaleY { get; init; }

    public ScaleWithDelay Init()
    {
        isInit = true;
        Refresh();
        RunScale();
        return this;
    }

    public void Refresh()
    {
        if (IsActive)
            this.FinishAnimations();
    }

    public void RunScale()
    {
        if (!IsActive)
            return;

        (Alpha, IsShown) = (0, true);
        var growth = isScaleY ? this.ScaleYTo(1, Duration, EaseType)
            : isScaleX ? this.ScaleXTo(1, Duration, EaseType)
            : this.ScaleTo(1, Duration, EaseType);
        growth.From(SizeStart).Delay(DelayDuration * Index).OnStart(() => Alpha = 1);
    }

    protected override void OnShown()
    {
        if (AutoRun && !isInit)
            Init();
    }

    protected override void OnHidden() => isInit &= !(IsRepeat && IsShown);
}
