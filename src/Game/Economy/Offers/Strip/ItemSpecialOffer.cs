/*
 * Fills the special pack's cell and plays its intro in two chains that run side by side. In one
 * the pack drops in, then the upper plus sign slides and the crests appear; in the other the lower
 * plus sign slides, then the cards are dealt while the count climbs. Init starts both through
 * PlayIntro, which first resets the moving parts, so the cell can be filled again at any point.
 */
namespace Toranza.Game.Economy;

/// <summary>The cell of the timed pack, which lays out its cards and crests one after another.</summary>
public sealed class ItemSpecialOffer : ItemOffer
{
    private const float durationMovePack = 0.35f;
    private const float delayImagePack = 0.25f;
    private const float durationMovePlusCard = 0.3f;
    private const float delayMovePlus = 0.2f;
    private const float durationMovePlusLogo = 0.3f;
    private const float delayMovePlusLogo = 0.25f;
    private const float PackDrop = 88;
    private const float PlusSlide = 60;
    private const float LogoSeconds = 0.35f;
    private const float LogoStagger = 0.1f;
    private const int CountSteps = 3;
    private const float CountStepSeconds = 0.15f;
    private const float CountPopSeconds = 0.1f;

    /// <summary>The crests that the server adds to this pack.</summary>
    public static readonly IReadOnlyList<int> VipLogos = [23, 24, 25];

    private readonly Label plusCard = OfferViews.PlusSign();
    private readonly Label plusLogo = OfferViews.PlusSign();
    private readonly Label txtLogoVIP = Ui.Strong("OfferVipLogos");
    private readonly Image[] iconLogoVIP = [.. VipLogos.Select(_ => Ui.Icon(size: 92))];
    private readonly FixedCards cards = new(zoom: 1);
    private readonly ItemCurrencyReward Energy = new(CurrencyType.Energy);

    public void Init(Goods goods)
    {
        Fill(null, goods);
        cards.Init(goods.Pack);
        Energy.Init(goods.Item.Earn, isReset: true);
        // There is one icon for each entry of VipLogos, so the pairing leaves none without a
        // picture.
        foreach (var (icon, id) in iconLogoVIP.Zip(VipLogos))
            icon.Picture = DataController.Instance.DSOUI.GetLogo(id);
        // The total on the pack is its player count plus the cards that are listed by name.
        PlayIntro(goods.Pack.GetPlayerCount() + goods.Pack.card.Count);
    }

    protected override Node Build() => Frame(
        Ui.Row(Pack.FillY(), plusLogo, Ui.Column(Ui.Row(iconLogoVIP).Gapped(0), txtLogoVIP).FillX(), Energy.Zoomed(0.8f)).Fill(),
        Ui.Row(plusCard, cards).Centered().FillX());

    private void PlayIntro(int count)
    {
        Node[] moving = [Pack, plusCard, plusLogo, txtLogoVIP, txtCountOnPack, .. iconLogoVIP];
        // Stopping comes before the resets below, or a tween from the last filling could overwrite
        // them.
        Array.ForEach(moving, part => part.StopAnimations());
        // ShowLogos scales the crests without naming a start, so this zero is what they grow from.
        Array.ForEach(iconLogoVIP, icon => icon.Scale = Vector2.Zero);
        (plusLogo.Scale, txtLogoVIP.Alpha) = (Vector2.Zero, 0);
        txtCountOnPack.Show(0);
        txtCountOnPack.ScaleTo(1, CountStepSeconds, Ease.OutBack).From(0);

        // The pack lands after 0.25 + 0.35 = 0.6 seconds. Only then does the upper plus sign
        // become visible, and the crests wait until it has finished sliding.
        Pack.MoveYTo(0, durationMovePack).From(PackDrop).Delay(delayImagePack).OnComplete(() =>
        {
            plusLogo.Scale = Vector2.One;
            plusLogo.MoveXTo(0, durationMovePlusLogo).From(PlusSlide).Delay(delayMovePlusLogo).OnComplete(ShowLogos);
        });
        // This chain does not wait for the pack: the cards are dealt after 0.2 + 0.3 = 0.5
        // seconds.
        plusCard.MoveXTo(0, durationMovePlusCard).From(PlusSlide).Delay(delayMovePlus).OnComplete(() => ShowCards(count));
    }

    private void ShowLogos()
    {
        txtLogoVIP.FadeTo(1, LogoSeconds);
        foreach (var (index, icon) in iconLogoVIP.Index())
        {
            // Adding one makes even the first crest wait: the three start after 0.1, 0.2 and 0.3
            // seconds.
            var delay = (index + 1) * LogoStagger;
            icon.FadeTo(1, LogoSeconds).From(0).Delay(delay);
            icon.ScaleTo(1, LogoSeconds, Ease.OutBack).Delay(delay);
        }
    }

    private void ShowCards(int count)
    {
        cards.Deal(slides: true);
        foreach (var step in Enumerable.Range(1, CountSteps))
        {
            txtCountOnPack.After(step * CountStepSeconds, () =>
            {
                // Whole-number division rounds the early steps down, but the last one gives the
                // exact count: 10 cards show as 3, 6 and 10. Each callback keeps its own step.
                txtCountOnPack.Show(count * step / CountSteps);
                txtCountOnPack.ScaleTo(1, CountPopSeconds, Ease.OutBack).From(0);
            });
        }
    }
}
