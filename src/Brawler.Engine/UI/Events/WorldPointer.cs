namespace Brawler.Engine.UI;

/// <summary>
/// What a pointer touches in the world: the nearest collider that a ray from the main camera meets, among the layers that
/// the camera films and rays see. Only where no UI takes the pointer.
/// </summary>
internal static class WorldPointer
{
    public static Collider? At(Vector2 screen) =>
        Camera.Main is { } camera
        && PhysicsWorld.Raycast(camera.ScreenToRay(screen), out RayHit hit, camera.Far, camera.CullingMask & Layers.DefaultRayMask)
            ? hit.Collider
            : null;
}
