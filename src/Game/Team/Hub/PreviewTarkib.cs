/*
 * Shows six top players on the large hub tile, beside the line-up's rating and power. Init reads
 * the team afresh on each call and animates both values. The tile and its edit button share one
 * OnClick.
 */
namespace Toranza.Game.Team;

/// <summary>The tile of the six best starters.</summary>
public sealed class PreviewTarkib : View
{
    private readonly CardCharecters[] cardCharecterCollection = ItemTeamOVR.Cards(6, 1.04f);
    private readonly TmpItemOVR ItemOvrRate = new() { delayDuration = 0.3f };
    private readonly TmpItemOVR ItemOvrPower = new() { delayDuration = 0.3f };

    public void Init()
    {
        var team = ProfileHandler.Instance.Profile.Team;
        // One player is asked for per card; Zip ends at the shorter list, so a shorter answer
        // leaves the last cards as they were.
        foreach (var (card, player) in cardCharecterCollection.Zip(team.GetBestPlayer(true, cardCharecterCollection.Length)))
            card.Init(player);
        ItemOvrRate.InitAsync(team.RateArrange, TmpOvrType.OvrTeam, isAnim: true);
        ItemOvrPower.InitAsync(team.PowerArrange, TmpOvrType.PowerTeam, isAnim: true);
    }

    /// <summary>
    /// Init(false) moves the menu on to its line-up tab; without it the editor would stay on the
    /// players tab.
    /// </summary>
    public void OnClick() => UiHandler.Instance.ChangeMenu<CompositionMenu>().Init(false);

    protected override Node Build() => Ui.Tappable(
        new Box(
            Surfaces.Tinted(Theme.Accent),
            Ui.Rays(Tone.Ultra),
            Ui.Column(
                Ui.Header(Ui.Title("HubLineUp"), Icons.Volleyball, Theme.Gold,
                    Ui.MainButton("HubEditLineUp", OnClick, Icons.Swap)).Tall(Theme.ControlHeight),
                Ui.Row(
                    Ui.Row(cardCharecterCollection).Gapped(20).Centered().FillX(),
                    Ui.Column(ItemOvrRate, ItemOvrPower).Gapped(8)).Fill()).Fill().Padded(Theme.Gap, 24)),
        OnClick).Fill();
}
