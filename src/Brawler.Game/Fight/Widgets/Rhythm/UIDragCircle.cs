/*
 * Turns pointer positions into angles from 0 up to 360 about the screen's centre, where a falling
 * angle means a clockwise move. OnBeginDrag fixes the centre and the start angle; OnDrag then
 * reports each downward crossing of that angle to UIRhythmWhirl.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>Counts the clockwise turns that a drag makes about the screen's centre, for the whirl.</summary>
public sealed class UIDragCircle : Component, IBeginDrag, IDrag
{
    private const float LowestStartAngle = 45;

    internal UiRect pic_Circle = null!;

    private Vector2 CirclePoint;
    private float StartAngle;
    private bool CanCount;
    private float LastAngle;

    public void Init()
    {
        StartAngle = LastAngle = 0;
        CanCount = false;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        CirclePoint = new Vector2(Screen.Width, Screen.Height) / 2;
        LastAngle = AngleOf(pointer);
        // A start close to 0 would leave little room to be seen below it before the angle wraps,
        // so a drag begun at 10 is counted at 45.
        StartAngle = MathF.Max(LastAngle, LowestStartAngle);
    }

    public void OnDrag(PointerEvent pointer)
    {
        float angle = AngleOf(pointer);
        if (angle < LastAngle)
        {
            pic_Circle.Transform.SetRoll(angle);
            // From a start at 90, the angle falls to 0 and wraps to about 359, a rise that is
            // skipped. The next falling step, say 350, sets CanCount, and the step from 95 to 85
            // counts the turn and clears it.
            if (angle < StartAngle && CanCount)
            {
                UIRhythmWhirl.Instance.UpdateCircleCount();
            }

            CanCount = angle >= StartAngle;
        }

        LastAngle = angle;
    }

    private float AngleOf(PointerEvent pointer)
    {
        Vector2 offset = pointer.Position - CirclePoint;
        return Scalar.Repeat(float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X)), 360);
    }
}
