/*
 * Shows the whole ladder as a page and answers, through static methods, which rung is current and
 * whether a pack waits, so the play tab's tile can ask without holding this menu. The rungs come
 * from the meta data and the wins from the profile, both read afresh on each call. Searches take
 * the first match in list order, so they rely on the rungs being listed by rising wins.
 */
namespace Toranza.Game.Economy;

/// <summary>The ladder of packs that the player's wins unlock.</summary>
public sealed class WinPack : BaseMenu
{
    private readonly Label txtWins = Ui.HugeNumber().Colored(Theme.Gold);
    private readonly ScrollView ladder;

    /// <summary>
    /// Made here because a field initialiser cannot refer to another member of the instance.
    /// </summary>
    public WinPack()
        : base(NameMenu.WinPack) => ladder = Ui.ScrollSideways(ItemWinPackCollection.Parent);

    public Rows<ItemWinPack> ItemWinPackCollection { get; } =
        new(Ui.Row().Gapped(20).FillY().Padded(new Insets(0, 4, 0, 20)), () => new ItemWinPack());

    private static List<WinPackItemClass> Rungs => MetaHandler.Instance.WinPackClass.Data;

    private static WinPackProfile State => ProfileHandler.Instance.Profile.WinPackProfile;

    public override void Init()
    {
        Refresh();
        // Only opening the menu goes back to the first rung; a plain Refresh leaves the player's
        // place alone.
        ladder.Position = 0;
    }

    public override void Refresh()
    {
        txtWins.Text = State.CountWin.ToString(CultureInfo.InvariantCulture);
        ItemWinPackCollection.Show(Rungs, (view, rung) => view.Init(rung));
    }

    /// <summary>The rung that the player is working towards; the last one when all are reached.</summary>
    public static WinPackItemClass? GetCurrentItem() => Rungs.Find(rung => rung.Win > State.CountWin) ?? Rungs.LastOrDefault();

    public static bool CanTakePrize() => Rungs.Exists(IsWaiting);

    /// <summary>The first rung that is reached and not yet claimed, if any.</summary>
    public static WinPackItemClass? WaitingRung() => Rungs.Find(IsWaiting);

    /// <summary>
    /// With 5 wins and rungs at 3 (claimed), 5 and 10, only the rung at 5 waits, while
    /// GetCurrentItem already gives the one at 10.
    /// </summary>
    private static bool IsWaiting(WinPackItemClass rung) => State.CountWin >= rung.Win && !State.IsTaked(rung.Lvl);

    protected override Node Build()
    {
        var summary = Ui.Row(
            Ui.Icon(Currencies.Cup, 120),
            Ui.Lines(Ui.Title("WinPackHeadline"), Ui.Body("WinPackNote").Colored(Theme.Muted)).AlignRight().FillX(),
            Ui.Heading("WinPackYourWins"),
            txtWins);
        var head = new Box(Surfaces.Tinted(Theme.Accent), summary.Gapped(Theme.Gap).Fill()).FillX().Tall(170).Padded(44, 0);
        return Ui.Page("WinPackTitle", Ui.Column(head, ladder).Gapped(24));
    }
}
