namespace Brawler.Game.Legacy;

/// <summary>
/// A marker on a map path's line, numbered by the point that it was put on. Dragged, it moves by the pointer's way and bends
/// its path's curve by as much; an anchor brings its control marker along.
/// </summary>
public sealed class CurvePointControl : Component, IBeginDrag, IDrag
{
    public int objectNumber;
    public SceneObject? controlObject;

    internal UIMapCurvePathCtrl? _path;

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
        UiRect rect = UiRect.Of(Owner);
        if (rect.Transform.Parent?.Owner is not SceneObject parent)
        {
            return;
        }

        UiRect space = UiRect.Of(parent);
        Vector2 moved = space.ScreenToLocal(pointer.Position) - space.ScreenToLocal(pointer.Position - pointer.Delta);
        rect.AnchoredPosition += moved;
        if (controlObject.IsAlive())
        {
            UiRect.Of(controlObject).AnchoredPosition += moved;
        }

        _path?.MiddlePoint += moved;
    }
}
