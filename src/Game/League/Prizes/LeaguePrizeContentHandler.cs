/*
 * Lists a tier's prizes in a scrolling column, or shows a notice when there are none.
 */
namespace Toranza.Game.Leagues;

/// <summary>The prize table of one tier.</summary>
public sealed class LeaguePrizeContentHandler : ActiveHandler
{
    private readonly Rows<ItemLeaguePrizeHandler> rows = new(Ui.Column().Gapped(8), () => new ItemLeaguePrizeHandler());
    private readonly Node noPrizes = Ui.Empty("NoPrizeTable", Icons.Gift);

    public void Init(int tier)
    {
        // An unknown tier becomes an empty list, which brings up the notice.
        var prizes = MetaHandler.Instance.LeaguePrizeClass.GetLeaguePrizeCollection(tier)?.Prize ?? [];
        rows.Show(prizes, (row, prize) => row.Init(prize, tier));
        noPrizes.IsShown = prizes.Count == 0;
        // Without this, another tier would open at the old scroll position.
        Find<ScrollView>()!.Position = 0;
    }

    protected override Node Build() => Ui.Stack(Ui.Scroll(rows.Parent), noPrizes).Fill();
}
