namespace Brawler.Game.Presentation;

/// <summary>Keeps its object where its parent is drawn under the world bend.</summary>
public sealed class CurvedTransformPosition : Component
{
    protected override void OnUpdate()
    {
        if (Arcwell_Assistant.IsArcwellEnabled() && Transform.Parent is { } parent)
        {
            Transform.Position = Arcwell_Assistant.Bend(parent.Position);
        }
    }
}

/// <summary>Keeps its object's forward axis pointing at the main camera.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Transform.LookAt(camera.Transform.Position);
        }
    }
}

/// <summary>Lets a canvas in the world be pointed at through the main camera.</summary>
public sealed class CanvasAutoSetMainCamera : Component
{
    internal Canvas _canvas = null!;

    protected override void OnCreate() => _canvas.Camera = Camera.Main;
}
