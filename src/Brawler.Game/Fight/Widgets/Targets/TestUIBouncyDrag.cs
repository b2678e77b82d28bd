/*
 * Moves a handle with the pointer and stretches an arrow body from the rest position to it. Inside
 * the magnetic area the handle jumps to the area's own position. On release it glides back,
 * redrawing the body at each step, and a release inside the area also runs the static callback,
 * which UIThrowBtn sets.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>The handle of the dragged arrow. It snaps into the target area and springs back when it is let go.</summary>
public sealed class TestUIBouncyDrag : Component, IBeginDrag, IDrag, IEndDrag
{
    /// <summary>Runs when a drag ends inside the target area.</summary>
    public static Action? EndDragInEffectAreaEvent;

    private const float ReturnSeconds = 0.15f;

    /// <summary>The arrow's body: a sibling of the handle, pivoted on its tail.</summary>
    internal UiRect stretchedArrow = null!;

    internal UiRect magneticTransform = null!;

    /// <summary>
    /// Both the point the arrow is measured from and the point the handle returns to.
    /// </summary>
    private Vector2 originalLocalPosition;
    private Tween? tween;

    private UiRect Handle => Require<UiRect>();

    public void Activate() => SetShown(true);

    public void Deactive() => SetShown(false);

    public void SetStartPosition(Vector3 position)
    {
        Transform.Position = position;
        StartHere();
    }

    public void ReDraw()
    {
        // A reach of (30, 40) gives a body 50 long, rolled by about 53 degrees.
        Vector2 reach = Handle.AnchoredPosition - originalLocalPosition;
        stretchedArrow.SizeDelta = stretchedArrow.SizeDelta with { X = reach.Length() };
        stretchedArrow.Transform.SetRoll(float.RadiansToDegrees(MathF.Atan2(reach.Y, reach.X)));
    }

    public bool CheckInMagneticArea(PointerEvent pointer)
    {
        // A box test along the screen axes that ignores the area's roll. A width of 200 at scale
        // 0.5 accepts 50 to either side, edges included.
        Vector2 offset = Vector2.Abs(pointer.Position - magneticTransform.Transform.Position.XY());
        return Vector2.LessThanOrEqualAll(offset, magneticTransform.SizeDelta * magneticTransform.Transform.WorldScale.XY() / 2);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // A return still under way would pull against the pointer, and its completion would hide
        // the body in mid-drag.
        tween?.Kill();
        OnDrag(pointer);
        stretchedArrow.Owner.SetActive(true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        Transform.Position = CheckInMagneticArea(pointer) ? magneticTransform.Transform.Position : pointer.Position.WithZ(0);
        ReDraw();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // The handle returns whether or not the target was hit; the body stays visible until it
        // arrives.
        tween = Handle.TweenAnchoredPosition(originalLocalPosition, ReturnSeconds)
            .OnUpdate(ReDraw)
            .OnComplete(() => stretchedArrow.Owner.SetActive(false));
        if (CheckInMagneticArea(pointer))
        {
            EndDragInEffectAreaEvent?.Invoke();
        }
    }

    protected override void OnCreate() => StartHere();

    private void StartHere()
    {
        // Puts the body's tail at the handle, so the reach is zero and the body has no length. It
        // must run again after each move of the start, or the arrow would be measured from the old
        // place.
        stretchedArrow.AnchoredPosition = originalLocalPosition = Handle.AnchoredPosition;
        ReDraw();
    }

    private void SetShown(bool shown)
    {
        Owner.SetActive(shown);
        stretchedArrow.Owner.SetActive(shown);
        magneticTransform.Owner.SetActive(shown);
    }
}
