/*
 * Shows the two sound switches, the account row and the links to support, other games and the
 * about page. Init runs on each refresh: it reads the stored choices, readies the switches, and
 * sets the version and the register button. A change of either switch, and closing the menu, both
 * lead to SaveSetting, which copies the state of the switches to the properties and the
 * preferences.
 */
namespace Toranza.Game.Account;

/// <summary>The sound switches, the account, and the ways to reach the game's makers.</summary>
public sealed class SettingMenu : BasePopup
{
    /// <summary>
    /// These keys name the stored values, so a changed key would lose the player's choice and fall
    /// back to on.
    /// </summary>
    private const string MenuSoundKey = "MenuSound";
    private const string GamePlaySoundKey = "GamePlaySound";

    private readonly AccountSettingUI AccountSetting = new();
    private readonly Label Version = Ui.Caption();
    private readonly TextButton btnRegister = Ui.MainButton("RegisterToKeep", icon: Icons.ShieldStar);

    public SettingMenu()
    {
        ClosesBackwards = true;
        // Both switches share one handler, which writes both values whichever of them was changed.
        MenuSoundSetting.OnAction = GamePlaySoundSetting.OnAction = SaveSetting;
    }

    public ToggleUI MenuSoundSetting { get; } = new(AudioHanlder.MusicKey);

    public ToggleUI GamePlaySoundSetting { get; } = new(AudioHanlder.EffectsKey);

    /// <summary>
    /// Mirrors the choice as last loaded or saved; it does not drive the switch.
    /// </summary>
    public bool MenuSound { get; private set; }

    public bool GamePlaySound { get; private set; }

    private static Preferences Prefs => App.Services.Prefs;

    public static void Support()
    {
        Log.Info("Support");
        var mail = MetaHandler.Instance.SupportMail;
        // Escaped, as the spaces and the Persian body could not stand in a link as they are. The
        // subject carries the user id, so a mail can be matched to its account.
        var subject = Uri.EscapeDataString($"Support Toranza UserId: {VelmoBackend.Instance.CurrentUser.UserId}");
        var body = Uri.EscapeDataString("پیام خودتون و وارد کنید");
        // With no support address known, an empty string is passed on instead of a mail link
        // without a recipient.
        ExternalLink.Open(mail.Length == 0 ? "" : $"mailto:{mail}?subject={subject}&body={body}");
    }

    public void Init()
    {
        LoadSettings();
        MenuSoundSetting.Init();
        GamePlaySoundSetting.Init();
        Version.Say("AppVersion", VelmoBackend.Instance.Settings.AppVersion);
        // Read again on each refresh, so the button goes away once the guest has registered and
        // comes back here.
        btnRegister.IsShown = VelmoBackend.Instance.CurrentUser.IsGuest;
    }

    public override void Refresh(bool onBack) => Init();

    public void Register() => uiHandler.GoPopup<RegisterPopupUI>();

    public void OtherGame() => MarketConnector.OpenDeveloperWeb();

    public void AboutUs() => uiHandler.GoPopup<AboutUsPopup>();

    /// <summary>
    /// Saves even when nothing was switched, which then writes the same values again.
    /// </summary>
    protected override void OnClosing() => SaveSetting();

    protected override Node Build() => Ui.Dialog(
        "SettingsTitle",
        Ui.Row(
            SwitchRow(Icons.MusicNotes, Tone.Violet, "SettingMusic", MenuSoundSetting),
            SwitchRow(Icons.SpeakerHigh, Tone.Teal, "SettingSound", GamePlaySoundSetting)).Gapped(24).FillX(),
        AccountSetting,
        btnRegister.OnTap(Register).FillX(),
        Ui.Row(
            Link(Icons.ChatCircleDots, Tone.Emerald, "Support", Support),
            Link(Icons.Storefront, Tone.Amber, "OtherGames", OtherGame),
            Link(Icons.Info, Tone.Ultra, "AboutUsTitle", AboutUs)).Gapped(24).FillX(),
        Version).Wide(1100);

    private static Box SwitchRow(Picture icon, Tone tone, string key, ToggleUI toggle) =>
        Ui.TableRow(Ui.Icon(Emblems.Tile(icon, tone), 80), Ui.Strong(key).FillX(), toggle).Tall(124);

    private static ButtonAnim Link(Picture icon, Tone tone, string key, Action onTap) => Ui.Tappable(
        new Box(Surfaces.Raised, Ui.Column(Ui.Icon(Emblems.Tile(icon, tone), 92), Ui.Strong(key)).Gapped(8)).Fill(),
        onTap).FillX().Tall(190);

    /// <summary>
    /// Sound is on by default: a missing key reads as 1, and only a stored 0 counts as off.
    /// </summary>
    private void LoadSettings() =>
        (MenuSound, GamePlaySound) = (Prefs.GetInt(MenuSoundKey, 1) != 0, Prefs.GetInt(GamePlaySoundKey, 1) != 0);

    /// <summary>
    /// Takes the state from the switches and not from the properties, so Init must have readied
    /// them first. Music off with effects on is stored as 0 and 1.
    /// </summary>
    private void SaveSetting()
    {
        (MenuSound, GamePlaySound) = (MenuSoundSetting.IsActive, GamePlaySoundSetting.IsActive);
        Prefs.SetInt(MenuSoundKey, MenuSound ? 1 : 0);
        Prefs.SetInt(GamePlaySoundKey, GamePlaySound ? 1 : 0);
    }
}
