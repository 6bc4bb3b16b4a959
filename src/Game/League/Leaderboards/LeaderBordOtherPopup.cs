/*
 * Fills the shared board popup with a whole leaderboard, and lets the season board switch between
 * this season and the one before. SetDefualt offers the button for the other season, and Load
 * fetches the rows that Show hands to InitContent.
 */
namespace Toranza.Game.Leagues;

/// <summary>The plain leaderboards: every row, with no own row and no medals. It keeps its board while it is closed.</summary>
public sealed class LeaderBordOtherPopup : BoardPopup
{
    private readonly Node seasonSwitch = Ui.Stack().FillX();
    private readonly TextButton go_CurrentSeason;
    private readonly TextButton go_BestSeason;

    public LeaderBordOtherPopup()
    {
        go_CurrentSeason = Ui.Button("ThisSeason", Season).FillX();
        go_BestSeason = Ui.Button("SeasonBefore", OnClick_ShowSeasonBefore).FillX();
    }

    protected override Node Build() => Frame(seasonSwitch.With(go_CurrentSeason, go_BestSeason));

    protected override void SetDefualt()
    {
        base.SetDefualt();
        // One button shows at a time: while ShowsPrevious is true it is go_CurrentSeason, the way
        // back.
        seasonSwitch.IsShown = TypeLeaderBord == LeaderBordType.SeasonLeaderBoard;
        (go_CurrentSeason.IsShown, go_BestSeason.IsShown) = (ShowsPrevious, !ShowsPrevious);
    }

    protected override void Load(Func<bool> isWanted)
    {
        if (TypeLeaderBord == LeaderBordType.SeasonLeaderBoard)
        {
            SeasonClass.Get(reply => Show(new(reply.SerializedBody ?? [])), isCurrent: !ShowsPrevious, isLoading: true);
            return;
        }

        var top = new LeaderBoardClass(TypeLeaderBord.ToString());
        top.GetTop(() => Show(top), withLoading: true);

        // isWanted is asked when the reply arrives, so a late reply cannot overwrite a board
        // chosen since.
        void Show(LeaderBoardClass board)
        {
            if (isWanted())
                InitContent(board.leaderBoard);
        }
    }
}
