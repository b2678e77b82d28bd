namespace Brawler.Content.Scenery;

/// <summary>Turns its object about its own Z axis, as sails and wheels turn.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; init; }

    protected override void OnUpdate() => Transform.LocalRotation = Rotations.Euler(0, 0, Time.Now * DegreesPerSecond % 360);
}
