namespace Brawler.Engine.Tweening;

public partial class Tween
{
    /// <summary>Changes nothing; for its callbacks.</summary>
    public static Tween Wait(float seconds) => new(seconds);

    /// <summary>An empty sequence to append to.</summary>
    public static TweenSequence Sequence() => new();

    /// <summary>Runs a value from one end to the other.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    /// <inheritdoc cref="Value(float, float, float, Action{float})"/>
    public static Tween Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) => To(() => from, set, to, seconds);

    /// <inheritdoc cref="Value(float, float, float, Action{float})"/>
    public static Tween Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> set) => To(() => from, set, to, seconds);

    /// <inheritdoc cref="Value(float, float, float, Action{float})"/>
    public static Tween Value(Color from, Color to, float seconds, Action<Color> set) => To(() => from, set, to, seconds);

    /// <summary>Runs a value from what it is when the tween starts.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(get, set, to, seconds, float.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(get, set, to, seconds, Vector2.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(get, set, to, seconds, Vector3.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(get, set, to, seconds, static (a, b, t) => Color.From(Vector4.Lerp(a.Rgba, b.Rgba, t)));

    /// <summary>Turns the short way from what a rotation is when the tween starts.</summary>
    public static Tween To(Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds) =>
        new ValueTween<Quaternion>(get, set, to, seconds, Quaternion.Slerp);

    /// <summary>Jolts a value to and fro about where it starts, and leaves it there.</summary>
    /// <param name="strength">The reach along each axis.</param>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">How many degrees a jolt may stray from straight back.</param>
    public static Tween Shake(
        Func<Vector3> get, Action<Vector3> set, float seconds, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        ShakeJolts(get, set, seconds, strength, (int)(vibrato * seconds), randomness, fadeOut);

    /// <summary>Jolts a value to and fro about where it starts, a given number of times in all, and leaves it there.</summary>
    /// <param name="jolts">How many jolts the whole shake makes; at least 2.</param>
    /// <param name="strength">The reach along each axis.</param>
    /// <param name="randomness">How many degrees a jolt may stray from straight back.</param>
    public static Tween ShakeJolts(
        Func<Vector3> get, Action<Vector3> set, float seconds, Vector3 strength, int jolts, float randomness = 90, bool fadeOut = true)
    {
        jolts = Math.Max(2, jolts);
        var offsets = new Vector3[jolts + 1];
        Vector3 heading = Rng.Cosmetic.OnSphere;
        for (int i = 1; i < jolts; i++)
        {
            heading = Rotations.AngleAxis(Rng.Cosmetic.Range(0, randomness), Rng.Cosmetic.OnSphere).Rotate(-heading);
            offsets[i] = (heading * strength).Normalized() * strength.Length() * (fadeOut ? 1 - (i - 1f) / jolts : 1);
        }

        return new ValueTween<Vector3>(get, set, default, seconds, (origin, _, t) => origin + Polyline.At(offsets, t), endsOnTarget: false)
            .WithEase(Ease.Linear);
    }
}
