/*
 * Fills one table row with a tier's name and colour, then a cup and a count for each podium place,
 * which Init reads from LeagueAchivment.
 */
namespace Toranza.Game.Economy;

/// <summary>The cups that a club has won in one league tier.</summary>
public sealed class LeagueAchievementInfo : View
{
    private readonly Label txtTitle = Ui.Strong();
    private readonly Box Header;
    private readonly (Image CupImage, Label txtRank)[] ranks =
        [.. Enumerable.Range(0, LeagueAchivment.PodiumPlaces).Select(_ => (Ui.Icon(size: 60), Ui.Number()))];

    public LeagueAchievementInfo() => Header = Ui.Tag(txtTitle, Theme.Muted).FillX().Tall(52);

    public void Init(int tier, LeagueAchivment cups)
    {
        txtTitle.Say(FormattableString.Invariant($"LeagueName{tier}"));
        Header.Color = Tone.OfLeague(tier).Light;
        // Places start at 1 and the array at 0, so place 3 goes to ranks[2]. Get has an entry for
        // each place up to PodiumPlaces, the constant that also sizes the array.
        foreach (var (rank, count) in cups.Get(tier))
        {
            ranks[rank - 1].CupImage.Picture = Trophies.Cup(tier, rank);
            ranks[rank - 1].txtRank.Text = FormattableString.Invariant($"×{count}");
        }
    }

    protected override Node Build() =>
        Ui.TableRow([Header, .. ranks.Select(rank => Ui.Row(rank.CupImage, rank.txtRank).Gapped(0))]);
}
