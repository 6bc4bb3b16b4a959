/*
 * Holds the views of the profile dialog and arranges them: the club's card and buttons on the
 * left, its seasons, best players, level and medals on the right, and a confetti cannon in each
 * lower corner. The views exist from the start; Build only places them, while Init fills them and
 * decides which buttons show.
 */
namespace Toranza.Game.Account;

public sealed partial class ProfilePopup
{
    private const float TileGap = 20;

    private readonly PreviewInPorfilePointChampion PreviewInPorfileLastSeason = new(Icons.Crown, Theme.Violet);
    private readonly PreviewInPorfilePointChampion PreviewInPorfileBestSeason = new(Icons.Trophy, Theme.Amber);
    private readonly PreviewInProfileAchievement PreviewInProfileAchievement = new();
    /// <summary>
    /// The angles mirror each other, as 180 - 65 = 115: the left cannon leans right and the right
    /// one left, so both shoot inwards.
    /// </summary>
    private readonly ConfettiCannon goPartical1 = new(direction: 65);
    private readonly ConfettiCannon goPartical2 = new(direction: 115);
    private readonly TextButton btnSetting = Ui.Button("SettingsTitle", icon: Icons.Gear);
    private readonly TextButton btnReport = Ui.BadButton("ReportTitle", icon: Icons.Flag);
    /// <summary>
    /// One row holds the three edit buttons, so that SetIsOther can hide them together.
    /// </summary>
    private readonly Row editButtons = Ui.Row().Gapped(12).FillX();

    public ItemCurrentLevelAndPrizeProfile ItemCurrentLevelAndPrizeProfile { get; } = new();

    public ItemBestPlayerProfile ItemBestPlayerProfile { get; } = new();

    // A tap on a club's card opens its profile, which is what is showing already.
    public ItemTeamOVR ItemTeamOVR { get; } = ItemTeamOVR.Upright(crestSize: 250).Set(card => card.IgnoresPointer = true);

    public Node ItemPower => ItemTeamOVR.ItemOvrPower;

    /// <summary>
    /// OnTap adds to a button's action instead of replacing it, so building twice with the same
    /// setting and report buttons would make one tap act twice.
    /// </summary>
    protected override Node Build()
    {
        ItemTeamOVR.Back.FillY();
        var club = Ui.Column(
            ItemTeamOVR.Fill(),
            editButtons.With(
                EditButton("EditLogo", OnClick_EditLogo),
                EditButton("EditTeamName", OnClick_ChangeNameTeam),
                EditButton("EditCoachName", OnClick_ChangeNameCoach)),
            btnSetting.OnTap(OnClick_Setting).FillX(),
            btnReport.OnTap(OnClick_Report).FillX());
        // The middle row takes what the fixed ones leave: 810 - 206 - 196 and two gaps of 20 make
        // 368. A taller row above or below shrinks the cards and the level.
        var career = Ui.Column(
            Ui.Row(PreviewInPorfileLastSeason, PreviewInPorfileBestSeason).Gapped(TileGap).FillX().Tall(206),
            Ui.Row(ItemBestPlayerProfile, ItemCurrentLevelAndPrizeProfile).Gapped(TileGap).Fill(),
            PreviewInProfileAchievement.Tall(196));
        var columns = Ui.Row(club.Gapped(TileGap).Wide(560).FillY(), career.Gapped(TileGap).Fill());
        return Ui.Stack(
            Ui.Dialog("ProfileTitle", columns.Gapped(Theme.Gap).FillX().Tall(810)).Wide(1780),
            goPartical1.At(Anchors.BottomLeft, 120, 60),
            goPartical2.At(Anchors.BottomRight, -120, 60)).Fill();
    }

    private static TextButton EditButton(string key, Action onTap) => Ui.Button(key, onTap, Icons.PencilSimple).Compact().FillX();
}
