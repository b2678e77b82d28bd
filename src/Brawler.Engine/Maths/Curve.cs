namespace Brawler.Engine.Maths;

/// <summary>A keyed function of time. It holds its first value before the first key and its last after the last.</summary>
public sealed class Curve
{
    private readonly List<Key> keys = [];

    /// <summary>The keys in order of time.</summary>
    public IReadOnlyList<Key> Keys => keys;

    /// <summary>A curve with one value throughout.</summary>
    public static Curve Constant(float value) => new Curve().Add(0, value);

    /// <summary>Straight lines through the points, which must be in order of time.</summary>
    public static Curve Linear(params ReadOnlySpan<(float Time, float Value)> points) => Through(points, Ease.Linear);

    /// <summary>A curve that comes to rest at each of the points, which must be in order of time.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> points) => Through(points, Ease.InOutSine);

    /// <summary>Appends a key, reached from the one before it with the given ease.</summary>
    public Curve Add(float time, float value, Ease ease = Ease.Linear)
    {
        if (keys.Count > 0)
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(time, keys[^1].Time);
        }

        keys.Add(new Key(time, value, ease));
        return this;
    }

    /// <summary>The value at a time; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        for (int i = 0; i < keys.Count; i++)
        {
            Key next = keys[i];
            if (time < next.Time)
            {
                return i == 0
                    ? next.Value
                    : float.Lerp(keys[i - 1].Value, next.Value, next.Ease.Apply(Scalar.InverseLerp(keys[i - 1].Time, next.Time, time)));
            }
        }

        return keys.Count == 0 ? 0 : keys[^1].Value;
    }

    private static Curve Through(ReadOnlySpan<(float Time, float Value)> points, Ease ease)
    {
        var curve = new Curve();
        foreach (var (time, value) in points)
        {
            curve.Add(time, value, ease);
        }

        return curve;
    }

    /// <summary>A value at a time, and how it is arrived at.</summary>
    public readonly record struct Key(float Time, float Value, Ease Ease);
}
