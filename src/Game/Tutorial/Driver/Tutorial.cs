namespace Toranza.Game.Tutorials;

/// <summary>How the guide speaks at one step, and where he stands.</summary>
public sealed record Tutorial(int indexStep, int subIndexStep)
{
    /// <summary>Whether a tap anywhere closes the dialog. That suits only a step with neither a hole nor a popup.</summary>
    public bool canCloseDialog { get; init; } = true;

    /// <summary>Whether closing the dialog also moves the tutorial on.</summary>
    public bool isNextStepDialog { get; init; } = true;

    public bool isShowDim { get; init; } = true;

    public Vector2 Position { get; init; } = Anchors.BottomRight;

    public float Width { get; init; } = 1000;

    public string GetProfix => FormattableString.Invariant($"{indexStep}-{subIndexStep}");

    public string GetTitle => GetProfix + "_Title";

    public string GetDescription => GetProfix + "_Description";
}
