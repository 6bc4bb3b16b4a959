namespace Toranza.Game.Look;

/// <summary>The panel of a popup. Its close button does what the popup's <see cref="BasePopup.Close"/> says.</summary>
public sealed class Dialog : Box
{
    private const float UsualWidth = 900;
    private const float CornerRoom = 76;

    public Dialog(Label title, IEnumerable<Node?> content)
        : base(Surfaces.Panel with { Radius = 36, EdgeWidth = 3, LipHeight = 10 })
    {
        (Title, CloseButton) = (title, Ui.RoundButton(Icons.Close, () => FindParent<BasePopup>()?.Close(), 64));
        var head = Ui.Lines(title.Centered().FillX().Spaced(left: CornerRoom, right: CornerRoom), Ui.Divider())
            .Gapped(14).FillX();
        Add(
            Ui.Column([head, .. content]).Gapped(24).Fill().Padded(new Insets(44, 24, 44, 38)),
            CloseButton.At(Anchors.TopLeft, 28, -24).Floating());
        (Width, TakesPointer) = (UsualWidth, true);
    }

    public Label Title { get; }

    public ButtonAnim CloseButton { get; }

    /// <summary>For a dialog that must be answered.</summary>
    public Dialog WithoutClose() => this.Set(_ => CloseButton.IsShown = false);

    /// <summary>Puts a small control, like a help button, into the corner opposite the close button.</summary>
    public Dialog WithCorner(Node control) => this.With(control.At(Anchors.TopRight, -28, -24).Floating());
}
