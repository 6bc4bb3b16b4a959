namespace Toranza.Game.Leagues;

/// <summary>A club as the home screen's large tile shows it: the crest above the name and the ratings.</summary>
internal static class ClubCards
{
    public static ItemTeamOVR Create(bool showsPower = true) => new(club => Ui.Column(
        club.imgIconTeam,
        club.txtNameTeam.Centered().Wide(460),
        Ui.Row(club.ItemOvrRate, showsPower ? club.ItemOvrPower : null)).Gapped(10))
    {
        imgIconTeam = new(260),
        ItemOvrRate = RatingPill(TmpOvrType.OvrTeam),
        ItemOvrPower = RatingPill(TmpOvrType.Power),
        OpenProfile = LeagueProfiles.Open,
    };

    private static TmpItemOVR RatingPill(TmpOvrType type) => new TmpItemOVR((title, value, _) => Ui.Pill(value, title).Tall(66))
    {
        txtValueOvr = new Label(Typography.Title with { Color = Theme.Gold }),
        txtTitle = Ui.Caption(),
    }.Of(type);
}
