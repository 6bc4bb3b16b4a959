namespace Toranza.Game.Shell;

/// <summary>Scales parts in, one after another, when the screen that holds this node first comes into view.</summary>
public sealed class ShowContentMenu : Node
{
    private readonly Node[] content;

    public ShowContentMenu(params Node[] content)
    {
        this.content = content;
        IsFloating = true;
    }

    public Ease ease { get; init; } = Ease.OutQuart;

    public float duration { get; init; } = 0.45f;

    public float delay { get; init; }

    public float delayByIndex { get; init; } = 0.06f;

    /// <summary>How many parts come in together; 0 lets each come by itself, and 1.5 brings them in twos and ones by turns.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The count is below 0 or not a number.</exception>
    public float countIndex
    {
        get;
        init => field = value >= 0
            ? value
            : throw new ArgumentOutOfRangeException(nameof(countIndex), value, "Parts come in by 0 or more a group.");
    } = 1;

    protected override void OnStarted() => SpecialHandler.Instance.ToNextFrame(() =>
    {
        foreach (var (index, part) in content.Index())
            part.ScaleTo(1, duration, ease).From(0).Delay(delay + (delayByIndex * Group(index)));
    });

    private float Group(int index) => countIndex == 0 ? index : MathF.Floor(index / countIndex);
}
