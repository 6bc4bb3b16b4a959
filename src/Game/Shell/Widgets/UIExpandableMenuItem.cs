namespace Toranza.Game.Shell;

/// <summary>A row that folds and unfolds in step with its siblings: unfolding from the top, folding from the bottom.</summary>
public sealed class UIExpandableMenuItem(Node content, float expandedHeight) : View
{
    private const float AnimationDuration = 0.3f;

    private Animation? currentTween;
    private bool isAddToggle;

    public bool isExpanded { get; private set; } = true;

    /// <summary>Lets a button fold the row, and unfolds it.</summary>
    public void Init(Button toggleButton)
    {
        if (!isAddToggle)
        {
            isAddToggle = true;
            toggleButton.Clicked += Toggle;
        }

        SetDefult(true);
    }

    public void SetDefult(bool isUnfolded)
    {
        currentTween?.Stop();
        isExpanded = IsShown = isUnfolded;
        Height = isUnfolded ? expandedHeight : 0;
    }

    public void Toggle()
    {
        var turn = isExpanded ? (Parent?.Children.Count ?? 1) - SiblingIndex - 1 : SiblingIndex;
        Flip(delay: AnimationDuration * (turn - 0.5f));
    }

    /// <summary>Folds or unfolds the row without waiting for its siblings.</summary>
    public void ChangeExpanded() => Flip(delay: 0);

    protected override Node Build()
    {
        this.Tall(expandedHeight).Clipped();
        return content.FillX().Tall(expandedHeight).At(Anchors.Top);
    }

    private void Flip(float delay)
    {
        currentTween?.Stop();
        isExpanded = !isExpanded;
        IsShown |= isExpanded;
        var goal = isExpanded ? expandedHeight : 0;
        currentTween = this.Animate(() => Height.Value, height => Height = height, goal, AnimationDuration, Ease.OutCubic)
            .Delay(delay)
            .OnComplete(() => IsShown = isExpanded);
    }
}
