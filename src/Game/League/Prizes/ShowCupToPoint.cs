/*
 * Shows a finished league's cup beside the season points that its rank earns. Init fills
 * everything from the record, and Refresh leaves that untouched.
 */
namespace Toranza.Game.Leagues;

/// <summary>The cup that a claim has brought, and the season points it is worth.</summary>
public sealed class ShowCupToPoint : BasePopup
{
    private readonly Label txt_Title = Ui.Title();
    private readonly Label lse_Cup = Ui.Heading().Centered();
    private readonly Image img_Cup = Ui.Icon(size: 280);
    private readonly Label txt_ValuePoint = Ui.HugeNumber().Colored(Theme.Gold);

    public void Init(LeagueRecord record)
    {
        // The points come from the prize table's entry for this record. Without an entry they fall
        // back to 0, so the popup still shows the cup.
        var points = MetaHandler.Instance.LeaguePrizeClass.GetLeaguePrizeRank(record)?.SeasonPoint ?? 0;
        txt_Title.Say("TitleLeague", record.CH_LeagueName);
        // The rank is part of the text's key: rank 2 looks up CupRank2.
        lse_Cup.Say($"CupRank{record.rank}");
        img_Cup.Picture = DataController.Instance.DSOUI.LeagueData.GetCup(record);
        txt_ValuePoint.Text = points.ToAmount();
    }

    public override void Refresh(bool onBack)
    {
    }

    protected override Node Build() => Ui.Dialog(
        txt_Title,
        Ui.Row(
            Ui.Column(img_Cup, lse_Cup).FillX(),
            Ui.Icon(Icons.ArrowLeft, 64, Theme.Muted),
            Ui.Lines(Ui.Icon(Currencies.SeasonPoint, 140), txt_ValuePoint, Ui.Heading("CupSeasonPoints")).FillX()).FillX(),
        Ui.MainButton("Continue", Close).Wide(420));
}
