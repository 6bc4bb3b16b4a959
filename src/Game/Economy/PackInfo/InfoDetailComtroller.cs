/*
 * Fills one shared panel with a title and whatever suits the subject: a pack's cards or odds, post
 * currency, league cups, season points, or nothing more. Each Init goes through Begin, which
 * empties the panel, before it adds its own content. An Init must run before ShowAt, which places
 * the panel by its measured size and sets up the blocker that hides it again.
 */
namespace Toranza.Game.Economy;

/// <summary>The panel that unfolds at an information button. There is one, above all screens, so no list clips it.</summary>
public sealed class InfoDetailComtroller : View
{
    private const float PanelWidth = 660;
    private const float UnfoldSeconds = 0.25f;
    private const int LeagueTiers = 3;

    private readonly Label titleLocalize = Ui.Strong().Wrapped().Centered().FillX();
    private readonly Column pivotCardInfo = Ui.Column().Gapped(10).FillX();
    private readonly Label InfoGacha = Ui.Note("GachaNote");
    private readonly CupInfo cupInfo = new();
    private readonly ItemValue CurrencyPost = new((title, value) =>
        Ui.TableRow(Ui.Icon(Currencies.PostPoint, 48), title.FillX(), value.Colored(Theme.Good)));

    /// <summary>
    /// The four row sets share pivotCardInfo as their parent, so Begin has to shrink each of them,
    /// or rows of the last subject would stay among the new ones.
    /// </summary>
    private readonly Rows<CardInfo> CardInfoCollection;
    private readonly Rows<CardInfoGacha> CardInfoGachaCollection;
    private readonly Rows<ItemInfoCurrencyPost> ItemInfoCurrencyPostCollection;
    private readonly Rows<LeagueAchievementInfo> LeagueAchievementInfoCollection;

    public InfoDetailComtroller()
    {
        CardInfoCollection = new(pivotCardInfo, () => new CardInfo());
        CardInfoGachaCollection = new(pivotCardInfo, () => new CardInfoGacha());
        ItemInfoCurrencyPostCollection = new(pivotCardInfo, () => new ItemInfoCurrencyPost());
        LeagueAchievementInfoCollection = new(pivotCardInfo, () => new LeagueAchievementInfo());
        this.Pivoted(Anchors.Top).Hidden();
    }

    private static IEnumerable<PlayerPost> Posts => Enum.GetValues<PlayerPost>().Where(post => post != PlayerPost.None);

    public void Init(ItemCrafting rule) => Begin($"Craft_{rule.PackType}");

    public void Init(int count)
    {
        Begin("TitlePrizeChampion");
        cupInfo.Init(count);
    }

    public void Init(LeagueRecordHandler records)
    {
        Begin("LeagueCups");
        var cups = new LeagueAchivment(records);
        LeagueAchievementInfoCollection.Show(Enumerable.Range(1, LeagueTiers), (row, tier) => row.Init(tier, cups));
    }

    public void Init(PackDataClass pack, EarnShopClass? content = null)
    {
        var isGraded = pack.Type is >= PackType.Bronze and <= PackType.SuperElite;
        // An empty League list counts as tier 1. A Bronze pack for tiers 2 and 3 asks for
        // "Bronze2", and TitleKey falls back to "Bronze" if there is no such text.
        Begin(pack.Type is PackType.None or PackType.Legendry or PackType.PackPost ? "PackContents"
            : isGraded ? PackNames.TitleKey(pack.Type, pack.League.FirstOrDefault(1))
            : pack.Type.ToString());
        SetCardData(pack);
        if (content?.CurrencyPost is not { } points)
            return;

        // In a PackPost the amount is split, so a count of 2 gives rows for the first two posts.
        // Other packs show the whole amount as one bonus, left out when either number is 0.
        if (pack.Type == PackType.PackPost)
            ItemInfoCurrencyPostCollection.Show(Posts.Take(points.count), (row, post) => row.Init(points, post));
        else if (points is { count: not 0, amount: not 0 })
            CurrencyPost.Init("Post", "+" + points.amount.ToAmount());
    }

    /// <summary>Unfolds the panel beside a button, within the canvas, until the next tap anywhere.</summary>
    public void ShowAt(Node button)
    {
        // Ends an unfolding that still runs and restores full scale before the layout is measured.
        this.StopAnimations();
        (IsShown, Scale, Offset) = (true, Vector2.One, Vector2.Zero);
        pivotCardInfo.IsShown = pivotCardInfo.Children.Any(row => row.IsShown);
        UpdateLayout();

        var (at, half) = (button.WorldRect, LocalRect.Size / 2);
        // The farthest that the panel's centre may lie from the canvas centre. With a canvas 1920
        // wide and a gap of 10, limit.X is 960 - 330 - 10 = 620. A button whose left edge is at
        // -400 would put the panel at -740, beyond -620, so the panel goes to its right side
        // instead.
        var limit = (new Vector2(Canvas.Width, Canvas.Height) / 2) - half - new Vector2(Theme.SmallGap);
        var toTheLeft = at.Left - Theme.SmallGap - half.X;
        var x = toTheLeft >= -limit.X ? toTheLeft : at.Right + Theme.SmallGap + half.X;
        Offset = Vector2.Clamp(new Vector2(x, at.Top - half.Y), -limit, limit);

        this.ScaleYTo(1, UnfoldSeconds).From(0);
        BlockerHandler.Instance.Init(() => IsShown = false, hasBackColor: false);
    }

    protected override Node Build() => new Box(
        Surfaces.Panel with { EdgeColor = Theme.Accent, EdgeWidth = 3, LipHeight = 10 },
        Ui.Column(titleLocalize, InfoGacha, pivotCardInfo, cupInfo, CurrencyPost).Gapped(10).FillX())
        .Wide(PanelWidth).Padded(22, 22);

    private void Begin(string titleKey)
    {
        titleLocalize.Say(titleKey);
        InfoGacha.IsShown = cupInfo.IsShown = CurrencyPost.IsShown = false;
        CardInfoCollection.Resize(0);
        CardInfoGachaCollection.Resize(0);
        ItemInfoCurrencyPostCollection.Resize(0);
        LeagueAchievementInfoCollection.Resize(0);
    }

    private void SetCardData(PackDataClass pack)
    {
        var groups = PackSlots.Grouped(pack);
        // One slot with odds turns the whole panel to odds: a row for each Gacha entry under its
        // slot's class, while slots without odds get no row.
        InfoGacha.IsShown = pack.ContentCollection.Exists(slot => slot.Gacha.Count > 0);
        if (InfoGacha.IsShown)
        {
            var odds = groups.SelectMany(group => group.Slot.Gacha, (group, chance) => (group.Slot.Type, chance));
            CardInfoGachaCollection.Show(odds, (row, entry) => row.Init(entry.Type, entry.chance));
        }
        else
        {
            CardInfoCollection.Show(groups, (row, group) => row.Init(group.Slot, group.Count));
        }
    }
}
