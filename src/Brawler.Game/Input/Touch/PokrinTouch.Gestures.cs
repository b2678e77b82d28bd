/*
 * Reduces the records in Fingers to one drag, pinch and twist a frame. UpdateGestures must run
 * after UpdateFingers, whose positions it averages through MeanPoint and Mean, and before
 * UpdateEvents, which raises the results. A finger lifted in this frame is still in the list with
 * no movement, so it counts in the means.
 */
namespace Brawler.Game.Input;

// What the fingers do together: dragging, pinching and twisting.
public sealed partial class PokrinTouch
{
    /// <summary>The mean movement of all active fingers in this frame.</summary>
    public static Vector2 DragDelta { get; private set; }

    public static Vector2 SoloDragDelta { get; private set; }
    public static Vector2 MultiDragDelta { get; private set; }
    public static float TwistDegrees => float.RadiansToDegrees(TwistRadians);
    public static float TwistRadians { get; private set; }

    /// <summary>The fingers' spread in this frame over their spread in the last.</summary>
    public static float PinchScale { get; private set; } = 1;

    public static Vector2 ScaledDragDelta => DragDelta * ScalingFactor;
    public static Vector2 ScaledSoloDragDelta => SoloDragDelta * ScalingFactor;
    public static Vector2 ScaledMultiDragDelta => MultiDragDelta * ScalingFactor;

    public static Vector2 GetCenterOfFingers() => MeanPoint(static finger => finger.ScreenPosition);

    public static Vector2 GetLastCenterOfFingers() => MeanPoint(static finger => finger.LastScreenPosition);

    public static float GetAverageFingerDistance(Vector2 point) => Mean(point, static (finger, at) => finger.GetDistance(at));

    public static float GetLastAverageFingerDistance(Vector2 point) => Mean(point, static (finger, at) => finger.GetLastDistance(at));

    private static void UpdateGestures()
    {
        // If one of two fingers is lifted while the other moves 10 pixels, the mean is 5 and still
        // counts as a multi-finger drag.
        DragDelta = MeanPoint(static finger => finger.DeltaScreenPosition);
        SoloDragDelta = Fingers.Count == 1 ? DragDelta : Vector2.Zero;
        MultiDragDelta = Fingers.Count > 1 ? DragDelta : Vector2.Zero;
        PinchScale = 1;
        TwistRadians = 0;
        if (Fingers.Count < 2)
        {
            return;
        }

        Vector2 lastCentre = GetLastCenterOfFingers();
        Vector2 centre = GetCenterOfFingers();
        float lastSpread = GetLastAverageFingerDistance(lastCentre);
        float spread = GetAverageFingerDistance(centre);
        // Fingers on one point have no spread; the scale then stays 1 instead of dropping to 0 or
        // dividing by zero. A spread that grows from 100 to 120 gives 1.2.
        if (lastSpread > 0 && spread > 0)
        {
            PinchScale = spread / lastSpread;
        }

        // Each frame's bearings are taken about that frame's own centre, so fingers that move in
        // parallel give no twist.
        TwistRadians = Mean((lastCentre, centre), static (finger, about) => finger.GetDeltaRadians(about.lastCentre, about.centre));
    }

    private static Vector2 MeanPoint(Func<PokrinFinger, Vector2> measure)
    {
        Vector2 sum = Vector2.Zero;
        foreach (PokrinFinger finger in Fingers)
        {
            sum += measure(finger);
        }

        // With no fingers this divides a zero sum by 1 and gives zero.
        return sum / Math.Max(Fingers.Count, 1);
    }

    private static float Mean<T>(T argument, Func<PokrinFinger, T, float> measure)
    {
        float sum = 0;
        foreach (PokrinFinger finger in Fingers)
        {
            sum += measure(finger, argument);
        }

        return sum / Math.Max(Fingers.Count, 1);
    }
}
