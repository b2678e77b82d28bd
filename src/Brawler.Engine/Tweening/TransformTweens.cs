namespace Brawler.Engine.Tweening;

/// <summary>Tweens of a transform, which owns them.</summary>
public static class TransformTweens
{
    /// <summary>Moves it in the world.</summary>
    public static Tween TweenPosition(this Transform target, Vector3 to, float seconds) =>
        Tween.To(() => target.Position, value => target.Position = value, to, seconds).OwnedBy(target);

    /// <summary>Moves it within its parent.</summary>
    public static Tween TweenLocalPosition(this Transform target, Vector3 to, float seconds) =>
        Tween.To(() => target.LocalPosition, value => target.LocalPosition = value, to, seconds).OwnedBy(target);

    /// <summary>Scales it.</summary>
    public static Tween TweenScale(this Transform target, Vector3 to, float seconds) =>
        Tween.To(() => target.LocalScale, value => target.LocalScale = value, to, seconds).OwnedBy(target);

    /// <summary>Scales it evenly.</summary>
    public static Tween TweenScale(this Transform target, float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

    /// <summary>Turns it in the world, the short way.</summary>
    public static Tween TweenRotation(this Transform target, Quaternion to, float seconds) =>
        Tween.To(() => target.Rotation, value => target.Rotation = value, to, seconds).OwnedBy(target);

    /// <summary>Turns it within its parent, the short way.</summary>
    public static Tween TweenLocalRotation(this Transform target, Quaternion to, float seconds) =>
        Tween.To(() => target.LocalRotation, value => target.LocalRotation = value, to, seconds).OwnedBy(target);

    /// <summary>Moves it from where it is now through points in the world, on a curve or on straight lines.</summary>
    public static Tween TweenPath(this Transform target, IEnumerable<Vector3> way, float seconds, bool smooth = true)
    {
        Vector3[] points = Polyline.Through([target.Position, .. way], smooth);
        return Tween.Value(0, 1, seconds, share => target.Position = Polyline.At(points, share)).OwnedBy(target);
    }
}
