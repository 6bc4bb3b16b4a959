/*
 * Holds a winning and a losing face, built alike by Face, of which Init shows one and lets its
 * text grow into place. Off hides the banner and then runs Action, while OnEnd only hides it, so
 * Action must be set before Off is called if anything is to follow.
 */
namespace Toranza.Game.Match;

/// <summary>The full-screen banner that tells a win or a loss.</summary>
public sealed class EndWin : BaseItemOnSrollerMenu
{
    private readonly Node objectsWin =
        Face(Backdrops.Celebration(Tone.Gold), Trophies.Cup(tier: 3, rank: 1), "BannerWin", Theme.Gold);

    private readonly Node objects = Face(VersusArt.LightsOut, Arena.Ball, "BannerLoss", Theme.Bad);

    /// <summary>What follows the banner.</summary>
    public Action? Action { get; set; }

    public void Init(bool isWin)
    {
        SetActive(true);
        (objectsWin.IsShown, objects.IsShown) = (isWin, !isWin);
        (isWin ? objectsWin : objects).Find<Column>()!.ScaleTo(1, 0.5f, Ease.OutBack).From(0.3f);
    }

    public void Off()
    {
        // Hidden first, so that what follows does not start beneath the banner.
        OnEnd();
        Action?.Invoke();
    }

    public void OnEnd() => SetActive(false);

    protected override Node Build() => Ui.Stack(objectsWin, objects).Blocking();

    /// <summary>
    /// Init looks up the Column by type to scale it, so each face must contain one. The backdrop
    /// lies outside it and keeps its size.
    /// </summary>
    private static Node Face(Picture backdrop, Picture emblem, string key, SKColor color) => Ui.Stack(
        new Image(backdrop).Stretched().Fill(),
        Ui.Column(
            Ui.Icon(emblem, 400),
            Ui.Text(Typography.Banner, key).Centered().Colored(color).Outlined(Theme.Well, 10),
            Ui.Title(key + "Note"))).Fill();
}
