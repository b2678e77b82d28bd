namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// A hero state for a boss's arena that reads one swipe a finger press from a held drag: the drag adds up from the press until
/// it is 25 pixels long, and is then read as up, right, down or left by its angle clockwise from up (a boundary counts for the
/// direction tested first). A tap, or the swipe made, ends the press's say.
/// </summary>
public abstract class SwipingStateOfVud : BaseStateOfVud
{
    public const float DRAG_INPUT_RANGE = 25;

    private bool _enableDragInput;
    private Vector2 _accuDragVector;

    public virtual void OnFingerDown(PokrinFinger finger) => (_accuDragVector, _enableDragInput) = (Vector2.Zero, true);

    public virtual void OnFingerTap(PokrinFinger finger) => (_accuDragVector, _enableDragInput) = (Vector2.Zero, false);

    public virtual void OnDrag(Vector2 delta)
    {
        if (!_enableDragInput)
        {
            return;
        }

        _accuDragVector += delta;
        if (_accuDragVector.Length() < DRAG_INPUT_RANGE)
        {
            return;
        }

        float angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Normalize(_accuDragVector).Y, -1, 1)));
        if (_accuDragVector.X < 0)
        {
            angle = 360 - angle;
        }

        _enableDragInput = false;
        if (angle >= 315 || angle <= 45)
        {
            OnSwipeUp((PokrinFinger?)null);
        }
        else if (angle <= 135)
        {
            OnSwipeRight((PokrinFinger?)null);
        }
        else if (angle <= 225)
        {
            OnSwipeDown((PokrinFinger?)null);
        }
        else
        {
            OnSwipeLeft((PokrinFinger?)null);
        }
    }

    public virtual void OnSwipeUp(PokrinFinger? finger)
    {
    }

    public virtual void OnSwipeRight(PokrinFinger? finger)
    {
    }

    public virtual void OnSwipeDown(PokrinFinger? finger)
    {
    }

    public virtual void OnSwipeLeft(PokrinFinger? finger)
    {
    }
}
