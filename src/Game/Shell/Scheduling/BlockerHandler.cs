namespace Toranza.Game.Shell;

/// <summary>Catches every tap while a small panel is open, and closes that panel on the first one.</summary>
public sealed class BlockerHandler : ActiveHandler
{
    private static readonly SKColor ColorActive = SKColors.Black.Faded(0.45f);
    private static readonly SKColor ColorDeActive = SKColors.Transparent;

    private readonly Box back = new(ColorDeActive);
    private Action? action;

    public BlockerHandler() => IsShown = false;

    public static BlockerHandler Instance => App.Scene.Single<BlockerHandler>();

    /// <summary>Opens the overlay. The closing action of an earlier panel is dropped without running.</summary>
    public void Init(Action? close, bool hasBackColor)
    {
        action = close;
        back.Color = hasBackColor ? ColorActive : ColorDeActive;
        IsShown = true;
    }

    public void DeActive()
    {
        action?.Invoke();
        IsShown = false;
    }

    protected override Node Build()
    {
        var cover = new Button(back.Fill()) { AnswersHover = false };
        cover.Clicked += DeActive;
        return cover.Fill();
    }
}
