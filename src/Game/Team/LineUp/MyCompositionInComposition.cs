/*
 * Shows a team's line-up and carries out the swap of two of its cards. Init stores the team, fills
 * the club panel, the bench, the court and the ratings, and then drops any choice in progress;
 * Refresh repeats this for the own team. ShowChoice narrows the bench and the court to one post
 * and lays the question over the club panel, Exchange swaps the cards and reads the ratings again,
 * and HideChoice takes the narrowing back.
 */
namespace Toranza.Game.Team;

/// <summary>A line-up as it stands: the court, the bench and the ratings, 1840 by 916 units.</summary>
/// <param name="isOther">Shows another club's line-up, which can't be changed.</param>
public sealed class MyCompositionInComposition(bool isOther = true) : CompositionTab
{
    private readonly ClubLogo logo = new(104);
    private readonly Label txtName = Ui.Name();
    private readonly Label question = Ui.Heading().FillX();
    private readonly Box blocker = new Box(ItemInMyComposition.ChosenPanel).Fill().Padded(Theme.Gap, 0).Floating().Hidden();

    /// <summary>
    /// The constructor parameter gives only the first value; after that Init sets it together with
    /// TeamClass.
    /// </summary>
    private bool isOther = isOther;
    private TeamClass? TeamClass;

    public ItemCurrentCompositionTeam ItemCurrentCompositionTeam { get; } = new();

    public PostPlayers PostPlayers { get; } = new();

    public TmpItemOVR ovrRate { get; } = new();

    public TmpItemOVR ovrPower { get; } = new();

    /// <summary>
    /// Gathers the cards that fit the post of Player1's player: the starters of that post, then the
    /// cards of the bench group that covers it. S and L share a group, so a choice of S also brings
    /// the L cards of the bench. With nobody chosen the post is None, which no group covers, and a
    /// card without a player compares as null, not as None.
    /// </summary>
    public override IEnumerable<Node> OpenControls
    {
        get
        {
            var post = Player1?.PlayerClass?.Post ?? PlayerPost.None;
            var starters = ItemCurrentCompositionTeam.Cards.Where(card => card.PlayerClass?.Post == post);
            return [.. starters, .. PostPlayers.GetItemPost(post)?.FindAll<CardCharecters>() ?? []];
        }
    }

    /// <summary>
    /// Falls back to the own team until Init has stored one.
    /// </summary>
    private TeamClass Team => TeamClass ?? OwnTeam;

    public override void Active()
    {
        base.Active();
        Refresh();
    }

    public override void Refresh()
    {
        if (!isOther)
            Init(OwnTeam, isOther: false);
    }

    /// <summary>
    /// The team is stored first because SetOvr reads it back through Team.
    /// </summary>
    public void Init(TeamClass team, bool isOther)
    {
        (TeamClass, this.isOther) = (team, isOther);
        logo.Show(team.Logo);
        txtName.Text = team.Name;
        PostPlayers.Init(team, isOther);
        ItemCurrentCompositionTeam.Init(team, isOther);
        SetOvr();
        CancelSelectPlayer();
    }

    public void SetOvr()
    {
        ovrRate.Init(Team.RateArrange, TmpOvrType.OvrTeam, isAnim: true);
        ovrPower.Init(Team.PowerArrange, TmpOvrType.PowerTeam, isAnim: true);
    }

    /// <summary>Swaps the players of two cards, unless the rules of the line-up refuse.</summary>
    public void SelectCard(CardCharecters first, CardCharecters second)
    {
        if (first.PlayerClass is not { } player1 || second.PlayerClass is not { } player2)
            return;
        // A refused swap ends here, before either card is touched, so the view still matches the
        // team.
        if (!Team.Substitution(player1, player2, isBench: true))
            return;

        // Both players were read before either card changed, so the crosswise filling holds: if
        // first showed A and second B, first now shows B and second A.
        first.Init(player2);
        second.Init(player1);
        first.PopIn();
        second.PopIn();
    }

    protected override void ShowChoice(PlayerClass player)
    {
        // With isActive false a swap is under way: the group with this post is highlighted and the
        // others are veiled.
        PostPlayers.SelectCard(isActive: false, player.Post);
        ItemCurrentCompositionTeam.ChangeArrange(player.Post);
        ItemCurrentCompositionTeam.SelectPlayer(player);
        question.Say("WhoseReplacement", player.Name);
        blocker.IsShown = true;
    }

    protected override void HideChoice()
    {
        // With isActive true neither cover is shown on any group, whatever the post.
        PostPlayers.SelectCard(isActive: true, PlayerPost.None);
        ItemCurrentCompositionTeam.ResetPlayers();
        blocker.IsShown = false;
    }

    protected override void Exchange(CardCharecters first, CardCharecters second)
    {
        SelectCard(first, second);
        // SelectCard doesn't tell whether the swap went through, so the ratings are read again in
        // either case.
        SetOvr();
    }

    protected override Node Build()
    {
        var club = Ui.Row(logo, txtName.Wrapped(2).FillX(), ovrRate.Zoomed(0.86f), ovrPower.Zoomed(0.86f)).Gapped(8);
        var bench = Ui.Lines(Ui.Header(Ui.Heading("Bench"), Icons.UsersThree).Spaced(right: 10), PostPlayers);
        var hint = Ui.Lines(question, Ui.Caption("PickSwapStarter").Colored(Theme.Text).FillX()).FillX();
        // The question floats inside the club panel, so it covers the logo, name and ratings
        // without moving the layout.
        blocker.Add(Ui.Row(Ui.Icon(Icons.ArrowsLeftRight, 56, Theme.Gold), hint).Fill());
        var side = Ui.Column(
            Ui.Panel(club.Fill(), blocker).Padded(16, 0).FillX().Tall(152),
            Ui.Panel(bench.FillX()).Padded(6, 0).Fill());
        // The side column takes 636 units and the gap 24, which leaves 1180 of the 1840 for the
        // court. Of the column's 906 units of height, 152 go to the club panel and 18 to the gap,
        // which leaves 736 for the bench.
        return Ui.Row(side.Gapped(18).Wide(636).Tall(906), ItemCurrentCompositionTeam).Gapped(24).Sized(1840, 916);
    }
}
