namespace Toranza.Game.Shell;

/// <summary>A spinning ball that stands in for content still on its way. It starts hidden.</summary>
public sealed class ItemLoadingView : ViewContainer
{
    private readonly Image ball;

    public ItemLoadingView(float size = 72)
    {
        IsShown = false;
        Add(ball = Ui.Icon(Arena.Ball, size));
    }

    protected override void OnShown() => ball.RotateTo(-360, 1, Ease.Linear).From(0).Loop().InRealTime();

    protected override void OnHidden() => ball.StopAnimations();
}
