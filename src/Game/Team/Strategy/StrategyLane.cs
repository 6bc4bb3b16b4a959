namespace Toranza.Game.Team;

/// <summary>A third of the court, with a sign that grows with the share of play it gets.</summary>
/// <param name="isShort">The lane shares its panel with the opponent's choice, so its share is written smaller and leaves
/// the sign more room.</param>
internal sealed class StrategyLane(TypeProgressSterategy kind, bool isShort) : View
{
    /// <summary>The share at which the sign has its full size.</summary>
    private const float FullShare = 0.5f;

    /// <summary>The size of the sign of a lane that gets little or no play, which still shows what it is.</summary>
    private const float LeastScale = 0.6f;

    private static readonly BoxStyle Lit = Surfaces.Rimmed(Theme.Text) with { Color = Theme.Gold.Faded(0.4f), EdgeWidth = 3 };

    private readonly Image sign = new Image(kind == TypeProgressSterategy.Attack ? StrategyArt.Spike : StrategyArt.Wall).Fill();
    private readonly Label txtShare = (isShort ? Ui.Number() : Ui.LargeNumber()).Outlined(Theme.Well.Faded(0.6f), 4);

    public ChangeStateUi Glow { get; } =
        new ChangeStateUi(new Box(Surfaces.None).Fill()).Styles(Lit, Surfaces.Well with { Color = Theme.Well.Faded(0.16f) });

    public void Show(float share)
    {
        txtShare.Text = FormattableString.Invariant($"{share * 100:0}%");
        sign.StopAnimations();
        sign.ScaleTo(Math.Clamp(share / FullShare, LeastScale, 1), 0.3f, Ease.OutBack).InRealTime();
    }

    protected override Node Build() => Ui.Stack(Glow, Ui.Lines(sign, txtShare).Fill().Padded(new Insets(20, 20, 20, 6))).Fill();
}
