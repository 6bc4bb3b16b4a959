/*
 * Gathers actions in one delegate, each of which sets a property of the graphic for the active or
 * the inactive state. The set-up methods add to it and return the same object, so they can be
 * chained. Init, which ToggleGroup and ButtonTab call when the selection changes, runs the actions
 * in the order added and can then pass the state to switchers inside the graphic.
 */
namespace Toranza.Game.Shell;

/// <summary>
/// Each part has its own bit, so parts combine: Sprite with Color is 3.
/// </summary>
[Flags]
public enum TypeChangeState
{
    None = 0,
    Sprite = 1,
    Color = 2,
    Size = 4,
}

/// <summary>Switches one graphic between an active and an inactive look.</summary>
public sealed class ChangeStateUi(Node graphic) : View
{
    private const float ResizeSeconds = 0.4f;

    private Action<bool>? change;

    /// <summary>Which parts of the look change.</summary>
    public TypeChangeState TypeChangeButton { get; private set; }

    /// <summary>Passes every change on to the switchers inside the graphic.</summary>
    public bool isChangeChild { get; init; }

    /// <summary>
    /// If the graphic is not an Image, the cast gives null and the assignment is skipped without a
    /// message.
    /// </summary>
    public ChangeStateUi Sprites(Picture active, Picture deActive) =>
        Changes(TypeChangeState.Sprite, isActive => (graphic as Image)?.Picture = isActive ? active : deActive);

    public ChangeStateUi Styles(BoxStyle active, BoxStyle deActive) =>
        Changes(TypeChangeState.Sprite, isActive => (graphic as Box)?.Style = isActive ? active : deActive);

    public ChangeStateUi Colors(SKColor active, SKColor deActive) =>
        Changes(TypeChangeState.Color, isActive => (graphic as IColored)?.Color = isActive ? active : deActive);

    /// <summary>A width or height of 0 keeps the present one.</summary>
    public ChangeStateUi Sizes(Vector2 active, Vector2 deActive, bool isAnim = false) =>
        Changes(TypeChangeState.Size, isActive => Resize(isActive ? active : deActive, isAnim));

    public void Init(bool isActive)
    {
        // A switcher with no part set and no children to tell would change nothing, so this is
        // logged.
        if (TypeChangeButton == TypeChangeState.None && !isChangeChild)
            Log.Warning($"Type Change {TypeChangeButton}");

        change?.Invoke(isActive);
        if (isChangeChild)
            graphic.FindAll<ChangeStateUi>().ForEach(child => child.Init(isActive));
    }

    protected override Node Build() => graphic;

    private ChangeStateUi Changes(TypeChangeState part, Action<bool> apply)
    {
        // Sprites and Styles share a bit, but both actions are kept and run.
        TypeChangeButton |= part;
        change += apply;
        return this;
    }

    private void Resize(Vector2 wanted, bool isAnim)
    {
        // Worked out at each change: a wanted (200, 0) on a graphic of 120 by 64 gives 200 by 64.
        var size = new Vector2(wanted.X > 0 ? wanted.X : graphic.Size.X, wanted.Y > 0 ? wanted.Y : graphic.Size.Y);
        if (isAnim)
            graphic.ResizeTo(size, ResizeSeconds);
        else
            graphic.Size = size;
    }
}
