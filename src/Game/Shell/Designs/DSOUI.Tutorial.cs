namespace Toranza.Game.Shell;

public sealed partial class DSOUI
{
    public IReadOnlyList<Tutorial> DataTutorial { get; } =
    [
        Hint(1, 0, Anchors.BottomRight),
        Hint(1, 1, Anchors.BottomRight),
        Speech(1, 2),
        Hint(1, 3, Anchors.BottomRight),
        Hint(2, 0, Anchors.BottomRight),
        Speech(3, 0),
        Hint(4, 0, Anchors.BottomRight),
        Hint(5, 0, Anchors.BottomRight),
        Hint(6, 0, Anchors.BottomLeft),
        Hint(8, 0, Anchors.BottomRight),
        Hint(8, 1, Anchors.BottomRight),
        Hint(8, 2, Anchors.TopRight),
        Hint(9, 0, Anchors.BottomRight) with { Width = 700 },
        Hint(10, 0, Anchors.BottomLeft) with { Width = 860 },
        Hint(10, 1, Anchors.BottomRight) with { Width = 640 },
        Speech(11, 0),
        Speech(200, 0),
        Hint(300, 0, Anchors.BottomRight),
        Hint(300, 1, Anchors.BottomRight),
        Hint(300, 2, Anchors.BottomRight),
        Hint(300, 3, Anchors.BottomRight),
    ];

    public Tutorial? GetTutorial(int indexStep, int subIndexStep) =>
        DataTutorial.FirstOrDefault(dialog => (dialog.indexStep, dialog.subIndexStep) == (indexStep, subIndexStep));

    /// <summary>A dialog that has the screen to itself, and that a tap moves on from.</summary>
    private static Tutorial Speech(int step, int subStep) => new(step, subStep) { Position = Anchors.Center };

    /// <summary>A dialog beside a hole or a popup. Were it to take taps too, the next step would start twice.</summary>
    private static Tutorial Hint(int step, int subStep, Vector2 position) =>
        new(step, subStep) { canCloseDialog = false, isNextStepDialog = false, Position = position };
}
