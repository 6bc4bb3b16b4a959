namespace Toranza.Game.Account;

/// <summary>One level: the credit at which it begins and the prize for reaching it.</summary>
public sealed record ItemCreditClass(int Credit, int Lvl, EarnShopClass? Earn)
{
    public ItemCreditClass(ItemCreditClassResponse level)
        : this(level.credit, level.lvl, level.earn)
    {
    }

    public int ShowCredit => Credit.CreditShower();

    public bool IsNextLvl(int lvl) => Lvl == lvl + 1;
}

[NeverEmpty]
public sealed class ItemCreditClassResponse
{
    public int credit;
    public int lvl;
    public EarnShopClass? earn;
}
