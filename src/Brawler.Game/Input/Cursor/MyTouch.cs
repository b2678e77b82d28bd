namespace Brawler.Game.Input;

/// <summary>A probe for colliders: it logs a click that begins and ends on its own.</summary>
public sealed class MyTouch : Component
{
    private bool _pressedHere;

    private bool IsUnderMouse =>
        Camera.Main is { } camera
        && PhysicsWorld.Raycast(camera.ScreenToRay(RawInput.Mouse.Position), out RayHit hit)
        && hit.Collider.Owner == Owner;

    protected override void OnUpdate()
    {
        if (RawInput.Mouse.WasPressed)
        {
            _pressedHere = IsUnderMouse;
        }
        else if (RawInput.Mouse.WasReleased && _pressedHere && IsUnderMouse)
        {
            Log.Info("123");
        }
    }
}
