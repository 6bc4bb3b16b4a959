namespace Toranza.Game.Match;

/// <summary>The side tab for matches outside the league.</summary>
public sealed class MainMenu() : BaseMenu(NameMenu.Main, isSideTab: true)
{
    private const float TilesWidth = 480;

    private readonly Row developerTools = Ui.Row().Hidden();

    public LogisticGame LogisticGame { get; } = new();

    public PreviewWorldGame PreviewWorldGame { get; } = new();

    public override void Init()
    {
        ProfileHandler.Instance.Profile.EnergyFill.ReCalc();
        // WIRE(OfferIconHandler): Init() it; its icons go into the row beneath the friendly panel's header, or above the tiles.
        LogisticGame.Init();
        // WIRE(PreviewWinPack): Init(the WinPack menu's GetCurrentItem()); the tile goes into the column, below PreviewWorldGame.
        PreviewWorldGame.Init();
        developerTools.IsShown = VelmoBackend.Instance.Settings.Debug;
    }

    protected override Node Build() => Ui.TabPage(Ui.Column(
        Ui.Row(LogisticGame, Ui.Column(PreviewWorldGame).Gapped(Theme.Gap).Wide(TilesWidth).FillY()).Gapped(Theme.Gap).Fill(),
        DeveloperTools()));

    private Row DeveloperTools()
    {
        var id = Ui.Input().Tall(62).Wide(300);
        id.Submitted += LogisticGame.OnClickTestFindWithPK;
        return developerTools.With(
            id,
            Ui.IconButton(Icons.ArrowsClockwise, LogisticGame.OnClick_TestFind, 62),
            Ui.IconButton(Icons.Lock, () => PreviewWorldGame.OnClick_Lock(isLock: true), 62),
            Ui.IconButton(Icons.LockOpen, () => PreviewWorldGame.OnClick_Lock(isLock: false), 62));
    }
}
