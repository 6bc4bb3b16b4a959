/*
 * Sums up the squad on a tile: the player count, the bench's rating and power, three top players
 * and an alert. Init fills all of these from the profile's team, while Refresh renews just the two
 * ratings. A tap opens the composition menu.
 */
namespace Toranza.Game.Team;

/// <summary>The tile of the whole squad. It marks a star who has been left out of the team.</summary>
public sealed class PreviewComposition : View
{
    private readonly CardCharecters[] tmpCardCharecterCollection = ItemTeamOVR.Cards(3, 0.88f);
    private readonly TmpItemOVR ovrRate = new TmpItemOVR { delayDuration = 0.3f }.Of(TmpOvrType.OvrBench);
    private readonly TmpItemOVR ovrPower = new TmpItemOVR { delayDuration = 0.3f }.Of(TmpOvrType.PowerBench);
    private readonly AlertController alert = new(Alert.HasNot3TopPleyarInTeam | Alert.HasNotTopPlayerInTeam);
    private readonly Label lse_CountPlayer = Ui.Strong();

    private static TeamClass Team => ProfileHandler.Instance.Profile.Team;

    public void Init()
    {
        lse_CountPlayer.Say("CountPlayer", Team.PlayerCollection.Count);
        Refresh();
        // The number of cards sets how many players are asked for, here three. Zip stops at the
        // shorter list, so with two players the third card isn't touched.
        var best = ProfileHandler.Instance.GetBestPlayer(isArrange: false, tmpCardCharecterCollection.Length);
        foreach (var (card, player) in tmpCardCharecterCollection.Zip(best))
        {
            card.Init(player);
            // The card is marked when its player is not in the team.
            card.Tmp_SetAlert(!Team.HasPlayerInTeam(player.Pk));
        }

        alert.Init();
    }

    public void Refresh()
    {
        ovrRate.InitAsync(Team.RateBenche, TmpOvrType.OvrBench, isAnim: true);
        ovrPower.InitAsync(Team.PowerBench, TmpOvrType.PowerBench, isAnim: true);
    }

    public void OnClick() => UiHandler.Instance.ChangeMenu<CompositionMenu>();

    protected override Node Build()
    {
        var ratings = Ui.Column(Ui.Pill(lse_CountPlayer), Ui.Row(ovrRate, ovrPower).Gapped(8)).Gapped(24).Centered().FillX();
        var content = Ui.Row(Ui.Row(tmpCardCharecterCollection), ratings);
        return Ui.Tile(Ui.Heading("HubSquad"), Icons.UsersThree, Theme.Accent, content, OnClick).With(alert);
    }
}
