namespace Toranza.Game.Team;

/// <summary>A rating on a plate of its rarity, 160 units square; it counts to a new value in green or red.</summary>
/// <param name="arrange">Lays the title, the value and the plate out in another way.</param>
public sealed class TmpItemOVR(Func<Label, Label, Image, Node>? arrange = null) : View
{
    private const string Unknown = "<size=110%>?";
    private const string RiseColour = "#00FF00";
    private const string FallColour = "#FF0000";
    private const float LowestAnimated = 40;
    private const float minDuration = 0.25f;
    private const float maxDuration = 0.8f;
    private const float durationPerUnit = 0.02f;
    private const float scaleUp = 1.3f;
    private const float scaleUpTime = 0.3f;
    private const float scaleDownTime = 0.25f;

    private readonly Image backOvr = new();
    private Sequence? count;

    public float Ovr { get; private set; }

    public TmpOvrType OvrType { get; private set; }

    public Label txtValueOvr { get; init; } = Ui.LargeNumber();

    public Label txtTitle { get; init; } = Ui.Small().Centered().Colored(Theme.Text);

    /// <summary>How long a count that <see cref="InitAsync"/> starts waits.</summary>
    public float delayDuration { get; init; }

    private static DSOUI Designs => DataController.Instance.DSOUI;

    public bool CanRunAnim(float value) => Ovr > LowestAnimated && value != Ovr;

    /// <summary>Shows a question mark for 0 and below.</summary>
    public void Init(float value, TmpOvrType type, bool isAnim = false)
    {
        if (isAnim && IsCountingTo(value))
            return;

        StopCount();
        if (value <= 0 || float.IsNaN(value))
            HideValue();
        else if (isAnim && CanRunAnim(value))
            Count(value, delay: 0);
        else
            Show(value, value.ToRating(), type);
        (Ovr, OvrType) = (value, type);
    }

    /// <summary>Counts only after <see cref="delayDuration"/>, and shows a value of 0 and below as it is.</summary>
    public void InitAsync(float value, TmpOvrType type, bool isAnim)
    {
        if (isAnim && IsCountingTo(value))
            return;

        StopCount();
        if (float.IsNaN(value))
            HideValue();
        else if (isAnim && CanRunAnim(value))
            Count(value, delayDuration);
        else
            Show(value, value.ToRating(), type);
        (Ovr, OvrType) = (value, type);
    }

    /// <summary>Names the kind of value before there is one, for a badge that may start out unknown.</summary>
    public TmpItemOVR Of(TmpOvrType type) => this.Set(_ => OvrType = type);

    protected override Node Build() => arrange?.Invoke(txtTitle, txtValueOvr, backOvr)
        ?? Ui.Stack(backOvr.Fill(), txtValueOvr.Wide(128).Moved(0, 24), txtTitle.Wide(128).Moved(0, -24)).Sized(160);

    // While it counts the decimal stays, so that the number keeps its width.
    private static string WithDecimal(float value) => value.ToString("F1", CultureInfo.InvariantCulture);

    private void Show(float value, string text, TmpOvrType type)
    {
        txtValueOvr.Text = text;
        txtTitle.Text = Designs.GetOvrTitle(type).Title;
        backOvr.Picture = Designs.GetOvr(value).BackOvr;
    }

    private void HideValue() => Show(PlayerClass.MinRate, Unknown, OvrType);

    // A screen may redraw itself several times after one change, which must not cut the count short.
    private bool IsCountingTo(float value) => count is { IsRunning: true } && value == Ovr;

    private void StopCount()
    {
        count?.Stop();
        txtValueOvr.Scale = Vector2.One;
    }

    private void Count(float value, float delay)
    {
        if (value <= 1)
        {
            HideValue();
            return;
        }

        var colour = value > Ovr ? RiseColour : FallColour;
        var seconds = Math.Clamp(durationPerUnit * Math.Abs(value - Ovr), minDuration, maxDuration);
        count = this.Timeline()
            .Pause(delay)
            .Then(txtValueOvr.ScaleTo(scaleUp, scaleUpTime))
            .Then(this.Animate(Ovr, value, seconds, current => ShowCount(current, colour)))
            .Then(txtValueOvr.ScaleTo(1, scaleDownTime))
            .OnComplete(() => txtValueOvr.Text = value.ToRating());
    }

    private void ShowCount(float current, string colour)
    {
        txtValueOvr.Text = $"<color={colour}>{WithDecimal(current)}</color>";
        backOvr.Picture = Designs.GetOvr(current).BackOvr;
    }
}
