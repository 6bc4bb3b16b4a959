/*
 * Shows the world game's entrance either locked with the level it needs or open with the count of
 * matches played. Init draws the tile and its logos, and ShowLock has to run again after the
 * unlock level or the player's level changes. OnClick asks the rules afresh, so a tap follows the
 * current level and not the last drawing.
 */
namespace Toranza.Game.Match;

/// <summary>The tile that leads to the world game, grey and locked below its level.</summary>
public sealed class PreviewWorldGame : ActiveHandler
{
    private const float UnlockSeconds = 1;

    private readonly Label lse_Unlock = Ui.Strong();
    private readonly Label lse_State = Ui.Strong();
    private readonly Image[] logos = [Ui.Icon(size: 92), Ui.Icon(size: 120), Ui.Icon(size: 92)];
    private readonly Node locked = Ui.Stack();
    private readonly Column State = Ui.Column();
    /// <summary>
    /// Null until the first ShowLock, which sets the tile apart from one whose lock has changed.
    /// </summary>
    private bool? wasLocked;

    private static WorldGameClass Rules => MetaHandler.Instance.WorldGameClass;

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public void Init()
    {
        ShowLock();
        var designs = DataController.Instance.DSOUI;
        // Each logo is drawn independently, so the same one can appear twice.
        foreach (var logo in logos)
            logo.Picture = designs.GetLogoDataWithIndex(App.Services.Random.Next(designs.GetCountLogo() - 1)).Logo;

        SetActive(!MetaHandler.Instance.ActiveHandler.WorldGame.IsDeActive());
    }

    /// <summary>The lock or the count of played opponents; the grey fades over a second when the lock changes.</summary>
    public void ShowLock()
    {
        var isLocked = !Rules.IsUnlock;
        // Null differs from both true and false, so the first call applies the grey too.
        if (wasLocked != isLocked)
        {
            // Uses wasLocked before it is updated: null gives no fade, while a change from true to
            // false fades over UnlockSeconds. The lookup relies on Build wrapping the face in an
            // ApplyMaterial.
            Find<ApplyMaterial>()!.Init(isLocked, isAnim: wasLocked is not null, UnlockSeconds);
            wasLocked = isLocked;
        }

        (locked.IsShown, State.IsShown) = (isLocked, !isLocked);
        // Both labels are written whichever is shown, so neither is stale when the lock changes.
        lse_Unlock.Say("UnLockInLvl", Rules.LevelUnlock);
        lse_State.Say("StateMatch", Profile.WorldGame.GetCountMatchPlay(), Profile.WorldGame.matchCollection.Count);
    }

    public void OnClick()
    {
        if (Rules.IsUnlock)
        {
            UiHandler.Instance.ChangeMenu<WorldGameMenu>();
        }
        else
        {
            var notice = "WorldLocked".GetLocalizedString(ExtensionMethods.UiTable, Rules.LevelUnlock);
            UiHandler.Instance.msg_InfoController.Init(notice);
        }
    }

    /// <summary>Locks or opens the mode for this run only.</summary>
    public void OnClick_Lock(bool isLock) => Rules.LevelUnlock = Profile.TopLvl + (isLock ? 1 : 0);

    /// <summary>
    /// The tap handler wraps the grey material, so a locked tile still answers with the notice.
    /// </summary>
    protected override Node Build() => Ui.Tappable(new ApplyMaterial(ShaderMT.Grayscale, Face()), OnClick).Fill();

    private Box Face() => new Box(
        Surfaces.Tinted(Theme.Violet),
        Ui.Column(
            Ui.Header(Ui.Heading("TitleGameDayWorldGame"), Icons.Globe, Theme.Violet),
            Ui.Stack(
                new Image(Icons.Globe).Colored(Theme.Violet.Faded(0.12f)).Fill(),
                locked.With(Ui.Column(Ui.Icon(Emblems.Tile(Icons.Lock, Tone.Violet), 130), Ui.Pill(lse_Unlock))),
                State.With(Ui.Row(logos), Ui.Pill(lse_State))).Fill(),
            Ui.Note("WorldTileNote")).Fill()).Fill().Padded(Theme.Gap, 22);
}
