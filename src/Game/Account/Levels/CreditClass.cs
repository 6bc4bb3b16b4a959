namespace Toranza.Game.Account;

/// <summary>The level table, in rising order.</summary>
public sealed class CreditClass(IEnumerable<ItemCreditClassResponse> levels)
{
    private static readonly ItemCreditClass FirstLevel = new(Credit: 0, Lvl: 1, Earn: null);

    private readonly List<ItemCreditClass> creditClasseCollection = [.. levels.Select(level => new ItemCreditClass(level))];

    /// <summary>The player's own level.</summary>
    public ItemCreditClass GetCurrentLvl() => GetCurrentLvl((int)ProfileHandler.Instance.Profile.Credit);

    public ItemCreditClass GetCurrentLvl(int credit) =>
        creditClasseCollection.FindLast(level => level.Credit <= credit) ?? FirstLevel;

    /// <summary>The row of a level, or the last row for a level beyond the table.</summary>
    public ItemCreditClass GetCreditInLvl(int lvl) =>
        creditClasseCollection.Find(level => level.Lvl == lvl) ?? creditClasseCollection.LastOrDefault(FirstLevel);

    public ItemCreditClass? GetNextLvl(int currentLvl) => creditClasseCollection.Find(level => level.IsNextLvl(currentLvl));

    public Picture? GetLogoLvl() => GetLogoLvl(GetCurrentLvl().Lvl);

    public Picture? GetLogoLvl(int lvl) => App.Pictures.Load($"UI[Lvl_{lvl}]");

    public Picture? GetLogoNextLvl(int lvl) => GetLogoLvl(GetNextLvl(lvl)?.Lvl ?? lvl);
}
