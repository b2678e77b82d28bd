namespace Brawler.Game.Fight.Widgets;

/// <summary>Small steps that the widgets and the HUD share.</summary>
internal static class WidgetTools
{
    /// <summary>The size at which widgets are born and to which they collapse.</summary>
    public static readonly Vector3 Speck = new(0.1f);

    /// <summary>Calls back with the elapsed share of a stretch of game time; it ends silently with its owner.</summary>
    public static Tween TweenShare(this Component owner, float seconds, Action<float> apply) =>
        Tween.Value(0f, 1f, seconds, apply).WithEase(Ease.Linear).OwnedBy(owner);

    public static Tween TweenFill(this Image image, float fill, float seconds) =>
        Tween.Value(image.FillAmount, fill, seconds, value => image.FillAmount = value).OwnedBy(image);

    public static void SetRoll(this Transform transform, float degrees) => transform.LocalRotation = Rotations.Euler(0, 0, degrees);

    /// <summary>Shrinks a finished widget away.</summary>
    public static Tween TweenCollapse(this Transform transform, float seconds) =>
        transform.TweenScale(Speck, seconds).WithEase(Ease.InOutBack);
}
