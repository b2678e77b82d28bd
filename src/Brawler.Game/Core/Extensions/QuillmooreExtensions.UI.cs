namespace Brawler.Game.Core;

public static partial class QuillmooreExtensions
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    /// <summary>Makes a control look pressed for as long as its page shows, as a tab does.</summary>
    public static void KeepPressed(this Selectable component, bool pressed)
    {
        component.IsHeld = pressed;
        component.Get<UIStateAnimator>()?.MarkAsSelected = pressed;
    }

    public static bool ContainThePointInRect(this UiRect rt, Vector2 screenPoint)
    {
        if (rt.GetInParent<Canvas>() == null)
        {
            Log.Info("Can't find canvas");
            return false;
        }

        return rt.ContainsScreenPoint(screenPoint);
    }

    /// <summary>Where a point of the world shows on a canvas, measured from the canvas's middle.</summary>
    public static Vector2 WorldToCanvas(this Canvas canvas, Vector3 world_position, Camera? camera = null) =>
        ((camera ?? Camera.Main!).WorldToViewport(world_position).XY() - new Vector2(0.5f)) * canvas.Rect.Size;
}
