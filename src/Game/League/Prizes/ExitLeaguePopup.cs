namespace Toranza.Game.Leagues;

/// <summary>Shows the prize of a finished league or of a leaderboard, and claims it.</summary>
public sealed class ExitLeaguePopup : BasePopup
{
    private readonly Label title = Ui.Title().Colored(Theme.Gold);
    private readonly Label rank = Ui.Heading().Centered();
    private readonly PrizeShelf shelf = new();
    private SourcePrizeType source;
    private LeagueRecord? leagueRecord;

    public ExitLeaguePopup() => CanSkip = false;

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    /// <summary>A record without a prize is claimed at once.</summary>
    public void Init(LeagueRecord record)
    {
        (source, leagueRecord) = (SourcePrizeType.League, record);
        Fill(record.rank, record.earn, record.type);
        if (record.earn.IsNull())
            ExitLeague();
    }

    public void Init(int place, EarnShopMultiPackClass prize)
    {
        (source, leagueRecord) = (SourcePrizeType.LeaderBord, null);
        Fill(place, prize, tier: 1);
    }

    public override void Refresh(bool onBack)
    {
    }

    public void OnClick()
    {
        if (source == SourcePrizeType.LeaderBord && Profile.RemotePrize.RemoteOfferCollection is [var prize, ..])
            prize.Take(reply => OnRemotePrizeTaken(prize, reply));
        else if (leagueRecord is { exited: false })
            ExitLeague();
        else
            DeActive(isBack: false);
    }

    public void ExitLeague() => Profile.LeagueRecord.CheckRemoveExited(reply =>
    {
        if (leagueRecord is { IsOnPodium: true })
            uiHandler.GoPopupSafeMode<ShowCupToPoint>(isForceToNext: false, addToCurrent: true).Init(leagueRecord);

        CloseAfterClaim();
        ProfileHandler.Instance.ApplyItem(reply.SerializedBody?.earn, showParticale: true, isShowPopup: true);
    });

    public override void OnDeActive(bool isBack, bool isToNext)
    {
        if (!IsShown)
            return;

        LeaveForMainMenu();
        base.OnDeActive(isBack, isToNext: true);
    }

    protected override Node Build() => Ui.Dialog(
        title,
        rank,
        shelf,
        Ui.MainButton("Take", OnClick, Icons.Gift).Wide(420)).WithoutClose().Wide(1290);

    private static void LeaveForMainMenu()
    {
        uiHandler.RefreshLastMenu();
        uiHandler.ChangeMenu(NameMenu.Main);
    }

    private void Fill(int place, EarnShopMultiPackClass prize, int tier)
    {
        title.Say($"GamePlayReward{source}Win");
        rank.IsShown = place != GamePlayRewardPopup.NoRank;
        rank.SayRank("TitleRankLeague", place);
        shelf.Show(prize, tier);
    }

    private void OnRemotePrizeTaken(RemotePrizeClass prize, HttpResponse<TakeRemotePrizeResponce> reply)
    {
        // The server knows no such prize when it has handed it over already, to a request whose reply was lost.
        if (reply.ErrorCode == MsgHandler.Error_NotFound)
        {
            ProfileHandler.Instance.CatchUp(Handed);
            return;
        }

        if (!reply.IsOk)
        {
            // The popup has no close button, and asking again after a refusal would only be refused again.
            RequestFailure.Show(reply);
            if (reply.IsBadRequest)
                CloseAfterClaim();
            return;
        }

        Profile.RemotePrize.RemoteOfferCollection.Remove(prize);
        Handed(reply.SerializedBody.earn);
    }

    private void Handed(List<ItemResponse> earn)
    {
        // The reward moves the sequence on. Were this popup to do so too, the next one would open unseen beneath the reward.
        LeaveForMainMenu();
        ForceDeActive();
        ProfileHandler.Instance.ApplyItem(earn, isShowReward: true, showParticale: true, isShowPopup: true);
        uiHandler.OfferLeaguePrizeAtRest();
    }

    private void CloseAfterClaim()
    {
        if (IsShown)
            SettleAndDeActive();
        uiHandler.OfferLeaguePrizeAtRest();
    }
}
