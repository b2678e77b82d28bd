/*
 * Each frame one screen point, from the tutorial hand or the pressed pointer, goes to Register,
 * which turns it into a world position through the UI camera and appends it to the line renderer's
 * points. A release clears the line only while the tutorial switch is off; SSCanvasParticles also
 * clears it when it hides the trail.
 */
namespace Brawler.Game.Presentation;

/// <summary>Draws a line behind the finger, or behind the tutorial's hand, while its object is shown.</summary>
public sealed class GestureTrailEffect : Component
{
    /// <summary>In pixels.</summary>
    public const float DISTANCE_BETWEEN_POINTS = 10;

    internal int _maxVertexCount = 100;
    internal LineRenderer? _gestureRenderer;

    private Vector2 _newestPoint;

    public void RegisterPoint() => Register(RawInput.Primary.Position);

    public void RegisterTutorialHandPoint()
    {
        if (UITutorialHand.Instance.win_HandGRP.Find("Tutorial Hand") is { } hand)
        {
            Register(hand.Transform.Position.XY());
        }
    }

    public void ClearGesture() => _gestureRenderer?.Points.Clear();

    public Vector3 WorldCoordinateForGesturePoint(Vector2 screenPoint) =>
        QuillmooreUIManager.Get().GetUICamera().ScreenToWorld(screenPoint.WithZ(Canvas.CameraDistance));

    protected override void OnUpdate()
    {
        if (QuillmooreUIParticleManager.Get().EnableTutorialHandTrail)
        {
            RegisterTutorialHandPoint();
        }
        else if (RawInput.Primary.IsDown)
        {
            RegisterPoint();
        }
        else if (RawInput.Primary.WasReleased)
        {
            ClearGesture();
        }
    }

    private void Register(Vector2 screenPoint)
    {
        // The first point of an empty line is taken at any distance, so a leftover _newestPoint
        // cannot block a new gesture. Later points need more than 10 pixels; a step of exactly 10
        // is dropped.
        if (_gestureRenderer?.Points is not { } points
            || (points.Count > 0 && Vector2.Distance(screenPoint, _newestPoint) <= DISTANCE_BETWEEN_POINTS))
        {
            return;
        }

        _newestPoint = screenPoint;
        points.Add(WorldCoordinateForGesturePoint(screenPoint));
        // At the default limit, adding point 101 drops the oldest, so the tail shortens as the
        // head moves on.
        if (points.Count > _maxVertexCount)
        {
            points.RemoveAt(0);
        }
    }
}
