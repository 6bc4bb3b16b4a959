/*
 * Shows one figure for both sides, each bar measured against the larger of the two values. Init
 * feeds both bars through Show with the arguments swapped, so each side is compared with the other
 * by the same rule.
 */
namespace Toranza.Game.Match;

/// <summary>Two bars that grow from the middle outwards and compare one figure of the two sides.</summary>
public sealed class DublProgressHandler(string titleKey) : View
{
    public static readonly SKColor Leading = new(217, 123, 38);
    public static readonly SKColor Trailing = new(68, 81, 87);

    private readonly Label valueL = Ui.Number().Wide(70);
    private readonly Label valueR = Ui.Number().Wide(70);

    public ProgressBar imgFullLeft { get; } = Ui.Progress().Tall(22);

    /// <summary>
    /// The negative horizontal scale mirrors the bar, so it fills the opposite way.
    /// </summary>
    public ProgressBar imgFullRight { get; } = Ui.Progress().Tall(22).Set(bar => bar.Scale = new Vector2(-1, 1));

    public void Init(int left, int right)
    {
        Show(imgFullLeft, valueL, left, right);
        Show(imgFullRight, valueR, right, left);
    }

    protected override Node Build() =>
        Ui.TableRow(valueR, imgFullRight, Ui.Caption(titleKey).Colored(Theme.Text).Centered().Wide(210), imgFullLeft, valueL)
            .Tall(60).Padded(10, 0);

    private static void Show(ProgressBar bar, Label value, int own, int other)
    {
        value.Text = own.ToAmount();
        // Equal figures give both bars the leading colour.
        bar.Color = own >= other ? Leading : Trailing;
        // Zero is handled first, as 0 to 0 would divide by zero. For 12 against 8 the bars fill to
        // 1 and about 0.67.
        bar.FillAmount = own == 0 ? 0 : (float)own / Math.Max(own, other);
    }
}
