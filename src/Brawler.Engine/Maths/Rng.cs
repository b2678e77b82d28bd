namespace Brawler.Engine.Maths;

/// <summary>A stream of random numbers that is the same on every machine for the same seed.</summary>
public sealed class Rng(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>For everything that changes the course of the game.</summary>
    public static Rng Play { get; private set; } = new(1);

    /// <summary>For looks and sounds, so that drawing more or less of them never changes a fight.</summary>
    public static Rng Cosmetic { get; private set; } = new(2);

    /// <summary>A number within 0..1.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>A direction.</summary>
    public Vector3 OnSphere
    {
        get
        {
            float z = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
        }
    }

    /// <summary>Starts both shared streams afresh.</summary>
    public static void Seed(long seed) => (Play, Cosmetic) = (new Rng(seed), new Rng(~seed));

    /// <summary>A whole number from <paramref name="min"/> up to but without <paramref name="max"/>; min when they are equal.</summary>
    public int Range(int min, int max) =>
        min == max ? min : (int)(min + Math.Sign((long)max - min) * (long)(Next() % (ulong)Math.Abs((long)max - min)));

    /// <summary>A number between two others, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>One of the items.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    // SplitMix64.
    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
