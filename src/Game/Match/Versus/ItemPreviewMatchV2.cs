/*
 * Adds a coloured backdrop, a light across the crest and six rising cards to the entry of the base
 * class. The base Init starts the overridden ShowAnimation, which collects the card animations in
 * a list. IsRinAnim reads that list and FinishAnim completes it, which lets the screen's button
 * skip the entry first.
 */
namespace Toranza.Game.Match;

/// <summary>A club's half in its own colour, with its best cards rising in three waves.</summary>
public sealed class ItemPreviewMatchV2(bool isLeft) : ItemPreviewMatch(isLeft, crestSize: 170, cards: 6)
{
    private const float DurationCard = 0.75f;
    private const float DelayShowCard = 0.2f;
    private const float CardFrom = -220;
    private const float LightSeconds = 1.1f;

    private static readonly Vector2 LightTravel = new(175, -175);

    private readonly Image back = new Image(VersusArt.Wash).Stretched().Fill();
    private readonly Image lightLogo = Ui.Icon(Lights.Spark, 150).Floating();
    private readonly List<Animation> cardAnimations = [];

    public override void Init(TeamClass team)
    {
        base.Init(team);
        back.Color = DataController.Instance.DSOUI.GetLogoData(team.Logo).BackColor;
    }

    /// <summary>
    /// Watching the cards is enough: the last one lands at 0.4 + 0.75 = 1.15 s, after the names at
    /// 0.65 s and the light at 1.1 s.
    /// </summary>
    public override bool IsRinAnim() => cardAnimations.Exists(animation => animation.IsRunning);

    public override void ShowAnimation()
    {
        cardAnimations.ForEach(animation => animation.Stop());
        cardAnimations.Clear();
        lightLogo.StopAnimations();
        lightLogo.MoveTo(LightTravel, LightSeconds, Ease.Linear).From(-LightTravel);
        base.ShowAnimation();
        foreach (var (slot, card) in ItemTeamOVR.topPlayers.Index())
        {
            // The switch binds before the product: slots 0 to 2 start at once, 3 and 4 after 0.2
            // s, and slot 5 after 0.4 s.
            var delay = DelayShowCard * slot switch { < 3 => 0, < 5 => 1, _ => 2 };
            cardAnimations.Add(card.MoveYTo(0, DurationCard, Ease.OutBack).From(CardFrom).Delay(delay));
            cardAnimations.Add(card.FadeTo(1, DelayShowCard).From(0).Delay(delay));
        }
    }

    public override void FinishAnim()
    {
        base.FinishAnim();
        cardAnimations.ForEach(animation => animation.Finish());
    }

    /// <summary>
    /// A horizontal scale of -1 mirrors the backdrop for the right half.
    /// </summary>
    protected override Node Arrange(ItemTeamOVR club) => Ui.Stack(
        back.Set(it => it.Scale = new Vector2(IsLeft ? 1 : -1, 1)),
        Ui.Column(
            Ui.Row(logo.With(club.imgIconTeam, lightLogo).Clipped(), NameBar(club)).FillX()
                .Set(row => row.IsLeftToRight = IsLeft),
            Ui.Grid(3, club.topPlayers).Gapped(20)).Gapped(24).Centered().Fill().Padded(Margins)).Fill();
}
