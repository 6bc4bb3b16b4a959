namespace Toranza.Game.Shell;

public enum TmpTypeCharecter
{
    None,
    T1_1, T2_1, T3_1, T4_1, T5_1, T6_1,
    T1_2, T2_2, T3_2, T4_2, T5_2, T6_2,
    T1_3, T2_3, T3_3, T4_3, T5_3, T6_3,
}

public enum TmpCardName
{
    None,
    Test1,
    Test2,
    Test3,
    Test4,
    Test5,
}

/// <summary>The kind of character that a sample card stands for.</summary>
public sealed record TmpNodeCharecter(TmpTypeCharecter TypeCharecter, TmpCardName CardName);
