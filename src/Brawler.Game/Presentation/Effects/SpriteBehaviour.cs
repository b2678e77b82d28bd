namespace Brawler.Game.Presentation;

/// <summary>A flat thing in the world that keeps square to the camera.</summary>
public class SpriteBehaviour : VeskBehaviour
{
    internal bool matchCameraRotation = true;

    protected override void OnLateUpdate()
    {
        if (matchCameraRotation && Camera.Main is { } camera)
        {
            Transform.Rotation = camera.Transform.Rotation;
        }
    }
}
