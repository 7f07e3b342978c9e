namespace Florvane.Content;

/// <summary>Draws for scenery, which has seeded sources of its own and leaves the rules' <see cref="Rng"/> alone.</summary>
static class Chance
{
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(this Random random, T[] items) => items[random.Next(items.Length)];
}
