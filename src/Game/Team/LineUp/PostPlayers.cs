/*
 * Spreads the substitutes over four groups and marks which group is open during a swap. Init with
 * a team goes by the bench places of each post, whereas Init without arguments goes by the post of
 * each player. SelectCard sets the covers through ChangeArrange and then passes the same state on
 * to every slot, so the groups must be filled before it is called.
 */
namespace Toranza.Game.Team;

/// <summary>The bench, in four groups by post.</summary>
public sealed class PostPlayers : View
{
    private readonly ItemInMyComposition MBItemInMyComposition = new(hasReserves: false, PlayerPost.MB);
    private readonly ItemInMyComposition OPItemInMyComposition = new(hasReserves: false, PlayerPost.OP);
    private readonly ItemInMyComposition OHItemInMyComposition = new(hasReserves: false, PlayerPost.OH);
    private readonly ItemInMyComposition SItemInMyComposition = new(hasReserves: false, PlayerPost.S, PlayerPost.L);

    private ItemInMyComposition[] Groups =>
        [MBItemInMyComposition, OPItemInMyComposition, OHItemInMyComposition, SItemInMyComposition];

    public void Init(TeamClass team, bool isOther)
    {
        foreach (var group in Groups)
        {
            var pks = group.PlayerPostCollection.SelectMany(team.Arrange.GetPlayerAsBench);
            // OfType drops the nulls, so a key without a player takes no slot here; InitBench then
            // fills the places left over with placeholders.
            group.InitBench([.. pks.Select(team.GetPlayer).OfType<PlayerClass>()], isOther);
        }
    }

    /// <summary>Shows the own substitutes by the post they play, whichever place of the bench they sit in.</summary>
    public void Init()
    {
        var team = ProfileHandler.Instance.Profile.Team;
        var bench = team.PlayerCollection.FindAll(card => team.HasPlayerInBench(card.Pk));
        foreach (var group in Groups)
            group.InitBench(bench.FindAll(card => group.PlayerPostCollection.Contains(card.Post)), isOther: false);
    }

    /// <summary>Opens the bench again, or with <paramref name="isActive"/> false leaves only one post open.</summary>
    public void SelectCard(bool isActive, PlayerPost post)
    {
        // The flag turns round here: isActive false, a choice in progress, becomes isChange true.
        ChangeArrange(post, isChange: !isActive);
        foreach (var slot in Groups.SelectMany(group => group.cardCharecterCollection))
            slot.SetChangeCard(isActive);
    }

    /// <summary>
    /// S and L lead to the same group, so either of them opens it. A post that no group covers,
    /// such as None, would veil all the groups if isChange were true.
    /// </summary>
    public void ChangeArrange(PlayerPost post, bool isChange)
    {
        foreach (var group in Groups)
            SetBlocker(group, isChange, isThis: group == GetItemPost(post));
    }

    public ItemInMyComposition? GetItemPost(PlayerPost post) =>
        Array.Find(Groups, group => group.PlayerPostCollection.Contains(post));

    protected override Node Build() => Ui.Column(
        Ui.Row(OHItemInMyComposition, MBItemInMyComposition).Gapped(10),
        Ui.Row(SItemInMyComposition, OPItemInMyComposition).Gapped(10)).Gapped(10);

    /// <summary>
    /// During a swap a group has exactly one cover, the highlight if it is the chosen one and the
    /// veil if not; otherwise it has neither.
    /// </summary>
    private static void SetBlocker(ItemInMyComposition group, bool isChangeArrange, bool isThis)
    {
        group.BlockClick(isChangeArrange && !isThis);
        group.BackBlockClick(isChangeArrange && isThis);
    }
}
