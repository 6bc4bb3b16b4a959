/*
 * Plays the result of a craft in a fixed chain. Init resets the popup and gathers the given cards
 * into the middle, EndShowCard then slides in the flag, post and rate one after another, and
 * Reveal shows the crafted card with its close button. Each stage starts when the timeline of the
 * one before completes, and isEnd lets the popup be closed only after the last.
 */
namespace Toranza.Game.Economy;

/// <summary>Melts the cards that were given into one, and reveals the crafted card hint by hint.</summary>
public sealed class ShowCraftCard : BasePopup
{
    private const float CardPitch = 290;
    private const float SlideSeconds = 0.75f;
    private const float HintSeconds = 1;
    private const float RevealSeconds = 0.45f;
    private const Ease EaseShow = Ease.OutBack;
    private const float GivenZoom = 1.25f;

    // A zoom and not a scale, which would enlarge the card's cached picture and blur it.
    private const float CraftedZoom = 1.5f * GivenZoom;

    private static readonly TextStyle HintStyle = Typography.HugeNumber with { Size = 220 };

    private readonly Image back = new Image().Covering().Fill();
    private readonly Image flag = new Image().Sized(480, 336);
    private readonly Label post = new Label(HintStyle with { Size = 170 }).Centered();
    private readonly Label rate = new Label(HintStyle).Centered();
    private readonly Label title = Ui.Cheer("CraftedTitle");
    private readonly Rows<CardCharecters> CardCharecterCollection =
        new(Ui.Stack().Fill(), () => new CardCharecters().Zoomed(GivenZoom));

    private readonly CardCharecters CardCharecters = new CardCharecters().WithArrangeButton().Zoomed(CraftedZoom);
    private readonly Particles Sun = new(
        new ParticleStyle(Lights.Spark, Theme.Gold, Theme.Text) { Burst = 60, Rate = 10, Life = 1.6f, Size = 54, Speed = 420 });

    /// <summary>
    /// True from the reveal until the first tap on the close button.
    /// </summary>
    private bool isEnd;

    public ShowCraftCard()
    {
        // Once closed it takes no more taps, so the back key of a later popup must not return to it.
        CanSkip = CanBack = false;
        CloseButton = Ui.MainButton("Continue", OnClick_Close).Large();
    }

    public TextButton CloseButton { get; }

    private Node animCard => CardCharecterCollection.Parent;

    public void Init(List<PlayerClass> given, PlayerClass crafted)
    {
        // The reset has to come before the new timeline is built, because it stops the animations
        // of this popup.
        SetDefault(crafted);
        CardCharecterCollection.Show(given, (card, player) => card.Init(player, isOther: true, canClick: false, setActive: true));
        animCard.IsShown = true;
        var gathering = this.Timeline();
        foreach (var (index, card) in CardCharecterCollection.Index())
            Gather(gathering, card, index);
        gathering.OnComplete(EndShowCard);
    }

    /// <summary>
    /// A refresh changes nothing, as the content comes from Init and is driven by its timelines.
    /// </summary>
    public override void Refresh(bool onBack)
    {
    }

    public void EndShowCard()
    {
        animCard.IsShown = false;
        var hints = this.Timeline();
        foreach (var hint in (Node[])[flag, post, rate])
        {
            // The pause covers the slide as well as the rest after it, 0.75 + 1 = 1.75 seconds, so
            // a hint stands still for one second before it is hidden and the next one starts.
            hints.Then(() => TweenHelper.ChangePosition(hint, isShow: true, SlideSeconds, EaseShow, FromAnchor.Right))
                .Pause(SlideSeconds + HintSeconds)
                .Then(() => hint.IsShown = false);
        }

        hints.OnComplete(Reveal);
    }

    public void OnClick_Close()
    {
        if (!isEnd)
            return;

        // Cleared at once, so a second tap before the next frame does not close the popup twice.
        isEnd = false;
        SpecialHandler.Instance.ToNextFrame(() => DeActive(isBack: false));
    }

    protected override Node Build()
    {
        imgBack.Add(back);
        return Ui.Stack(
            animCard,
            flag,
            post,
            rate,
            Sun.Sized(300),
            CardCharecters.Moved(0, 50),
            title.At(Anchors.Top, 0, -60),
            CloseButton.Wide(420).At(Anchors.Bottom, 0, 60)).Fill();
    }

    private void SetDefault(PlayerClass crafted)
    {
        this.StopAnimations();
        Sun.Stop(clears: true);
        // isEnd is cleared along with the hints, which locks closing until this showing has
        // reached its reveal.
        flag.IsShown = post.IsShown = rate.IsShown = isEnd = false;
        ShowResult(false);
        back.Picture = Backdrops.Celebration(CardArt.Accent(crafted.Rarity));
        flag.SetSprite($"Flag{crafted.Nationality}");
        post.Say(crafted.Post.ToString());
        rate.Text = crafted.Rate.ToString(CultureInfo.InvariantCulture);
        CardCharecters.Init(crafted, isOther: true, canClick: false, setActive: false);
    }

    /// <summary>A given card pops up in its place in the row, and then spins into the middle with the others.</summary>
    private void Gather(Sequence timeline, Node card, int index)
    {
        const float MeltAt = 1.6f;
        const float MeltSeconds = 0.6f;
        // Places are counted from the middle of the row: three cards get 1, 0 and -1, so offsets
        // of 290, 0 and -290, and a single card gets 0. The sign also sets the direction of the
        // spin.
        var place = ((CardCharecterCollection.Count - 1) / 2f) - index;
        (card.Offset, card.Scale, card.Rotation) = (new Vector2(place * CardPitch, 0), Vector2.Zero, 0);
        // The cards pop up 0.12 seconds apart but melt together: they move and turn from 1.6 to
        // 2.2 seconds, and then shrink away for 0.3. The shrink follows the move, so that they
        // vanish in the middle.
        timeline
            .Insert(showDuration + (index * 0.12f), card.ScaleTo(1, 0.35f, Ease.OutBack))
            .Insert(MeltAt, card.MoveXTo(0, MeltSeconds, Ease.InBack))
            .Insert(MeltAt, card.RotateTo(place * -12, MeltSeconds))
            .Insert(MeltAt + MeltSeconds, card.ScaleTo(0, 0.3f, Ease.InBack));
    }

    private void Reveal()
    {
        // The assignment also serves as the argument, so closing is allowed at the moment the
        // button appears.
        ShowResult(isEnd = true);
        CardCharecters.ScaleTo(1, RevealSeconds, Ease.OutBack).From(0);
        Sun.Play();
    }

    private void ShowResult(bool isShown) => CardCharecters.IsShown = Sun.IsShown = title.IsShown = CloseButton.IsShown = isShown;
}
