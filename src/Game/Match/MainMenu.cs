/*
 * Sets the friendly match beside a column of three tiles, above a row of tools for developers.
 * Init brings the energy up to date and then starts each piece, which can send off a search for an
 * opponent. OnProfileChanged redraws just the energy and the lock, without going through Init
 * again.
 */
namespace Toranza.Game.Match;

/// <summary>The side tab for matches outside the league.</summary>
public sealed class MainMenu() : BaseMenu(NameMenu.Main, isSideTab: true)
{
    private const float TilesWidth = 480;

    private readonly Row developerTools = Ui.Row().Hidden();

    public LogisticGame LogisticGame { get; } = new();

    public PreviewWorldGame PreviewWorldGame { get; } = new();

    public OfferIconHandler OfferIconHandler { get; } = new();

    public PreviewWinPack PreviewWinPack { get; } = new();

    // Everything here is tapped, but for the room in the friendly match's header between its help and its title.
    public override IEnumerable<Node> NoticeKeepsClear => [OfferIconHandler, PreviewWorldGame, PreviewWinPack, .. LogisticGame.TopTaps];

    public override void Init()
    {
        // Comes before LogisticGame.Init, which draws the energy bar and its countdown from these
        // values.
        ProfileHandler.Instance.Profile.EnergyFill.ReCalc();
        OfferIconHandler.Init();
        LogisticGame.Init();
        PreviewWinPack.Init(WinPack.GetCurrentItem());
        PreviewWorldGame.Init();
        // The tools are built in any case, and this alone decides whether they are seen.
        developerTools.IsShown = VelmoBackend.Instance.Settings.Debug;
    }

    public override void OnProfileChanged()
    {
        LogisticGame.ShowEnergy();
        PreviewWorldGame.ShowLock();
    }

    protected override Node Build() => Ui.TabPage(Ui.Column(
        Ui.Row(LogisticGame, Tiles()).Gapped(Theme.Gap).Fill(),
        DeveloperTools()));

    private Column Tiles() => Ui.Column(OfferIconHandler, PreviewWorldGame, PreviewWinPack).Gapped(24).Wide(TilesWidth).FillY();

    private Row DeveloperTools()
    {
        var id = Ui.Input().Tall(62).Wide(300);
        // Submitting an id stores it and searches for that opponent, while the button with the
        // arrows forgets the stored id first.
        id.Submitted += LogisticGame.OnClickTestFindWithPK;
        return developerTools.With(
            id,
            Ui.IconButton(Icons.ArrowsClockwise, LogisticGame.OnClick_TestFind, 62),
            Ui.IconButton(Icons.Lock, () => PreviewWorldGame.OnClick_Lock(isLock: true), 62),
            Ui.IconButton(Icons.LockOpen, () => PreviewWorldGame.OnClick_Lock(isLock: false), 62));
    }
}
