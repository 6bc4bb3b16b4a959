/*
 * Draws for random play: a pick from a list, which must not be empty, a one-in-so-many chance, and
 * a number between two bounds.
 */
namespace Toranza.Journeys;

internal static class Chance
{
    public static T OneOf<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static float Between(this Random random, float least, float most) => least + (random.NextSingle() * (most - least));
}
