/*
 * Shows a club's best players on a fixed set of cards, which is reused for every club. Init fills
 * the cards in the order of the list and does not sort it, so the caller must put the strongest
 * first.
 */
namespace Toranza.Game.Account;

/// <summary>The strongest cards of a club's line-up.</summary>
public sealed class ItemBestPlayerProfile : View
{
    public const int CardCount = 3;

    public IReadOnlyList<CardCharecters> tmpCardCharecterCollection { get; } = ItemTeamOVR.Cards(CardCount, zoom: 0.94f);

    public void Init(List<PlayerClass> players, bool isOther)
    {
        // With two players the third card is switched off, so it cannot keep a player of the club
        // shown before; players beyond the cards are ignored.
        foreach (var (index, card) in tmpCardCharecterCollection.Index())
        {
            if (index < players.Count)
                card.Init(players[index], isOther, canClick: true, setActive: true);
            else
                card.DeActive();
        }
    }

    protected override Node Build() => Ui.Well(Ui.Column(
        Ui.Header(Ui.Heading("ProfileBestPlayers"), Icons.Star, Theme.Gold),
        Ui.Row(tmpCardCharecterCollection).Centered().Fill()).Gapped(0).Fill()).Wide(670).FillY();
}
