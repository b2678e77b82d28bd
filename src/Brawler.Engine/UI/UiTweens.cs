namespace Brawler.Engine.UI;

/// <summary>Tweens of UI properties. Each ends with the component that it changes.</summary>
public static class UiTweens
{
    /// <summary>Fades a graphic.</summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds).OwnedBy(graphic);

    /// <summary>Fades a group.</summary>
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.To(() => group.Alpha, alpha => group.Alpha = alpha, to, seconds).OwnedBy(group);

    /// <summary>Moves a rectangle.</summary>
    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        Tween.To(() => rect.AnchoredPosition, position => rect.AnchoredPosition = position, to, seconds).OwnedBy(rect);
}
