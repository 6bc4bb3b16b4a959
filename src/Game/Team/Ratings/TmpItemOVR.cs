namespace Toranza.Game.Team;

/// <summary>A rating on a plate of its rarity, 160 units square; it counts to a new value in green or red.</summary>
/// <param name="arrange">Lays the title, the value and the plate out in another way.</param>
public sealed class TmpItemOVR(Func<Label, Label, Image, Node>? arrange = null) : View
{
    private const string Unknown = "<size=110%>?";
    private const string RiseColour = "#00FF00";
    private const string FallColour = "#FF0000";
    private const float LowestAnimated = 40;
    private const float MinDuration = 0.25f;
    private const float MaxDuration = 0.8f;
    private const float DurationPerUnit = 0.02f;
    private const float ScaleUp = 1.3f;
    private const float ScaleUpTime = 0.3f;
    private const float ScaleDownTime = 0.25f;

    private readonly Image backOvr = new();
    private Sequence? count;

    public float Ovr { get; private set; }

    public TmpOvrType OvrType { get; private set; }

    public Label txtValueOvr { get; init; } = Ui.LargeNumber();

    public Label txtTitle { get; init; } = Ui.Small().Centered().Colored(Theme.Text);

    /// <summary>How long a count that <see cref="InitAsync"/> starts waits.</summary>
    public float delayDuration { get; init; }

    private static DSOUI Designs => DataController.Instance.DSOUI;

    /// <summary>The number above its title, with no plate.</summary>
    public static TmpItemOVR Plain(TextStyle valueStyle) =>
        new((title, value, _) => Ui.Lines(value, title).Centered())
        {
            txtValueOvr = new Label(valueStyle).Centered(),
            txtTitle = Ui.Caption().Centered(),
        };

    public bool CanRunAnim(float value) => Ovr > LowestAnimated && value != Ovr;

    /// <summary>Shows a question mark for 0 and below.</summary>
    public void Init(float value, TmpOvrType type, bool isAnim = false)
    {
        StopCount();
        if (value <= 0 || float.IsNaN(value))
            HideValue();
        else if (isAnim && CanRunAnim(value))
            Count(value, delay: 0);
        else
            Show(value, value % 1 == 0 ? value.ToString(CultureInfo.InvariantCulture) : WithDecimal(value), type);
        (Ovr, OvrType) = (value, type);
    }

    /// <summary>Always shows a decimal, and counts only after <see cref="delayDuration"/>.</summary>
    public void InitAsync(float value, TmpOvrType type, bool isAnim)
    {
        StopCount();
        if (float.IsNaN(value))
            HideValue();
        else if (isAnim && CanRunAnim(value))
            Count(value, delayDuration);
        else
            Show(value, WithDecimal(value), type);
        (Ovr, OvrType) = (value, type);
    }

    /// <summary>Names the kind of value before there is one, for a badge that may start out unknown.</summary>
    public TmpItemOVR Of(TmpOvrType type) => this.Set(_ => OvrType = type);

    protected override Node Build() => arrange?.Invoke(txtTitle, txtValueOvr, backOvr)
        ?? Ui.Stack(backOvr.Fill(), txtValueOvr.Wide(128).Moved(0, 24), txtTitle.Wide(128).Moved(0, -24)).Sized(160);

    private static string WithDecimal(float value) => value.ToString("F1", CultureInfo.InvariantCulture);

    private void Show(float value, string text, TmpOvrType type)
    {
        txtValueOvr.Text = text;
        txtTitle.Text = Designs.GetOvrTitle(type).Title;
        backOvr.Picture = Designs.GetOvr(value).BackOvr;
    }

    private void HideValue() => Show(PlayerClass.MinRate, Unknown, OvrType);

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
        var seconds = Math.Clamp(DurationPerUnit * Math.Abs(value - Ovr), MinDuration, MaxDuration);
        count = this.Timeline()
            .Pause(delay)
            .Then(txtValueOvr.ScaleTo(ScaleUp, ScaleUpTime))
            .Then(this.Animate(Ovr, value, seconds, current => ShowCount(current, colour)))
            .Then(txtValueOvr.ScaleTo(1, ScaleDownTime))
            .OnComplete(() => txtValueOvr.Text = WithDecimal(value));
    }

    private void ShowCount(float current, string colour)
    {
        txtValueOvr.Text = $"<color={colour}>{WithDecimal(current)}</color>";
        backOvr.Picture = Designs.GetOvr(current).BackOvr;
    }
}
