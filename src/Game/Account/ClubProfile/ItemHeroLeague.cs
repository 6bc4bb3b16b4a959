/*
 * Shows a cup for each league type with the number of first places won there. Types count from 1
 * and the array from 0, so type 2 sits at index 1, where Build draws the cup of tier 2.
 */
namespace Toranza.Game.Account;

/// <summary>How many titles a club has won in each league.</summary>
public sealed class ItemHeroLeague : View
{
    public const int LeagueTypes = 3;

    private readonly ItemValue[] ItemValueCollection =
        [.. Enumerable.Range(0, LeagueTypes).Select(_ => ItemValue.Stacked(Typography.LargeNumber))];

    public void Init(LeagueRecordHandler records)
    {
        for (var type = 1; type <= LeagueTypes; type++)
        {
            ItemValueCollection[type - 1].SetKeyTitle($"LeagueName{type}");
            ItemValueCollection[type - 1].Init(records.ChampionCount(type, rank: 1));
        }
    }

    protected override Node Build() => Ui.Row(ItemValueCollection.Select((titles, index) =>
        Ui.Well(Ui.Row(Ui.Icon(Trophies.Cup(tier: index + 1, rank: 1), 120), titles)).FillX())).FillX();
}
