namespace Brawler.Engine.UI;

// An event goes to the object that caught the pointer or, if that has no handler for it, to the nearest ancestor that has.

/// <summary>Told when a press begins on it.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when a press that began on it ends, wherever the pointer is by then.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told when a press begins and ends on it without having dragged anything.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told when the pointer comes over it or a child, whichever of the two moved.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Told when the pointer leaves it and its children, or a finger lifts from them.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Told when a press that began on it becomes a drag. It must handle <see cref="IDrag"/> too.</summary>
public interface IBeginDrag
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Told in each frame in which a drag that began on it moves.</summary>
public interface IDrag
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Told when its drag is let go. It must handle <see cref="IDrag"/> too.</summary>
public interface IEndDrag
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Told when the wheel turns over it.</summary>
public interface IWheel
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Told when the control on its object becomes the selection.</summary>
public interface ISelect
{
    void OnSelect();
}

/// <summary>Told when the control on its object stops being the selection.</summary>
public interface IDeselect
{
    void OnDeselect();
}
