namespace Brawler.Game.Presentation;

/// <summary>Draws the top layer over everything that the main camera sees, from the same point of view.</summary>
public sealed class TopCameraManager : Component
{
    public const string TopLayer = "TopObject";

    private const float TopDepth = 100;

    private Camera _topCamera = null!;

    protected override void OnCreate() => _topCamera = new SceneObject("TopCamera", Transform).Add(new Camera
    {
        Clear = CameraClear.Depth,
        CullingMask = Layers.Mask(TopLayer),
        Depth = TopDepth,
    });

    // Late, or sparks would trail a frame behind a moving shot.
    protected override void OnLateUpdate()
    {
        if (_topCamera.IsAlive() && Camera.Main is { } main)
        {
            _topCamera.Follow(main);
        }
    }

    protected override void OnDestroy() => _topCamera.OrNull()?.Owner.Destroy();
}
