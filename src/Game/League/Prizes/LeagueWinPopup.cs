namespace Toranza.Game.Leagues;

/// <summary>The trophy screen for a place on a league's podium. It leads on to the prize.</summary>
public sealed class LeagueWinPopup : BasePopup
{
    private readonly Image Back = new();
    private readonly Image Cup = Ui.Icon(size: 500);
    private readonly Label lse_Description = Ui.Cheer();
    private readonly Label firstTierNote = Ui.Heading().Centered();
    private LeagueRecord leagueRecord = new();

    public LeagueWinPopup() => CanSkip = false;

    public void Init(LeagueRecord record)
    {
        var designs = DataController.Instance.DSOUI.LeagueData;
        leagueRecord = record;
        (Back.Picture, Cup.Picture) = (designs.GetBackWinPopup(record), designs.GetCup(record));
        lse_Description.Say($"DescriptionLeagueWin{record.rank}", record.CH_LeagueName);
        firstTierNote.Say(record.type == 1 ? "FirstTierPodium" : "HigherTierPodium");
    }

    public override void Refresh(bool onBack) => Init(leagueRecord);

    // The claim is lined up first: were the sequence to end in between, the daily reward would cut in.
    public override void OnDeActive(bool isBack, bool isToNext)
    {
        var claim = IsShown ? uiHandler.GoPopup<ExitLeaguePopup>(isForceToNext: false, addToCurrent: true) : null;
        base.OnDeActive(isBack, isToNext);
        claim?.Init(leagueRecord);
    }

    protected override Node Build() => Ui.Stack(
        Back.Covering().Fill(),
        Ui.Column(
            Cup,
            lse_Description,
            firstTierNote,
            Ui.MainButton("SeeLeaguePrize", Close, Icons.Gift).Large().Spaced(top: 24)).Moved(0, -40)).Fill();
}
