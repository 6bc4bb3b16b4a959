namespace Toranza.Game.Account;

/// <summary>A club's ranks on the boards of credit, team rating and championships.</summary>
public sealed class ItemRankLeaderBord : View
{
    private static readonly string[] Boards = ["Credit", "TeamRate", "Champion"];

    private readonly ItemValue[] ranks = [.. Boards.Select(_ => ItemValue.Stacked(Typography.LargeNumber))];

    public void Init(ProfileClass profile, bool isOther)
    {
        ShowRanks(null);
        profile.LeaderBoard.Refresh(() => ShowRanks(profile.LeaderBoard), isOther ? profile.Team.Id : null);
    }

    protected override Node Build() => Ui.Row(ranks).Gapped(Theme.Gap);

    private void ShowRanks(LeaderBoardProfile? rows)
    {
        foreach (var (board, item) in Boards.Zip(ranks))
        {
            var rank = rows?.GetMember($"{board}LeaderBoard")?.Rank.ToString(CultureInfo.InvariantCulture) ?? "-";
            item.Init($"ProfileBoard{board}", $"#{rank}");
        }
    }
}
