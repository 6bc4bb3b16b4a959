namespace Toranza.Game.Shell;

/// <summary>A gain that waits to fly into the frame.</summary>
public sealed record ItemParticale(CurrencyType Currency, int Count);

/// <summary>Flies gained gems, credit and season points from the middle of the screen to where the frame shows them.</summary>
public sealed class CurrencyFlights : View
{
    private const float FlightSeconds = 0.9f;
    private const float SpiralTurn = 2.4f;
    private const float SpiralStep = 40;

    private readonly Dictionary<CurrencyType, Flock> flocks = new()
    {
        [CurrencyType.SeasonPoint] = new(Currencies.SeasonPoint, 1, 0, frame => frame.PreviewProfile),
        [CurrencyType.Credit] = new(Currencies.Experience, 10, 0.015f, frame => frame.PreviewProfile.progresController),
        [CurrencyType.Gem] = new(Currencies.Gem, 10, 0.05f, frame => frame.TopMenu.Gem),
    };

    public void ShowParticle(ItemParticale gain)
    {
        if (!flocks.TryGetValue(gain.Currency, out var flock))
            return;

        var goal = flock.Goal(UiHandler.Instance.MenuController).WorldRect.Center;
        foreach (var (index, copy) in flock.Copies.Index())
        {
            copy.StopAnimations();
            copy.MoveTo(goal, FlightSeconds, Ease.InBack).From(StartOf(index)).Delay(flock.Stagger * index)
                .OnStart(() => copy.IsShown = true)
                .OnComplete(() => copy.IsShown = false);
        }
    }

    protected override Node Build() => Ui.Stack(flocks.Values.SelectMany(flock => flock.Copies)).Fill();

    // A spiral, so that the copies read as a handful.
    private static Vector2 StartOf(int index) =>
        new Vector2(MathF.Cos(index * SpiralTurn), MathF.Sin(index * SpiralTurn)) * SpiralStep * MathF.Sqrt(index);

    private sealed record Flock(Picture Picture, int Size, float Stagger, Func<MenuController, Node> Goal)
    {
        public Image[] Copies { get; } = [.. Enumerable.Range(0, Size).Select(_ => Ui.Icon(Picture, 76).Hidden())];
    }
}
