namespace Brawler.Content.Scenery.Runner;

/// <summary>Turns its object about its own upright, as a seed on show turns.</summary>
public sealed class Turntable : Component
{
    public float DegreesPerSecond { get; init; }

    /// <summary>Degrees already turned at time 0, so that a row of them does not turn in step.</summary>
    public float Phase { get; init; }

    protected override void OnUpdate() => Transform.LocalRotation = Rotations.Euler(0, (Phase + Time.Now * DegreesPerSecond) % 360, 0);
}
