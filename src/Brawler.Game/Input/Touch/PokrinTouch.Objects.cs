namespace Brawler.Game.Input;

// Applying a gesture to an object. Without a camera the world-space helpers leave the object alone.
public sealed partial class PokrinTouch
{
    public static void MoveObject(UiRect rect, Vector2 screenDelta) => rect.AnchoredPosition += screenDelta;

    public static void MoveObject(Transform transform, Vector2 screenDelta, Camera? camera = null) =>
        MoveOnScreen(transform, camera, point => point + screenDelta);

    /// <summary>Turns the object about the camera's line of sight.</summary>
    public static void RotateObject(Transform transform, float degrees, Camera? camera = null)
    {
        if (PokrinFinger.CameraOrMain(camera) is { } view)
        {
            transform.Rotation = Quaternion.Concatenate(transform.Rotation, Rotations.AngleAxis(degrees, view.Transform.Forward));
        }
    }

    public static void ScaleObject(Transform transform, float scale) => transform.LocalScale *= scale;

    /// <summary>Scales the object and its distance from a screen point.</summary>
    public static void ScaleObjectRelative(Transform transform, float scale, Vector2 screenPoint, Camera? camera = null)
    {
        MoveOnScreen(transform, camera, point => screenPoint + (point - screenPoint) * scale);
        ScaleObject(transform, scale);
    }

    /// <summary>Turns the object about a screen point.</summary>
    public static void RotateObjectRelative(Transform transform, float degrees, Vector2 screenPoint, Camera? camera = null)
    {
        Matrix3x2 turn = Matrix3x2.CreateRotation(degrees * Scalar.DegToRad, screenPoint);
        MoveOnScreen(transform, camera, point => Vector2.Transform(point, turn));
        RotateObject(transform, degrees, camera);
    }

    private static void MoveOnScreen(Transform transform, Camera? camera, Func<Vector2, Vector2> move)
    {
        if (PokrinFinger.CameraOrMain(camera) is { } view)
        {
            Vector3 onScreen = view.WorldToScreen(transform.Position);
            transform.Position = view.ScreenToWorld(move(onScreen.XY()).WithZ(onScreen.Z));
        }
    }
}
