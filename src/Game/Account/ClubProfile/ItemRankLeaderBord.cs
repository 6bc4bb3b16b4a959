/*
 * Shows a club's rank on three boards, each in a tile of its own. Init keeps the club's boards and
 * id, blanks the tiles and asks for a refresh, whose callback fills them in. RefreshLeaderBord can
 * be called again later and uses the boards and id of the last Init.
 */
namespace Toranza.Game.Account;

/// <summary>A club's ranks on the boards of credit, team rating and championships.</summary>
public sealed class ItemRankLeaderBord : View
{
    /// <summary>
    /// Starts out empty, so that a refresh before the first Init has boards to work on.
    /// </summary>
    private LeaderBoardProfile boards = new();

    /// <summary>The club's id, or null for the player's own.</summary>
    private string? id;

    public ItemValue itemCreditLeaderBoard { get; } = ItemValue.Stacked(Typography.LargeNumber);

    public ItemValue itemTeamRateLeaderBoard { get; } = ItemValue.Stacked(Typography.LargeNumber);

    public ItemValue itemChampionLeaderBoard { get; } = ItemValue.Stacked(Typography.LargeNumber);

    public void Init(ProfileClass profile, bool isOther)
    {
        (boards, id) = (profile.LeaderBoard, isOther ? profile.Team.Id : null);
        // An empty profile blanks the ranks, so those of the club shown before do not stand while
        // the refresh runs.
        ShowRanks(new LeaderBoardProfile());
        RefreshLeaderBord();
    }

    /// <summary>
    /// The callback reads the field when it runs, so an answer that comes after another Init shows
    /// the boards held by then.
    /// </summary>
    public void RefreshLeaderBord() => boards.Refresh(() => ShowRanks(boards), id);

    protected override Node Build() => Ui.Row(
        Tile(Currencies.Experience, itemCreditLeaderBoard),
        Tile(Emblems.Tile(Icons.ChartLineUp, Tone.Emerald), itemTeamRateLeaderBoard),
        Tile(Currencies.Cup, itemChampionLeaderBoard)).FillX();

    private static Box Tile(Picture icon, ItemValue rank) => Ui.Well(Ui.Row(Ui.Icon(icon, 96), rank)).FillX();

    /// <summary>
    /// A club without a row gets a muted "#-", and rank 12 a gold "#12", written the same in every
    /// culture.
    /// </summary>
    private static void ShowRank(ItemValue item, string titleKey, LeaderBoardMemberClass? row)
    {
        item.Init(titleKey, row is null ? "#-" : FormattableString.Invariant($"#{row.Rank}"));
        item.txtValue.Color = row is null ? Theme.Muted : Theme.Gold;
    }

    private void ShowRanks(LeaderBoardProfile rows)
    {
        ShowRank(itemCreditLeaderBoard, "ProfileBoardCredit", rows.GetMember("CreditLeaderBoard"));
        ShowRank(itemTeamRateLeaderBoard, "ProfileBoardTeamRate", rows.GetMember("TeamRateLeaderBoard"));
        ShowRank(itemChampionLeaderBoard, "ProfileBoardChampion", rows.GetMember("ChampionLeaderBoard"));
    }
}
