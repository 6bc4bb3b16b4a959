namespace Toranza.Game.Leagues;

/// <summary>Tells the player's final rank and score in the season that has ended, once per season.</summary>
public sealed class EndSeasonPopup : BasePopup
{
    /// <summary>The season in which the player last closed this popup.</summary>
    public const string LastCheckKey = "LastCheckSeason";

    private readonly Label lse_Title = Ui.Cheer();
    private readonly Label lse_Description = Ui.Heading().Centered();
    private readonly Label txt_Point = Ui.Display();
    private readonly Label txt_Rank = Ui.Display().Colored(Theme.Gold);
    private readonly Image Achievement = Ui.Icon(size: 400);
    private readonly ClubLogo crest = new(320);

    public EndSeasonPopup() => CanSkip = CanBack = false;

    public void Init(SeasonItemLeaderBord row)
    {
        // After a long absence the result is older than the previous season.
        lse_Title.Say("TitleToEndSeason", row.season);
        lse_Description.Say("DescriptionEndSeason", row.rank);
        txt_Point.Text = "+" + row.score.ToAmount();
        txt_Rank.Text = FormattableString.Invariant($"#{row.rank}");
        Achievement.Picture = DataController.Instance.DSOUI.LeagueData.GetAchievement(row.rank);

        // A club that won no medal is honoured with its own crest.
        crest.Show(row.team_logo);
        crest.IsShown = row.rank > ItemLeaderBord.LastRankWithMedal;
        Achievement.IsShown = !crest.IsShown;
    }

    public override void Refresh(bool onBack)
    {
    }

    public void OnClick_Close() => DeActive(isBack: false);

    public override void DeActive(bool isBack)
    {
        if (IsShownInTree)
            App.Services.Prefs.SetInt(LastCheckKey, MetaHandler.Instance.Season.id);

        base.DeActive(isBack);
    }

    protected override Node Build() => Ui.Stack(
        new Image(Backdrops.Celebration(Tone.Violet)).Covering().Fill(),
        Ui.Column(
            lse_Title,
            Ui.Row(
                Figure(txt_Rank, "FinalRank", Currencies.Cup),
                Ui.Stack(Achievement, crest).Sized(400),
                Figure(txt_Point, "SeasonPoint", Currencies.SeasonPoint)).Gapped(60),
            lse_Description,
            Ui.MainButton("Continue", OnClick_Close).Large().Wide(420)).Gapped(44)).Fill();

    private static Box Figure(Label value, string captionKey, Picture icon) =>
        Ui.Panel(Ui.Lines(Ui.Icon(icon, 90), value.FillX(), Ui.Strong(captionKey).Colored(Theme.Muted)).FillX()).Wide(380);
}
