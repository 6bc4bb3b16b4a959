namespace Toranza.Game.Shell;

/// <summary>The club card of the frame: crest, name, the way to the next level and the season's clock.</summary>
public sealed class PreviewProfile : View
{
    public const float CardWidth = 590;

    private readonly ClubLogo logoTeam = new(92);
    private readonly Label txtCoachName = Ui.Name(Typography.Strong);
    private readonly ClockController clockController = Ui.Clock("SeasonClock");

    public ProgresController progresController { get; } = new(barHeight: 32);

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public void Init()
    {
        clockController.Init(MetaHandler.Instance.Season.TimeEnd, showDetail: true, isSetActive: false);
        try
        {
            SetLogo();
            SetCoachName();
            SetProgres();
        }
        catch (Exception exception)
        {
            // Rewards redraw this card, and must be granted even when it can't be filled.
            var report = FormattableString.Invariant($"PreviewProfile Init: Lvl: {Profile.TopLvl}, Credite: {Profile.Credit}");
            AnalyticsHandler.SendError(ErrorSeverity.Info, report);
            Log.Exception(exception);
        }
    }

    public void OnClick() => Profile.GetOther(VelmoBackend.Instance.CurrentUser.UserId, profile =>
    {
        // No other reply keeps the standing up to date, and the popup falls back on this one after a change of logo.
        Profile.LastSeason = profile.LastSeason;
        UiHandler.Instance.GoPopup<ProfilePopup>().Init(profile, isOther: false, isLeague: false, teamId: "");
    });

    protected override Node Build() => Ui.Tappable(
        Ui.Row(
            Ui.Lines(
                Ui.Row(clockController.Zoomed(0.85f), txtCoachName.FillX().Aligned(TextAlign.Left)).FillX().Tall(42),
                progresController).FillX(),
            logoTeam).Gapped(12).Sized(CardWidth, 96),
        OnClick);

    private void SetLogo() => logoTeam.Show(Profile.Team.Logo);

    private void SetCoachName() => txtCoachName.Text = Profile.Team.Name;

    private void SetProgres()
    {
        var levels = MetaHandler.Instance.CreditClass;
        var currentCreditClass = levels.GetCurrentLvl();
        var nextCreditClass = levels.GetNextLvl(Profile.TopLvl);
        progresController.Init((nextCreditClass ?? currentCreditClass).ShowCredit, Profile.ShowCredit);
        progresController.SetLogo(levels.GetLogoLvl());
        if (nextCreditClass is null && Profile.Credit > currentCreditClass.Credit)
            progresController.SetEnd("حداکثر");
    }
}
