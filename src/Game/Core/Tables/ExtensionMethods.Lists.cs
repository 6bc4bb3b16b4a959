namespace Toranza.Game.Core;

public static partial class ExtensionMethods
{
    /// <summary>The element at <paramref name="index"/>, or the nearest one. An empty list throws.</summary>
    public static T Pick<T>(this IReadOnlyList<T> list, int index) => list[Math.Clamp(index, 0, list.Count - 1)];

    /// <summary><see cref="Pick"/> for levels and days, which count from one.</summary>
    public static T PickIndex<T>(this IReadOnlyList<T> list, int index) => list.Pick(Math.Max(index, 1) - 1);

    public static T GetRandom<T>(this IReadOnlyList<T> list, Random random) => list[random.Next(list.Count)];

    public static T CreateInstances<T>()
        where T : new() => new();
}
