namespace Brawler.Game.Input;

/// <summary>
/// One touch, the mouse, or the simulated second finger. The record is updated in place while the finger is down and
/// reused for a later touch with the same index.
/// </summary>
public sealed class PokrinFinger
{
    /// <summary>The platform's finger id; 0 for the mouse and 1 for the simulated second finger.</summary>
    public int Index;

    /// <summary>Real seconds held while active, or since the release while inactive.</summary>
    public float Age;

    /// <summary>The finger is down in this frame.</summary>
    public bool Set;

    public bool HeldSet;

    /// <summary>The finger was lifted in this frame, soon enough for a tap or a swipe.</summary>
    public bool Tap;

    public int TapCount;
    public Vector2 StartScreenPosition;
    public Vector2 LastScreenPosition;
    public bool LastSet;
    public bool LastHeldSet;
    public Vector2 ScreenPosition;

    public bool Down => Set && !LastSet;
    public bool Up => !Set && LastSet;
    public bool HeldDown => HeldSet && !LastHeldSet;
    public bool HeldUp => !HeldSet && LastHeldSet;

    public Vector2 DeltaScreenPosition => ScreenPosition - LastScreenPosition;
    public Vector2 ScaledDeltaScreenPosition => DeltaScreenPosition * PokrinTouch.ScalingFactor;

    /// <summary>The whole movement since the finger went down.</summary>
    public Vector2 SwipeDelta => ScreenPosition - StartScreenPosition;

    public Vector2 ScaledSwipeDelta => SwipeDelta * PokrinTouch.ScalingFactor;

    public bool IsOverGui => UiInput.IsPointerOverUi(ScreenPosition);
    public bool IsOverBtn => UiInput.Raycast(ScreenPosition)?.Get<Button>() != null;

    /// <summary>The ray through the finger; all zero when there is no camera.</summary>
    public Ray GetRay(Camera? camera = null) => CameraOrMain(camera)?.ScreenToRay(ScreenPosition) ?? default;

    public Vector3 GetWorldPosition(float distance, Camera? camera = null) => ToWorld(ScreenPosition, distance, camera);

    public Vector3 GetLastWorldPosition(float distance, Camera? camera = null) => ToWorld(LastScreenPosition, distance, camera);

    public Vector3 GetDeltaWorldPosition(float distance, Camera? camera = null) => GetDeltaWorldPosition(distance, distance, camera);

    public Vector3 GetDeltaWorldPosition(float distance, float lastDistance, Camera? camera = null) =>
        GetWorldPosition(distance, camera) - GetLastWorldPosition(lastDistance, camera);

    /// <summary>The finger's bearing from a point, clockwise from screen up.</summary>
    public float GetRadians(Vector2 reference) => Bearing(ScreenPosition - reference);

    public float GetLastRadians(Vector2 reference) => Bearing(LastScreenPosition - reference);

    public float GetDegrees(Vector2 reference) => float.RadiansToDegrees(GetRadians(reference));

    public float GetLastDegrees(Vector2 reference) => float.RadiansToDegrees(GetLastRadians(reference));

    public float GetDeltaRadians(Vector2 reference) => GetDeltaRadians(reference, reference);

    /// <summary>How far the finger turned about a moving point in this frame, counter-clockwise, the short way round.</summary>
    public float GetDeltaRadians(Vector2 lastReference, Vector2 reference)
    {
        float turn = Scalar.Repeat(GetLastRadians(lastReference) - GetRadians(reference), MathF.Tau);
        return turn > MathF.PI ? turn - MathF.Tau : turn;
    }

    public float GetDeltaDegrees(Vector2 reference) => GetDeltaDegrees(reference, reference);

    public float GetDeltaDegrees(Vector2 lastReference, Vector2 reference) =>
        float.RadiansToDegrees(GetDeltaRadians(lastReference, reference));

    public float GetDistance(Vector2 point) => Vector2.Distance(ScreenPosition, point);

    public float GetLastDistance(Vector2 point) => Vector2.Distance(LastScreenPosition, point);

    /// <summary>Draws a marker under the finger for this frame.</summary>
    public void Show(Texture? texture, QuadBatch overlay)
    {
        if (texture != null && Set)
        {
            var size = new Vector2(texture.Width, texture.Height);
            overlay.Texture = texture;
            overlay.Add(new Rect(ScreenPosition - size / 2, size), new Rect(0, 0, 1, 1), Color.White);
        }
    }

    internal static Camera? CameraOrMain(Camera? camera) => camera.OrNull() ?? Camera.Main;

    private static float Bearing(Vector2 offset) => MathF.Atan2(offset.X, offset.Y);

    private static Vector3 ToWorld(Vector2 point, float distance, Camera? camera) =>
        CameraOrMain(camera)?.ScreenToWorld(point.WithZ(distance)) ?? Vector3.Zero;
}
