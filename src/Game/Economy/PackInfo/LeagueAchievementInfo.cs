namespace Toranza.Game.Economy;

/// <summary>The cups that a club has won in one league tier.</summary>
public sealed class LeagueAchievementInfo : View
{
    private const int PodiumPlaces = 3;

    private readonly Label txtTitle = Ui.Strong().FillX();
    private readonly (Image Cup, Label Count)[] ranks =
        [.. Enumerable.Range(0, PodiumPlaces).Select(_ => (Ui.Icon(size: 52), Ui.Number()))];

    public void Init(int tier, LeagueRecordHandler records)
    {
        txtTitle.Say(FormattableString.Invariant($"LeagueName{tier}"));
        txtTitle.Color = Tone.OfLeague(tier).Light;
        foreach (var (index, (cup, count)) in ranks.Index())
        {
            cup.Picture = Trophies.Cup(tier, index + 1);
            count.Text = FormattableString.Invariant($"×{records.ChampionCount(tier, index + 1)}");
        }
    }

    protected override Node Build() => Ui.TableRow([txtTitle, .. ranks.Select(rank => Ui.Row(rank.Cup, rank.Count).Gapped(0))]);
}
