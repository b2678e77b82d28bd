namespace Brawler.Composer;

/// <summary>Random numbers that are the same each time a file is rendered.</summary>
internal static class Chance
{
    private static Random random = new(0);

    public static void Seed(string name) => random = new Random(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));

    public static float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Of<T>(params T[] choices) => choices[random.Next(choices.Length)];
}
